/*
 * Reads the format and size from the header before any pixel memory is reserved, and answers null
 * when a check or the decoding fails. A file cut short counts as failed, even if part of it could
 * be decoded.
 */
using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Decodes pictures that come from outside the game, and so may be anything.</summary>
internal static class ImageDecoder
{
    public const int MaxSide = 4096;

    public static SKImage? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Math.Max(codec.Info.Width, codec.Info.Height) > MaxSide)
        {
            return null;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
