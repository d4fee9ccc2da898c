using SkiaSharp;

namespace Morvi.Engine;

/// <summary>
/// Arrays for drawing copies of a picture at once, kept for each count: Skia takes the count from their length, and
/// a frame must not make new ones.
/// </summary>
internal static class CopyArrays
{
    private static readonly Dictionary<int, (SKRect[], SKRotationScaleMatrix[], SKColor[])> Sprites = [];
    private static readonly Dictionary<int, (SKPoint[], SKPoint[], SKColor[], ushort[])> Triangles = [];

    static CopyArrays() => Statics.OnReset(() =>
    {
        Sprites.Clear();
        Triangles.Clear();
    });

    public static (SKRect[] Areas, SKRotationScaleMatrix[] Places, SKColor[] Lights) SpritesFor(int count)
    {
        if (!Sprites.TryGetValue(count, out var arrays))
        {
            arrays = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
            Sprites[count] = arrays;
        }

        return arrays;
    }

    /// <summary>Four corners to each copy, clockwise from the top left, and the order of its two triangles.</summary>
    public static (SKPoint[] Corners, SKPoint[] Pixels, SKColor[] Lights, ushort[] Order) TrianglesFor(int count)
    {
        if (!Triangles.TryGetValue(count, out var arrays))
        {
            var order = new ushort[count * 6];
            for (var i = 0; i < count; i++)
            {
                ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
                for (var j = 0; j < twoTriangles.Length; j++)
                {
                    order[(i * 6) + j] = (ushort)((i * 4) + twoTriangles[j]);
                }
            }

            arrays = (new SKPoint[count * 4], new SKPoint[count * 4], new SKColor[count * 4], order);
            Triangles[count] = arrays;
        }

        return arrays;
    }
}
