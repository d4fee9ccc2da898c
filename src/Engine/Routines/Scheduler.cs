namespace Morvi.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];

    static Scheduler() => Statics.OnReset(Running.Clear);

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Resume(atEndOfFrame: false);
    }

    public static void Resume() => ResumeAll(atEndOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        ResumeAll(atEndOfFrame: true);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private static void ResumeAll(bool atEndOfFrame)
    {
        // Those that start meanwhile have had their turn.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume(atEndOfFrame);
        }
    }
}
