using Quorvan.Data.Tables;

namespace Quorvan_Boss_ThemePark;

/// <summary>The tuning of the ThemePark boss's four attack patterns.</summary>
[Spreadsheet("Quorvan_Boss_ThemePark")]
public sealed class ThemePark_Boss : BossTable<ThemePark_Boss>
{
    public static List<ThemePark_Boss> ThemePark_BossList { get => Rows; set => Rows = value; }
    public static Dictionary<int, ThemePark_Boss> ThemePark_BossMap => RowsByKey;
}
