/*
 * Makes tweens out of read and write callbacks and drives them from one shared list. The To
 * overloads pack a number, a vector or a colour into a Vector4, so that ValueTween has a single
 * type to work on. Add puts a tween in the list, Update moves the listed ones on by the frame's
 * time, and the Kill methods pick theirs by target or id. A tween with an Owner is passed over
 * here and dropped from the list at the end of Update.
 */
namespace Morvi.Engine;

/// <summary>
/// Makes tweens of any value, plays all tweens in the order they were made, and kills them in groups.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens() => Statics.OnReset(Running.Clear);

    public static ValueTween To(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new(target, () => new Vector4(read(), 0, 0, 0), value => write(value.X), new Vector4(end, 0, 0, 0), seconds);

    public static ValueTween To(
        object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new(target, () => read().AsVector4(), value => write(value.AsVector2()), end.AsVector4(), seconds);

    public static ValueTween To(object? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new(target, () => Channels(read()), c => write(new Color(c.X, c.Y, c.Z, c.W)), Channels(end), seconds);

    /// <summary>Reports a number on its way from one value to another.</summary>
    public static ValueTween Between(object? target, float start, float end, float seconds, Action<float> write) =>
        To(target, () => start, write, end, seconds);

    /// <summary>Calls back after some game seconds, unless it is killed first.</summary>
    public static Tween After(float seconds, Action callback, object? target = null) =>
        new Cue { Delay = seconds, Completed = callback, Target = target };

    public static void KillTweens(this SceneObject target, bool complete = false) =>
        KillWhere(tween => tween.Target == target, complete);

    public static void Kill(string id, bool complete = false) => KillWhere(tween => tween.Id == id, complete);

    /// <summary>
    /// Without an id to spare this takes every tween that has no owner. Nothing is completed on the
    /// way out.
    /// </summary>
    public static void KillAll(string? exceptId = null) =>
        KillWhere(tween => exceptId == null || tween.Id != exceptId, complete: false);

    public static bool IsTweening(this SceneObject target) =>
        Running.Exists(tween => tween.Target == target && tween is { IsPlaying: true, Owner: null });

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Update()
    {
        // Those that callbacks make meanwhile begin in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Advance(Running[i]);
        }

        // Removal waits until the loop is over, because taking a tween out earlier would shift the
        // indexes and skip its neighbour.
        Running.RemoveAll(static tween => tween.IsKilled || tween.Owner != null);
    }

    private static void Advance(Tween tween)
    {
        if (tween.Owner != null)
        {
            return;
        }

        if (tween.HasLostTarget)
        {
            tween.Kill();
        }

        // A delta of zero, as when game time stands still, leaves the tween where it is.
        var delta = tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!tween.IsPlaying || delta <= 0)
        {
            return;
        }

        // An exception from a tween's callback is reported and ends that tween alone, so the rest
        // still advance this frame.
        try
        {
            tween.Seek(tween.Playhead + delta);
        }
        catch (Exception exception)
        {
            Guard.Report(exception, tween.Target);
            tween.Kill();
        }
    }

    private static void KillWhere(Predicate<Tween> isMeant, bool complete)
    {
        // FindAll copies the matches first, so whatever Kill sets off may add to Running without
        // breaking this loop. Killed tweens stay listed until Update sweeps them out.
        foreach (var tween in Running.FindAll(tween => tween.Owner == null && isMeant(tween)))
        {
            tween.Kill(complete);
        }
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
