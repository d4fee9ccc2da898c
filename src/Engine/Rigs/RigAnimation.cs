namespace Morvi.Engine;

/// <summary>One animation of a rig.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration, RigTimeline[] timelines, RigEvent[] events)
    {
        Name = name;
        Duration = duration;
        Timelines = timelines;
        Events = events;
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>The events, earliest first.</summary>
    public IReadOnlyList<RigEvent> Events { get; }

    /// <summary>What a track plays while it is faded out: nothing, for ever.</summary>
    internal static RigAnimation None { get; } = new("", float.PositiveInfinity, [], []);

    internal RigTimeline[] Timelines { get; }
}
