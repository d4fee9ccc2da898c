namespace Quorvan.Scripts.Map;

/// <summary>A picture made of jelly, drifting through the tunnel.</summary>
public sealed class BonusJellyBundle : Scroller
{
    public required float jellyLength;
}
