using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Shaped letters of one font and style on one line, measured down from the text's top left corner.</summary>
internal readonly record struct TextPiece(SKTextBlob Glyphs, SKRect Box, SKRect Underline, TextSpan Style);
