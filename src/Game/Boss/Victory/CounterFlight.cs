namespace Quorvan.Scripts.BossMap;

/// <summary>The way of a jelly or a coin from the world into its counter.</summary>
public static class CounterFlight
{
    /// <summary>The scale at which it lands, in the counter's units of a pixel.</summary>
    private const float LandingScale = 30;

    /// <summary>Jumps onto a point of the display, shrinking, and is hidden there.</summary>
    public static Tween FlyIntoCounter(this Node prize, Node point, float height, float seconds)
    {
        prize.SetParent(point);
        prize.ScaleTo(LandingScale, seconds);
        return prize.Jump(point.Position, height, jumps: 1, seconds).OnComplete(() => prize.Active = false);
    }
}
