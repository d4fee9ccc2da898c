using Quorvan.Data.Tables;

namespace Generated.Scripts;

/// <summary>Bundles without danger: jelly on the floor and on platforms.</summary>
[Spreadsheet(SpreadsheetAttribute.MapSnapshot, "100000000")]
public sealed class tilediff_0 : TileTable<tilediff_0>
{
    public static List<tilediff_0> tilediff_0List { get => Rows; set => Rows = value; }
    public static Dictionary<int, tilediff_0> tilediff_0Map => RowsByKey;
}
