namespace Morvi.Module.Server;

/// <summary>The home screen's notice; there is none when its key is empty.</summary>
public sealed class NoticeInfo
{
    public string tbl_key = "";
    public string text = "";

    /// <summary>The least time between two showings, in milliseconds.</summary>
    public long interval;
}
