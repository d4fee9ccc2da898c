/*
 * Builds the snapshots in memory from the text sources and returns them by name, leaving the
 * writing to the caller. Each boss block becomes a snapshot of its own, while the stage and tile
 * tabs share a single one. A source line or block of the wrong shape throws a fault, which stops
 * the whole bake.
 */
using System.Globalization;
using Generated.Scripts;
using Quorvan.Data.Tables;
using Quorvan.Scripts.Map;
using Quorvan_Boss_City;
using Quorvan_Map;

namespace Quorvan.Workbench;

/// <summary>Turns the files of content/tables/source into the snapshots that the game reads.</summary>
public static class TableBaker
{
    private const int Patterns = 4;

    /// <summary>The text of every snapshot, by its name.</summary>
    public static Dictionary<string, string> Bake()
    {
        // ToDictionary throws if two bosses share a world, as the world makes the snapshot's name.
        var snapshots = TextBlock.ReadAll("tables/source/bosses.txt").Select(BakeBoss).ToDictionary();
        snapshots[SpreadsheetAttribute.MapSnapshot] = Snapshot([.. StageTabs(), .. TileTabs()]);
        return snapshots;
    }

    private static IEnumerable<Tab> StageTabs()
    {
        var stages = TextBlock.ReadAll("tables/source/stages.txt")
            .Select(line => line.Head.Length == MapDiffData.Headers.Count + 1
                ? line.Head
                : throw line.Fault("expected a stage, seven weights and its items"))
            .ToList();
        // Each line feeds two tabs, both starting with its stage. With eight headers a line has
        // nine cells: the first eight go to MapDiffData, the first and the last to ItemData.
        yield return new Tab(nameof(MapDiffData), MapDiffData.Headers, [.. stages.Select(line => line[..^1])]);
        yield return new Tab(nameof(ItemData), ItemData.Headers, [.. stages.Select(line => new[] { line[0], line[^1] })]);
    }

    private static IEnumerable<Tab> TileTabs()
    {
        foreach (var table in BundleSource.ReadAll().GroupBy(bundle => bundle.Table))
        {
            // The index counts through all bundles of the table and does not restart: with four
            // rows to a bundle, the second bundle begins at 4. Three cells then give six columns
            // after it, tile before coin.
            var rows = table.SelectMany(bundle => bundle.Cells).Select(string[] (row, index) =>
                [Text(index), .. row.SelectMany(cell => new[] { cell.Tile.ToString(), cell.Coin.ToString() })]);
            yield return new Tab($"tilediff_{table.Key}", tilediff_0.Headers, [.. rows]);
        }
    }

    private static (string Name, string Text) BakeBoss(TextBlock boss)
    {
        if (boss.Head is not ["boss", var world, var hp, var hearts, var hardHp, var hardHearts]
            || boss.Rows.Count != Patterns)
        {
            throw boss.Fault("expected a boss with four numbers and four patterns");
        }

        // The health and hearts belong to the boss, so they repeat on each pattern's row. The
        // order differs from the source, with hardHp ahead of hearts, and has to line up with
        // City_Boss.Headers.
        var rows = boss.Rows.Select(string[] (row, pattern) =>
            row is [var count, var pause, var speed, var hardCount, var hardPause, var hardSpeed]
                ? [Text(pattern), hp, count, pause, speed, hardHp, hearts, hardCount, hardPause, hardSpeed, hardHearts]
                : throw boss.Fault("a pattern has six numbers"));
        return ($"Quorvan_Boss_{world}", Snapshot([new Tab($"{world}_Boss", City_Boss.Headers, [.. rows])]));
    }

    private static string Snapshot(Tab[] tabs)
    {
        var sheets = new Sheets();
        foreach (var (name, headers, rows) in tabs)
        {
            sheets.AddTab(name, headers, rows);
        }

        return sheets.ToSnapshot();
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private sealed record Tab(string Name, IReadOnlyList<string> Headers, string[][] Rows);
}
