using Quorvan.Data.Tables;
using Quorvan_Boss_Ocean;

namespace Quorvan.Scripts.BossMap.Boss.Ocean;

/// <summary>The kraken: it spits ink, sends waves and piranhas, leaps at the edges and stabs with tentacles.</summary>
public sealed partial class OceanBoss : BossBase
{
    public required Template<ScreenInk> screenInkPref;

    /// <summary>The most whole seconds that the clock of an easy ink run can count.</summary>
    private const int MostInkSeconds = 59;

    protected override IReadOnlyList<IBossRow> Table => Ocean_Boss.GetList();

    private float OutsideX => mapRealSize.X + 3.3f;

    /// <summary>Blots the screen with ink, for a shot that has hit the hero.</summary>
    public void SplashScreenInk() => screenInkPref.Instantiate();

    protected override int NumLimit(int pattern) => pattern switch
    {
        0 when !Game.isHard => MostInkSeconds,
        3 => Game.isHard ? WarningGrid.Columns : WarningGrid.Rows,
        _ => base.NumLimit(pattern),
    };
}
