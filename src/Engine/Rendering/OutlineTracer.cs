using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Finds the outer edges of the solid parts of an image.</summary>
internal static class OutlineTracer
{
    private const byte SolidAlpha = 128;

    /// <summary>Islands of fewer pixels than this are specks.</summary>
    private const float MinArea = 12;

    /// <summary>The polygons, largest first, as they lie when the image covers <paramref name="bounds"/>.</summary>
    public static List<Vector2[]> Trace(SKImage image, Rect bounds)
    {
        using var bitmap = SKBitmap.FromImage(image);
        var pixels = bitmap.Pixels;
        var (width, height) = (image.Width, image.Height);
        var topsWalked = new bool[pixels.Length];
        var loops = new List<List<Vector2>>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (IsSolid(x, y) && !IsSolid(x, y - 1) && !topsWalked[y * width + x])
                {
                    loops.Add(Walk(x, y));
                }
            }
        }

        // A hole is walked the other way round, so its area is negative.
        var scale = bounds.Size / new Vector2(width, -height);
        var topLeft = new Vector2(bounds.Min.X, bounds.Max.Y);
        var islands = loops.Where(loop => Area(loop) >= MinArea).OrderByDescending(Area);
        return [.. islands.Select(loop => loop.Select(corner => topLeft + corner * scale).ToArray())];

        bool IsSolid(int x, int y) =>
            x >= 0 && y >= 0 && x < width && y < height && pixels[y * width + x].Alpha >= SolidAlpha;

        // Follows the edges between pixels, with the solid on the right hand, and notes each turn.
        List<Vector2> Walk(int startX, int startY)
        {
            var corners = new List<Vector2>();
            var (x, y, dx, dy) = (startX, startY, 1, 0);
            do
            {
                if (dx == 1)
                {
                    topsWalked[y * width + x] = true;
                }

                (x, y) = (x + dx, y + dy);
                var aheadRight = IsSolid(x + (dx - dy - 1) / 2, y + (dy + dx - 1) / 2);
                var aheadLeft = IsSolid(x + (dx + dy - 1) / 2, y + (dy - dx - 1) / 2);
                if (!aheadRight || aheadLeft)
                {
                    corners.Add(new Vector2(x, y));
                    (dx, dy) = aheadRight ? (dy, -dx) : (-dy, dx);
                }
            }
            while ((x, y, dx) != (startX, startY, 1));
            return corners;
        }
    }

    private static float Area(List<Vector2> loop) =>
        loop.Zip(loop.Skip(1).Append(loop[0]), (from, to) => from.X * to.Y - to.X * from.Y).Sum() / 2;
}
