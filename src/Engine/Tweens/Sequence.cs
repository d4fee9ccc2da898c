namespace Morvi.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline, played as one tween.</summary>
public sealed class Sequence : Tween
{
    /// <summary>By start; among equal starts, as they were added.</summary>
    private readonly List<Step> _steps = [];

    /// <summary>Every time at which a step starts or ends, in order.</summary>
    private readonly List<double> _marks = [];

    private double _lastStart;
    private int _nextMark;

    /// <param name="target">What the sequence dies with and can be killed by, if anything.</param>
    public Sequence(object? target = null)
        : base(target) => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything so far. A missing one is left out.</summary>
    public Sequence Append(Tween? tween) => Place(_lastStart = PassLength, tween);

    /// <summary>Adds a tween that starts together with what was appended last.</summary>
    public Sequence Join(Tween? tween) => Place(_lastStart, tween);

    public Sequence Insert(float time, Tween? tween) => Place(time, tween);

    public Sequence AppendCallback(Action? callback) => Append(new Cue { Completed = callback });

    public Sequence InsertCallback(float time, Action? callback) => Insert(time, new Cue { Completed = callback });

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = PassLength;
        PassLength += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Moves everything so far later. Unlike a delay, this pause is part of every pass.</summary>
    public Sequence PrependInterval(float seconds)
    {
        var steps = _steps.ToArray();
        _steps.Clear();
        _marks.Clear();
        (PassLength, _lastStart) = (PassLength + seconds, _lastStart + seconds);
        foreach (var step in steps)
        {
            Place(step.Start + seconds, step.Tween);
        }

        return this;
    }

    /// <summary>
    /// A sequence with no target of its own is gone with everything that it has still to move, so that a sequence
    /// inside another one does not keep the outer one's sounds and callbacks alive in the next scene.
    /// </summary>
    private protected override bool HasNothingLeftToMove
    {
        get
        {
            if (Target != null)
            {
                return false;
            }

            var isAnyLeft = false;
            foreach (var (_, _, tween) in _steps)
            {
                if (tween is Cue || tween.IsDone)
                {
                    continue;
                }

                if (!tween.HasLostTarget)
                {
                    return false;
                }

                isAnyLeft = true;
            }

            return isAnyLeft;
        }
    }

    private protected override void Show(double timeInPass, bool isBackward)
    {
        var isEased = (Ease != Ease.Linear || Curve != null) && timeInPass < PassLength;
        var time = isEased ? Progress(timeInPass) * PassLength : timeInPass;
        if (isBackward)
        {
            MoveBackTo(time);
            return;
        }

        // Stopping at every mark keeps callbacks and start values in order, however long the frame.
        var interruptions = Interruptions;
        while (_nextMark < _marks.Count && _marks[_nextMark] < time)
        {
            MoveStepsTo(_marks[_nextMark], interruptions);
            if (Interruptions != interruptions)
            {
                return;
            }

            _nextMark++;
        }

        MoveStepsTo(time, interruptions);
    }

    private protected override void ShowStart() => MoveBackTo(0);

    private Sequence Place(double start, Tween? tween)
    {
        if (tween == null || tween.IsKilled)
        {
            return this;
        }

        tween.Owner = this;
        var step = new Step(start, start + tween.Length, tween);
        _steps.Insert(_steps.FindLastIndex(earlier => earlier.Start <= start) + 1, step);
        Mark(step.Start);
        Mark(step.End);
        PassLength = Math.Max(PassLength, step.End);
        return this;
    }

    private void Mark(double time)
    {
        var index = _marks.BinarySearch(time);
        if (index < 0)
        {
            _marks.Insert(~index, time);
        }
    }

    private void MoveStepsTo(double time, int interruptions)
    {
        for (var i = 0; i < _steps.Count && _steps[i].Start <= time && Interruptions == interruptions; i++)
        {
            var (start, end, tween) = _steps[i];
            if (tween.IsDone)
            {
                continue;
            }

            if (!tween.HasLostTarget)
            {
                tween.Seek(time >= end ? tween.Length : time - start);
            }
            else if (_steps.TrueForAll(static step => step.Tween is Cue || step.Tween.HasLostTarget))
            {
                // With nothing left to move, its sounds and callbacks would only haunt the scene.
                Kill();
            }
        }
    }

    private void MoveBackTo(double time)
    {
        _nextMark = 0;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (start, end, tween) = _steps[i];
            if (time <= end)
            {
                tween.SeekBack(time - start);
            }
        }
    }

    private readonly record struct Step(double Start, double End, Tween Tween);
}
