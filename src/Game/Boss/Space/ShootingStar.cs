namespace Quorvan.Scripts.BossMap.Boss.Space;

/// <summary>A star from the cannon: it flies to the end of its line and bursts there, or on the hero.</summary>
public sealed class ShootingStar : BossAtkBase
{
    public required Rig shootingStarSkelAnim;

    private const string _idle = "idle";
    private const string _boom = "boom";

    /// <summary>How far above the top a rising star flies before it bursts.</summary>
    private const float RiseBeyondTop = 5;

    private Body _rigid2D = null!;
    private float _targetPos;

    /// <summary>The burst now playing, whose end is the star's.</summary>
    private RigEntry? _track;

    public enum EAtkSide
    {
        Side = 0,
        Down = 1,
        Up = 2,
    }

    /// <summary>Where its flight ends, along x for a star flying sideways and along y otherwise.</summary>
    public float TargetPos => _targetPos;

    public void InitShootingStar(EAtkSide atkSide, WarningGrid grid, int sideTargetIndex, float speed)
    {
        Sounds.Play("boss_space_bazooka_shot");
        shootingStarSkelAnim.Play(_idle, loop: true);
        ValueTween flight;
        switch (atkSide)
        {
            case EAtkSide.Side:
                _targetPos = grid.GetVerticalLineValue(1, sideTargetIndex);
                Node.Scale = new Vector2(sideTargetIndex == WarningGrid.Columns - 1 ? -1 : 1, 1);
                flight = Node.MoveX(_targetPos, speed);
                break;
            case EAtkSide.Down:
                _targetPos = grid.GetHorizonLineValue(1, 0);
                Node.Rotation = 90;
                flight = Node.MoveY(_targetPos, speed);
                break;
            case EAtkSide.Up:
                _targetPos = GameRealSize.Y + RiseBeyondTop;
                Node.Rotation = -90;
                flight = Node.MoveY(_targetPos, speed);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(atkSide), atkSide, null);
        }

        flight.AtSpeed().Linear().OnComplete(Boom);
    }

    /// <summary>It touches nothing more, and is gone when the burst is over. Its flight goes on meanwhile.</summary>
    public void Boom()
    {
        _rigid2D.Simulated = false;
        _track = shootingStarSkelAnim.Play(_boom);
        _track.Completed += DeActiveAtk;
    }

    protected override void OnCreate() => _rigid2D = Node.Get<Body>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Is(Tags.Player))
        {
            Boom();
        }
    }
}
