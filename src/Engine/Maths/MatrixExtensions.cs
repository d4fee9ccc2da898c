using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Hands the engine's matrices to the drawing library.</summary>
internal static class MatrixExtensions
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
