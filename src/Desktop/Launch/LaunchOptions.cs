using SkiaSharp;

namespace Quorvan.Desktop;

/// <summary>What a phone's settings or the build would supply. A null stands for the machine's own choice.</summary>
public sealed record LaunchOptions
{
    public string? DataDir { get; init; }

    public string? Language { get; init; }

    public SKSizeI? Size { get; init; }

    /// <summary>Scheme, host and port of a server to call in place of the built-in one.</summary>
    public string? Server { get; init; }

    public string? Probe { get; init; }

    public bool IsDebug { get; init; }

    public string? Scene { get; init; }
}
