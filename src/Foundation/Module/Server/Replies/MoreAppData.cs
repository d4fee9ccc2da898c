namespace Morvi.Module.Server;

/// <summary>The apps and banners of one page of the cross-promotion list.</summary>
public sealed class MoreAppData
{
    public long time;

    /// <summary>The key of the next page; empty on the last one.</summary>
    public string last_key = "";

    public App[] apps = [];
    public int use_banner;
    public Banner[] banners = [];
    public string web_site = "";
}
