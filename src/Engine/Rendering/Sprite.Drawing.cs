using SkiaSharp;

namespace Morvi.Engine;

// Every canvas here has y pointing up.
public sealed partial class Sprite
{
    /// <summary>Shown smaller than this, a picture would shimmer without its mipmaps.</summary>
    private const float MipmapScale = 0.7f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private static readonly SKPaint CopyPaint = new();

    /// <summary>Draws the picture with its pivot at the origin.</summary>
    internal void Draw(SKCanvas canvas, Tint tint) => Draw(canvas, Bounds, tint);

    /// <summary>Stretches the whole picture over the destination.</summary>
    internal void Draw(SKCanvas canvas, Rect destination, Tint tint)
    {
        if (Begin(canvas, destination, tint) is { } image)
        {
            var area = SKRect.Create(destination.Width, destination.Height);
            var sampling = SamplingOf(canvas, image, destination.Size);
            canvas.DrawImage(OnCanvas(canvas, image, sampling), area, sampling, tint.ToPaint());
            canvas.Restore();
        }
    }

    /// <summary>
    /// Draws the picture with its pivot at the origin, cut by a mask's picture where <paramref name="maskSpace"/>
    /// puts it. That takes no layers, since the mask's pixels cut the picture's as they are drawn.
    /// </summary>
    /// <param name="cut">What of the picture the mask keeps: what lies inside it, or outside.</param>
    /// <returns>False, and nothing drawn, when the mask has no pixels to cut with.</returns>
    internal bool DrawCut(SKCanvas canvas, Tint tint, Sprite mask, SKMatrix maskSpace, SKBlendMode cut)
    {
        if (mask.Image is not { } shape)
        {
            return false;
        }

        if (Begin(canvas, Bounds, tint) is not { } image)
        {
            return true;
        }

        var sampling = SamplingOf(canvas.TotalMatrix, image, Size);
        image = OnCanvas(canvas, image, sampling);
        canvas.Scale(Size.X / image.Width, Size.Y / image.Height);

        // The mask is placed as its own drawing would place it, from its pixels to those of this picture.
        var shapeArea = mask.Bounds;
        var shapeOnCanvas = maskSpace.PreConcat(SKMatrix.CreateScaleTranslation(1, -1, shapeArea.Min.X, shapeArea.Max.Y));
        var shapeSampling = mask.SamplingOf(shapeOnCanvas, shape, mask.Size);
        shape = mask.OnCanvas(canvas, shape, shapeSampling);
        var shapePixels = SKMatrix.CreateScale(mask.Size.X / shape.Width, mask.Size.Y / shape.Height);
        var shapeOnPicture = canvas.TotalMatrix.Invert().PreConcat(shapeOnCanvas).PreConcat(shapePixels);

        const SKShaderTileMode Outside = SKShaderTileMode.Decal;
        var kept = _raster?.ShaderOf(image, sampling);
        using var own = kept == null ? ShaderOf(image, sampling) : null;
        var picture = kept ?? own!;
        using var cutter = shape.ToShader(Outside, Outside, shapeSampling, shapeOnPicture);
        using var both = SKShader.CreateBlend(cut, picture, cutter);
        var paint = tint.ToPaint();
        paint.Shader = both;
        canvas.DrawRect(SKRect.Create(image.Width, image.Height), paint);
        paint.Shader = null;
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// One copy of a picture: where it goes, from its top left corner in units to the canvas, and its tint.
    /// </summary>
    internal readonly record struct Copy(Matrix3x2 Place, SKColor Light);

    /// <summary>
    /// Draws copies of the picture at once, each tinted as <see cref="Tint"/> would with black left black. Copies
    /// that are only turned and scaled alike both ways go as sprites; others as two triangles each.
    /// </summary>
    internal void DrawCopies(SKCanvas canvas, List<Copy> copies, SKBlendMode blend, bool areEven)
    {
        if (Image is not { } image || Size == Vector2.Zero)
        {
            return;
        }

        var matrix = canvas.TotalMatrix;
        var onCanvas = Math.Max(
            new Vector2(matrix.ScaleX, matrix.SkewY).Length(),
            new Vector2(matrix.SkewX, matrix.ScaleY).Length());
        var (smallest, largest) = (float.MaxValue, 0f);
        foreach (var (place, _) in copies)
        {
            var across = new Vector2(place.M11, place.M12).Length() * Size.X / image.Width;
            var down = new Vector2(place.M21, place.M22).Length() * Size.Y / image.Height;
            var scale = Math.Max(across, down) * onCanvas;
            (smallest, largest) = (Math.Min(smallest, scale), Math.Max(largest, scale));
        }

        _raster?.NoteDrawn(image, largest, isUnturned: false);
        var sampling = SamplesNearest ? Exact : smallest < MipmapScale ? Shrunk : Smooth;
        image = OnCanvas(canvas, image, sampling);
        CopyPaint.BlendMode = blend;
        if (areEven)
        {
            DrawAsSprites(canvas, image, copies, sampling);
        }
        else
        {
            DrawAsTriangles(canvas, image, copies, sampling);
        }
    }

    private void DrawAsSprites(SKCanvas canvas, SKImage image, List<Copy> copies, SKSamplingOptions sampling)
    {
        // Pixels are whole, so their width and height may differ from the size by a hair; this is their mean.
        var pixel = (Size.X / image.Width + Size.Y / image.Height) / 2;
        var (areas, places, lights) = CopyArrays.SpritesFor(copies.Count);
        for (var i = 0; i < copies.Count; i++)
        {
            var (m, light) = copies[i];
            areas[i] = SKRect.Create(image.Width, image.Height);
            places[i] = new SKRotationScaleMatrix(m.M11 * pixel, m.M12 * pixel, m.M31, m.M32);
            lights[i] = light;
        }

        canvas.DrawAtlas(image, areas, places, lights, SKBlendMode.Modulate, sampling, CopyPaint);
    }

    private void DrawAsTriangles(SKCanvas canvas, SKImage image, List<Copy> copies, SKSamplingOptions sampling)
    {
        var (corners, pixels, lights, order) = CopyArrays.TrianglesFor(copies.Count);
        ReadOnlySpan<Vector2> square = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var i = 0; i < copies.Count; i++)
        {
            var (m, light) = copies[i];
            for (var corner = 0; corner < square.Length; corner++)
            {
                var at = Vector2.Transform(square[corner] * Size, m);
                corners[(i * 4) + corner] = new SKPoint(at.X, at.Y);
                pixels[(i * 4) + corner] = new SKPoint(square[corner].X * image.Width, square[corner].Y * image.Height);
                lights[(i * 4) + corner] = light;
            }
        }

        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, pixels, lights, order);
        var kept = _raster?.ShaderOf(image, sampling);
        using var own = kept == null ? ShaderOf(image, sampling) : null;
        CopyPaint.Shader = kept ?? own;
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, CopyPaint);
        CopyPaint.Shader = null;
    }

    /// <summary>Stretches the middle of the picture over the destination, while its borders keep their size.</summary>
    /// <param name="borderScale">The canvas's units to one unit of the picture: 100 where it counts pixels.</param>
    internal void DrawSliced(SKCanvas canvas, Rect destination, Tint tint, float borderScale = 1)
    {
        if (Borders == default)
        {
            Draw(canvas, destination, tint);
            return;
        }

        if (Begin(canvas, destination, tint) is not { } image)
        {
            return;
        }

        // Borders that do not fit shrink alike in both directions, which keeps round corners round.
        var fitAcross = destination.Width / (Borders.Left + Borders.Right);
        var fitDown = destination.Height / (Borders.Top + Borders.Bottom);
        var scale = Math.Min(borderScale, Math.Min(fitAcross, fitDown));
        var pixels = new Vector2(image.Width, image.Height);
        var from = Cuts(pixels, pixels / Size);
        var to = Cuts(destination.Size, new Vector2(scale));
        ReadOnlySpan<Vector2> source = [Vector2.Zero, from.Near, from.Far, pixels];
        ReadOnlySpan<Vector2> target = [Vector2.Zero, to.Near, to.Far, destination.Size];
        var sampling = SamplingOf(canvas, image, Size * scale);
        image = OnCanvas(canvas, image, sampling);
        var paint = tint.ToPaint();
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                canvas.DrawImage(image, Cell(source, column, row), Cell(target, column, row), sampling, paint);
            }
        }

        canvas.Restore();
    }

    /// <summary>Repeats the picture over the destination, from its lower left corner.</summary>
    internal void DrawTiled(SKCanvas canvas, Rect destination, Tint tint)
    {
        if (Size == Vector2.Zero)
        {
            return;
        }

        canvas.Save();
        canvas.ClipRect(destination.ToSkia());
        for (var y = destination.Min.Y; y < destination.Max.Y; y += Size.Y)
        {
            for (var x = destination.Min.X; x < destination.Max.X; x += Size.X)
            {
                Draw(canvas, new Rect(x, y, Size.X, Size.Y), tint);
            }
        }

        canvas.Restore();
    }

    private SKImage OnCanvas(SKCanvas canvas, SKImage image, SKSamplingOptions sampling) =>
        _raster?.OnCanvas(canvas, image, sampling.Mipmap != SKMipmapMode.None) ?? image;

    private static SKShader ShaderOf(SKImage image, SKSamplingOptions sampling) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);

    private static SKRect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);

    /// <summary>How the image is sampled, drawn at this size; the picture's pixels then follow that size.</summary>
    private SKSamplingOptions SamplingOf(SKCanvas canvas, SKImage image, Vector2 size) =>
        SamplingOf(canvas.TotalMatrix, image, size);

    private SKSamplingOptions SamplingOf(SKMatrix matrix, SKImage image, Vector2 size)
    {
        var across = new Vector2(matrix.ScaleX, matrix.SkewY).Length() * size.X / image.Width;
        var down = new Vector2(matrix.SkewX, matrix.ScaleY).Length() * size.Y / image.Height;
        var scale = Math.Max(across, down);
        _raster?.NoteDrawn(image, scale, isUnturned: matrix.SkewX == 0 && matrix.SkewY == 0);
        if (SamplesNearest || IsPixelForPixel(matrix, image, across, down))
        {
            // Smoothing would only blur it by a fraction of a pixel, and costs a software renderer a quarter more.
            return Exact;
        }

        return scale < MipmapScale ? Shrunk : Smooth;
    }

    /// <summary>
    /// Whether the picture is drawn unturned at its own size, give or take the half pixel by which its size was
    /// rounded to whole pixels.
    /// </summary>
    private static bool IsPixelForPixel(SKMatrix matrix, SKImage image, float across, float down) =>
        matrix.SkewX == 0 && matrix.SkewY == 0 && MathF.Abs(across - 1) * image.Width <= 0.5f &&
        MathF.Abs(down - 1) * image.Height <= 0.5f;

    /// <summary>The top left and bottom right corners of the stretching middle, within an area of this size.</summary>
    private (Vector2 Near, Vector2 Far) Cuts(Vector2 size, Vector2 scale)
    {
        var near = new Vector2(Borders.Left, Borders.Top) * scale;
        var far = size - new Vector2(Borders.Right, Borders.Bottom) * scale;

        // Where two borders meet, a sliver of a middle is left to stretch.
        return (near, Vector2.Max(far, near + size * 1e-5f));
    }

    /// <summary>If there is anything to see, saves the canvas and turns it y-down at the top left corner.</summary>
    private SKImage? Begin(SKCanvas canvas, Rect destination, Tint tint)
    {
        var isHidden = tint.Light.A <= 0 || destination.Width <= 0 || destination.Height <= 0;
        if (isHidden || canvas.QuickReject(destination.ToSkia()) || Image is not { } image)
        {
            return null;
        }

        canvas.Save();
        canvas.Concat(SKMatrix.CreateScaleTranslation(1, -1, destination.Min.X, destination.Max.Y));
        return image;
    }
}
