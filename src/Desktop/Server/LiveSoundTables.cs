using System.Collections.Specialized;
using System.Globalization;
using Morvi.Module.Sound;

namespace Quorvan.Desktop.Server;

/// <summary>
/// The sound sheet's web app: a scene's sound table, with the tables it includes, read afresh from its folder at
/// every request, as the developers' sheet tool downloads and uploads it. A row's first category is the table that
/// holds it, the second the heading above it.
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
        if (PathOf(query["sheetName"]) == null)
        {
            return Refusal("There is no such sound table.");
        }

        lock (_lock)
        {
            var rows = RowsOf(query["sheetName"]!, [])
                .Where(row => Matches(query["category1"], row.category1) && Matches(query["category2"], row.category2));
            return Sheet(rows);
        }
    }

    /// <summary>
    /// Gives each table of the sheet the rows that name it, under the comments that they had; rows of no table of the
    /// sheet go into the table named.
    /// </summary>
    public ServerReply Upload(NameValueCollection query, string body)
    {
        if (!canWrite)
        {
            return Refusal("The sound tables take changes only in development.");
        }

        if (query["sheetName"] is not { } name || PathOf(name) == null)
        {
            return Refusal("There is no such sound table.");
        }

        if (SoundSheet.FromJson(body) is not { } sheet)
        {
            return Refusal("That is not a sound sheet.");
        }

        lock (_lock)
        {
            var tables = TablesOf(name, []).ToHashSet();
            var rows = sheet.datas.Select(static row => row.ToSoundSource()).OfType<SoundSource>();
            foreach (var group in rows.GroupBy(row => tables.Contains(row.category1) ? row.category1 : name))
            {
                var path = PathOf(group.Key)!;
                var fresh = path + ".new";
                File.WriteAllText(fresh, SoundTableFile.Rewrite(File.ReadAllText(path), group));
                File.Move(fresh, path, overwrite: true);
            }

            return Sheet(RowsOf(name, []));
        }
    }

    private static bool Matches(string? wanted, string category) => string.IsNullOrEmpty(wanted) || wanted == category;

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

    private static ServerReply Sheet(IEnumerable<SoundSheetRow> rows) =>
        ServerReply.JsonText(new SoundSheet { datas = [.. rows] }.ToJson());

    // The web app answers an error page, which the tool tells from a sheet.
    private static ServerReply Refusal(string reason) => ServerReply.Html($"<p>{reason}</p>");

    /// <summary>A table's rows, with those of the tables it includes in their places.</summary>
    private IEnumerable<SoundSheetRow> RowsOf(string table, HashSet<string> seen)
    {
        if (!seen.Add(table) || PathOf(table) is not { } path)
        {
            yield break;
        }

        var heading = "";
        foreach (var line in File.ReadAllLines(path).Select(static line => line.TrimEnd()))
        {
            var cells = line.Split('\t');
            switch (cells)
            {
                case ["include", var other, ..]:
                    foreach (var row in RowsOf(other, seen))
                    {
                        yield return row;
                    }

                    break;
                case [['#', ..], ..]:
                    heading = line.TrimStart('#', ' ');
                    break;
                case ["" or "key", ..]:
                    break;
                default:
                    yield return RowOf(table, heading, cells);
                    break;
            }
        }
    }

    private IEnumerable<string> TablesOf(string table, HashSet<string> seen)
    {
        if (!seen.Add(table) || PathOf(table) is not { } path)
        {
            return [];
        }

        var included = File.ReadAllLines(path).Select(static line => line.Split('\t'))
            .Where(static cells => cells is ["include", _, ..]).Select(static cells => cells[1].Trim());
        return [table, .. included.SelectMany(other => TablesOf(other, seen))];
    }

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
