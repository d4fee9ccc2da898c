/*
 * Steers the hero and fires. Each frame OnUpdate notes whether the finger is down, moves the hero
 * toward it through SetMovableArea and fires whenever the interval has passed, pressed or not. Two
 * switches govern this: _canMove stops steering and shooting, and SetReact stops hits. The
 * episodes of the other parts of the class turn them off and on, and share _basePos, the place the
 * hero returns to.
 */
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.BossMap;

/// <summary>The hero of the battle, who flies toward the finger and shoots without being told.</summary>
public sealed partial class PlayerBossController : GameComponent
{
    /// <summary>How far above the feet, at scale 1, the middle of the flying body is.</summary>
    public const float _grabPointValue = 1.363636f;

    /// <summary>A finger this near to the feet leaves the hero still.</summary>
    public const float RestDistance = 0.5f;

    /// <summary>Where the middle of the body can be.</summary>
    public static readonly Rect Range = new(new Vector2(-_limitX, _limitBottom), new Vector2(_limitX, _limitTop));

    public required Rig playerSkelAnim;
    public required Template<Bullet> bulletPref;
    public required Node bulletSpawnPoint;
    public required Rig heartSkelAnim;
    public required Rig bumpSkelAnim;
    public required Template<DefenceEnergy> defenceEnergyPref;
    public required HeroHpBar hpBar;
    public required Template<Particles>[] tailParticlePrefs;
    public required PlayerBossItemBody playerBossItemBody;
    public float moveSpeed = 8;

    private const string _shooting = "shooting/";
    private const float _bulletRate = 0.325f;
    private const float _limitX = 5.7f;
    private const float _limitTop = 1.42f;
    private const float _limitBottom = -2.52f;
    private const float PowerUpSeconds = 3;

    private Body _rigid2D = null!;
    private BoxCollider _boxCollider2D = null!;
    private Vector2 _basePos;
    private float _defaultScale;
    private bool _canMove = true;
    /// <summary>
    /// Starts full, so the first frame with control fires at once.
    /// </summary>
    private float _currRate = _bulletRate;
    private bool _powerUp;
    private Routine? _powerUpCor;
    private bool _playerPress;
    private int _touchVoiceCount;
    private bool _headRight = true;

    public bool CanMove => _canMove;

    public bool CanBeHit => _boxCollider2D.IsInPlay;

    public bool FacesRight => _headRight;

    private static BossManager Manager => Game.bossManager;

    public void InitHero(EHeroKind heroKind, RigData skeletonData)
    {
        playerSkelAnim.Data = skeletonData;
        playerSkelAnim.Skin = Game.GetHeroSkin(heroKind);
    }

    /// <summary>
    /// Regaining movement also restores the animation that fits the finger, as an episode will have
    /// played its own over it.
    /// </summary>
    public void SetCanMove(bool active)
    {
        _canMove = active;
        if (active)
        {
            ShowPress();
        }
    }

    /// <summary>A hero who does not react takes no hits.</summary>
    public void SetReact(bool canReact) => _rigid2D.Simulated = _boxCollider2D.Enabled = canReact;

    /// <summary>
    /// Switches both halves together. After a hit they return separately, movement before hits.
    /// </summary>
    public void SetBossPlayerControl(bool active)
    {
        SetCanMove(active);
        SetReact(active);
    }

    public RigEntry SetPlayerAnim(string animName, bool loop) => playerSkelAnim.Play(_shooting + animName, loop);

    public RigEntry AddPlayerAnim(string animName, bool loop) => playerSkelAnim.Queue(_shooting + animName, loop);

    /// <summary>
    /// Turning is done by a negative X scale, so child nodes such as the bullet's spawn point
    /// change sides too. _defaultScale keeps the plain size, so repeated turns do not add up.
    /// </summary>
    public void SetHeadSide(bool isRight)
    {
        _headRight = isRight;
        Node.Scale = new Vector2(isRight ? _defaultScale : -_defaultScale, _defaultScale);
    }

