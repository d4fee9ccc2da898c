using Quorvan.Data.Tables;

namespace Quorvan_Boss_SnowLand;

/// <summary>The tuning of the SnowLand boss's four attack patterns.</summary>
[Spreadsheet("Quorvan_Boss_SnowLand")]
public sealed class SnowLand_Boss : BossTable<SnowLand_Boss>
{
    public static List<SnowLand_Boss> SnowLand_BossList { get => Rows; set => Rows = value; }
    public static Dictionary<int, SnowLand_Boss> SnowLand_BossMap => RowsByKey;
}
