using SkiaSharp;

namespace Morvi.Engine;

/// <summary>
/// The pixels of a vector picture, made when first needed and again when the density changes. Any thread may make
/// them; only the drawing thread swaps and frees them. Once drawn by a graphics card, the pixels live in its texture
/// alone, since the picture can always be made again.
/// </summary>
/// <remarks>
/// A picture that a scene only ever shows smaller than the window's density is made smaller too, in steps of a half
/// of its area, so that it is sampled without mipmaps and its texture is smaller. It grows again as soon as it is
/// drawn larger than its pixels, and shrinks only once its largest size in the scene has held for a while.
/// </remarks>
internal sealed class Raster(Func<float, SKImage> rasterise)
{
    /// <summary>How long the largest size at which a scene draws the picture must hold before it shrinks.</summary>
    public const double SettleSeconds = 0.5;

    /// <summary>The smallest share of the window's density, in halvings of the area: a sixteenth of the side.</summary>
    private const int MostHalvings = 8;

    /// <summary>
    /// How far, in halvings of the area, a picture may be drawn larger than its pixels before it grows: about 3 %
    /// of its side, far too little to blur it. At its largest it is then drawn at 0.73 to 1.03 of its pixels.
    /// </summary>
    private const float Slack = 0.1f;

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

    private SKShader? _shader;
    private SKSamplingOptions _shaderSampling;

    /// <summary>The graphics card that holds <see cref="_shown"/>, or null while it is in memory.</summary>
    private GRContext? _card;
    private bool _hasMipmaps;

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

    /// <summary>
    /// A shader of the image shown now, in its own pixels, which stays the raster's until the image goes; null for
    /// any other image.
    /// </summary>
    public SKShader? ShaderOf(SKImage image, SKSamplingOptions sampling)
    {
        lock (_gate)
        {
            if (image != _shown)
            {
                return null;
            }

            if (_shader == null || _shaderSampling != sampling)
            {
                _shader?.Dispose();
                var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
                (_shader, _shaderSampling) = (shader, sampling);
            }

            return _shader;
        }
    }

    /// <summary>
    /// Notes how large <paramref name="image"/>, which <see cref="Image"/> gave this frame, is drawn: in pixels of
    /// the canvas to each of its own. A picture drawn larger than its pixels is made larger at once, in the
    /// background; one drawn smaller for a while is made smaller.
    /// </summary>
    public void NoteDrawn(SKImage image, float scale)
    {
        lock (_gate)
        {
            if (image != _shown || _density <= 0)
            {
                return;
            }

            var ofDensity = scale * _shownAt / _density;
            if (ofDensity > _largest)
            {
                (_largest, _largestSince) = (ofDensity, Time.Unscaled);
            }

            var step = StepFor(_largest);
            var isSettled = Time.Unscaled - _largestSince >= SettleSeconds;
            if (step > _step || (step < _step && isSettled))
            {
                DropNext();
                _step = step;
                _next = ImageAt(_density * step);
                MakeAhead(_next);
            }
        }
    }

    /// <summary>
    /// The image that <see cref="Image"/> gave, in the form the canvas draws from. A graphics card's canvas gets it
    /// as a texture, which takes the place of the pixels in memory; any other gets those pixels.
    /// </summary>
    public SKImage OnCanvas(SKCanvas canvas, SKImage image, bool withMipmaps)
    {
        var card = canvas.Context as GRContext;
        lock (_gate)
        {
            if (_shown == null || image != _shown || (_card == card && (_hasMipmaps || !withMipmaps)))
            {
                return image;
            }

            // A texture of a closed window, or one that a canvas in memory cannot read: draw the picture again.
            if (_card != null && (_card != card || !_shown.IsValid(card)))
            {
                Show(rasterise(_shownAt), _shownAt);
            }

            if (card != null && _shown.ToTextureImage(card, withMipmaps) is { } texture)
            {
                if (texture != _shown)
                {
                    Show(texture, _shownAt);
                }

                _card = card;
                _hasMipmaps = withMipmaps;
            }

            return _shown;
        }
    }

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
                Show(null, 0);
                DropNext();
                (_density, _step, _largest) = (0, 1, 0);
            }

            _uses &= PictureUse.Kept;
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
                _largest = 0;
            }
        }
    }

    /// <summary>The share of the density to make pixels at for a picture drawn at most at this share of it.</summary>
    private static float StepFor(float largest)
    {
        var halvings = largest > 0 ? MathF.Floor(Slack - 2 * MathF.Log2(largest)) : MostHalvings;
        return MathF.Pow(2, -Math.Clamp(halvings, 0, MostHalvings) / 2);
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

    private void Show(SKImage? image, float at)
    {
        _shader?.Dispose();
        _shader = null;
        _shown?.Dispose();
        (_shown, _shownAt) = (image, at);
        _card = null;
        _hasMipmaps = false;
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
