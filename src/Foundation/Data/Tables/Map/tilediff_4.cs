using Quorvan.Data.Tables;

namespace Generated.Scripts;

/// <summary>Bundles with an obstacle that shoots up, or dangers in two lanes.</summary>
[Spreadsheet(SpreadsheetAttribute.MapSnapshot, "100000004")]
public sealed class tilediff_4 : TileTable<tilediff_4>
{
    public static List<tilediff_4> tilediff_4List { get => Rows; set => Rows = value; }
    public static Dictionary<int, tilediff_4> tilediff_4Map => RowsByKey;
}
