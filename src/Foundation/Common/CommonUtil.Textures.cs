namespace Common;

// Copying and resizing pixels.
public sealed partial class CommonUtil
{
    /// <summary>A copy whose fully transparent pixels are all zero.</summary>
    public static Bitmap GetClone2(Bitmap t, bool applyImmediately) =>
        new(t.Width, t.Height, (x, y) => t[x, y].A > 0 ? t[x, y] : Color.Clear);

    public Bitmap GetClone(Bitmap t, bool applyImmediately)
    {
        var clone = new Bitmap(t.Width, t.Height);
        CopyTexture(t, new Rect(0, 0, t.Width, t.Height), clone);
        return clone;
    }

    /// <summary>Copies a part of one picture into the bottom left corner of another.</summary>
    public void CopyTexture(Bitmap source, Rect sourceRect, Bitmap destination)
    {
        for (var y = 0; y < (int)sourceRect.Height; y++)
        {
            for (var x = 0; x < (int)sourceRect.Width; x++)
            {
                destination[x, y] = source[(int)sourceRect.Min.X + x, (int)sourceRect.Min.Y + y];
            }
        }
    }

    public Sprite ToSprite(Bitmap t, float pixelsPerUnit) => t.ToSprite(pixelsPerUnit);

    /// <summary>Each new pixel is the mean of the old ones within half a new pixel of its corner.</summary>
    public Bitmap ResizeTexture(Bitmap source, Vector2 size)
    {
        var sourceSize = new Vector2(source.Width, source.Height);
        var step = sourceSize / size;
        return new Bitmap((int)size.X, (int)size.Y, (x, y) =>
        {
            var corner = new Vector2(x, y) * step;
            return Mean(
                source, Vector2.Max(corner - step / 2, Vector2.Zero), Vector2.Min(corner + step / 2, sourceSize));
        });
    }

    private static Color Mean(Bitmap source, Vector2 min, Vector2 max)
    {
        var (mean, count) = (Color.Clear, 0);
        for (var y = (int)min.Y; y < MathF.Ceiling(max.Y); y++)
        {
            for (var x = (int)min.X; x < MathF.Ceiling(max.X); x++)
            {
                mean = Color.Lerp(mean, source[x, y], 1f / ++count);
            }
        }

        return mean;
    }
}
