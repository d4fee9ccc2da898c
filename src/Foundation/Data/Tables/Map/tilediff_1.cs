using Quorvan.Data.Tables;

namespace Generated.Scripts;

/// <summary>Bundles with one low obstacle or one bridged hole.</summary>
[Spreadsheet(SpreadsheetAttribute.MapSnapshot, "100000001")]
public sealed class tilediff_1 : TileTable<tilediff_1>
{
    public static List<tilediff_1> tilediff_1List { get => Rows; set => Rows = value; }
    public static Dictionary<int, tilediff_1> tilediff_1Map => RowsByKey;
}
