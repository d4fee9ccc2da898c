/*
 * Keeps lines with a game time at which each runs out, and draws those that remain. Coordinates
 * and width are in world units, so the canvas must already be in world space.
 */
using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Lines in the world that a developer sees along with the colliders.</summary>
public static class DebugLines
{
    private static readonly List<(Vector2 From, Vector2 To, Color Color, double Until)> Lines = [];

    static DebugLines() => Statics.OnReset(Lines.Clear);

    public static void Add(Vector2 from, Vector2 to, Color color, float seconds)
    {
        // Dropped here too, so the list does not pile up while nothing draws it.
        DropExpired();
        Lines.Add((from, to, color, Time.Now + seconds));
    }

    internal static void Draw(SKCanvas canvas, float width)
    {
        DropExpired();
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = width };
        foreach (var (from, to, color, _) in Lines)
        {
            paint.Color = color.ToSkia();
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        }
    }

    private static void DropExpired() => Lines.RemoveAll(static line => line.Until < Time.Now);
}
