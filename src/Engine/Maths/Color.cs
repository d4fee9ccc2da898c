/*
 * Carries colours as four floats and converts them from hex text or bytes, and to the bytes of the
 * drawing library. Hex and TryHex bring each notation to eight digits and let FromBytes scale the
 * channels. Lerp and the product don't clamp, so a channel may leave 0 to 1 until ToByte clamps
 * it.
 */
using System.Globalization;
using SkiaSharp;

namespace Morvi.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    public static bool TryHex(string text, out Color color)
    {
        var digits = text.TrimStart('#');
        // Short digits are doubled and a missing alpha becomes ff, so "#f80" is read as
        // "ff8800ff".
        digits = digits.Length switch
        {
            3 => string.Concat(digits.Select(digit => new string(digit, 2))) + "ff",
            6 => digits + "ff",
            8 => digits,
            _ => "",
        };
        var isColor = uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits);
        // Red is the top byte and alpha the lowest. A failed parse leaves bits at 0, which gives
        // transparent black beside the false result.
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return isColor;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Rounds to the nearest byte: 0.5 gives 127.5, which goes to the even 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
