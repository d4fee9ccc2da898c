using Quorvan.Data.Tables;

namespace Quorvan_Boss_Ocean;

/// <summary>The tuning of the Ocean boss's four attack patterns.</summary>
[Spreadsheet("Quorvan_Boss_Ocean")]
public sealed class Ocean_Boss : BossTable<Ocean_Boss>
{
    public static List<Ocean_Boss> Ocean_BossList { get => Rows; set => Rows = value; }
    public static Dictionary<int, Ocean_Boss> Ocean_BossMap => RowsByKey;
}
