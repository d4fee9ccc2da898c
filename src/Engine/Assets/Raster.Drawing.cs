using SkiaSharp;

namespace Morvi.Engine;

/// <remarks>
/// A picture that a scene only ever shows smaller than the window's density is made smaller too, so that it is
/// sampled without mipmaps and its texture is smaller. Drawn larger than its pixels, it grows at once, in steps of a
/// half of its area. Once its largest size in the scene has held for a while, it is made again, once: at that size
/// exactly if it is always drawn unturned, so that it can be drawn pixel for pixel, and otherwise only if that saves a
/// step. Each time the pixels are made, a graphics card must take them anew in the middle of the scene.
/// </remarks>
internal sealed partial class Raster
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

    /// <summary>
    /// Notes how large <paramref name="image"/>, which <see cref="Image"/> gave this frame, is drawn: in pixels of
    /// the canvas to each of its own. A picture drawn larger than its pixels is made larger at once, in the
    /// background; one drawn smaller for a while is made smaller.
    /// </summary>
    /// <param name="isUnturned">Whether it is drawn unturned, so that at its own size it is drawn pixel for pixel.</param>
    public void NoteDrawn(SKImage image, float scale, bool isUnturned)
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

            _isTurned |= !isUnturned;
            var step = StepFor(_largest);
            var isSettled = Time.Unscaled - _largestSince >= SettleSeconds;
            if (step > _step)
            {
                Remake(step);
            }
            else if (isSettled && !_isFitted && FitFor(_largest) is var fit && ChangesAPixel(image, fit) &&
                (step < _step || !_isTurned))
            {
                Remake(fit);
                _isFitted = true;
            }
        }
    }

    /// <summary>
    /// The share of the density for a picture whose largest size has settled: that size itself, so that where the
    /// scene draws it unturned at that size it is drawn pixel for pixel, and no larger than it needs.
    /// </summary>
    private static float FitFor(float largest) => Math.Clamp(largest, MathF.Pow(2, -MostHalvings / 2f), 1);

    /// <summary>Whether pixels made at this share would differ from the shown image by a whole pixel either way.</summary>
    private bool ChangesAPixel(SKImage image, float share)
    {
        var made = share * _density / _shownAt;
        return MathF.Abs((made - 1) * image.Width) >= 1 || MathF.Abs((made - 1) * image.Height) >= 1;
    }

    private void Remake(float share)
    {
        DropNext();
        _step = share;
        _next = ImageAt(_density * share);
        MakeAhead(_next);
    }

    /// <summary>The share of the density to make pixels at for a picture drawn at most at this share of it.</summary>
    private static float StepFor(float largest)
    {
        var halvings = largest > 0 ? MathF.Floor(Slack - 2 * MathF.Log2(largest)) : MostHalvings;
        return MathF.Pow(2, -Math.Clamp(halvings, 0, MostHalvings) / 2);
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
}
