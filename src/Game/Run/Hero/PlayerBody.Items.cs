/*
 * Runs the timed transformations of the hero's body as routines that change its animation, its
 * reaction to obstacles, its capsule and the speed of the world. SetPlayerAnimState and GrowToBig
 * go through Restart, which clears the way and starts CBike, CSkill or CGiant. Bike and skill end
 * by returning to the running state, followed by a spell of invincibility. FitCollider chooses by
 * playerAnimState and isBreaker, so these must be up to date before it is called.
 */
namespace Quorvan.Scripts.Map;

// The three transformations. Bike and skill replace one another; the giant goes with either.
public sealed partial class PlayerBody
{
    public required CapsuleCollider skillCollider;

    /// <summary>The bike's exhaust, by hero.</summary>
    public required LoopParticleOnOff[] bikeFireParticles;

    private const string _on = "on";
    private const string _off = "off";
    private const string _loop = "loop";
    private const float _bikeDuration = 4;
    private const float _bigDuration = 4;
    private const float _skillDuration = 4;
    private const float _defaultScale = HeroMeasures.Scale;

    private static readonly Vector2 _bigCapsuleOffset = new(0, 1.39f);
    private static readonly Vector2 _bigCapsuleSize = new(1.59f, 3.39f);
    private static readonly Vector2 _bikeCapsuleOffset = new(0, 1.44f);
    private static readonly Vector2 _bikeCapsuleSize = new(3.203202f, 3.27f);

    /// <summary>
    /// The capsule as the template built it, read in OnCreate, so that FitCollider can go back to
    /// it.
    /// </summary>
    private Vector2 _defaultBodyColOffSet;
    private Vector2 _defaultBodyColSize;
    private Routine? _bikeCoroutine;
    private Routine? _bigCoroutine;
    private Routine? _skillCoroutine;

    private LoopParticleOnOff BikeFire => bikeFireParticles[(int)Game.heroKind];

