using Quorvan.Data.Tables;

namespace Quorvan_Boss_Space;

/// <summary>The tuning of the Space boss's four attack patterns.</summary>
[Spreadsheet("Quorvan_Boss_Space")]
public sealed class Space_Boss : BossTable<Space_Boss>
{
    public static List<Space_Boss> Space_BossList { get => Rows; set => Rows = value; }
    public static Dictionary<int, Space_Boss> Space_BossMap => RowsByKey;
}
