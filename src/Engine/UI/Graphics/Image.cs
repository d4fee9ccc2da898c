using SkiaSharp;

namespace Morvi.Engine;

/// <summary>
/// A picture stretched over its rectangle, sliced if it has borders; without a picture, a plain colour.
/// </summary>
public sealed class Image : Graphic
{
    private static readonly SKPaint Plain = new();

    public Image() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>The picture is shown undistorted, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The picture is shown undistorted, just large enough to cover the rectangle, and overhangs it.</summary>
    public bool Covers { get; set; }

    /// <summary>How much of it shows, from the left: 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Rounds the plain colour that stands for no picture.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            this.Rect.Size = Sprite.PixelSize;
        }
    }

    private protected override void Draw(SKCanvas canvas, Rect area, Color color)
    {
        canvas.Save();
        if (FillAmount < 1)
        {
            canvas.ClipRect(new Rect(area.Min.X, area.Min.Y, area.Width * FillAmount, area.Height).ToSkia());
        }

        if (Sprite == null)
        {
            (Plain.Color, Plain.IsAntialias) = (color.ToSkia(), CornerRadius > 0);
            canvas.DrawRoundRect(area.ToSkia(), CornerRadius, CornerRadius, Plain);
        }
        else if (KeepsAspect || Covers)
        {
            var fit = area.Size / Sprite.Size;
            var scale = Covers ? Math.Max(fit.X, fit.Y) : Math.Min(fit.X, fit.Y);
            Sprite.Draw(canvas, Rect.Around(area.Center, Sprite.Size * scale), color);
        }
        else
        {
            Sprite.DrawSliced(canvas, area, color, Sprite.PixelsPerUnit);
        }

        canvas.Restore();
    }
}
