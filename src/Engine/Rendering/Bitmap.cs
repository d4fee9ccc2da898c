using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Pixels that can be read and written, counted from the bottom left.</summary>
public sealed class Bitmap(int width, int height)
{
    private readonly Color[] _pixels = new Color[width * height];

    public Bitmap(int width, int height, Func<int, int, Color> colorAt)
        : this(width, height)
    {
        for (var i = 0; i < _pixels.Length; i++)
        {
            _pixels[i] = colorAt(i % width, i / width);
        }
    }

    public int Width => width;
    public int Height => height;

    public Color this[int x, int y]
    {
        get => _pixels[y * width + x];
        set => _pixels[y * width + x] = value;
    }

    /// <summary>A picture of the pixels as they are now, with its pivot in the centre.</summary>
    public Sprite ToSprite(float pixelsPerUnit)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Pixels = [.. _pixels.Chunk(width).Reverse().SelectMany(row => row).Select(color => color.ToSkia())];
        return new Sprite("", SKImage.FromBitmap(bitmap), pixelsPerUnit);
    }

    internal static Bitmap From(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return new Bitmap(image.Width, image.Height, (x, y) =>
        {
            var pixel = bitmap.GetPixel(x, image.Height - 1 - y);
            return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        });
    }
}
