/*
 * Carries one app entry of the server's JSON; the field names are its keys.
 */
namespace Morvi.Module.Server;

/// <summary>Another app of the maker.</summary>
public sealed class App
{
    public string tbl_key = "";
    public int view_order;
    public string package_name = "";
    public string apple_id = "";
    public string img_url = "";
    public string ad_name = "";
}
