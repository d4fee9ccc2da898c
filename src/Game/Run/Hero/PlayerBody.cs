namespace Quorvan.Scripts.Map;

/// <summary>The part of the running hero that is seen and that meets obstacles.</summary>
public sealed partial class PlayerBody : GameComponent
{
    public PlayerController playerController = null!;
    public required Template<Particles> hitParticle;
    public EPlayerAnimState playerAnimState;

    /// <summary>A giant: obstacles and platforms break on it.</summary>
    public bool isBreaker;

    public bool isWhileHit;

    private const string _runGame = "run/";
    private const string _run = "run";
    private const string _crash = "crash";
    private const string _ko = "ko";
    private const string _follow = "follow";
    private const float _invincibleDuration = 2;

    /// <summary>The track of what plays over the running: the bike's hops, the skill.</summary>
    private const int Overlay = 1;

    private CapsuleCollider _bodyCol = null!;
    private Body _rigid2D = null!;
    private Rig _bodySkelAnim = null!;
    private Sequence _invincibleBlinkSeq = null!;
    private Routine? _hitCoroutine;
    private (Node? Obstacle, long Frame) _lastHit;
    private bool _canChangeAnim = true;
    private EPlayerReactState _reactState;
    private EPlayerReactState _prevReactState;

    public enum EPlayerAnimState
    {
        Run = 0,
        Bike = 1,
        Skill = 2,
    }

    /// <summary>What happens to an obstacle that is touched: it hurts, nothing, it flies away, it dies.</summary>
    public enum EPlayerReactState
    {
        Normal = 0,
        Invincible = 1,
        Biker = 2,
        Skill = 3,
    }

    /// <summary>The hero that a collider is a part of, if any.</summary>
    public static PlayerBody? Of(Collider collider) =>
        collider.BelongsTo(Tags.Player) ? collider.Body!.Node.Find<PlayerBody>() : null;

    public void InitHeroBody(EHeroKind heroKind, RigData data)
    {
        _bodySkelAnim.Data = data;
        UISetter.InitializeSkeletonAnimation(_bodySkelAnim, Game.GetHeroSkin(heroKind));
    }

    public void SetCanReact(bool active) => _rigid2D.Simulated = active || isBreaker;

    public EPlayerReactState GetPlayerReactState() => _reactState;

    /// <summary>
    /// The state in which the hero met an obstacle, whichever of the two is told of the contact first.
    /// </summary>
    public EPlayerReactState StateOnMeeting(Node obstacle) =>
        _lastHit == (obstacle, Time.Frame) ? EPlayerReactState.Normal : _reactState;

    /// <summary>Begins a state, or ends it unless another has begun since.</summary>
    public void SetPlayerReactState(EPlayerReactState state, bool endFlag)
    {
        if (!endFlag)
        {
            _reactState = _prevReactState = state;
        }
        else if (_prevReactState == state)
        {
            _reactState = EPlayerReactState.Normal;
            Game.FillUpBottom = false;
        }
    }

    public void BlinkHero() => _invincibleBlinkSeq.Restart();

    public Wait WaitInvincible()
    {
        BlinkHero();
        return Wait.Seconds(_invincibleDuration);
    }

    /// <summary>Plays an animation of the current set. One that is not changeable plays to its end first.</summary>
    public RigEntry? SetPlayerAnim(string animName, int trackIndex = 0, bool loop = true, bool canChangeAnim = true)
    {
        if (!_canChangeAnim)
        {
            return _bodySkelAnim.Current();
        }

        _canChangeAnim = canChangeAnim;
        if (playerAnimState != EPlayerAnimState.Skill)
        {
            _bodySkelAnim.Clear(Overlay, fade: 0.2f);
        }

        if (animName is "up" or "down")
        {
            var isRiding = playerAnimState == EPlayerAnimState.Bike;
            trackIndex = isRiding ? Overlay : trackIndex;
            Sounds.Play((isRiding ? "run_bike_jump_" : "run_character_jump_") + animName);
        }

        var fullName = FullName(animName, trackIndex);
        if (!_bodySkelAnim.HasAnimation(fullName))
        {
            Log.Warning("!Something Wrong Anim!");
            var current = _bodySkelAnim.Current(trackIndex);
            (fullName, loop) = (current?.Name ?? _runGame + _run, current?.Loop ?? true);
        }

        var entry = _bodySkelAnim.Play(fullName, loop, trackIndex);
        entry.Completed += () => _canChangeAnim |= !canChangeAnim;
        return entry;
    }

    public RigEntry AddPlayerAnim(string animName, int trackIndex, bool loop) =>
        _bodySkelAnim.Queue(FullName(animName, trackIndex), loop, trackIndex);

    /// <summary>Ends a hit at once, for a hero who is falling into a hole and must not be set running by it.</summary>
    public void CutHitShort()
    {
        if (_hitCoroutine is { IsDone: false })
        {
            _hitCoroutine.Stop();
            (isWhileHit, _canChangeAnim) = (false, true);
            playerController.SetItemBody(true);
            SetPlayerReactState(EPlayerReactState.Invincible, endFlag: true);
        }
    }

    protected override void OnCreate()
    {
        (_rigid2D, _bodyCol, _bodySkelAnim) = (Node.Get<Body>(), Node.Get<CapsuleCollider>(), Node.Get<Rig>());
        SetCanReact(false);
        (_defaultBodyColOffSet, _defaultBodyColSize) = (_bodyCol.Offset, _bodyCol.Size);
        _invincibleBlinkSeq = UISetter.TweenDamageBlink(_bodySkelAnim, 10, null, 0.5f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BelongsTo(Tags.Obstacle) && _reactState == EPlayerReactState.Normal && !isBreaker)
        {
            _hitCoroutine = StartRoutine(CHit(other.Body!.Node));
        }
    }

    private string FullName(string animName, int trackIndex) => playerAnimState switch
    {
        EPlayerAnimState.Bike => $"{_runGame}bike_{animName}",
        EPlayerAnimState.Skill when trackIndex != 0 => $"{_runGame}skill_{animName}",
        _ => _runGame + animName,
    };

    private void SetStunned(bool stunned)
    {
        isWhileHit = stunned;
        playerController.SetCanMove(!stunned);
        playerController.SetItemBody(!stunned);
    }

    private IEnumerator<Wait> CHit(Node obstacle)
    {
        _lastHit = (obstacle, Time.Frame);
        SetStunned(true);
        SetCanReact(false);
        if (obstacle.Find<LiveMove>() == null)
        {
            hitParticle.Instantiate(Node.Position + new Vector2(0.5f, 1));
        }

        SetPlayerReactState(EPlayerReactState.Invincible, endFlag: false);
        Game.ZeroSpeed();
        if (Game.DecreaseHp())
        {
            Game.heroRelayUI.UpdateRelayIcon();
            playerController.Die();
            SetPlayerAnim(_ko, loop: false, canChangeAnim: false);
            Game.ChangePlayer(initBlink: true, isTuto: false);
            yield break;
        }

        CommonUtil.Instance.ShakeXSideCam(0.15f, 1, 0.3f);
        PlayerController.PlayVoice("scream");
        yield return SetPlayerAnim(_crash, loop: false, canChangeAnim: false);

        SetStunned(false);
        SetPlayerAnim(_run);
        Game.ResumeSpeed();
        yield return WaitInvincible();

        SetCanReact(true);
        SetPlayerReactState(EPlayerReactState.Invincible, endFlag: true);
    }
}
