using SDL;
using SkiaSharp;

namespace Quorvan.Desktop.Sdl;

/// <summary>A window together with a way of getting a Skia picture into it.</summary>
internal unsafe interface IScreen : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Whether <see cref="Present"/> claims to wait for the display.</summary>
    bool HasVsync { get; }

    /// <summary>The size of the picture for a window of so many pixels.</summary>
    SKSizeI PictureSize(SKSizeI windowPixels);

    /// <summary>The canvas of the next frame.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
