namespace Morvi.Module.Server;

/// <summary>The app's settings. A switch is on when it is 1; times are in milliseconds.</summary>
public sealed class Init
{
    public string version = "";
    public int code;

    /// <summary>An app older than this must be updated.</summary>
    public string force_version = "";

    public int force_code;
    public int use_popup;

    /// <summary>A new value restarts the rotation of the popups.</summary>
    public long reset_popup;

    public long admob_interval;
    public string store_link = "";
    public UseMores? use_mores;
    public UseAdmob? use_admob;
    public int maintenance;
    public MaintenanceInfo? maintenance_info;
    public NoticeInfo? notice_info;
    public AffiliateEvent[] event_info = [];
}
