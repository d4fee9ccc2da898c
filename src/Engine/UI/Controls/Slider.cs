/*
 * Keeps a value between 0 and Max and shows it through the anchors of Fill and Handle. Presses and
 * drags all go through MoveTo, which turns the pointer's place on the track into a Value; the
 * setter then clamps it, calls Show and raises Changed. Code that sets Value takes the same path,
 * even while Interactable is false.
 */
namespace Morvi.Engine;

/// <summary>
/// A horizontal bar that shows a value from 0 to <see cref="Max"/>, and lets it be set if interactable.
/// </summary>
public sealed class Slider : Component, IPointerTarget, IDragTarget
{
    /// <summary>Stretched over the value's share of its parent.</summary>
    public required UIRect Fill { get; init; }

    /// <summary>Anchored at the end of the fill.</summary>
    public required UIRect Handle { get; init; }

    public bool Interactable { get; set; }

    public Signal<float> Changed { get; } = new();

    public float Max { get; set; } = 1;

    public bool IsRightToLeft
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Max);
            Show();
            // Listeners hear only of real changes, after the clamp, and find the bar already
            // redrawn.
            if (field != before)
            {
                Changed.Raise(field);
            }
        }
    }

    void IPointerTarget.OnPointerDown(PointerEvent pointer) => MoveTo(pointer);

    /// <summary>
    /// Refusing while not interactable leaves the drag to a target further up that wants it, such
    /// as a scroll view.
    /// </summary>
    bool IDragTarget.WantsDrag(Vector2 direction) => Interactable;

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => MoveTo(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    void IDragTarget.OnEndDrag(PointerEvent pointer) => MoveTo(pointer);

    protected override void OnEnable() => Show();

    private void MoveTo(PointerEvent pointer)
    {
        if (Interactable)
        {
            var track = Fill.Node.Parent!.Rect;
            // On a track from -100 to 100 a pointer at 50 gives 150 / 200 = 0.75. Beyond the track
            // the share leaves 0 to 1, and the Value setter clamps the result.
            var share = (track.FromScreen(pointer.Position).X - track.Area.Min.X) / track.Width;
            Value = Max * (IsRightToLeft ? 1 - share : share);
        }
    }

    private void Show()
    {
        // A Max of zero would divide by zero, so the bar shows empty instead.
        var share = Max > 0 ? Value / Max : 0;
        var end = IsRightToLeft ? 1 - share : share;
        // Right to left, a share of 0.25 puts the end at 0.75 and the fill spans 0.75 to 1.
        Fill.AnchorMin = new Vector2(IsRightToLeft ? end : 0, 0);
        Fill.AnchorMax = new Vector2(IsRightToLeft ? 1 : end, 1);
        Handle.AnchorMin = Handle.AnchorMax = Handle.AnchorMin with { X = end };
    }
}
