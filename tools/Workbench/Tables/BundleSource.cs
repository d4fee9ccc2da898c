/*
 * Parses the bundle source block by block. A table heading sets the current table for the bundles
 * after it, and a bundle's cells become tile and coin pairs through ReadCell. A block or cell that
 * does not fit throws a fault, so the caller gets a complete list or none.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.Map;

namespace Quorvan.Workbench;

/// <summary>A bundle as its designer wrote it: its table, its name, and its cells by row from the top.</summary>
public sealed record BundleSource(int Table, string Name, (TileType Tile, CoinType Coin)[][] Cells)
{
    private static readonly Dictionary<string, TileType> Tiles = new()
    {
        ["."] = TileType.Empty,
        ["="] = TileType.Ground,
        ["+"] = TileType.Ground_Item,
        ["J"] = TileType.FixJump,
        ["M"] = TileType.ObjectMove,
        ["V"] = TileType.LiveMove,
        ["B"] = TileType.Big,
        ["T"] = TileType.Top,
        ["U"] = TileType.Bottom,
    };

    public static List<BundleSource> ReadAll()
    {
        List<BundleSource> bundles = [];
        // Bundles above the first table heading belong to table 0.
        var table = 0;
        foreach (var block in TextBlock.ReadAll("tables/source/bundles.txt"))
        {
            var isGrid = block.Rows.Count == RunGrid.Rows && block.Rows.All(row => row.Length == RunGrid.Columns);
            if (block.Head is ["table", [>= '0' and <= '6' and var digit]])
            {
                table = digit - '0';
            }
            else if (block.Head is ["bundle", .. var name] && isGrid)
            {
                var cells = block.Rows.Select(row => Array.ConvertAll(row, cell => ReadCell(block, cell)));
                // The spread runs the lazy Select here, so a bad cell faults while its own block
                // is being read.
                bundles.Add(new BundleSource(table, string.Join(' ', name), [.. cells]));
            }
            else
            {
                throw block.Fault("expected a table from 0 to 6, or a bundle with four rows of three tiles");
            }
        }

        return bundles;
    }

    public override string ToString() => $"{Table}/{Name}";

    private static (TileType, CoinType) ReadCell(TextBlock block, string cell)
    {
        // A cell is a tile sign, optionally followed by a colon and a pattern name: = alone is
        // Ground with an Empty coin, while = with a colon and a name is Ground with the coin that
        // the pattern's Kind names. Only the first colon splits, so the rest of the cell is the
        // name, further colons included.
        var words = cell.Split(':', 2);
        var tile = Tiles.TryGetValue(words[0], out var known) ? known : throw block.Fault($"'{cell}' is not a tile");
        if (words.Length == 1)
        {
            return (tile, CoinType.Empty);
        }

        var pattern = JellyLayouts.Patterns.FirstOrDefault(each => each.Name == words[1]);
        return (tile, Enum.Parse<CoinType>(pattern?.Kind ?? throw block.Fault($"there is no pattern '{words[1]}'")));
    }
}
