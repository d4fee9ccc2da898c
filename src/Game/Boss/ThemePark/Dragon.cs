namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

/// <summary>
/// Flies in from a side and breathes fire in two sweeps over warned bands of rows, or dashes through the whole screen
/// down or up a warned band of columns. Drawn facing right.
/// </summary>
public sealed class Dragon : BossAtkBase
{
    public required Rig dragonSkelAnim;

    /// <summary>Off but while it breathes.</summary>
    public required BoxCollider breathCol2D;

    public required Collider bodyCol2D;
    public required Body rigid2D;

    private const string _breath = "breath";
    private const string _dash = "dash";
    private const int FireTrack = 1;
    private const int FireRows = 3;
    private const int DashColumns = 3;
    private const float TurnSeconds = 0.5f;

    private Sequence? _dragonSeq;
    private WarningGrid _warningGrid = null!;
    private float _inPosX;
    private float _firstTargetY;
    private float _secondWaitPosY;
    private float _secondTargetY;
    private float _moveDuration;
    private Vector2 _currScale;
    private Vector2 _spawnPos;
    private Action? _endAction;
    private bool _endDragon;
    private bool _isBodyAtk;
    private bool _isDashing;

    public enum EDragonSpawnSide
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    /// <summary>
    /// Sets it going. A dragon from a side starts level with row <paramref name="startYIndex"/> (the top or the
    /// bottom), and its two sweeps follow the two bands of rows reserved for it; one from above or below (start
    /// −1) dashes through the band of columns reserved for it.
    /// </summary>
    public void InitDragon(
        EDragonSpawnSide dragonSpawnSide,
        WarningGrid warningGrid,
        int startYIndex,
        float moveDuration,
        Action endAction)
    {
        (_endAction, _warningGrid, _moveDuration) = (endAction, warningGrid, moveDuration);
        _spawnPos = Node.Position;
        if (startYIndex != -1)
        {
            var (first, wait, second) = startYIndex == WarningGrid.Rows - 1 ? (1, 0, 2) : (2, 3, 1);
            _firstTargetY = warningGrid.GetHorizonLineValue(1, first);
            _secondWaitPosY = warningGrid.GetHorizonLineValue(1, wait);
            _secondTargetY = warningGrid.GetHorizonLineValue(1, second);
        }

        switch (dragonSpawnSide)
        {
            case EDragonSpawnSide.Up:
            case EDragonSpawnSide.Down:
                BodyAtk(dragonSpawnSide);
                break;
            case EDragonSpawnSide.Right:
                BreathAtk(dragonSpawnSide);
                Node.Scale = new Vector2(-1, 1);
                break;
            case EDragonSpawnSide.Left:
                BossBase.WarnOfAttackFromBehind();
                BreathAtk(dragonSpawnSide);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(dragonSpawnSide), dragonSpawnSide, null);
        }

        _currScale = Node.Scale;
    }

    /// <summary>Cleared, a dragon that breathes flies off the way it came; one that dashes dashes on.</summary>
    public override void DeActiveAtk()
    {
        if (_endDragon)
        {
            return;
        }

        _endDragon = true;
        _dragonSeq?.Kill();
        if (_isBodyAtk)
        {
            // Still waiting for its warning, which the clearing of the grid ends unheard, it would never go.
            if (!_isDashing)
            {
                base.DeActiveAtk();
            }

            return;
        }

        FireOff();
        Node.Scale = Node.Scale with { X = -_currScale.X };
        Node.MoveX(_spawnPos.X, TurnSeconds).Linear().OnComplete(base.DeActiveAtk);
    }

    private void BreathAtk(EDragonSpawnSide side)
    {
        var column = side == EDragonSpawnSide.Right ? WarningGrid.Columns - 1 : 0;
        _inPosX = _warningGrid.GetVerticalLineValue(1, column);
        Sounds.Play("boss_dragon_roar");
        Sounds.Play("boss_dragon_fly_02");
        _dragonSeq = new Sequence(Node)
            .AppendCallback(() => _warningGrid.PlayWarningLine(FireRows))
            .AppendInterval(1)
            .Append(Node.MoveX(_inPosX, TurnSeconds))
            .AppendCallback(FireOn)
            .AppendInterval(1)
            .Append(Node.MoveY(_firstTargetY, _moveDuration).Linear())
            .AppendCallback(FireOff)
            .AppendInterval(1)
            .AppendCallback(() => _warningGrid.PlayWarningLine(FireRows))
            .AppendInterval(1)
            .Append(Node.MoveY(_secondWaitPosY, TurnSeconds))
            .AppendCallback(FireOn)
            .AppendInterval(1)
            .Append(Node.MoveY(_secondTargetY, _moveDuration).Linear())
            .AppendCallback(() =>
            {
                FireOff();
                Node.Scale = Node.Scale with { X = -_currScale.X };
            })
            .Append(Node.MoveX(_spawnPos.X, TurnSeconds).Linear())
            .AppendCallback(() =>
            {
                _endDragon = true;
                _endAction?.Invoke();
                base.DeActiveAtk();
            });
    }

    private void BodyAtk(EDragonSpawnSide side)
    {
        _isBodyAtk = true;
        dragonSkelAnim.Play(_dash, loop: true);

        // Drawn diving; turned over, it dashes upward.
        if (side == EDragonSpawnSide.Down)
        {
            Node.Scale = new Vector2(1, -1);
        }

        _warningGrid.PlayWarningLine(DashColumns, () =>
        {
            _isDashing = true;
            Sounds.Play("boss_dragon_roar");
            Sounds.Play("boss_dragon_fly");
            Node.MoveY(-_spawnPos.Y, 1).Linear().OnComplete(() =>
            {
                _endAction?.Invoke();
                base.DeActiveAtk();
            });
        });
    }

    private void FireOn()
    {
        Sounds.Play("boss_dragon_attack");
        dragonSkelAnim.Play(_breath, loop: true, track: FireTrack);
        breathCol2D.Enabled = true;
    }

    private void FireOff()
    {
        dragonSkelAnim.Clear(FireTrack);
        breathCol2D.Enabled = false;
    }
}
