/*
 * Keeps a rectangle as two corners and derives its size and centre from them on demand. Nothing
 * orders the corners, so Contains, Overlaps and Union rely on Min not exceeding Max on either
 * axis.
 */
using SkiaSharp;

namespace Morvi.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Extents => Size / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so rectangles that merely touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // The two sides as vectors after the transform; their absolute parts add up to the new
        // size. A 4 by 2 rectangle turned by 90 degrees has sides (0, 4) and (-2, 0), so its size
        // becomes (2, 4).
        var alongX = new Vector2(matrix.M11, matrix.M12) * Width;
        var alongY = new Vector2(matrix.M21, matrix.M22) * Height;
        return Around(Vector2.Transform(Center, matrix), Vector2.Abs(alongX) + Vector2.Abs(alongY));
    }

    internal SKRect ToSkia() => new(Min.X, Min.Y, Max.X, Max.Y);
}
