namespace Morvi.Engine;

/// <summary>
/// A change over time. It plays by itself from the moment it is made, unless a <see cref="Sequence"/> takes it in.
/// <see cref="TweenOptions"/> has its settings.
/// </summary>
public abstract class Tween : IWaitable
{
    private bool _hasBegun;
    private int _pass;

    /// <summary>Counts the calls from outside that overtake a <see cref="Seek"/> under way.</summary>
    private int _interruptions;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    public string? Id { get; internal set; }

    /// <summary>What it changes. The tween dies with a target that is a node or a component.</summary>
    public object? Target { get; internal set; }

    public bool IsKilled { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsDone && !IsPaused;
    public bool IsDone => IsKilled || IsComplete;

    /// <summary>The seconds of its delay and all its passes.</summary>
    public float Duration => (float)Length;

    public float Elapsed => (float)Playhead;

    internal double Playhead { get; private set; }
    internal double Length => Delay + (LoopCount < 0 ? double.PositiveInfinity : PassLength * LoopCount);
    internal Sequence? Owner { get; set; }
    internal float Delay { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Func<float, float>? Curve { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsKept { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Rewound { get; set; }
    internal Action? Killed { get; set; }

    internal SceneObject? Companion { get; set; }

    internal bool HasLostTarget =>
        Target is SceneObject { IsDestroyed: true } || Companion is { IsDestroyed: true } || HasNothingLeftToMove;

    /// <summary>Whether everything that it has still to move is gone.</summary>
    private protected virtual bool HasNothingLeftToMove => false;

    private protected double PassLength { get; set; }

    private protected int Interruptions => _interruptions + (Owner?.Interruptions ?? 0);

    public void Play() => IsPaused = false;

    public void Pause()
    {
        IsPaused = true;
        _interruptions++;
    }

    /// <summary>Goes back to the start values and pauses there.</summary>
    public void Rewind()
    {
        if (IsKilled)
        {
            return;
        }

        var hadBegun = _hasBegun;
        Pause();
        Reset();
        if (hadBegun)
        {
            Guard.Run(Rewound, Target);
        }
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (!IsDone && LoopCount >= 0)
        {
            _interruptions++;
            Seek(double.MaxValue);
        }
    }

    /// <summary>Ends the tween for good, where it is or at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        if (!IsKilled)
        {
            IsKilled = true;
            _interruptions++;
            Guard.Run(Killed, Target);
        }
    }

    /// <summary>Moves the playhead forward, through every pass and callback on the way.</summary>
    internal void Seek(double time)
    {
        Playhead = Math.Min(time, Length);
        if (time < Delay || !Begin())
        {
            return;
        }

        Playhead = Math.Min(time, Length);
        var interruptions = Interruptions;
        var isAtEnd = time >= Length || PassLength <= 0;
        var sinceDelay = Playhead - Delay;
        var lastPass = LoopCount < 0 ? int.MaxValue : LoopCount - 1;
        var pass = isAtEnd ? Math.Max(LoopCount - 1, 0) : (int)Math.Min(sinceDelay / PassLength, lastPass);
        while (_pass < pass)
        {
            ShowPass(PassLength);
            if (Interruptions != interruptions)
            {
                return;
            }

            _pass++;
            Guard.Run(Looped, Target);
            if (Interruptions != interruptions)
            {
                return;
            }

            if (LoopType == LoopType.Restart)
            {
                ShowStart();
            }
        }

        ShowPass(isAtEnd ? PassLength : sinceDelay - (pass == 0 ? 0 : pass * PassLength));
        if (Interruptions == interruptions && Updated != null)
        {
            Guard.Run(Updated, Target);
        }

        if (Interruptions == interruptions && isAtEnd)
        {
            Finish();
        }
    }

    /// <summary>Shows an earlier moment, without callbacks: a step of a sequence that runs backward.</summary>
    internal void SeekBack(double time)
    {
        if (time <= Delay || PassLength <= 0)
        {
            Reset();
        }
        else if (_hasBegun && !HasLostTarget)
        {
            (Playhead, IsComplete) = (time, false);
            _pass = (int)Math.Min((time - Delay) / PassLength, Math.Max(LoopCount - 1, 0));
            Show(InPass(time - Delay - _pass * PassLength), isBackward: true);
        }
    }

    /// <summary>Goes back to before the start, without callbacks.</summary>
    internal void Reset()
    {
        if (_hasBegun && !HasLostTarget)
        {
            ShowStart();
        }

        (Playhead, _pass, _hasBegun, IsComplete) = (0, 0, false, false);
    }

    /// <summary>The eased fraction of a pass at a time in it.</summary>
    private protected float Progress(double time)
    {
        var fraction = PassLength > 0 ? (float)(time / PassLength) : 1;
        return Curve?.Invoke(fraction) ?? Ease.At(fraction);
    }

    /// <summary>Called whenever the tween sets out from its start.</summary>
    private protected virtual void Prepare()
    {
    }

    private protected abstract void Show(double timeInPass, bool isBackward);

    private protected abstract void ShowStart();

    private bool IsOnWayBack => LoopType == LoopType.Yoyo && _pass % 2 == 1;

    private double InPass(double elapsed) => IsOnWayBack ? PassLength - elapsed : elapsed;

    private void ShowPass(double elapsed) => Show(InPass(elapsed), IsOnWayBack);

    private bool Begin()
    {
        if (_hasBegun)
        {
            return true;
        }

        var interruptions = Interruptions;
        _hasBegun = true;
        Guard.Run(Started, Target);
        Prepare();
        return Interruptions == interruptions;
    }

    private void Finish()
    {
        IsComplete = true;
        Guard.Run(Looped, Target);
        Guard.Run(Completed, Target);

        // The callback may have restarted it.
        if (IsComplete && !IsKept && Owner == null)
        {
            Kill();
        }
    }
}
