/*
 * Sends a pair of walls in from outside the screen in one of four layouts. InitXYPos must run
 * first, as it stores the grid and the coordinates that the layouts are built from. CPlayWallAtk
 * then parks the walls, reserves and blinks the bands, and waits. A completed warning leads to the
 * strike and endCallback, while a cleared grid ends the attack early without that callback.
 */
namespace Quorvan.Scripts.BossMap.Boss.Desert;

/// <summary>Two stone walls that close in on warned bands, hold, and withdraw.</summary>
public sealed class DesertWall : BossAtkBase
{
    public required Node leftWall;
    public required Node rightWall;
    public required Template<Particles> particlePref;

    private const float _wallXHalfSize = 3;
    private const float _wallYHalfSize = 2.7f;
    private const float InSeconds = 0.5f;
    private const float HoldSeconds = 1;
    private const float OutSeconds = 1;

    private WarningGrid _grid = null!;
    private float _sideY;
    private float _sideOutX;
    private float _sideInX;
    private float _upDownOutY;
    private float _upDownInY;
    private float _upDownLeftX;
    private float _centerInY;
    private float _centerX;

    public enum EWallAtkType
    {
        Side = 0,
        Up = 1,
        Down = 2,
        Center = 3,
    }

    /// <summary>
    /// Works the coordinates out once and keeps them. GameRealSize reaches from the centre to the
    /// edge, so adding half a wall puts it just out of sight: a half-width of 8 gives a _sideOutX
    /// of -(8 + 3) = -11.
    /// </summary>
    public void InitXYPos(WarningGrid grid)
    {
        _grid = grid;
        var (w, h) = (GameRealSize.X, GameRealSize.Y);
        _sideY = grid.GetHorizonLineValue(2, 1);
        _sideOutX = -(w + _wallXHalfSize);
        _sideInX = grid.GetVerticalLineValue(1, 1) - 0.5f;
        _upDownOutY = h + _wallYHalfSize;
        _upDownInY = grid.GetHorizonLineValue(1, 0) + 0.5f;
        _upDownLeftX = grid.GetVerticalLineValue(4, 0) + 0.75f;
        _centerInY = grid.GetHorizonLineValue(1, 0) - 0.7f;
        _centerX = grid.GetVerticalLineValue(WarningGrid.Columns, 0);
    }

    public void PlayWallAtk(EWallAtkType atkType, Action? endCallback) =>
        StartRoutine(CPlayWallAtk(atkType, endCallback));

    public IEnumerator<Wait> CPlayWallAtk(EWallAtkType atkType, Action? endCallback)
    {
        var (w, h) = (GameRealSize.X, GameRealSize.Y);
        // Up brings both walls from below and Down is the same layout with Y negated. Center sends
        // the left wall from above and the right one from below, on opposite sides of the middle.
        var attack = atkType switch
        {
            EWallAtkType.Side => new Attack(
                new(_sideOutX, _sideY), new(_sideInX, _sideY), new(-_sideOutX, _sideY), new(-_sideInX, _sideY),
                [(new(w, 0), 0), (new(-w, 0), 180)]),
            EWallAtkType.Up => new Attack(
                new(_upDownLeftX, -_upDownOutY), new(_upDownLeftX, _upDownInY),
                new(-_upDownLeftX, -_upDownOutY), new(-_upDownLeftX, _upDownInY),
                [(new(_wallXHalfSize, -h), 90), (new(-_wallXHalfSize, -h), 90)]),
            EWallAtkType.Down => new Attack(
                new(_upDownLeftX, _upDownOutY), new(_upDownLeftX, -_upDownInY),
                new(-_upDownLeftX, _upDownOutY), new(-_upDownLeftX, -_upDownInY),
                [(new(_wallXHalfSize, h), -90), (new(-_wallXHalfSize, h), -90)]),
            _ => new Attack(
                new(_centerX, _upDownOutY), new(_centerX, -_centerInY),
                new(-_centerX, -_upDownOutY), new(-_centerX, _centerInY),
                [(new(0, h), -90), (new(0, -h), 90)]),
        };
        (leftWall.Position, rightWall.Position) = (attack.LeftOut, attack.RightOut);

        var band = atkType == EWallAtkType.Center ? 4 : 3;
        switch (atkType)
        {
            case EWallAtkType.Side:
                _grid.SetWarningVerticalLineValue(band, 0);
                _grid.SetWarningVerticalLineValue(band, WarningGrid.Columns - band);
                // Side has reserved two bands and one call blinks one of them, so the first is
                // played here and the second by the shared call below, whose callback ends the
                // wait.
                _grid.PlayWarningLine(band);
                break;
            case EWallAtkType.Up:
                _grid.SetWarningHorizonLineValue(band, 0);
                break;
            case EWallAtkType.Down:
                _grid.SetWarningHorizonLineValue(band, 1);
                break;
            default:
                _grid.SetWarningVerticalLineValue(band, 2);
                break;
        }

        Sounds.Play("boss_desert_stone");
        var warned = false;
        _grid.PlayWarningLine(band, () => warned = true);
        // Read straight after the blink starts, so that the wait can notice when this very line
        // leaves the grid.
        var line = _grid.Lines[^1];

        // An interrupt that clears the grid drops the warning: the walls, still out of sight, then stay there.
        yield return Wait.Until(() => warned || !_grid.Lines.Contains(line));
        // A hit on the hero resets the grid but leaves the attacks out, so the walls have to
        // retire by themselves here.
        if (!warned)
        {
            DeActiveAtk();
            yield break;
        }

        // Join moves the right wall together with the left. Shake and dust come as the walls set
        // off, and the whole takes 0.5 + 1 + 1 = 2.5 seconds.
        yield return new Sequence(Node)
            .AppendCallback(() =>
            {
                CommonUtil.Instance.ShakeCam(new Vector2(0.3f), 0.5f, 0.5f);
                foreach (var (at, turn) in attack.Dust)
                {
                    particlePref.Instantiate(at).Node.Rotation = turn;
                }
            })
            .Append(leftWall.Move(attack.LeftIn, InSeconds))
            .Join(rightWall.Move(attack.RightIn, InSeconds))
            .AppendInterval(HoldSeconds)
            .Append(leftWall.Move(attack.LeftOut, OutSeconds))
            .Join(rightWall.Move(attack.RightOut, OutSeconds));
        endCallback?.Invoke();
        DeActiveAtk();
    }

    /// <summary>Where the two walls wait and close, and where their dust rises.</summary>
    private sealed record Attack(
        Vector2 LeftOut, Vector2 LeftIn, Vector2 RightOut, Vector2 RightIn, (Vector2 At, float Turn)[] Dust);
}
