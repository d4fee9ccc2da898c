using SkiaSharp;

namespace Morvi.Engine;

/// <summary>
/// The pixels of a vector picture, made when first needed and again when the density changes. Any thread may make
/// them; only the drawing thread swaps and frees them.
/// </summary>
internal sealed class Raster(Func<float, SKImage> rasterise)
{
    private readonly Lock _gate = new();
    private SKImage? _shown;
    private Lazy<SKImage>? _next;
    private float _density;
    private PictureUse _uses;

    public bool IsLoaded => _shown != null || _next is { IsValueCreated: true };

    /// <summary>The image to draw now. After a change of density that is the old one, until the new is ready.</summary>
    public SKImage Image
    {
        get
        {
            lock (_gate)
            {
                if (Order(PictureUse.Drawn) && _shown != null)
                {
                    ThreadPool.QueueUserWorkItem(static next => _ = next?.Value, _next, preferLocal: false);
                }

                if (_next != null && (_shown == null || _next.IsValueCreated))
                {
                    _shown?.Dispose();
                    _shown = _next.Value;
                    _next = null;
                }

                return _shown!;
            }
        }
    }

    public SKImage CreateAt(float density) => rasterise(density);

    public void Preload(PictureUse use)
    {
        Lazy<SKImage>? next;
        lock (_gate)
        {
            Order(use);
            next = _next;
        }

        _ = next?.Value;
    }

    public void FreeIfUnused()
    {
        lock (_gate)
        {
            if (_uses == PictureUse.None)
            {
                _shown?.Dispose();
                _shown = null;
                DropNext();
                _density = 0;
            }

            _uses &= PictureUse.Kept;
        }
    }

    public void Forget(PictureUse use)
    {
        lock (_gate)
        {
            _uses &= ~use;
        }
    }

    /// <summary>Notes that the picture is wanted, and answers whether that called for a new image.</summary>
    private bool Order(PictureUse use)
    {
        _uses |= use;
        if (_density == Assets.Density)
        {
            return false;
        }

        DropNext();
        _density = Assets.Density;
        _next = ImageAt(_density);
        return true;
    }

    private Lazy<SKImage> ImageAt(float density) => new(() => rasterise(density));

    private void DropNext()
    {
        if (_next is { IsValueCreated: true })
        {
            _next.Value.Dispose();
        }

        _next = null;
    }
}
