namespace Morvi.Module.Server;

/// <summary>A popup of the home screen that promotes another app of the maker.</summary>
public sealed class Popup
{
    public int view_order;
    public string package_name = "";
    public string apple_id = "";
    public string img_url = "";
    public string img_text = "";

    /// <summary>A new value marks a new campaign.</summary>
    public long fix_date;
}
