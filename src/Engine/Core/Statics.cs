namespace Morvi.Engine;

/// <summary>
/// Lets one process run many games in turn. A type with static state says in its static constructor how to clear it.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    /// <summary>Leaves the process as if no game had run in it.</summary>
    public static void Reset()
    {
        // By index: a reset can touch a type for the first time, which adds to the list.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
