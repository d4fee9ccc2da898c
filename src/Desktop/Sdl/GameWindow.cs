using Morvi.Module.Core;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvan.Desktop.Sdl;

/// <summary>The window: it shows the frames, and tells the engine its size and what the player does in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 200;
    private const float UsualRefreshRate = 60;
    private const float LargestShareOfDesktop = 0.9f;

    private static readonly SKSizeI DesignSize = new(1280, 720);

    private readonly IScreen _screen;
    private readonly InputRelay _input = new();
    private readonly FrameClock _clock = new();
    private SKSizeI _pictureSize;

    /// <param name="size">Null for the design size, fitted to the desktop.</param>
    /// <param name="isPaced">False to show frames as fast as they come, for measuring them.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(SKSizeI? size, bool isPaced = true)
    {
        StartVideo();
        var initial = size ?? FitToDesktop();
        _screen = (IScreen?)OpenGlScreen.OpenOrNull(initial) ?? new ProcessorScreen(initial);
        if (!isPaced)
        {
            SDL_GL_SetSwapInterval(0);
        }

        SDL_SetWindowMinimumSize(Window, SmallestWidth, SmallestHeight);
        SDL_ShowWindow(Window);
        ReportSize();
    }

    public event Action<bool>? FocusChanged;

    public bool IsClosed { get; private set; }

    public bool IsMinimised => HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    private SDL_Window* Window => _screen.Window;

    /// <summary>Takes in everything that has happened since the last call.</summary>
    public void PollEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }

        ReportSize();
        if (Keys.WantsText != SDL_TextInputActive(Window))
        {
            _ = Keys.WantsText ? SDL_StartTextInput(Window) : SDL_StopTextInput(Window);
        }
    }

    /// <summary>Sleeps until something happens, or for so long at most.</summary>
    public void WaitForEvent(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    /// <summary>Starts a frame and returns the seconds since the last one started.</summary>
    public float StartFrame() => _clock.StartFrame();

    /// <summary>Draws a picture of the size of <see cref="Display"/> and shows it.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        draw(_screen.Begin(_pictureSize));
        _screen.Present();
    }

    /// <summary>Waits until the display is ready for another frame.</summary>
    public void FinishFrame()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Window));
        var rate = mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        _clock.FinishFrame(rate, _screen.HasVsync);
    }

    public void SetIcon(byte[] png)
    {
        using var decoded = SKBitmap.Decode(png);
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var icon = SKBitmap.Decode(png, info);
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        _screen.Dispose();
        SDL_Quit();
    }

    internal static SDL_Window* CreateHidden(SKSizeI size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Quorvan", size.Width, size.Height, flags);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Quorvan", AppInfo.Version, AppInfo.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display: {SDL_GetError()}");
        }

        // Without a display SDL falls back on a driver that shows nothing, which is only right when it was asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null)
        {
            throw new LaunchException("There is no display.");
        }
    }

    private static SKSizeI FitToDesktop()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
        {
            var room = Math.Min((float)desktop.w / DesignSize.Width, (float)desktop.h / DesignSize.Height);
            scale = Math.Min(scale, room * LargestShareOfDesktop);
        }

        return new SKSizeI((int)(DesignSize.Width * scale), (int)(DesignSize.Height * scale));
    }

    private bool HasFlag(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Window) & flag) != 0;

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                FocusChanged?.Invoke(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _input.LetGo();
                FocusChanged?.Invoke(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                ReportSize();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_F11:
                if (!happening.key.repeat)
                {
                    SDL_SetWindowFullscreen(Window, !HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                }

                break;
            default:
                _input.Relay(happening);
                break;
        }
    }

    private void ReportSize()
    {
        int width, height;
        SDL_GetWindowSize(Window, &width, &height);
        _input.WindowSize = Vector2.Max(Vector2.One, new Vector2(width, height));

        SDL_GetWindowSizeInPixels(Window, &width, &height);
        _pictureSize = _screen.PictureSize(new SKSizeI(Math.Max(1, width), Math.Max(1, height)));
        Display.Resize(_pictureSize.Width, _pictureSize.Height);
    }
}
