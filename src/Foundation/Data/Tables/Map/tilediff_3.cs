using Quorvan.Data.Tables;

namespace Generated.Scripts;

/// <summary>Bundles with a running creature or a tall obstacle.</summary>
[Spreadsheet(SpreadsheetAttribute.MapSnapshot, "100000003")]
public sealed class tilediff_3 : TileTable<tilediff_3>
{
    public static List<tilediff_3> tilediff_3List { get => Rows; set => Rows = value; }
    public static Dictionary<int, tilediff_3> tilediff_3Map => RowsByKey;
}
