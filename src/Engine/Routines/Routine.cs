namespace Morvi.Engine;

/// <summary>
/// One run of an iterator across frames. Made by <see cref="Component.StartRoutine"/> and never reused.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _calls = new();
    private Wait _wait;
    private long _frameOfWait = -1;
    private bool _isInStep;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _calls.Push(steps);
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine at its current wait, or, called from inside it, at its next one.</summary>
    public void Stop()
    {
        IsDone = true;
        while (!_isInStep && _calls.TryPop(out var steps))
        {
            // This is what runs an iterator's finally blocks.
            Guard.Run(steps, static it => it.Dispose(), _owner);
        }
    }

    internal void Resume(bool atEndOfFrame)
    {
        if (IsDone || _wait.IsEndOfFrame != atEndOfFrame || (!atEndOfFrame && _frameOfWait == Time.Frame))
        {
            return;
        }

        _isInStep = true;
        try
        {
            if (_wait.IsOver)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Guard.Report(exception, _owner);
            IsDone = true;
        }

        _isInStep = false;
        if (IsDone)
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _calls.Pop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                _calls.Push(inner);
            }
            else
            {
                (_wait, _frameOfWait) = (steps.Current, Time.Frame);
                return;
            }
        }

        IsDone = true;
    }
}
