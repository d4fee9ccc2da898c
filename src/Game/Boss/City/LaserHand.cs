/*
 * Runs one laser hand from its entry to its own destruction. InitLaserHand must come before
 * LaserAtk, because it sets _outward, the direction that both slides use; left at zero, the hand
 * would not move. LaserAtk then builds one sequence that slides in, pauses, switches the beam on
 * and off, slides out and destroys the node.
 */
namespace Quorvan.Scripts.BossMap.Boss.City;

/// <summary>Slides in from an edge, takes aim, fires across the whole screen and withdraws.</summary>
public sealed class LaserHand : BossAtkBase
{
    public ELaserSide mySide;

    private const float SlideDistance = 1.6f;
    private const float SlideSeconds = 0.5f;
    private const float FireSeconds = 2;

    private BoxCollider _laserCol2D = null!;
    private Rig _laserSkelAnim = null!;

    /// <summary>The way from the middle of the screen to its edge.</summary>
    private Vector2 _outward;

    /// <summary>The edge that it comes from.</summary>
    public enum ELaserSide
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    /// <summary>Waits out of sight, at the end of the lane through <paramref name="position"/>.</summary>
    public void InitLaserHand(ELaserSide side, Vector2 position)
    {
        ChangeSkinToAngry(_laserSkelAnim);
        mySide = side;
        (_outward, Node.Rotation) = side switch
        {
            ELaserSide.Left => (-Vector2.UnitX, 180),
            ELaserSide.Right => (Vector2.UnitX, 0),
            ELaserSide.Up => (Vector2.UnitY, 90),
            ELaserSide.Down => (-Vector2.UnitY, -90),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
        };
        // It starts one unit beyond the edge, so the slide of 1.6 leaves its pivot 0.6 inside. The
        // lane's own coordinate is untouched, since _outward is 0 there.
        Node.Position = position + _outward * (GameRealSize + Vector2.One);
    }

    /// <summary>
    /// In normal play this lasts 0.5 + 1.5 + 2 + 0.5 = 4.5 seconds; hard play cuts the pause to
    /// 0.5, which makes 3.5. The callback may be null.
    /// </summary>
    public Sequence LaserAtk(Action? endCallback)
    {
        Sounds.Play(Game.isHard ? "boss_robot_missile_energy_hard" : "boss_robot_missile_energy");
        return new Sequence(Node)
            .Append(Node.Move(-_outward * SlideDistance, SlideSeconds).Relative())
            .AppendInterval(Game.isHard ? 0.5f : 1.5f)
            .AppendCallback(LaunchLaser)
            .AppendInterval(FireSeconds)
            .AppendCallback(OffLaser)
            .Append(AfterLaunchLaser())
            .OnComplete(endCallback)
            .OnComplete(Node.Destroy);
    }

    protected override void OnCreate() => (_laserCol2D, _laserSkelAnim) = (Node.Get<BoxCollider>(), Node.Get<Rig>());

    private void LaunchLaser()
    {
        Sounds.Play("boss_robot_missile_launch");
        // The collider is on just for FireSeconds, so the hand's beam cannot hit during the slides
        // or the pause.
        _laserCol2D.Enabled = true;
        _laserSkelAnim.Play("on", fade: 0);
        _laserSkelAnim.Queue("idle", loop: true);
    }

    private void OffLaser()
    {
        _laserCol2D.Enabled = false;
        _laserSkelAnim.Play("off");
    }

    /// <summary>
    /// It is the exact reverse of the slide in, so the hand ends where InitLaserHand put it.
    /// </summary>
    private Tween AfterLaunchLaser() => Node.Move(_outward * SlideDistance, SlideSeconds).Relative();
}
