/*
 * Draws with Skia into a bitmap in memory and sends it to the window through a texture.
 * PictureSize gives the resolution, Begin a canvas of it, and Present copies the bitmap to the
 * texture and stretches that over the window. Bitmap, surface and texture share one size, so Begin
 * replaces them together when another size is asked for.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvan.Desktop.Sdl;

/// <summary>Without OpenGL: draws a picture small enough for the processor, and stretches it over the window.</summary>
internal sealed unsafe class ProcessorScreen : IScreen
{
    private const float MaxPixels = 768 * 432;

    private readonly SDL_Renderer* _renderer;
    private SDL_Texture* _texture;
    private SKBitmap? _picture;
    private SKSurface? _surface;

    public ProcessorScreen(SKSizeI size)
    {
        Window = GameWindow.CreateHidden(size, 0);
        _renderer = Window == null ? null : SDL_CreateRenderer(Window, (byte*)null);
        if (_renderer == null)
        {
            throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        }
    }

    public SDL_Window* Window { get; }

    public bool HasVsync => false;

    public SKSizeI PictureSize(SKSizeI windowPixels)
    {
        // The root spreads the reduction over both sides, which keeps the shape: 1920 x 1080 gives
        // a scale of 0.4 and a picture of 768 x 432. The limit of 1 leaves a smaller window at its
        // own size.
        var scale = Math.Min(1, MathF.Sqrt(MaxPixels / windowPixels.Width / windowPixels.Height));
        return new SKSizeI((int)MathF.Round(windowPixels.Width * scale), (int)MathF.Round(windowPixels.Height * scale));
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (_surface == null || _picture?.Info.Size != size)
        {
            FreePicture();
            _picture = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(_picture.Info, _picture.GetPixels(), _picture.RowBytes);
            _texture = SDL_CreateTexture(
                _renderer,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING,
                size.Width,
                size.Height);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        if (_picture != null)
        {
            SDL_UpdateTexture(_texture, null, _picture.GetPixels(), _picture.RowBytes);
            SDL_RenderTexture(_renderer, _texture, null, null);
            SDL_RenderPresent(_renderer);
        }
    }

    public void Dispose()
    {
        FreePicture();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(Window);
    }

    /// <summary>
    /// The surface draws into the bitmap's pixels, so it goes before the bitmap. The fields keep
    /// their old values: a caller must replace them or be finished with the screen.
    /// </summary>
    private void FreePicture()
    {
        _surface?.Dispose();
        _picture?.Dispose();
        SDL_DestroyTexture(_texture);
    }
}
