using Quorvan.Data.Tables;

namespace Generated.Scripts;

/// <summary>The hardest bundles, with one safe way through.</summary>
[Spreadsheet(SpreadsheetAttribute.MapSnapshot, "100000006")]
public sealed class tilediff_6 : TileTable<tilediff_6>
{
    public static List<tilediff_6> tilediff_6List { get => Rows; set => Rows = value; }
    public static Dictionary<int, tilediff_6> tilediff_6Map => RowsByKey;
}
