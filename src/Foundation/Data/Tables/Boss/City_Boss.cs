using Quorvan.Data.Tables;

namespace Quorvan_Boss_City;

/// <summary>The tuning of the City boss's four attack patterns.</summary>
[Spreadsheet("Quorvan_Boss_City")]
public sealed class City_Boss : BossTable<City_Boss>
{
    public static List<City_Boss> City_BossList { get => Rows; set => Rows = value; }
    public static Dictionary<int, City_Boss> City_BossMap => RowsByKey;
}
