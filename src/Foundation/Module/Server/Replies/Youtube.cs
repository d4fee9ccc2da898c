namespace Morvi.Module.Server;

/// <summary>The home screen's button to the maker's video channel.</summary>
public sealed class Youtube
{
    public string link = "";
    public string img = "";
}
