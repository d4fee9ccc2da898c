namespace Quorvan.Workbench.Play;

/// <summary>The autopilot's one finger. A gesture takes some frames, and the hand is busy until it is over.</summary>
internal sealed class Hand
{
    private readonly Queue<Action?> _frames = new();
    private double _restsUntil;

    public bool IsBusy => _frames.Count > 0 || Time.Unscaled < _restsUntil;

    /// <summary>The screen point of a place in the world.</summary>
    public static Vector2 At(Vector2 world) => Camera.Main?.WorldToScreen(world) ?? Display.Size / 2;

    /// <summary>Taps a screen point, and then leaves the game some time to answer.</summary>
    public void Tap(Vector2 point, float restSeconds = 0.3f) => Drag(point, point, frames: 1, restSeconds);

    /// <summary>Presses in one frame, moves in the next ones and releases in the last.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames, float restSeconds = 0)
    {
        if (Pointer.IsDown)
        {
            Lift();
        }

        _frames.Enqueue(() => Pointer.Press(from));
        foreach (var frame in Enumerable.Range(1, frames))
        {
            _frames.Enqueue(() => Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames)));
        }

        Lift();
        Rest(restSeconds);
    }

    /// <summary>Has the finger down at a point in this frame. It stays down until another gesture or a lift.</summary>
    public void Hold(Vector2 point) =>
        _frames.Enqueue(Pointer.IsDown ? () => Pointer.Move(point) : () => Pointer.Press(point));

    public void Lift() => _frames.Enqueue(static () => Pointer.Release(Pointer.Position));

    public void PressBack()
    {
        _frames.Enqueue(static () => Keys.Press(Key.Escape));
        _frames.Enqueue(static () => Keys.Release(Key.Escape));
    }

    /// <summary>Does nothing for some real seconds after the gestures so far.</summary>
    public void Rest(float seconds)
    {
        if (seconds > 0)
        {
            _frames.Enqueue(() => _restsUntil = Time.Unscaled + seconds);
        }
    }

    /// <summary>Reports this frame's part of the gesture to the game.</summary>
    public void Move()
    {
        if (Time.Unscaled >= _restsUntil && _frames.TryDequeue(out var part))
        {
            part?.Invoke();
        }
    }
}
