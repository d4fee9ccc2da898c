/*
 * Keeps components in a list sorted by execution order and broadcasts calls along it. Newly live
 * ones wait in a queue until StartPending, because an insertion during a broadcast would break its
 * loop. Destruction waits in queues too, which DestroyPending empties before it drops the
 * components that are no longer live.
 */
namespace Morvi.Engine;

/// <summary>Starts, updates and destroys components at their turns in the frame.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Running = [];
    private static readonly Queue<Component> Joining = new();
    private static readonly Queue<SceneObject> Doomed = new();
    private static readonly PriorityQueue<SceneObject, double> DoomedLater = new();

    static Lifecycle() => Statics.OnReset(() =>
    {
        Running.Clear();
        Joining.Clear();
        Doomed.Clear();
        DoomedLater.Clear();
    });

    public static void Enlist(Component component) => Joining.Enqueue(component);

    public static void Doom(SceneObject target) => Doomed.Enqueue(target);

    public static void Doom(SceneObject target, double time) => DoomedLater.Enqueue(target, time);

    /// <summary>Starts a newly loaded scene from top to bottom, whatever order it was enabled in.</summary>
    public static void StartInTreeOrder(Node root) => root.FindAll<Component>().ForEach(Join);

    public static void StartPending()
    {
        while (Joining.TryDequeue(out var component))
        {
            Join(component);
        }
    }

    public static void Update() => Broadcast(static component => component.RunUpdate());

    public static void Animate() => Broadcast(static component => component.RunAnimate());

    public static void Broadcast(Action<Component> callback)
    {
        foreach (var component in Running)
        {
            // A component switched off earlier in this pass is still listed.
            if (component.IsLive)
            {
                Guard.Run(component, callback);
            }
        }
    }

    public static void DestroyPending()
    {
        // This loop comes first, so that whatever it adds to Doomed goes in the same call.
        while (DoomedLater.TryPeek(out _, out var time) && time <= Time.Now)
        {
            DoomedLater.Dequeue().Destroy();
        }

        while (Doomed.TryDequeue(out var target))
        {
            target.DestroyNow();
        }

        // Clearing the flag of what is dropped lets Join list it again later.
        Running.RemoveAll(static component => !(component.IsListed = component.IsLive));
    }

    private static void Join(Component component)
    {
        // It may have been switched off while it waited, or been listed by StartInTreeOrder.
        if (!component.IsLive || component.IsListed)
        {
            return;
        }

        // Equal orders keep the sequence they joined in: a 0 joining 0, 0, 5 lands just before the
        // 5.
        var index = Running.Count;
        while (index > 0 && Running[index - 1].ExecutionOrder > component.ExecutionOrder)
        {
            index--;
        }

        Running.Insert(index, component);
        component.IsListed = true;
        if (!component.HasStarted)
        {
            component.RunStart();
        }
    }
}
