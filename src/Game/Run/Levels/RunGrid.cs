namespace Quorvan.Scripts.Map;

/// <summary>The measures of the run's ground, in world units, for which the bundles are designed.</summary>
public static class RunGrid
{
    public const int Columns = 3;
    public const int Rows = 4;
    public const float TileWidth = 2.56f;
    public const float LaneHeight = 2.02f;
    public const float BundleWidth = Columns * TileWidth;

    /// <summary>How far a tile's walking surface is above its origin. Its collider reaches as far below.</summary>
    public const float Surface = 0.155f;

    /// <summary>The world y of the floor's walking surface.</summary>
    public const float FloorY = -2.655f;

    /// <summary>The collider of a platform, and of the floor, around the tile's origin.</summary>
    public static Vector2 TileSize => new(TileWidth, 2 * Surface);
}
