namespace Morvi.Module.Server;

/// <summary>A popup of the home screen that announces a partner's event.</summary>
public sealed class AffiliateEvent
{
    public string tbl_key = "";
    public string event_name = "";

    /// <summary>The least time between two showings, in milliseconds.</summary>
    public long interval;

    public string event_link = "";
    public string img_url = "";
    public string btn_text = "";

    /// <summary>A new value shows the event again at once.</summary>
    public long fix_date;
}
