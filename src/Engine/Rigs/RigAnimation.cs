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

    internal RigTimeline[] Timelines { get; }
}
