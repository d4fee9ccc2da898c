namespace Quorvan.Data.Tables;

/// <summary>Says where a table's rows are kept: in which snapshot, and in which tab of the live spreadsheet.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SpreadsheetAttribute(string snapshot, string sheetID = "0") : Attribute
{
    public const string MapSnapshot = "Quorvan_Map";

    private const int IdLength = 44;

    public string Snapshot => snapshot;
    public string SheetID => sheetID;

    /// <summary>The live spreadsheet's id: the snapshot's name, filled up with hyphens.</summary>
    public string SpreadSheetID => snapshot.PadRight(IdLength, '-');
}
