namespace Quorvan.Scripts.BossMap.Boss.Desert;

/// <summary>The sphinx's giant wing, which sweeps a full turn over a warned band of six columns at one side.</summary>
public sealed class DesertWing : BossAtkBase
{
    private const int WingColumns = 6;
    private const float SweepSeconds = 1;

    private WarningGrid _grid = null!;

    public void InitWing(WarningGrid grid, bool isLeft, Action? callBack)
    {
        _grid = grid;
        Node.Scale = new Vector2(isLeft ? -1 : 1, 1);
        StartRoutine(CPlayWing(isLeft, callBack));
    }

    private IEnumerator<Wait> CPlayWing(bool isLeft, Action? callBack)
    {
        _grid.SetWarningVerticalLineValue(WingColumns, isLeft ? 0 : WarningGrid.Columns - WingColumns);
        yield return _grid.WaitPlayWarningLine(WingColumns, null);
        Sounds.Play("boss_desert_wing");
        yield return Node.RotateBy(isLeft ? 360 : -360, SweepSeconds).Linear();
        callBack?.Invoke();
        DeActiveAtk();
    }
}
