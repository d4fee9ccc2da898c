namespace Morvi.Engine;

/// <summary>A component that draws.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn over lower ones; equal ones in tree order.</summary>
    public int Order { get; set; }

    /// <summary>It is drawn on the whole display, over everything that the camera sees.</summary>
    internal virtual bool IsOverlay => false;

    /// <summary>It draws the renderers below its node itself, so they are not sorted with the rest.</summary>
    internal virtual bool DrawsChildren => false;

    /// <summary>Draws, after choosing a space on the painter. Leaves the clip as it found it.</summary>
    internal abstract void Draw(Painter painter);
}
