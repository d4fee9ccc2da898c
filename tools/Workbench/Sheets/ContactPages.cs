/*
 * Gathers labelled cells into rows, then splits the rows into pages and draws them as PNG files.
 * Add and AddHeading only measure and store; a cell's Draw runs during Save, so whatever it
 * captures must stay usable until then. The measuring in WidthOf and Row must agree with the
 * drawing in SavePage and DrawCell, or cells would overlap or run off the page.
 */
using SkiaSharp;

namespace Quorvan.Workbench;

/// <summary>Flows cells into rows, and rows into PNG pages small enough to read on a screen.</summary>
internal sealed class ContactPages(Color background)
{
    /// <summary>
    /// Limits both the width at which a row wraps and the height at which a page ends, in pixels.
    /// </summary>
    private const int PageSide = 1600;
    private const int Gap = 8;
    private const int LineHeight = 18;
    private const int PivotArm = 5;

    private static readonly SKColor MarkColor = new(0xe0, 0x10, 0x50);
    /// <summary>
    /// Falls back to an installed family when the font file cannot be loaded.
    /// </summary>
    private static readonly SKFont Font =
        new(SKTypeface.FromFile(Content.PathOf("fonts/NotoSans.ttf")) ?? SKTypeface.FromFamilyName("DejaVu Sans"), 14);

    /// <summary>
    /// Starts with a row without a heading, so that Add has a last row to put a cell in.
    /// </summary>
    private readonly List<Row> _rows = [new("")];

    /// <summary>
    /// Dark text on a light background and the reverse; 1.5 is the middle of the sum if each
    /// channel runs from 0 to 1.
    /// </summary>
    private SKColor Ink => background.R + background.G + background.B > 1.5f ? SKColors.Black : SKColors.White;

    /// <summary>The scale at which this many cells of these bounds fill a row.</summary>
    public static float ScaleToFit(Rect bounds, int count) =>
        ((PageSide - Gap) / count - Gap - 1) / (bounds.Width * Sprite.PixelsPerUnit);

    public void AddHeading(string heading) => _rows.Add(new Row(heading));

    public void Add(Cell cell)
    {
        // Leaves 1600 - 2 * (8 + 18) - 1 = 1547 pixels for the picture. With heading, label and
        // gaps that makes 1599, so even a headed row fits on one page.
        var tallest = (PageSide - 2 * (Gap + LineHeight) - 1) / (cell.Bounds.Height * Sprite.PixelsPerUnit);
        // The scale is only ever lowered here, to keep the cell within one row and one page.
        cell = cell with { Scale = Math.Min(cell.Scale, Math.Min(ScaleToFit(cell.Bounds, 1), tallest)) };
        // An empty row takes the cell whatever its width, so a very long label cannot cause
        // endless wrapping.
        if (_rows[^1].Cells.Count > 0 && _rows[^1].Width + WidthOf(cell) > PageSide)
        {
            _rows.Add(new Row(""));
        }

        _rows[^1].Cells.Add(cell);
    }

    /// <summary>Writes FILE.png, FILE-2.png and so on, and answers with their names.</summary>
    public List<string> Save(string file)
    {
        var pages = new List<List<Row>> { new() };
        foreach (var row in _rows)
        {
            if (Gap + pages[^1].Sum(above => above.Height) + row.Height > PageSide)
            {
                pages.Add([]);
            }

            pages[^1].Add(row);
        }

        // The full path gives a bare file name a directory too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var stem = Path.ChangeExtension(file, null);
        var files = pages.Select((_, index) => index == 0 ? file : $"{stem}-{index + 1}.png").ToList();
        foreach (var (name, rows) in files.Zip(pages))
        {
            SavePage(name, rows);
        }

        return files;
    }

    private static Vector2 SizeOf(Cell cell) => cell.Bounds.Size * Sprite.PixelsPerUnit * cell.Scale;

    /// <summary>
    /// The label and note can be wider than the picture, and the wider of the two sets the column.
    /// </summary>
    private static int WidthOf(Cell cell) =>
        (int)MathF.Ceiling(Math.Max(SizeOf(cell).X, Font.MeasureText($"{cell.Label} {cell.Note}"))) + Gap;

    /// <summary>
    /// Text is drawn from its baseline, so the font size is added to the top.
    /// </summary>
    private static void Write(SKCanvas canvas, string text, float x, float top, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, x, top + Font.Size, SKTextAlign.Left, Font, paint);
    }

    private void SavePage(string file, List<Row> rows)
    {
        // A page is as wide as its widest row or heading, not always the full page side.
        var width = rows.Max(row => Math.Max(row.Width, (int)Font.MeasureText(row.Heading) + 2 * Gap));
        using var surface = SKSurface.Create(new SKImageInfo(width, Gap + rows.Sum(row => row.Height)));
        surface.Canvas.Clear(background.ToSkia());
        var top = Gap;
        foreach (var row in rows)
        {
            Write(surface.Canvas, row.Heading, Gap, top, Ink);
            var left = Gap;
            foreach (var cell in row.Cells)
            {
                DrawCell(surface.Canvas, cell, left, top + row.HeadingHeight);
                left += WidthOf(cell);
            }

            top += row.Height;
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    private void DrawCell(SKCanvas canvas, Cell cell, float left, float top)
    {
        var area = SKRect.Create(left, top, SizeOf(cell).X, SizeOf(cell).Y);
        var zoom = Sprite.PixelsPerUnit * cell.Scale;
        // Where the drawing's origin lands. With bounds from (-1, -0.5) to (1, 2), a zoom of 100
        // and the corner at (8, 8), it is (108, 208).
        var pivot = new SKPoint(left - cell.Bounds.Min.X * zoom, top + cell.Bounds.Max.Y * zoom);
        using var faint = new SKPaint { Color = Ink.WithAlpha(14) };
        using var mark = new SKPaint { Color = MarkColor.WithAlpha(170) };
        canvas.DrawRect(area, faint);
        if (cell.HasGroundLine)
        {
            canvas.DrawLine(area.Left, pivot.Y, area.Right, pivot.Y, mark);
        }

        canvas.Save();
        canvas.Translate(pivot);
        // The negative factor turns y upwards for the cell; Restore then brings back plain pixels
        // for the marks and the text.
        canvas.Scale(zoom, -zoom);
        cell.Draw(canvas);
        canvas.Restore();
        canvas.DrawLine(pivot.X - PivotArm, pivot.Y, pivot.X + PivotArm, pivot.Y, mark);
        canvas.DrawLine(pivot.X, pivot.Y - PivotArm, pivot.X, pivot.Y + PivotArm, mark);
        Write(canvas, cell.Label, left, area.Bottom, Ink);
        Write(canvas, cell.Note, left + Font.MeasureText($"{cell.Label} "), area.Bottom, MarkColor);
    }

    private sealed record Row(string Heading)
    {
        public List<Cell> Cells { get; } = [];

        public int HeadingHeight => Heading == "" ? 0 : LineHeight;

        public int Width => Gap + Cells.Sum(WidthOf);

        public int Height => HeadingHeight + TallestCell + LineHeight + Gap;

        /// <summary>
        /// A row without cells counts as 0 high, where Max alone would throw.
        /// </summary>
        private int TallestCell => (int)Cells.Select(cell => SizeOf(cell).Y).DefaultIfEmpty().Max();
    }
}