    public void SetPlayerAnimState(EPlayerAnimState state)
    {
        // Set before any animation is played, because FullName builds the animation's name from
        // it.
        playerAnimState = state;
        switch (state)
        {
            case EPlayerAnimState.Run:
                SetPlayerAnim(_run);
                break;
            case EPlayerAnimState.Bike:
                Restart(ref _bikeCoroutine, CBike());
                break;
            case EPlayerAnimState.Skill:
                Restart(ref _skillCoroutine, CSkill());
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    public void GrowToBig() => Restart(ref _bigCoroutine, CGiant());

    public void ImmediatelyOffBikeTransform()
    {
        _bikeCoroutine?.Stop();
        BikeFire.Off();
        _bodySkelAnim.Clear(Overlay);

        // Also in the middle of getting on or off.
        _canChangeAnim = true;
        SetPlayerAnimState(EPlayerAnimState.Run);
        FitCollider();
        Game.ResumeSpeed();
    }

    /// <summary>
    /// Leaves playerAnimState and the overlay as they are; the caller sets the next state straight
    /// after, and that replaces them.
    /// </summary>
    public void ImmediatelyOffSkillAttack()
    {
        _skillCoroutine?.Stop();
        skillCollider.Enabled = false;
        Game.ResumeSpeed();
    }

    /// <summary>A hero who is out must not go on changing the speed of the world.</summary>
    public void StopTransformations() => StopAllRoutines();

    public void PlaySkillSound() => Sounds.Play("run_item_" + GameArt.ElementOf(Game.heroKind));

    private void Restart(ref Routine? running, IEnumerator<Wait> steps)
    {
        // Without this, a second bike taken late in the first would be ended by the first one's
        // timer instead of getting its full 4 seconds.
        running?.Stop();
        // The entrance ends by switching contacts back on. Since it is stopped here, the next line
        // has to do that in its place.
        playerController.StopRespawnCoroutine();
        SetCanReact(true);
        Game.FillUpMapBottom();
        running = StartRoutine(steps);
    }

    /// <summary>
    /// The bike is tested first, so a giant on a bike gets the bike's capsule, 3.2 wide, and not
    /// the giant's 1.59.
    /// </summary>
    private void FitCollider() => (_bodyCol.Offset, _bodyCol.Size) =
        playerAnimState == EPlayerAnimState.Bike ? (_bikeCapsuleOffset, _bikeCapsuleSize)
        : isBreaker ? (_bigCapsuleOffset, _bigCapsuleSize)
        : (_defaultBodyColOffSet, _defaultBodyColSize);

    /// <summary>Plays an animation that nothing interrupts, without a cross-fade.</summary>
    private RigEntry? PlayLocked(string animName)
    {
        // SetPlayerAnim refuses to play while a locked animation runs, so the lock is lifted
        // first. The call below sets it again until the new animation completes.
        _canChangeAnim = true;
        var entry = SetPlayerAnim(animName, loop: false, canChangeAnim: false);
        entry?.Fade = 0;
        return entry;
    }

    private IEnumerator<Wait> CBike()
    {
        BikeFire.On();
        // A hit needs the Normal state, so from here until the invincibility at the end has run
        // out, obstacles do not hurt.
        SetPlayerReactState(EPlayerReactState.Biker, endFlag: false);
        PlayerController.PlayVoice("get_item");
        Sounds.Play("run_item_motorcycle");
        FitCollider();
        Game.SetEntireSpeed(2);
        yield return PlayLocked(_on);

        SetPlayerAnim(_run);
        yield return Wait.Seconds(_bikeDuration);

        BikeFire.Off();
        yield return PlayLocked(_off);

        SetPlayerAnimState(EPlayerAnimState.Run);
        FitCollider();
        Game.ResumeSpeed();
        yield return Wait.Do(CInvincible());
    }

    private IEnumerator<Wait> CSkill()
    {
        PlayerController.PlayVoice("get_item");
        SetPlayerReactState(EPlayerReactState.Skill, endFlag: false);
        Game.SetEntireSpeed(1.5f);
        PlaySkillSound();
        yield return SetPlayerAnim(_on, Overlay, loop: false);

        PlayerController.PlayVoice("skill");
        // The blast reaches out for just the 4 seconds of the loop, not while the skill is
        // starting or fading, although the higher speed already applies from the start.
        skillCollider.Enabled = true;
        SetPlayerAnim(_loop, Overlay);
        yield return Wait.Seconds(_skillDuration);

        skillCollider.Enabled = false;
        Game.ResumeSpeed();
        yield return SetPlayerAnim(_off, Overlay, loop: false);

        // Once the state is no longer Skill, SetPlayerAnim also fades out the overlay track on
        // which the skill was playing.
        SetPlayerAnimState(EPlayerAnimState.Run);
        yield return Wait.Do(CInvincible());
    }

    private IEnumerator<Wait> CGiant()
    {
        // The top node is scaled, not the body's own, so the foot and the reach grow along with
        // it.
        var hero = playerController.Node;
        isBreaker = true;
        Sounds.Play("run_item_giant");
        // Not waited for, so the half second of growing is part of the 4 seconds. The shrinking is
        // waited for and comes on top: about 4.5 seconds as a breaker.
        hero.ScaleTo(1, 0.5f);
        FitCollider();
        yield return Wait.Seconds(_bigDuration);
        yield return hero.ScaleTo(_defaultScale, 0.5f);

        isBreaker = false;
        FitCollider();

        // A bike or a skill brings its own. Any other invincibility is one that this giant cut off before its end.
        if (_bikeCoroutine is not { IsDone: false } && _skillCoroutine is not { IsDone: false })
        {
            yield return Wait.Do(CInvincible());
        }
    }

    private IEnumerator<Wait> CInvincible()
    {
        SetPlayerReactState(EPlayerReactState.Invincible, endFlag: false);
        yield return WaitInvincible();
        // Does nothing if another state has begun in the meantime. A bike taken during a giant's
        // closing invincibility, for example, stays a bike.
        SetPlayerReactState(EPlayerReactState.Invincible, endFlag: true);
    }
}
