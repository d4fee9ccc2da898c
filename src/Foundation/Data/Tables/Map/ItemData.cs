using Quorvan.Data.Tables;

namespace Quorvan_Map;

/// <summary>Which of a stage's bundles carry an item.</summary>
[Spreadsheet(SpreadsheetAttribute.MapSnapshot, "100000007")]
public sealed class ItemData : SheetTable<ItemData, string>
{
    public static List<ItemData> ItemDataList { get => Rows; set => Rows = value; }
    public static Dictionary<string, ItemData> ItemDataMap => RowsByKey;

    /// <summary>World, stage and mode, as in "city_park_0".</summary>
    public string? mapItem { get; set; }

    /// <summary>Rising bundle numbers, each with an item's letter, as in "2,M,4,H".</summary>
    public string? itemDatas { get; set; }
}
