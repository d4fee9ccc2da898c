namespace Morvi.Engine;

/// <summary>The game's view of the device it runs on.</summary>
public static class Platform
{
    private static IHost? _host;

    static Platform() => Statics.OnReset(() => _host = null);

    public static IHost Host
    {
        get => _host ?? throw new InvalidOperationException("No host is running the game.");
        set => _host = value;
    }

    /// <inheritdoc cref="IHost.Language"/>
    public static string Language => Host.Language;

    public static bool IsDebugBuild => Host.IsDebugBuild;

    /// <summary>Shows a web page. Addresses come from servers, so nothing but http and https is opened.</summary>
    public static bool OpenUrl(string? url)
    {
        if (WebAddress.Parse(url) is not { } address)
        {
            Log.Warning($"Not a web address, so not opened: {url}");
            return false;
        }

        Host.Open(address);
        return true;
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Host.Quit();
}
