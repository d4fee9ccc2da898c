namespace Morvi.Engine;

/// <summary>Takes a value of up to four numbers from what it is when the tween begins to an end value.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _read;
    private readonly Action<Vector4> _write;
    private Func<Vector4, Vector4> _endFromStart;
    private Vector4? _start;
    private Vector4 _end;
    private float _speed;

    internal ValueTween(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds)
        : base(target)
    {
        (_read, _write, _end, PassLength) = (read, write, end, Math.Max(0, seconds));
        _endFromStart = _ => end;
    }

    /// <summary>What is added to the straight way at each fraction of it: a jump's arc, a shake.</summary>
    internal Func<float, Vector4>? Detour { get; set; }

    /// <summary>Reads the end value as a change from the start value.</summary>
    public ValueTween Relative()
    {
        var change = _end;
        return EndingAt(start => start + change);
    }

    /// <summary>Reads the seconds as units per second. In a sequence the distance is measured at this call.</summary>
    public ValueTween AtSpeed()
    {
        _speed = (float)PassLength;
        FitLengthToSpeed(_read());
        return this;
    }

    internal ValueTween EndingAt(Func<Vector4, Vector4> endFromStart)
    {
        _endFromStart = endFromStart;
        return this;
    }

    private protected override void Prepare()
    {
        // A repeat or a restart sets out from the same value as the first time.
        if (_start != null)
        {
            return;
        }

        var start = _read();
        (_start, _end) = (start, _endFromStart(start));
        if (Owner == null)
        {
            FitLengthToSpeed(start);
        }
    }

    private protected override void Show(double timeInPass, bool isBackward)
    {
        var progress = Progress(timeInPass);
        var value = progress == 1 ? _end : Vector4.Lerp(_start.GetValueOrDefault(), _end, progress);
        _write(value + (Detour?.Invoke(progress) ?? Vector4.Zero));
    }

    private protected override void ShowStart()
    {
        if (_start is { } start)
        {
            _write(start);
        }
    }

    private void FitLengthToSpeed(Vector4 start)
    {
        if (_speed > 0)
        {
            PassLength = Vector4.Distance(start, _endFromStart(start)) / _speed;
        }
    }
}
