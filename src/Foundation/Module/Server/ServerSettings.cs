namespace Morvi.Module.Server;

/// <summary>The addresses that the game calls. The host sets them; until then every call fails.</summary>
public static class ServerSettings
{
    /// <summary>The package name by which a debug build makes itself known to the server.</summary>
    public const string TestPackageName = "com.morvi.test";

    static ServerSettings() => Statics.OnReset(() => RealServer = DevServer = ProbeAddress = "");

    /// <summary>Scheme, host and port of the production server.</summary>
    public static string RealServer { get; set; } = "";

    /// <summary>Scheme, host and port of the server that a debug build calls.</summary>
    public static string DevServer { get; set; } = "";

    /// <summary>An address that answers a HEAD request whenever the network works.</summary>
    public static string ProbeAddress { get; set; } = "";
}
