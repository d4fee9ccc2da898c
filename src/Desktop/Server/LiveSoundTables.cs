using System.Collections.Specialized;
using System.Globalization;
using System.Text.Json.Nodes;
using Morvi.Module.Sound;

namespace Quorvan.Desktop.Server;

/// <summary>
/// The sound sheet's web app: a scene's sound table in its folder, read afresh at every request, as the developers'
/// sheet tool downloads and uploads it. A row's first category is its table, the second the heading above it.
/// </summary>
internal sealed class LiveSoundTables(string folder, bool canWrite)
{
    /// <summary>Where the web app answers: a GET downloads a sheet, a POST of one uploads it.</summary>
    public const string WebAppPath = "/sheets/sound";

    private static readonly string[] Columns =
        ["key", "type", "clips", "delay", "loop", "interval", "volume", "overlap", "localized"];

    private readonly Lock _lock = new();

    public ServerReply Download(NameValueCollection query)
    {
        if (PathOf(query["sheetName"]) is not { } path)
        {
            return Refusal("There is no such sound table.");
        }

        lock (_lock)
        {
            var rows = RowsOf(query["sheetName"]!, File.ReadAllLines(path))
                .Where(row => Matches(query["category1"], row.category1) && Matches(query["category2"], row.category2));
            return Sheet(rows);
        }
    }

    /// <summary>Makes the table's rows those of the sheet: changed in their lines, new ones at the end.</summary>
    public ServerReply Upload(NameValueCollection query, string body)
    {
        if (!canWrite)
        {
            return Refusal("The sound tables take changes only in development.");
        }

        if (PathOf(query["sheetName"]) is not { } path)
        {
            return Refusal("There is no such sound table.");
        }

        if (SoundSheet.FromJson(body) is not { } sheet || sheet.datas.Any(static row => row.key == ""))
        {
            return Refusal("That is not a sound sheet.");
        }

        lock (_lock)
        {
            var sent = sheet.datas.DistinctBy(static row => row.key).ToDictionary(static row => row.key);
            var lines = new List<string>();
            foreach (var line in File.ReadAllLines(path))
            {
                var key = KeyOf(line);
                if (key == null)
                {
                    lines.Add(line);
                }
                else if (sent.Remove(key, out var row))
                {
                    lines.Add(LineOf(row));
                }
            }

            lines.AddRange(sheet.datas.Where(row => sent.ContainsKey(row.key)).Select(LineOf));
            var fresh = path + ".new";
            File.WriteAllLines(fresh, lines);
            File.Move(fresh, path, overwrite: true);
            return Sheet(RowsOf(query["sheetName"]!, lines));
        }
    }

    private static bool Matches(string? wanted, string category) => string.IsNullOrEmpty(wanted) || wanted == category;

    /// <summary>The key of a row's line; null for the header, a heading, an inclusion or a blank.</summary>
    private static string? KeyOf(string line) => line.Split('\t') switch
    {
        ["" or "key" or "include" or ['#', ..], ..] => null,
        [var key, ..] => key,
        _ => null,
    };

    private static IEnumerable<SoundSheetRow> RowsOf(string table, IEnumerable<string> lines)
    {
        var heading = "";
        foreach (var line in lines)
        {
            if (line.StartsWith('#'))
            {
                heading = line.TrimStart('#', ' ').Trim();
            }
            else if (KeyOf(line) != null)
            {
                yield return RowOf(table, heading, line.TrimEnd().Split('\t'));
            }
        }
    }

    private static SoundSheetRow RowOf(string table, string heading, string[] cells)
    {
        string Cell(string column) => cells.ElementAtOrDefault(Array.IndexOf(Columns, column)) ?? "";
        float Number(string column, float whenEmpty) =>
            float.TryParse(Cell(column), CultureInfo.InvariantCulture, out var number) ? number : whenEmpty;

        return new SoundSheetRow(
            category1: table,
            category2: heading,
            type: Cell("type"),
            localize: Cell("localized") == "1",
            file_name: Cell("clips") is [_, ..] clips ? clips : cells[0],
            ext: "ogg",
            delay: Number("delay", 0),
            loop: Cell("loop") == "1",
            interval: Number("interval", 0),
            volume: Number("volume", 1),
            overlap: (int)Number("overlap", -1),
            key: cells[0]);
    }

    /// <summary>The row as the table writes it: what is as it would be by default is left empty.</summary>
    private static string LineOf(SoundSheetRow row)
    {
        static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);
        string[] cells =
        [
            row.key,
            row.type,
            row.file_name == row.key ? "" : row.file_name,
            row.delay == 0 ? "" : Text(row.delay),
            row.loop ? "1" : "",
            row.interval == 0 ? "" : Text(row.interval),
            row.volume == 1 ? "" : Text(row.volume),
            row.overlap == -1 ? "" : Text(row.overlap),
            row.localize ? "1" : "",
        ];
        return string.Join('\t', cells).TrimEnd('\t');
    }

    private static ServerReply Sheet(IEnumerable<SoundSheetRow> rows) =>
        ServerReply.JsonText(new SoundSheet { datas = [.. rows] }.ToJson());

    // The web app answers an error page, which the tool tells from a sheet.
    private static ServerReply Refusal(string reason) => ServerReply.Html($"<p>{reason}</p>");

    /// <summary>Only a plain name of a table in the folder: a sheet name never becomes a path of its own.</summary>
    private string? PathOf(string? sheetName)
    {
        if (sheetName is not [_, ..] || !sheetName.All(static letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
        {
            return null;
        }

        var path = Path.Combine(folder, sheetName + ".tsv");
        return File.Exists(path) ? path : null;
    }
}
