using SkiaSharp;

namespace Morvi.Engine;

/// <summary>What sprites and rigs share: a tint, bounds and masking.</summary>
public abstract class PictureRenderer : Renderer, ITinted
{
    /// <summary>What the picture's white becomes, and its alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What the picture's black becomes. White here turns all of it white, for a flash.</summary>
    public Color DarkColor { get; set; } = Color.Black;

    /// <summary>It adds its light to what lies behind it.</summary>
    public bool IsAdditive { get; set; }

    public Masking Masking { get; set; }

    /// <summary>The one mask that <see cref="Masking"/> heeds. Without it, that is every live mask.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>The rectangle around what is drawn, in the node's own coordinates.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The rectangle around what is drawn, in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Node.ToWorld);

    internal sealed override void Draw(Painter painter)
    {
        if (Color.A <= 0 || !painter.CanSee(LocalBounds, Node.ToWorld))
        {
            return;
        }

        painter.UseSpace(Node.ToWorld);
        var tint = new Tint(Color, DarkColor, IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        if (Masking == Masking.None)
        {
            DrawAtOrigin(painter.Canvas, tint);
            return;
        }

        var cut = Masking == Masking.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        if (SpriteMask.Sole(Mask) is { } mask && DrawCutAtOrigin(painter, tint, mask, cut))
        {
            return;
        }

        painter.Canvas.Save();
        painter.Canvas.ClipRect(LocalBounds.ToSkia());
        painter.Canvas.SaveLayer(new Tint(Color.White, Blend: tint.Blend).ToPaint());
        DrawAtOrigin(painter.Canvas, tint);
        SpriteMask.Cut(painter, Masking, Mask);
        painter.Canvas.Restore();
        painter.Canvas.Restore();
    }

    /// <summary>
    /// Draws in units around the origin, cut by one mask without layers, if it can; else it draws nothing. The
    /// canvas is in the node's space, and is left so.
    /// </summary>
    internal virtual bool DrawCutAtOrigin(Painter painter, Tint tint, SpriteMask mask, SKBlendMode cut) => false;

    /// <summary>Draws in units around the origin of a y-up canvas, wherever the node may be.</summary>
    internal abstract void DrawAtOrigin(SKCanvas canvas, Tint tint);
}
