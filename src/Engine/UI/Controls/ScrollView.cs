/*
 * Moves Content by its anchored position, from three sources: drags, the wheel through Roll, and
 * the coasting done in OnAnimate. Each of them asks Overshoot how far the content is past its ends
 * and takes back all or part of that. While a drag lasts, OnAnimate measures the content's speed,
 * and once it ends Coast spends that speed. OnAnimate also compares positions between frames to
 * raise Scrolled, whoever moved the content.
 */
namespace Morvi.Engine;

/// <summary>
/// A window on a larger rectangle, which follows drags and the wheel, coasts, and springs back at its ends.
/// </summary>
public sealed class ScrollView : Component, IDragTarget
{
    private const float WheelStep = 90;
    private const float SpeedKeptPerSecond = 0.1f;
    private const float SpeedSmoothing = 15;
    private const float RestingSpeed = 5;
    private const float SpringRate = 14;
    private const float Overpull = 0.35f;

    private Vector2 _grip;
    private Vector2 _velocity;
    private Vector2 _lastPosition;
    private bool _isDragged;

    /// <summary>A child of this node.</summary>
    public required UIRect Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>The content has no ends to stop at.</summary>
    public bool IsEndless { get; set; }

    public bool HasInertia { get; set; } = true;

    /// <summary>Raised with the content's anchored position in every frame in which that changed.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>
    /// Multiplying by this zeroes movement along an axis that does not scroll.
    /// </summary>
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void ScrollToStart() => (Content.AnchoredPosition, _velocity) = (Vector2.Zero, Vector2.Zero);

    public bool WantsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    /// <summary>
    /// The grip is the content's offset from the press, not from where the drag was recognised, so
    /// the content catches up with the pointer on the first OnDrag.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        (_isDragged, _grip) = (true, Content.AnchoredPosition - this.Rect.FromScreen(pointer.PressPosition) * Axes);

    public void OnDrag(PointerEvent pointer)
    {
        Content.AnchoredPosition = _grip + this.Rect.FromScreen(pointer.Position) * Axes;
        // Past an end only 0.35 of the pull shows: 100 units too far become 35. The position is
        // rebuilt from the grip on each call, so this damping does not pile up.
        Content.AnchoredPosition -= Overshoot() * (1 - Overpull);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    internal void Roll(float notches)
    {
        // The wheel cancels coasting and takes back the whole overshoot, so it stops dead at an
        // end instead of springing.
        _velocity = Vector2.Zero;
        Content.AnchoredY -= notches * WheelStep;
        Content.AnchoredPosition -= Overshoot();
    }

    protected override void OnAnimate()
    {
        var seconds = Math.Min(Time.UnscaledDelta, Time.LongestFrame);
        if (!_isDragged)
        {
            Coast(seconds);
        }
        else if (HasInertia && seconds > 0)
        {
            var speed = (Content.AnchoredPosition - _lastPosition) / seconds;
            // At 60 frames a second each frame blends in 15 / 60, a quarter, of the new speed,
            // which evens out jerky pointer steps. The cap at 1 keeps long frames from shooting
            // past the measured speed.
            _velocity = Vector2.Lerp(_velocity, speed, Math.Min(1, SpeedSmoothing * seconds));
        }

        if (Content.AnchoredPosition != _lastPosition)
        {
            // This must follow the speed measurement above, which needs the previous frame's
            // position.
            _lastPosition = Content.AnchoredPosition;
            Scrolled.Raise(_lastPosition);
        }
    }

    protected override void OnDisable() => (_isDragged, _velocity) = (false, Vector2.Zero);

    private void Coast(float seconds)
    {
        // A press on the view or anything below it stops the coasting content.
        var isCaught = Pointer.WasPressed && UIEvents.UnderPointer?.IsAtOrBelow(Node) == true;
        // Raising to the power of the seconds makes the slowdown independent of the frame rate:
        // 100 units per second become 10 after one second, however many frames that took.
        _velocity *= isCaught || _velocity.Length() < RestingSpeed ? 0 : MathF.Pow(SpeedKeptPerSecond, seconds);
        Content.AnchoredPosition += _velocity * seconds;

        var overshoot = Overshoot();
        if (overshoot != Vector2.Zero)
        {
            // The share of the overshoot that stays. A frame of 0.05 seconds leaves exp(-0.7),
            // about half, and about a quarter of the speed; under one unit the rest is removed at
            // once, so the spring comes to an end.
            var left = overshoot.Length() < 1 ? 0 : MathF.Exp(-SpringRate * seconds);
            _velocity *= left * left;
            Content.AnchoredPosition -= overshoot * (1 - left);
        }
    }

    /// <summary>How far the content is past its ends. Content smaller than the window rests at the top left.</summary>
    private Vector2 Overshoot()
    {
        if (IsEndless)
        {
            return Vector2.Zero;
        }

        var position = Content.AnchoredPosition;
        // With content 500 high in a window of 200 the spare is 300, so Y may run from 0 to 300,
        // and 340 is 40 too far. X runs the other way, from minus the spare to 0.
        var spare = Vector2.Max(Vector2.Zero, Content.Size - this.Rect.Size);
        return (position - Vector2.Clamp(position, new Vector2(-spare.X, 0), new Vector2(0, spare.Y))) * Axes;
    }
}
