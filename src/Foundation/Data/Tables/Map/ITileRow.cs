using Quorvan.Scripts;

namespace Generated.Scripts;

/// <summary>A row of any of the seven tile tables. Four rows, from the top down, are a bundle.</summary>
public interface ITileRow
{
    /// <summary>The left (0), middle (1) or right (2) tile.</summary>
    (TileType Tile, CoinType Coin) Cell(int column);
}
