using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Fades or clips a node of a canvas together with everything below it.</summary>
public sealed class UIGroup : Component
{
    private static readonly SKPaint Layer = new();

    public float Alpha { get; set; } = 1;

    /// <summary>Nothing outside the node's rectangle is seen or touched.</summary>
    public bool Clips { get; set; }

    /// <summary>When false, presses go through the whole group.</summary>
    public bool CatchesPointer { get; set; } = true;

    internal bool LetsPointerIn(Vector2 local) => CatchesPointer && (!Clips || this.Rect.Area.Contains(local));

    /// <summary>Saves the canvas as often as it needs to; the caller restores it.</summary>
    internal void Begin(Painter painter)
    {
        if (Clips)
        {
            painter.Canvas.Save();
            painter.UseSpace(Node.ToWorld);
            painter.Canvas.ClipRect(this.Rect.Area.ToSkia());
        }

        if (Alpha < 1)
        {
            Layer.Color = Color.White.WithAlpha(Alpha).ToSkia();
            painter.Canvas.SaveLayer(Layer);
        }
    }
}
