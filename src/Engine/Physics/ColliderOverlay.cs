/*
 * Draws the colliders in play as a translucent fill under an outline, then the debug lines on top.
 * Each collider is placed afresh and its shape turned into a Skia path in world units, with the
 * camera's matrix taking it to the screen. The canvas is left in world space, so the caller has to
 * save and restore it.
 */
using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Shows a developer the colliders in play: triggers in green, solid ones in red.</summary>
internal static class ColliderOverlay
{
    private const float LinePixels = 2;
    private const byte FillAlpha = 70;

    public static void Draw(Painter painter, Camera camera)
    {
        painter.WorldToScreen = camera.WorldToScreenMatrix;
        painter.UseWorldSpace();
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        foreach (var collider in Physics.Colliders)
        {
            var color = collider.IsTrigger ? SKColors.LimeGreen : SKColors.Red;

            // A zone over most of the view would tint everything in it.
            var isZone = collider.Bounds.Width > camera.HalfHeight * 3 && collider.Bounds.Height > camera.HalfHeight;
            using var path = PathOf(collider.Placed());
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, color.WithAlpha(isZone ? (byte)0 : FillAlpha));
            painter.Canvas.DrawPath(path, paint);
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, color);
            // The canvas is scaled to world units, so at 100 pixels per unit a line of 2 pixels
            // must be 0.02 wide.
            paint.StrokeWidth = LinePixels / camera.PixelsPerUnit;
            painter.Canvas.DrawPath(path, paint);
        }

        DebugLines.Draw(painter.Canvas, LinePixels / camera.PixelsPerUnit);
    }

    private static SKPath PathOf(Shape shape)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < shape.PathCount; i++)
        {
            var points = shape.Path(i).ToArray();
            // With a radius the path is a circle's single point or a capsule's two, so first and
            // last are its ends, and for a circle the same point.
            var outline = shape.Radius > 0 ? Rounded(points[0], points[^1], shape.Radius) : points;
            builder.AddPoly(outline.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: true);
        }

        return builder.Detach();
    }

    /// <summary>
    /// Goes round in 32 directions, each starting from the end that lies further that way, which
    /// yields two half circles and the straight sides between them. When both ends coincide the
    /// product is 0 and a plain circle results.
    /// </summary>
    private static IEnumerable<Vector2> Rounded(Vector2 from, Vector2 to, float radius)
    {
        const int corners = 32;
        return Enumerable.Range(0, corners)
            .Select(i => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(MathF.Tau * i / corners)))
            .Select(outward => (Vector2.Dot(outward, to - from) > 0 ? to : from) + outward * radius);
    }
}
