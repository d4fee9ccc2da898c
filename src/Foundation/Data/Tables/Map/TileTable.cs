using Quorvan.Data.Tables;
using Quorvan.Scripts;

namespace Generated.Scripts;

/// <summary>The columns that the seven tile tables share.</summary>
public abstract class TileTable<TRow> : SheetTable<TRow, int>, ITileRow
    where TRow : TileTable<TRow>, new()
{
    public int index { get; set; }
    public TileType tile_0 { get; set; }
    public CoinType coin_0 { get; set; }
    public TileType tile_1 { get; set; }
    public CoinType coin_1 { get; set; }
    public TileType tile_2 { get; set; }
    public CoinType coin_2 { get; set; }

    public (TileType Tile, CoinType Coin) Cell(int column) => column switch
    {
        0 => (tile_0, coin_0),
        1 => (tile_1, coin_1),
        2 => (tile_2, coin_2),
        _ => throw new ArgumentOutOfRangeException(nameof(column)),
    };
}
