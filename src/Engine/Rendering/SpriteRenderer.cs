using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Draws one picture with its pivot on the node.</summary>
public sealed class SpriteRenderer : PictureRenderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>A size other than the picture's own, to which it stretches while its slice borders stay.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The picture fills <see cref="Size"/> by repeating instead.</summary>
    public bool IsTiled { get; set; }

    public override Rect LocalBounds => Sprite?.BoundsAt(Size).Transformed(Matrix3x2.CreateScale(Flip)) ?? default;

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override bool DrawCutAtOrigin(Painter painter, Tint tint, SpriteMask mask, SKBlendMode cut)
    {
        if (Sprite == null || Size != null || mask.Size != null)
        {
            return false;
        }

        painter.UseSpace(mask.Node.ToWorld);
        var maskSpace = painter.Canvas.TotalMatrix;
        painter.UseSpace(Node.ToWorld);
        painter.Canvas.Save();
        painter.Canvas.Scale(Flip.X, Flip.Y);
        var isDrawn = Sprite.DrawCut(painter.Canvas, tint, mask.Sprite!, maskSpace, cut);
        painter.Canvas.Restore();
        return isDrawn;
    }

    internal override void DrawAtOrigin(SKCanvas canvas, Tint tint)
    {
        canvas.Save();
        canvas.Scale(Flip.X, Flip.Y);
        if (Size == null)
        {
            Sprite?.Draw(canvas, tint);
        }
        else if (IsTiled)
        {
            Sprite?.DrawTiled(canvas, Sprite.BoundsAt(Size), tint);
        }
        else
        {
            Sprite?.DrawSliced(canvas, Sprite.BoundsAt(Size), tint);
        }

        canvas.Restore();
    }
}
