using SkiaSharp;

namespace Morvi.Engine;

/// <summary>
/// The pixels of a vector picture, made when first needed and again when the density changes. Any thread may make
/// them; only the drawing thread swaps and frees them. Once drawn by a graphics card, the pixels live in its texture
/// alone, since the picture can always be made again.
/// </summary>
internal sealed partial class Raster(Func<float, SKImage> rasterise)
{
    private readonly Lock _gate = new();
    private SKImage? _shown;
    private Lazy<SKImage>? _next;
    private float _density;
    private PictureUse _uses;

    /// <summary>The share of <see cref="_density"/> that <see cref="_next"/>, or else the shown image, is made at.</summary>
    private float _step = 1;

    /// <summary>Pixels of the shown image to a pixel of art.</summary>
    private float _shownAt;

    /// <summary>The largest share of the density at which the scene has drawn the picture, and since when.</summary>
    private float _largest;
    private double _largestSince;

    /// <summary>Whether the pixels have been made at the scene's settled largest size.</summary>
    private bool _isFitted;

    /// <summary>Whether the scene has drawn the picture turned or skewed.</summary>
    private bool _isTurned;

    private SKShader? _shader;
    private SKSamplingOptions _shaderSampling;

    /// <summary>The graphics card that holds <see cref="_shown"/>, or null while it is in memory.</summary>
    private GRContext? _card;
    private bool _hasMipmaps;
    private long _drawnFrame = long.MinValue;

    public bool IsLoaded => _shown != null || _next is { IsValueCreated: true };

    /// <summary>The bytes of the pixels held now, in memory or in a texture.</summary>
    public long Bytes
    {
        get
        {
            lock (_gate)
            {
                return BytesOf(_shown) + (_next is { IsValueCreated: true } next ? BytesOf(next.Value) : 0);
            }
        }
    }

    /// <summary>The image to draw now. After a change of density that is the old one, until the new is ready.</summary>
    public SKImage Image
    {
        get
        {
            lock (_gate)
            {
                _drawnFrame = Time.Frame;
                if (Order(PictureUse.Drawn) && _shown != null)
                {
                    MakeAhead(_next);
                }

                if (_next != null && (_shown == null || _next.IsValueCreated))
                {
                    Show(_next.Value, _density * _step);
                    _next = null;
                }

                return _shown!;
            }
        }
    }

    public SKImage CreateAt(float density) => rasterise(density);

    /// <summary>The pixels at the window's density, made again, since a texture's cannot be read back.</summary>
    public SKImage CreateAsShown()
    {
        float density;
        lock (_gate)
        {
            density = _density;
        }

        return rasterise(density);
    }

    /// <param name="largest">The largest share of the full size at which the scene will draw the picture.</param>
    public void Preload(PictureUse use, float largest = 1)
    {
        Lazy<SKImage>? next;
        lock (_gate)
        {
            if (_density != Assets.Density)
            {
                _step = StepFor(largest);
            }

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
                Free();
            }

            _uses &= PictureUse.Kept;
        }
    }

    /// <summary>Frees the pixels unless the picture is kept or was on the screen in the last frame or this one.</summary>
    public void FreeIfOffScreen()
    {
        lock (_gate)
        {
            if (!_uses.HasFlag(PictureUse.Kept) && _drawnFrame < Time.Frame - 1)
            {
                Free();
                _uses = PictureUse.None;
            }
        }
    }

    public void Forget(PictureUse use)
    {
        lock (_gate)
        {
            _uses &= ~use;

            // A new scene may show the picture at other sizes.
            if (use.HasFlag(PictureUse.Drawn))
            {
                (_largest, _isFitted, _isTurned) = (0, false, false);
            }
        }
    }

    private static void MakeAhead(Lazy<SKImage>? next) =>
        ThreadPool.QueueUserWorkItem(static next => _ = next?.Value, next, preferLocal: false);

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
        _next = ImageAt(_density * _step);
        return true;
    }

    private void Free()
    {
        Show(null, 0);
        DropNext();
        (_density, _step, _largest, _isFitted, _isTurned) = (0, 1, 0, false, false);
    }

    private void Show(SKImage? image, float at)
    {
        _shader?.Dispose();
        _shader = null;
        _shown?.Dispose();
        (_shown, _shownAt) = (image, at);
        _card = null;
        _hasMipmaps = false;
    }

    private static long BytesOf(SKImage? image) => image == null ? 0 : (long)image.Width * image.Height * 4;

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
