namespace Morvi.Module.Server;

/// <summary>The start-up call as a record. It is sent as a form.</summary>
public class InitRequest
{
    public string package_name = "";
    public string os = "";
    public string langauge = "";
    public string version = "";
    public int code;
}
