namespace Morvi.Engine;

/// <summary>
/// What a routine yields. A tween or another routine can be yielded as it is; a missing one counts as ended. Every
/// wait lasts at least until the next frame, so that no loop of waits can hang the game.
/// </summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _deadline;
    private readonly object? _subject;

    private Wait(Kind kind, object? subject = null, double deadline = 0) =>
        (_kind, _subject, _deadline) = (kind, subject, deadline);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Until,
        While,
        Ending,
        Steps,
    }

    public static Wait Frame => default;

    /// <summary>Until everything else in this frame has moved, just before it is drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? Steps => _kind == Kind.Steps ? (IEnumerator<Wait>?)_subject : null;

    internal bool IsOver => _kind switch
    {
        Kind.GameTime => Time.Now >= _deadline,
        Kind.RealTime => Time.Unscaled >= _deadline,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.While => !((Func<bool>)_subject!)(),
        Kind.Ending => ((IWaitable?)_subject)?.IsDone != false,
        _ => true,
    };

    public static implicit operator Wait(Tween? tween) => For(tween);

    public static implicit operator Wait(Routine? routine) => For(routine);

    /// <summary>Game seconds from now.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, deadline: Time.Now + seconds);

    /// <summary>Real seconds from now, which also pass during a pause.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, deadline: Time.Unscaled + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, condition);

    public static Wait For(IWaitable? ending) => new(Kind.Ending, ending);

    /// <summary>Starts something that reports its end to a callback, and lasts until that has been called.</summary>
    public static Wait ForCallback(Action<Action> start) => ForCallbacks(1, start);

    /// <summary>
    /// Starts something that calls back once for each of its parts, and lasts until it has called so many times.
    /// </summary>
    public static Wait ForCallbacks(int count, Action<Action> start)
    {
        var calls = 0;
        start(() => calls++);
        return Until(() => calls >= count);
    }

    /// <summary>
    /// Runs other steps as a part of this routine: no frame is lost around them, and they stop with it.
    /// </summary>
    public static Wait Do(IEnumerator<Wait> steps) => new(Kind.Steps, steps);
}
