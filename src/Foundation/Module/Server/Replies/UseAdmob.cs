namespace Morvi.Module.Server;

/// <summary>Which kinds of ad are on: those that are 1.</summary>
public sealed class UseAdmob
{
    public int banner;
    public int interstitial;
}