    public void GetHeart()
    {
        // At zero hit points a heart does nothing, so it cannot bring back a fallen hero.
        if (Game.currHp > 0)
        {
            Sounds.Play("boss_chracter_get_skill");
            heartSkelAnim.Play("heart");
            Game.IncreaseHp();
        }
    }

    public void GetPowerUp()
    {
        Sounds.Play("boss_chracter_get_skill");
        // A second pickup restarts the time and does not add to it: taken after 2 seconds, it
        // makes the power last 5 in all. Without the stop, the first routine would end the power
        // early.
        _powerUpCor?.Stop();
        _powerUpCor = StartRoutine(CPowerUp());
    }

    protected override void OnCreate()
    {
        (_rigid2D, _boxCollider2D) = (Node.Get<Body>(), Node.Get<BoxCollider>());
        _defaultScale = Node.Scale.X;
        // Aims the middle of the body at y -0.32. At scale 0.55 the feet are 0.75 lower, at about
        // -1.07.
        _basePos = new Vector2(-4.88f, -0.32f - _defaultScale * _grabPointValue);
        _invincibleBlinkSeq = UISetter.TweenDamageBlink(playerSkelAnim, 10, null, 0);
    }

    protected override void OnUpdate()
    {
        if (_isDie || Time.Scale == 0)
        {
            return;
        }

        // Compared with the pointer itself, since it may have changed during a pause or before this hero came.
        var hasChanged = _playerPress != Pointer.IsDown;
        // Kept up to date even while the hero cannot move, so that ShowPress is right when control
        // returns.
        _playerPress = Pointer.IsDown;
        if (!_canMove)
        {
            return;
        }

        if (hasChanged)
        {
            ShowPress();
        }

        if (Pointer.WasPressed)
        {
            PlayTouchVoice();
        }

        if (_playerPress)
        {
            SetMovableArea();
        }

        _currRate += Time.Delta;
        if (_currRate >= _bulletRate)
        {
            // Time past the interval is dropped, so the pace follows whole frames: at 60 a second,
            // a shot comes every 20 frames, or 0.333 seconds.
            _currRate = 0;
            FireBullet(_powerUp);
        }
    }

    private static string HeroSound(string soundKind) => $"boss_{Game.heroKind.Key}_{soundKind}";

    private static void PlayBossPlayerSound(string soundKind) => Sounds.Play(HeroSound(soundKind));

    private void ShowPress() => SetPlayerAnim(_playerPress ? "fly_attack" : "fly_nontouch", loop: true);

    private void PlayTouchVoice()
    {
        // Speaks on the first press and then on every second one, as the count goes 2, 1, 0.
        // Presses made while the voice still sounds are not counted.
        if (!Sounds.IsPlaying(HeroSound("yap")) && --_touchVoiceCount <= 0)
        {
            _touchVoiceCount = 2;
            PlayBossPlayerSound("yap");
        }
    }

    private void SetMovableArea()
    {
        var way = CommonUtil.Instance.GetInputWorldPosition2D() - Node.Position;
        // Also keeps Normalize below from dividing by a zero length when the finger is exactly on
        // the feet.
        if (way.Length() <= RestDistance)
        {
            return;
        }

        SetHeadSide(way.X > 0);
        var toMiddle = new Vector2(0, _grabPointValue * _defaultScale);
        var next = Node.Position + Vector2.Normalize(way) * Time.Delta * moveSpeed;
        // Range is for the middle of the body but the position is at the feet, so the limits are
        // lowered by 0.75: y runs from about -3.27 to 0.67.
        Node.Position = Vector2.Clamp(next, Range.Min - toMiddle, Range.Max - toMiddle);
    }

    private void FireBullet(bool powerUp)
    {
        PlayBossPlayerSound("missile");
        // The damage is passed undoubled, because InitBullet doubles it for a powered shot.
        bulletPref.Instantiate(bulletSpawnPoint.Position).InitBullet(Game.heroKind, _headRight, powerUp, dmg: 1);
    }

    private IEnumerator<Wait> CPowerUp()
    {
        _powerUp = true;
        yield return Wait.Seconds(PowerUpSeconds);
        _powerUp = false;
    }
}
