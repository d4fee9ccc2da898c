namespace Morvi.Module.Server;

/// <summary>A banner of the carousel above the cross-promotion list.</summary>
public sealed class Banner
{
    public string tbl_key = "";
    public int view_order;
    public string package_name = "";
    public string apple_id = "";
    public string img_text = "";
    public string img_url = "";
}
