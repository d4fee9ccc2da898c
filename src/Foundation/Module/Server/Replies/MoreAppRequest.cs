namespace Morvi.Module.Server;

/// <summary>The call for a page of apps as a record. It is sent as a form.</summary>
public sealed class MoreAppRequest : InitRequest
{
    public string last_key = "";
}
