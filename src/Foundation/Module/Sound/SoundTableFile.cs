using System.Globalization;

namespace Morvi.Module.Sound;

/// <summary>Reads the tab-separated sound tables of <c>content/sound/tables</c>.</summary>
public static class SoundTableFile
{
    public const string Folder = "sound/tables";
    public const string ClipFolder = "sound/clips";

    private static readonly string[] Columns =
        ["key", "type", "clips", "delay", "loop", "interval", "volume", "overlap", "localized"];

    /// <summary>A table's rows, with those of the tables it includes in their places.</summary>
    public static IEnumerable<SoundSource> Read(string name)
    {
        var text = Content.ReadTextOrNull($"{Folder}/{name}.tsv");
        if (text == null)
        {
            Log.Error($"There is no sound table '{name}'.");
            return [];
        }

        return text.Split('\n').SelectMany(line => line.TrimEnd().Split('\t') switch
        {
            ["" or "key" or ['#', ..], ..] => [],
            ["include", var other, ..] => Read(other),
            var cells => [ReadRow(name, cells)],
        });
    }

    private static SoundSource ReadRow(string table, string[] cells)
    {
        string? Cell(string column) =>
            cells.ElementAtOrDefault(Array.IndexOf(Columns, column)) is [_, ..] cell ? cell : null;
        float Number(string column, float whenEmpty) =>
            Cell(column) is { } cell ? float.Parse(cell, CultureInfo.InvariantCulture) : whenEmpty;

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
        if (!row.localize)
        {
            row.clips = ClipNames.Find(row.fileName, clip => AudioClip.Load($"{ClipFolder}/{clip}.ogg"));
        }

        return row;
    }
}
