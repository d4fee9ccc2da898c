using System.Collections.Concurrent;

namespace Morvi.Engine;

/// <summary>Where work on other threads meets the frame.</summary>
public static class Background
{
    private static readonly List<Task> Tracked = [];
    private static readonly ConcurrentQueue<Action> Posted = new();

    static Background() => Statics.OnReset(() =>
    {
        Tracked.Clear();
        Posted.Clear();
    });

    /// <summary>
    /// Marks work that the game is waiting for. A host whose clock outruns real time lets it end before the next frame.
    /// </summary>
    public static T Track<T>(T task)
        where T : Task
    {
        Tracked.RemoveAll(static earlier => earlier.IsCompleted);
        Tracked.Add(task);
        return task;
    }

    /// <summary>Runs the action on the main thread, at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            Guard.Run(action);
        }
    }

    internal static void WaitForTracked()
    {
        foreach (var task in Tracked)
        {
            // Whoever started the task reads its failure.
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }

        Tracked.Clear();
    }
}
