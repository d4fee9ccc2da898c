using Quorvan.Data.Tables;

namespace Quorvan_Boss_Desert;

/// <summary>The tuning of the Desert boss's four attack patterns.</summary>
[Spreadsheet("Quorvan_Boss_Desert")]
public sealed class Desert_Boss : BossTable<Desert_Boss>
{
    public static List<Desert_Boss> Desert_BossList { get => Rows; set => Rows = value; }
    public static Dictionary<int, Desert_Boss> Desert_BossMap => RowsByKey;
}
