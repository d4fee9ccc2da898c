using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Something drawn in the <see cref="UIRect"/> of its node.</summary>
public abstract class Graphic : Renderer, ITinted
{
    private protected Graphic()
    {
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>A press on its rectangle stops here, even while it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>What a control multiplies the colour by to show its state.</summary>
    internal Color Shade { get; set; } = Color.White;

    internal virtual bool Catches(Vector2 local) => CatchesPointer && this.Rect.Area.Contains(local);

    internal sealed override void Draw(Painter painter)
    {
        if (Color.A > 0)
        {
            painter.UseSpace(Node.ToWorld);
            Draw(painter.Canvas, this.Rect.Area, Color * Shade);
        }
    }

    private protected abstract void Draw(SKCanvas canvas, Rect area, Color color);
}
