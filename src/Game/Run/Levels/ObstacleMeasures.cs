namespace Quorvan.Scripts.Map;

/// <summary>The obstacles for which the bundles are designed. Art that is larger may leave no way through.</summary>
/// <param name="Picture">The largest size of the setup pose.</param>
/// <param name="Fit">The capsule's size as a share of the picture's.</param>
/// <param name="Bottom">How far the picture's lower edge is above the tile's origin.</param>
public sealed record ObstacleMeasures(Vector2 Picture, Vector2 Fit, float Bottom = RunGrid.Surface)
{
    /// <summary>A running creature's speed over the ground, as a share of the ground's own.</summary>
    public const float RunnerPace = 0.9f;

    /// <summary>The height of the capsule of an obstacle that has shot up, around the same middle.</summary>
    public const float ShotUpHeight = 4.75f;

    public static ObstacleMeasures Jump { get; } = new(new(1.2f, 1.35f), new(0.5f, 0.5f));
    public static ObstacleMeasures Runner { get; } = new(new(1.52f, 1.25f), new(0.8f, 0.6f));
    public static ObstacleMeasures Villain { get; } = new(new(1.2f, 1.6f), new(0.7f, 0.8f));
    public static ObstacleMeasures TwoTrack { get; } = new(new(1.6f, 3.4f), new(0.6f, 0.9f));
    public static ObstacleMeasures Hanging { get; } = new(new(1.25f, 2.05f), new(0.6f, 0.8f), -1.285f);
    public static ObstacleMeasures Lurking { get; } = new(new(1.15f, 1.12f), new(0.8f, 1), 0.065f);

    /// <summary>The bounds of the capsule, around the tile's origin.</summary>
    public Rect Capsule => Rect.Around(new Vector2(0, Bottom + Picture.Y / 2), Picture * Fit);

    /// <summary>The obstacle that a kind of tile carries, if any.</summary>
    public static ObstacleMeasures? On(TileType tile) => tile switch
    {
        TileType.FixJump => Jump,
        TileType.ObjectMove => Runner,
        TileType.LiveMove => Villain,
        TileType.Big => TwoTrack,
        TileType.Top => Hanging,
        TileType.Bottom => Lurking,
        _ => null,
    };
}
