/*
 * Shapes a text once, in the constructor, and then answers questions about it and draws it. The
 * text is broken into lines, shrunk until it fits the room, balanced, and only then placed, which
 * fills _lines and _pieces for drawing, carets and links. The text block does the shaping and
 * breaking, while line heights, alignment, bold, italics and underlines are worked out here.
 * Stored places run downwards from the top; the public methods turn the sign of y.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Morvi.Engine;

/// <summary>A text shaped and broken into lines. Its points are measured from its top left corner, y up.</summary>
internal sealed class TextLayout : IDisposable
{
    // The fonts disagree widely on their line heights, so lines are spaced by the font size alone.
    private const float LineHeight = 1.28f;
    private const float Baseline = 0.96f;
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineWidth = 0.06f;
    private const float ItalicSkew = -0.2f;
    private const float ShrinkStep = 0.93f;
    /// <summary>
    /// Slack in measured widths and heights, so that rounding alone neither wraps a line nor
    /// shrinks the text.
    /// </summary>
    private const float FitTolerance = 0.5f;
    private const float BalanceTolerance = 1;

    /// <summary>
    /// Shared by the layouts, so Draw sets the colour before each use.
    /// </summary>
    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly TextBlock _block = new() { FontMapper = Typefaces.Shared, BaseDirection = TextDirection.Auto };
    /// <summary>
    /// Leads from a shaped run back to its span, which knows the link, colour and decorations that
    /// the block is not told about.
    /// </summary>
    private readonly Dictionary<IStyle, TextSpan> _spanOfStyle = [];
    /// <summary>
    /// Shift is what has to be added to the block's x to get the aligned x.
    /// </summary>
    private readonly List<(float Shift, float Top, float Height)> _lines = [];
    private readonly List<TextPiece> _pieces = [];

    public TextLayout(TextFormat format)
    {
        Format = format;
        Typefaces.Shared.PrepareFor(format.Text);
        var text = format.Text.ReplaceLineEndings("\n");
        var spans = format.IsRich ? RichText.Parse(text) : [new TextSpan(text)];

        // The lowest scale allowed: 20 for a font size of 40 gives 0.5, and without a minimum it
        // is 1, so the loop never runs.
        var smallest = format.MinFontSize > 0 ? format.MinFontSize / format.FontSize : 1;
        var scale = 1f;
        BreakLines(spans, scale);
        while (scale > smallest && (Size.X > format.Room.X + FitTolerance || Size.Y > format.Room.Y + FitTolerance))
        {
            // The steps go 1, 0.93, 0.865 and so on, and the last lands exactly on the minimum.
            // There the loop ends, even if the text still does not fit.
            scale = Math.Max(smallest, scale * ShrinkStep);
            BreakLines(spans, scale);
        }

        Balance(spans, scale);
        PlaceLines();
    }

    public TextFormat Format { get; }

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Glyph 0 is the one a font shows for a character it lacks.
    /// </summary>
    public bool HasMissingLetters => _block.FontRuns.Where(IsVisible).Any(run => run.Glyphs.Contains((ushort)0));

    public string? LinkAt(Vector2 point)
    {
        foreach (var piece in _pieces)
        {
            if (piece.Box.Contains(point.X, -point.Y))
            {
                return piece.Style.Link;
            }
        }

        return null;
    }

    /// <summary>The line that a caret covers when it stands before the code point with this index.</summary>
    public Rect CaretAt(int index)
    {
        // The last code point is the line break added in BreakLines, so standing before it means
        // the end of the text.
        var caret = _block.GetCaretInfo(new CaretPosition(Math.Min(index, _block.Length - 1)));
        var (shift, top, height) = _lines[caret.LineIndex];
        return new Rect(caret.CaretXCoord + shift, -top - height, 0, height);
    }

    /// <summary>The code point before which a click at this point puts the caret.</summary>
    public int IndexAt(Vector2 point)
    {
        // A point above the first line finds none and counts as on the first; one below the text
        // falls to the last.
        var line = Math.Max(0, _lines.FindLastIndex(candidate => candidate.Top <= -point.Y));
        var hit = _block.HitTestLine(line, point.X - _lines[line].Shift);
        return Math.Clamp(hit.ClosestCodePointIndex, 0, _block.Length - 1);
    }

    public void Draw(SKCanvas canvas, Vector2 topLeft, Color color, Color outline, float outlineWidth)
    {
        canvas.Save();
        canvas.Translate(topLeft.X, topLeft.Y);
        // Glyphs and boxes are laid out with y down, on a canvas where y goes up.
        canvas.Scale(1, -1);
        if (outlineWidth > 0)
        {
            // Cubed, or the outline would show through letters that are fading.
            Stroke.Color = outline.WithAlpha(outline.A * color.A * color.A * color.A).ToSkia();
            // A stroke lies half inside the letter, where the fill covers it, so twice the width
            // leaves the wanted width outside. The outlines are drawn in a pass of their own, or
            // they would cover neighbouring letters.
            Stroke.StrokeWidth = outlineWidth * 2;
            foreach (var piece in _pieces)
            {
                canvas.DrawText(piece.Glyphs, 0, 0, Stroke);
            }
        }

        foreach (var piece in _pieces)
        {
            // A span's own colour is also multiplied by the text's alpha, so that it fades along
            // with the rest.
            Fill.Color = (piece.Style.Color is { } own ? own.WithAlpha(own.A * color.A) : color).ToSkia();
            canvas.DrawText(piece.Glyphs, 0, 0, Fill);
            if (piece.Style.IsUnderlined)
            {
                canvas.DrawRect(piece.Underline, Fill);
            }
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        _pieces.ForEach(piece => piece.Glyphs.Dispose());
        _block.Clear();
    }

    /// <summary>
    /// The largest font size on the line decides: sizes 20 and 50 together give 50 * 1.28 = 64.
    /// </summary>
    private static float HeightOf(TextLine line) => line.Runs.Max(run => run.Style.FontSize) * LineHeight;

    private static bool IsVisible(FontRun run) => run.RunKind != FontRunKind.TrailingWhitespace;

    private bool IsWrapped => Format.Wraps && float.IsFinite(Format.Room.X);

    private void BreakLines(List<TextSpan> spans, float scale) =>
        BreakLines(spans, scale, IsWrapped ? Math.Max(1, Format.Room.X) + FitTolerance : null);

    /// <summary>
    /// Narrows the lines as far as they go without one more of them, as a typesetter would. Greedy breaking fills
    /// each line to the room and leaves the last one with whatever is over, often a single word.
    /// </summary>
    private void Balance(List<TextSpan> spans, float scale)
    {
        var (lineCount, widest) = (_block.Lines.Count, Size.X);
        var givenLines = spans.Sum(span => span.Text.Count(letter => letter == '\n')) + 1;
        // With no more lines than the text's own line breaks give, nothing has wrapped and there
        // is nothing to even out.
        if (!Format.Balances || !IsWrapped || lineCount <= givenLines)
        {
            return;
        }

        // A binary search: wideEnough always keeps the line count, and tooNarrow is taken to
        // exceed it. From a widest line of 300, nine halvings bring the two within one unit.
        var (tooNarrow, wideEnough) = (0f, widest + FitTolerance);
        while (wideEnough - tooNarrow > BalanceTolerance)
        {
            var width = (tooNarrow + wideEnough) / 2;
            BreakLines(spans, scale, width);
            (tooNarrow, wideEnough) = _block.Lines.Count > lineCount ? (width, wideEnough) : (tooNarrow, width);
        }

        // The last width tried may have been too narrow, so the block is broken again at the one
        // known to work.
        BreakLines(spans, scale, wideEnough);
    }

    private void BreakLines(List<TextSpan> spans, float scale, float? maxWidth)
    {
        _block.Clear();
        _spanOfStyle.Clear();
        _block.MaxWidth = maxWidth;

        // The closing line break gives an empty text, and one that ends in a line break, a last line.
        foreach (var span in spans.Append(spans.LastOrDefault() with { Text = "\n" }))
        {
            var size = (span.Size ?? Format.FontSize) * scale;
            var style = new Style { FontFamily = Format.Font.Family, FontSize = size };
            // A new style object for each span, even when sizes are equal, keeps their runs apart
            // in the lookup.
            _spanOfStyle[style] = span;
            _block.AddText(span.Text, style);
        }

        Size = new Vector2(_block.Lines.Max(line => line.Width), _block.Lines.Sum(HeightOf));
    }

    private void PlaceLines()
    {
        var top = 0f;
        foreach (var line in _block.Lines)
        {
            var visible = line.Runs.Where(IsVisible).ToList();
            var left = visible.Count > 0 ? visible.Min(run => run.XCoord) : line.Runs[0].XCoord;
            var shift = (Size.X - line.Width) * (int)Format.Align / 2 - left;
            var height = HeightOf(line);
            _lines.Add((shift, top, height));
            foreach (var run in visible.Where(run => run.Glyphs.Length > 0))
            {
                _pieces.Add(MakePiece(run, shift, top, height));
            }

            top += height;
        }
    }

    private TextPiece MakePiece(FontRun run, float shift, float top, float height)
    {
        var span = _spanOfStyle[run.Style];
        var size = run.Style.FontSize;
        // The height over LineHeight is the line's largest font size, so runs of different sizes
        // share a baseline. At size 50 it lies 48 below the top.
        var baseline = top + height / LineHeight * Baseline;
        // Glyph positions include the block's own baseline, which is taken off and replaced by
        // this one.
        var offset = new SKPoint(shift, baseline - run.Line.YCoord - run.Line.BaseLine);

        using var font = new SKFont(run.Typeface, size, skewX: span.IsItalic ? ItalicSkew : 0)
        {
            Embolden = span.IsBold,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            BaselineSnap = false,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(point => point + offset)]);

        // As tall as the line, not the letters, so a small link can be hit anywhere in the line's
        // height.
        var box = SKRect.Create(run.XCoord + shift, top, run.Width, height);
        var underline = SKRect.Create(box.Left, baseline + size * UnderlineDrop, run.Width, size * UnderlineWidth);
        return new TextPiece(builder.Build()!, box, underline, span);
    }
}
