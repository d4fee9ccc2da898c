/*
 * Runs one stamp from InitStamp to its own deactivation: the grid reserves a band and returns the
 * X for the node, then DesertFeet warns, strikes and lifts.
 */
namespace Quorvan.Scripts.BossMap.Boss.Desert;

/// <summary>The sphinx's two paws, which stamp down on a warned band of four columns.</summary>
public sealed class DesertStamp : BossAtkBase
{
    public required Rig stampSkelAnim;
    public required Template<Particles> stampParticle;

    private const int StampColumns = 4;

    private WarningGrid _grid = null!;

    public void InitStamp(WarningGrid grid, Action? callBack)
    {
        _grid = grid;
        ChangeSkinToAngry(stampSkelAnim);
        StartRoutine(CPlayStamping(callBack));
    }

    private IEnumerator<Wait> CPlayStamping(Action? callBack)
    {
        // Reserving comes before CStampDown, whose first step blinks a band already reserved.
        Node.X = _grid.SetWarningVerticalLineValue(StampColumns);
        yield return Wait.Do(DesertFeet.CStampDown(Node, _grid, StampColumns, stampParticle, new Vector2(0.3f, 0.2f), 0.5f));
        callBack?.Invoke();
        DeActiveAtk();
    }
}
