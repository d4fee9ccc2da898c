namespace Morvi.Engine;

/// <summary>
/// One playing of an animation on a track. A routine can yield it to wait for its first completion, which never
/// comes if it is replaced before.
/// </summary>
public sealed class RigEntry : IWaitable
{
    private readonly Rig _rig;
    private int _nextEvent;

    internal RigEntry(Rig rig, RigAnimation animation, int track, bool loop, float fade) =>
        (_rig, Animation, Track, Loop, Fade) = (rig, animation, track, loop, fade);

    /// <summary>Raised at the end of the animation; for a looping one, of every pass.</summary>
    public event Action? Completed;

    /// <summary>Raised with the name of each event of the animation as it is passed.</summary>
    public event Action<string>? EventFired;

    public RigAnimation Animation { get; }

    public string Name => Animation.Name;

    /// <summary>The length of one pass in seconds, at a time scale of 1.</summary>
    public float Duration => Animation.Duration;

    public int Track { get; }

    public bool Loop { get; }

    /// <summary>How fast it plays; 0 holds it still.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The seconds in which it takes over from the entry before it.</summary>
    public float Fade { get; set; }

    /// <summary>How far into the current pass it is.</summary>
    public float Time { get; private set; }

    /// <summary>It has completed at least once.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The entry that this one is still fading in over.</summary>
    internal RigEntry? Previous { get; set; }

    /// <summary>The rig's seconds since it began, whatever its own time scale.</summary>
    internal float Age { get; private set; }

    internal bool IsReplaced { get; set; }

    internal bool IsAtRest => IsDone && !Loop;

    public static implicit operator Wait(RigEntry? entry) => Wait.For(entry);

    /// <summary>Plays on, at most to the end of this pass. Answers with the seconds left if it got there.</summary>
    internal float? Advance(float seconds)
    {
        if (IsAtRest || TimeScale <= 0)
        {
            Grow(seconds);
            return null;
        }

        var toEnd = (Duration - Time) / TimeScale;
        var reachesEnd = seconds >= toEnd;
        Grow(Math.Min(seconds, toEnd));
        Time = reachesEnd ? Duration : Time + seconds * TimeScale;
        FireEvents();
        if (!reachesEnd || IsReplaced)
        {
            return null;
        }

        Complete();
        return seconds - toEnd;
    }

    private void FireEvents()
    {
        var events = Animation.Events;
        while (!IsReplaced && _nextEvent < events.Count && events[_nextEvent].Time <= Time)
        {
            var name = events[_nextEvent++].Name;
            Guard.Run((EventFired, name), static call => call.EventFired?.Invoke(call.name), _rig);
            _rig.ReportEvent(name);
        }
    }

    private void Complete()
    {
        IsDone = true;
        if (Loop)
        {
            (Time, _nextEvent) = (0, 0);
        }

        Guard.Run(Completed, _rig);
        _rig.ReportCompletion(this);
    }

    private void Grow(float seconds)
    {
        Age += seconds;
        if (Age >= Fade)
        {
            Previous = null;
        }

        Previous?.Coast(seconds);
    }

    /// <summary>Keeps moving while it is faded out, in silence.</summary>
    private void Coast(float seconds)
    {
        var time = Time + seconds * Math.Max(TimeScale, 0);
        Time = Loop ? time % Duration : Math.Min(time, Duration);
        Grow(seconds);
    }
}
