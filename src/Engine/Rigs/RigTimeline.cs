/*
 * Finds a pose channel's value at a time from the keys around it, which must be in time order.
 */
namespace Morvi.Engine;

/// <summary>The keys of one channel of a pose.</summary>
internal sealed record RigTimeline(int Channel, RigKey[] Keys, bool Repeats)
{
    public Vector3 ValueAt(float time)
    {
        // The last key's own time does not wrap: with an end of 2, 2 stays 2 and 5 becomes 1.
        if (Repeats && time > Keys[^1].Time)
        {
            time %= Keys[^1].Time;
        }

        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        var from = Keys[Math.Max(next - 1, 0)];
        // Before the first key its value holds, and after the last key the last one's.
        if (next == 0 || next == Keys.Length || Keys[next] is not { Ease: { } ease } to)
        {
            return from.Value;
        }

        return Vector3.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    public RigTimeline Stretched(float factor) =>
        this with { Keys = [.. Keys.Select(key => key with { Time = key.Time * factor })] };
}
