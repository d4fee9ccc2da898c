using System.Collections.Specialized;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvan.Data.Tables;

namespace Quorvan.Desktop.Server;

/// <summary>
/// The developers' live spreadsheets: the snapshots in a folder, read afresh at every request, so that a table edited
/// there is played at the next reload without a build. A write replaces the row of its key, or adds it.
/// </summary>
internal sealed class LiveTables(string folder, bool canWrite)
{
    /// <summary>The name of each table class's tab, by its snapshot and its tab id.</summary>
    private static readonly Dictionary<(string Snapshot, string SheetID), string> Tabs =
        typeof(SpreadsheetAttribute).Assembly.GetTypes()
            .Select(type => (type.Name, Source: type.GetCustomAttribute<SpreadsheetAttribute>()))
            .Where(table => table.Source != null)
            .ToDictionary(table => (table.Source!.Snapshot, table.Source.SheetID), table => table.Name);

    // Requests are answered on several threads, and a write reads the file before it replaces it.
    private readonly Lock _lock = new();

    public ServerReply Read(NameValueCollection form)
    {
        if (SnapshotOf(form["spreadSheetID"]) is not { } snapshot)
        {
            return Error("There is no such spreadsheet.");
        }

        lock (_lock)
        {
            return ServerReply.JsonText(File.ReadAllText(PathOf(snapshot)));
        }
    }

    public ServerReply Write(NameValueCollection form)
    {
        if (!canWrite)
        {
            return Error("The live spreadsheets take changes only in development.");
        }

        if (SnapshotOf(form["spreadSheetID"]) is not { } snapshot
            || !Tabs.TryGetValue((snapshot, form["sheetID"] ?? ""), out var tab))
        {
            return Error("There is no such spreadsheet or tab.");
        }

        if (CellsOf(form["cells"]) is not [var key, ..] cells || key != form["key"])
        {
            return Error("A row needs its cells, and its key as the first of them.");
        }

        lock (_lock)
        {
            var sheets = Sheets.Parse(File.ReadAllText(PathOf(snapshot)));
            if (!sheets.TryGetValue(tab, out var columns) || columns.Count != cells.Length)
            {
                return Error($"The tab {tab} has {columns?.Count ?? 0} columns, not {cells.Length}.");
            }

            var isUpdate = Replace(columns, cells);
            WriteBeside(PathOf(snapshot), sheets.ToSnapshot());
            return ServerReply.Json(new JsonObject { ["error"] = null, ["isUpdate"] = isUpdate });
        }
    }

    /// <summary>Puts the cells in the place of the row with the same key, or after the last row.</summary>
    private static bool Replace(OrderedDictionary<string, string[]> columns, string[] cells)
    {
        var row = Array.IndexOf(columns.GetAt(0).Value, cells[0]);
        for (var column = 0; column < cells.Length; column++)
        {
            var values = columns.GetAt(column).Value;
            if (row < 0)
            {
                columns.SetAt(column, [.. values, cells[column]]);
            }
            else
            {
                values[row] = cells[column];
            }
        }

        return row >= 0;
    }

    private static string[]? CellsOf(string? json)
    {
        try
        {
            return json == null ? null : JsonSerializer.Deserialize(json, LiveTablesJson.Default.StringArray);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void WriteBeside(string path, string text)
    {
        var fresh = path + ".new";
        File.WriteAllText(fresh, text);
        File.Move(fresh, path, overwrite: true);
    }

    private static ServerReply Error(string message) =>
        ServerReply.Json(new JsonObject { ["error"] = new JsonObject { ["message"] = message } });

    /// <summary>Only the game's own snapshots are served: the id never becomes a path of its own.</summary>
    private static string? SnapshotOf(string? spreadSheetID)
    {
        var name = spreadSheetID?.TrimEnd('-');
        return Tabs.Keys.Select(static source => source.Snapshot).FirstOrDefault(snapshot => snapshot == name);
    }

    private string PathOf(string snapshot) => Path.Combine(folder, snapshot + ".json");
}
