using Morvi.Module.Server;
using Quorvan.Desktop.Plugin;
using Quorvan.Desktop.Server;

namespace Quorvan.Desktop;

/// <summary>
/// Gives a game what a phone and the internet would: the native plugin and the maker's server. It serves any host, a
/// headless one too. Make it once the host is set up, before the first scene.
/// </summary>
public sealed class DesktopServices : IDisposable
{
    /// <param name="server">Scheme, host and port of a server to call in place of the built-in one.</param>
    /// <param name="probe">An address to probe in place of the built-in server's.</param>
    public DesktopServices(string? server = null, string? probe = null)
    {
        Server = new BuiltInServer(Platform.IsDebugBuild);
        ServerSettings.RealServer = ServerSettings.DevServer = server ?? Server.Address;
        ServerSettings.ProbeAddress = probe ?? Server.ProbeAddress;
        DesktopPlugin.Install(Server);
    }

    public BuiltInServer Server { get; }

    public void Dispose() => Server.Dispose();
}
