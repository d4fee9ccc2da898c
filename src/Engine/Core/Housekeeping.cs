namespace Morvi.Engine;

/// <summary>
/// Hands memory back to the system at the two moments when nobody is playing: a scene has just replaced the old one
/// behind the cover, and a little later the pictures that only the old scene wanted have been let go.
/// </summary>
public static class Housekeeping
{
    /// <summary>
    /// On the drawing thread, once the old scene's pictures are gone: a host lets go of what it kept for them, such
    /// as their textures for reuse. A window subscribes for its lifetime, across game resets, and unsubscribes itself.
    /// </summary>
    public static event Action? PicturesFreed;

    /// <summary>Then gives the memory that the C library holds free back to the system; a host sets it if it can.</summary>
    public static Action? TrimNativeHeap { get; set; }

    /// <summary>The old scene's objects are all garbage now; a full collection costs a covered frame or two.</summary>
    internal static void AfterSceneReplaced()
    {
        if (Platform.Host.ShowsFrames)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    internal static void AfterPicturesFreed()
    {
        PicturesFreed?.Invoke();
        TrimNativeHeap?.Invoke();
    }
}
