using Quorvan.Data.Tables;

namespace Generated.Scripts;

/// <summary>Bundles with a villain or a hanging obstacle.</summary>
[Spreadsheet(SpreadsheetAttribute.MapSnapshot, "100000002")]
public sealed class tilediff_2 : TileTable<tilediff_2>
{
    public static List<tilediff_2> tilediff_2List { get => Rows; set => Rows = value; }
    public static Dictionary<int, tilediff_2> tilediff_2Map => RowsByKey;
}
