using SkiaSharp;

namespace Morvi.Engine;

/// <summary>The canvas of the frame being drawn, and how the world lies on it. Every space here has y up.</summary>
internal sealed class Painter
{
    private Matrix3x2 _screenToCanvas;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Takes world positions to screen points: the camera's view, or an overlay's own.</summary>
    public Matrix3x2 WorldToScreen { get; set; }

    /// <summary>The screen points that can be seen.</summary>
    public Rect Visible { get; set; }

    /// <summary>Starts a frame. A canvas that is scaled down gets the same picture, smaller.</summary>
    public void Begin(SKCanvas canvas)
    {
        Canvas = canvas;
        var outer = canvas.TotalMatrix;
        _screenToCanvas = new Matrix3x2(1, 0, 0, -1, 0, Display.Height)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
    }

    /// <summary>
    /// Whether anything of a rectangle, in the space that <paramref name="toWorld"/> leads from, shows.
    /// </summary>
    public bool CanSee(Rect bounds, Matrix3x2 toWorld) => bounds.Transformed(toWorld * WorldToScreen).Overlaps(Visible);

    /// <summary>Draws from now on in the space that <paramref name="toWorld"/> leads from.</summary>
    public void UseSpace(Matrix3x2 toWorld) => SetMatrix(toWorld * WorldToScreen * _screenToCanvas);

    public void UseWorldSpace() => UseSpace(Matrix3x2.Identity);

    public void UseScreenSpace() => SetMatrix(_screenToCanvas);

    private void SetMatrix(Matrix3x2 matrix) => Canvas.SetMatrix(matrix.ToSkia());
}
