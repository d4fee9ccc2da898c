namespace Morvi.Module.Server;

/// <summary>A notification to schedule, unless its key is empty or "0".</summary>
public sealed class LocalPush
{
    public string tbl_key = "";
    public long duration;
    public long renew_time;
    public string title = "";
    public string text = "";
}
