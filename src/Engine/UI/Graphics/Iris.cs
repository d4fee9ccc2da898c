using SkiaSharp;

namespace Morvi.Engine;

/// <summary>A cover of plain colour with a hole to see through.</summary>
public sealed class Iris : Graphic
{
    /// <summary>The <see cref="Scale"/> at which nothing is covered, wherever the hole is.</summary>
    public const float OpenScale = 2.5f;

    /// <summary>A shape's width, in radii of the circle that it holds about its centre.</summary>
    private const float ShapeRadii = 4;

    private static readonly SKPaint RoundHole = new() { IsAntialias = true, BlendMode = SKBlendMode.DstOut };

    /// <summary>The hole's centre, as fractions of the rectangle from its bottom left corner.</summary>
    public Vector2 MaskPosition { get; set; } = Anchor.Center;

    /// <summary>The hole's shape, solid where one sees through. Without one the hole is round.</summary>
    public Sprite? MaskTex { get; set; }

    /// <summary>The hole's size, from 0, which is closed, to <see cref="OpenScale"/>.</summary>
    public float Scale { get; set; } = OpenScale;

    private protected override void Draw(SKCanvas canvas, Rect area, Color color)
    {
        if (Scale >= OpenScale)
        {
            return;
        }

        var center = area.Min + MaskPosition * area.Size;
        var toFarthestCorner = Vector2.Max(center - area.Min, area.Max - center).Length();
        var radius = toFarthestCorner * Math.Max(0, Scale) / OpenScale;

        var depth = canvas.Save();
        canvas.ClipRect(area.ToSkia());
        canvas.SaveLayer();
        canvas.Clear(color.ToSkia());
        if (MaskTex == null)
        {
            canvas.DrawCircle(center.X, center.Y, radius, RoundHole);
        }
        else
        {
            var hole = Rect.Around(center, new Vector2(radius * ShapeRadii));
            MaskTex.Draw(canvas, hole, new Tint(Color.White, Blend: SKBlendMode.DstOut));
        }

        canvas.RestoreToCount(depth);
    }
}
