namespace Quorvan.Scripts.BossMap.Boss.Desert;

/// <summary>The sphinx's big paws, which stamp down on the five columns at one side.</summary>
public sealed class DesertBigStamp : BossAtkBase
{
    public required Rig bigStampSkelAnim;
    public required Template<Particles> stampParticle;

    private const int StampColumns = 5;

    private WarningGrid _grid = null!;

    public void InitBigStamp(WarningGrid grid, bool isLeft, Action? callBack)
    {
        _grid = grid;
        ChangeSkinToAngry(bigStampSkelAnim);
        Node.Scale = new Vector2(isLeft ? -1 : 1, 1);
        StartRoutine(CPlayStamping(isLeft, callBack));
    }

    private IEnumerator<Wait> CPlayStamping(bool isLeft, Action? callBack)
    {
        // The paws stand at the middle; mirrored, they cover the columns at the left.
        _grid.SetWarningVerticalLineValue(StampColumns, isLeft ? 0 : WarningGrid.Columns - StampColumns);
        var stamp = DesertFeet.CStampDown(Node, _grid, StampColumns, stampParticle, new Vector2(0.3f, 0.1f), 0.3f);
        yield return Wait.Do(stamp);
        callBack?.Invoke();
        DeActiveAtk();
    }
}
