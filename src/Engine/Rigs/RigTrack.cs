namespace Morvi.Engine;

/// <summary>One layer of a rig's animation: the entry that plays, and those that wait behind it.</summary>
internal sealed class RigTrack
{
    private readonly Queue<RigEntry> _waiting = [];

    public RigEntry? Current { get; private set; }

    public void Play(RigEntry? entry)
    {
        _waiting.Clear();
        Begin(entry);
    }

    public void Enqueue(RigEntry entry)
    {
        if (_waiting.Count == 0 && (Current == null || Current.IsAtRest || Current.Animation == RigAnimation.None))
        {
            Begin(entry);
        }
        else
        {
            _waiting.Enqueue(entry);
        }
    }

    public void Advance(float seconds)
    {
        // Callbacks may play, queue or clear. What they start begins with the next frame.
        while (Current is { } entry && entry.Advance(seconds) is { } left && entry == Current)
        {
            seconds = left;
            if (_waiting.TryDequeue(out var next))
            {
                Begin(next);
            }
        }
    }

    private void Begin(RigEntry? entry)
    {
        Current?.IsReplaced = true;

        // An entry that is replaced in the frame it began in was never seen, so nothing fades from it.
        entry?.Previous = Current is { Age: 0 } ? Current.Previous : Current;
        Current = entry;
    }
}
