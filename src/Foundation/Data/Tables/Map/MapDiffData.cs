using Quorvan.Data.Tables;

namespace Quorvan_Map;

/// <summary>How often, in percent, a stage draws its bundles from each tile table.</summary>
[Spreadsheet(SpreadsheetAttribute.MapSnapshot)]
public sealed class MapDiffData : SheetTable<MapDiffData, string>
{
    public static List<MapDiffData> MapDiffDataList { get => Rows; set => Rows = value; }
    public static Dictionary<string, MapDiffData> MapDiffDataMap => RowsByKey;

    /// <summary>World, stage and mode, as in "city_park_0".</summary>
    public string? map { get; set; }
    public int tilediff_0 { get; set; }
    public int tilediff_1 { get; set; }
    public int tilediff_2 { get; set; }
    public int tilediff_3 { get; set; }
    public int tilediff_4 { get; set; }
    public int tilediff_5 { get; set; }
    public int tilediff_6 { get; set; }

    public int[] Weights() => [tilediff_0, tilediff_1, tilediff_2, tilediff_3, tilediff_4, tilediff_5, tilediff_6];
}
