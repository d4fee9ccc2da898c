using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvan.Desktop.Sdl;

/// <summary>Lets Skia draw straight into a window through OpenGL.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    private const int ColorBits = 8;
    private const int StencilBits = 8;

    /// <summary>How long Skia keeps a scratch texture, such as a layer's, that no frame has used.</summary>
    private const long IdleMilliseconds = 5000;
    private const long SweepMilliseconds = 1000;

    private readonly Stopwatch _sinceSweep = Stopwatch.StartNew();

    private SDL_GLContextState* _context;
    private GRGlInterface? _functions;
    private GRContext? _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private bool _isWarm;

    private OpenGlScreen(SDL_Window* window)
    {
        Window = window;
        Housekeeping.PicturesFreed += DropScratch;
    }

    public SDL_Window* Window { get; }

    public bool HasVsync { get; private set; }

    /// <summary>Null, with the reason in the log, when the machine has no OpenGL that Skia can use.</summary>
    public static OpenGlScreen? OpenOrNull(SKSizeI size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var screen = new OpenGlScreen(GameWindow.CreateHidden(size, SDL_WindowFlags.SDL_WINDOW_OPENGL));
        if (screen.Start(size) is not { } failure)
        {
            return screen;
        }

        Log.Warning($"No OpenGL, so the processor draws a smaller picture: {failure}");
        screen.Dispose();
        return null;
    }

    public SKSizeI PictureSize(SKSizeI windowPixels) => windowPixels;

    public SKCanvas Begin(SKSizeI size)
    {
        if (_target?.Size != size)
        {
            WrapFramebuffer(size);
        }

        return _surface?.Canvas ?? throw new InvalidOperationException("Skia can no longer draw into the window.");
    }

    public void Present()
    {
        _skia?.Flush();
        SDL_GL_SwapWindow(Window);
        if (!_isWarm)
        {
            _isWarm = true;
            WarmUp();
        }

        if (_sinceSweep.ElapsedMilliseconds > SweepMilliseconds)
        {
            // Otherwise the cache fills up to its limit with layers of sizes that an earlier scene wanted.
            _skia?.PurgeUnusedResources(IdleMilliseconds);
            _sinceSweep.Restart();
        }
    }

    public void Dispose()
    {
        Housekeeping.PicturesFreed -= DropScratch;
        _surface?.Dispose();
        _target?.Dispose();
        _skia?.AbandonContext(releaseResources: true);
        _skia?.Dispose();
        _functions?.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
    }

    /// <summary>The textures of the pictures just freed would otherwise wait in the cache for a picture of their size.</summary>
    private void DropScratch() => _skia?.PurgeUnlockedResources(scratchResourcesOnly: true);

    // GLX hands out an address for any name at all, and Skia would then take it for EGL and crash.
    private static nint FindFunction(string name)
    {
        return name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
    }

    /// <summary>Returns why it failed, or null.</summary>
    private string? Start(SKSizeI size)
    {
        _context = Window == null ? null : SDL_GL_CreateContext(Window);
        if (_context == null)
        {
            return SDL_GetError() ?? "no _context";
        }

        HasVsync = SDL_GL_SetSwapInterval(1);
        _functions = GRGlInterface.Create(FindFunction);
        _skia = _functions == null ? null : GRContext.CreateGl(_functions);

        if (_skia != null)
        {
            WrapFramebuffer(size);
        }

        return _surface == null ? "Skia cannot use this driver." : null;
    }

    /// <summary>
    /// Has Skia and the driver build the programs that give a texture its mipmaps, behind the first frame. Built in
    /// the middle of a scene, the first time a picture is drawn small, they held up a frame by a tenth of a second.
    /// Widths and heights that are odd take programs of their own; the next frame clears what is drawn here.
    /// </summary>
    private void WarmUp()
    {
        if (_skia == null || _surface == null)
        {
            return;
        }

        var shrunk = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var (width, height) in new[] { (16, 16), (17, 16), (16, 17), (17, 17) })
        {
            using var pixels = SKImage.Create(new SKImageInfo(width, height));
            using var texture = pixels?.ToTextureImage(_skia, false);
            using var mipmapped = texture?.ToTextureImage(_skia, true);
            if (mipmapped != null)
            {
                _surface.Canvas.DrawImage(mipmapped, SKRect.Create(width / 3f, height / 3f), shrunk);
            }
        }

        _skia.Flush();
    }

    private void WrapFramebuffer(SKSizeI size)
    {
        _surface?.Dispose();
        _target?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
