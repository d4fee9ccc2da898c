using SkiaSharp;

namespace Morvi.Engine;

/// <summary>A picture with a pivot, measured in units. It has no pixels until it is drawn or preloaded.</summary>
public sealed partial class Sprite
{
    public const float PixelsPerUnit = 100;

    private readonly Raster? _raster;
    private readonly SKImage? _decoded;
    private readonly float _fineness = 1;

    /// <summary>An empty picture, which stands in for a missing one.</summary>
    internal Sprite(string name) => Name = name;

    /// <param name="fineness">Pixels of the picture to a pixel of the window's density, at full size.</param>
    internal Sprite(string name, Rect bounds, SliceBorders borders, float fineness, Func<float, SKImage> rasterise)
        : this(name)
    {
        Bounds = bounds;
        Borders = borders;
        _fineness = fineness;
        _raster = new Raster(rasterise);
    }

    internal Sprite(string name, SKImage image, float pixelsPerUnit = PixelsPerUnit)
        : this(name)
    {
        Bounds = Rect.Around(Vector2.Zero, new Vector2(image.Width, image.Height) / pixelsPerUnit);
        _decoded = image;
    }

    public string Name { get; }

    /// <summary>Where the picture lies around its pivot.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The size in pixels of art, whatever the window's density.</summary>
    public Vector2 PixelSize => Vector2.Round(Size * PixelsPerUnit);

    public SliceBorders Borders { get; }

    /// <summary>
    /// Whether the picture is drawn from its nearest pixel at any size, which a software renderer draws about a
    /// quarter faster: for pictures so soft that smoothing their pixels changes nothing that shows.
    /// </summary>
    internal bool SamplesNearest { get; init; }

    /// <summary>A closed polygon around each solid island of the picture, largest first, around the pivot.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Outline => field ??= TraceOutline();

    /// <summary>The pixels, top row first, maybe in a texture. Good for this frame only.</summary>
    internal SKImage? Image => _decoded ?? _raster?.Image;

    internal bool IsLoaded => _raster?.IsLoaded ?? true;

    /// <summary>What the pixels take now, in memory or in a texture; a decoded file's are not counted.</summary>
    internal long PixelBytes => _raster?.Bytes ?? 0;

    /// <summary>A copy of the pixels, or null for a picture that has none.</summary>
    public Bitmap? ToBitmap()
    {
        if (Image is not { } image)
        {
            return null;
        }

        if (!image.IsTextureBacked)
        {
            return Bitmap.From(image);
        }

        using var drawn = _raster!.CreateAsShown();
        return Bitmap.From(drawn);
    }

    public override string ToString() => Name;

    /// <summary>The picture as a PNG file, at its size in pixels of art. Any thread may ask.</summary>
    public byte[] ToPng()
    {
        using var drawn = _raster?.CreateAt(1);
        using var png = (drawn ?? _decoded)?.Encode();
        return png?.ToArray() ?? [];
    }

    /// <summary>The bounds when stretched to another size, with the pivot at the same fraction of it.</summary>
    internal Rect BoundsAt(Vector2? size) =>
        size is { } to && Size != Vector2.Zero ? new Rect(Bounds.Min / Size * to, Bounds.Max / Size * to) : Bounds;

    /// <param name="largestScale">
    /// The most, in pixels of the window's density to a pixel of art, at which the scene will draw the picture. A
    /// picture not yet made is then made no larger than that; drawn larger after all, it grows at once.
    /// </param>
    internal void Preload(PictureUse use = PictureUse.Preloaded, float largestScale = float.PositiveInfinity) =>
        _raster?.Preload(use, largestScale / _fineness);

    internal void Forget(PictureUse use) => _raster?.Forget(use);

    internal void FreeIfUnused() => _raster?.FreeIfUnused();

    internal void FreeIfOffScreen() => _raster?.FreeIfOffScreen();

    private List<Vector2[]> TraceOutline()
    {
        // At a density of its own, so that a collider is the same in every window.
        using var drawn = _raster?.CreateAt(1);
        return (drawn ?? _decoded) is { } image ? OutlineTracer.Trace(image, Bounds) : [];
    }
}
