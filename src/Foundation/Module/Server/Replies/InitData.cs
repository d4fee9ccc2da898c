namespace Morvi.Module.Server;

/// <summary>Everything that the server tells the app at start-up.</summary>
public sealed class InitData
{
    public string service_url = "";
    public string privacy_url = "";

    /// <summary>The server's clock, in milliseconds since the Unix epoch.</summary>
    public long time;

    public Init? init;

    /// <summary>The apps of the home screen's side bar.</summary>
    public App[] apps = [];

    public Popup[] popup = [];
    public Youtube? youtube;
    public LocalPush[] localpush = [];

    /// <summary>1 when the privacy notice must be agreed to.</summary>
    public int personalInfoGet;
}
