namespace Quorvan.Scripts.Map;

/// <summary>
/// The running hero for whom the bundles are designed. Colliders are in the hero's own coordinates, before
/// <see cref="Scale"/>, with the origin between the feet.
/// </summary>
public static class HeroMeasures
{
    public const float X = -4.9f;
    public const float Scale = 0.55f;
    public const float GravityScale = 3;
    public const float JumpForce = 580;
    public const float JumpMass = 0.8f;

    /// <summary>The capsule that obstacles hurt: smaller than the picture, so that a graze is forgiven.</summary>
    public static Rect Body => Rect.Around(new Vector2(0, 1.35f), new Vector2(1, 2.3f));

    /// <summary>The box that stands on tiles: wide, to forgive a late jump; flat, to drop clear of a lane.</summary>
    public static Rect Foot => Rect.Around(new Vector2(0, 0.15f), new Vector2(2, 0.3f));

    /// <summary>The box that picks up jelly and items: larger than the picture.</summary>
    public static Rect Reach => Rect.Around(new Vector2(0.2f, 1.5f), new Vector2(2.4f, 3.2f));
}
