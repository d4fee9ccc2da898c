namespace Morvi.Module.Server;

/// <summary>The reply to a report of what was shown or touched.</summary>
public sealed class LogResponse : ResponseBase
{
    public string data = "";
}
