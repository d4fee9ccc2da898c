using SkiaSharp;

namespace Morvi.Engine;

/// <summary>
/// Arrays for drawing copies of a picture at once, kept for each count: Skia takes the count from their length, and
/// a frame must not make new ones.
/// </summary>
internal static class CopyArrays
{
    private static readonly Dictionary<int, (SKRect[], SKRotationScaleMatrix[], SKColor[])> ByCount = [];

    public static (SKRect[] Areas, SKRotationScaleMatrix[] Places, SKColor[] Lights) For(int count)
    {
        if (!ByCount.TryGetValue(count, out var arrays))
        {
            arrays = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
            ByCount[count] = arrays;
        }

        return arrays;
    }
}
