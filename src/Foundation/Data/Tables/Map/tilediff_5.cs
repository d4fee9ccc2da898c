using Quorvan.Data.Tables;

namespace Generated.Scripts;

/// <summary>Bundles with open holes and crowded lanes.</summary>
[Spreadsheet(SpreadsheetAttribute.MapSnapshot, "100000005")]
public sealed class tilediff_5 : TileTable<tilediff_5>
{
    public static List<tilediff_5> tilediff_5List { get => Rows; set => Rows = value; }
    public static Dictionary<int, tilediff_5> tilediff_5Map => RowsByKey;
}
