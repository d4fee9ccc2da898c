namespace Morvi.Module.Server;

/// <summary>One page of the maker's other apps.</summary>
public sealed class MoreAppResponse : ResponseBase
{
    public MoreAppData? data;
}
