/*
 * Turns tab-separated text into sound rows and back. Read fetches a table by name and passes its
 * text to Parse, which skips headers, blanks and comments, calls Read again for an include, and
 * gives other lines to ReadRow. Rewrite goes the other way and writes each row through WriteRow.
 * ReadRow and WriteRow rely on the same column order and the same meaning of an empty cell, so
 * they must change together.
 */
using System.Globalization;
using System.Text;

namespace Morvi.Module.Sound;

/// <summary>Reads and writes the tab-separated sound tables of <c>content/sound/tables</c>.</summary>
public static class SoundTableFile
{
    public const string Folder = "sound/tables";
    public const string ClipFolder = "sound/clips";

    /// <summary>
    /// A cell is found by its position here, not by the header line of the file. A new order needs
    /// the same change in WriteRow, and key and type must stay first because ReadRow takes them as
    /// cells 0 and 1.
    /// </summary>
    private static readonly string[] Columns =
        ["key", "type", "clips", "delay", "loop", "interval", "volume", "overlap", "localized"];

    /// <summary>A table's rows, with those of the tables it includes in their places.</summary>
    public static IEnumerable<SoundSource> Read(string name)
    {
        var text = Content.ReadTextOrNull(PathOf(name));
        if (text == null)
        {
            Log.Error($"There is no sound table '{name}'.");
            return [];
        }

        // Parse is lazy: lines are read and clips loaded while the caller enumerates, and a second
        // enumeration would make new rows.
        return Parse(name, text);
    }

    /// <summary>The resource path of a table's file.</summary>
    public static string PathOf(string name) => $"{Folder}/{name}.tsv";

    /// <summary>The rows of a table's text, with those of the tables it includes in their places.</summary>
    public static IEnumerable<SoundSource> Parse(string name, string text) =>
        text.Split('\n').SelectMany(line => line.TrimEnd().Split('\t') switch
        {
            ["" or "key" or ['#', ..], ..] => [],
            ["include", var other, ..] => Read(other),
            var cells => [ReadRow(name, cells)],
        });

    /// <summary>
    /// A table's text with these rows in place of its own. Its includes stay, and so does every comment with the row
    /// of the key below it.
    /// </summary>
    public static string Rewrite(string? oldText, IEnumerable<SoundSource> rows)
    {
        var text = new StringBuilder(string.Join('\t', Columns)).Append('\n');
        var notes = new Dictionary<string, string>();
        // Comments and blank lines gather here until a key line claims them. An include line does
        // not claim them, so a comment above it goes to the next key.
        var pending = new StringBuilder();
        foreach (var line in (oldText ?? "").Split('\n').Select(static line => line.TrimEnd()))
        {
            switch (line.Split('\t'))
            {
                case ["key", ..]:
                    break;
                case ["include", ..]:
                    // Includes are written at once, so they end up together below the header,
                    // ahead of the rows.
                    text.Append(line).Append('\n');
                    break;
                case [""] or [['#', ..], ..]:
                    pending.Append(line).Append('\n');
                    break;
                case [var key, ..]:
                    notes[key] = pending.ToString();
                    pending.Clear();
                    break;
            }
        }

        foreach (var row in rows)
        {
            // A key that the old text did not have gets null from notes, and appending null adds
            // nothing.
            text.Append(notes.GetValueOrDefault(row.key)).Append(WriteRow(row)).Append('\n');
        }

        return text.ToString();
    }

    private static SoundSource ReadRow(string table, string[] cells)
    {
        // Null both for an empty cell and for one past the end of a short line. For "a", tab,
        // "Effect" the clips cell is missing, so the file name becomes "a" and the volume 1.
        string? Cell(string column) =>
            cells.ElementAtOrDefault(Array.IndexOf(Columns, column)) is [_, ..] cell ? cell : null;
        float Number(string column, float whenEmpty) =>
            Cell(column) is { } cell ? float.Parse(cell, CultureInfo.InvariantCulture) : whenEmpty;

        // The type cell must be there and name an ESoundType; otherwise this throws and the
        // enumeration of the table stops.
        var row = new SoundSource
        {
            category1 = table,
            key = cells[0],
            type = Enum.Parse<ESoundType>(cells[1]),
            fileName = Cell("clips") ?? cells[0],
            ext = "ogg",
            delay = Number("delay", 0),
            loop = Cell("loop") == "1",
            interval = Number("interval", 0),
            volume = Number("volume", 1),
            overlap = (int)Number("overlap", -1),
            localize = Cell("localized") == "1",
        };
        // Spoken rows keep an empty clips array here; SoundSourceData.Init fills it from the
        // language pack.
        if (!row.localize)
        {
            row.clips = ClipNames.Find(row.fileName, clip => AudioClip.Load($"{ClipFolder}/{clip}.ogg"));
        }

        return row;
    }

    private static string WriteRow(SoundSource row)
    {
        // These defaults must equal those in ReadRow: a volume of 1 is written as an empty cell
        // and read back as 1.
        static string Number(float value, float whenEmpty) =>
            value == whenEmpty ? "" : value.ToString(CultureInfo.InvariantCulture);

        string[] cells =
        [
            row.key,
            row.type.ToString(),
            row.fileName == row.key ? "" : row.fileName,
            Number(row.delay, 0),
            row.loop ? "1" : "",
            Number(row.interval, 0),
            Number(row.volume, 1),
            Number(row.overlap, -1),
            row.localize ? "1" : "",
        ];
        // Trailing empty cells are cut, so a row with only defaults is just its key and type.
        return string.Join('\t', cells).TrimEnd('\t');
    }
}
