namespace Morvi.Engine;

/// <summary>
/// A widget that is worked by the pointer. The graphic on its node darkens while it is held or switched off.
/// </summary>
public abstract class Control : Component, IPointerTarget
{
    private static readonly Color Held = new(0.82f, 0.82f, 0.82f);
    private static readonly Color SwitchedOff = new(0.8f, 0.8f, 0.8f, 0.55f);

    private bool _isPressed;
    private bool _isInside;

    public bool Interactable { get; set; } = true;

    void IPointerTarget.OnPointerEnter(PointerEvent pointer) => _isInside = true;

    void IPointerTarget.OnPointerExit(PointerEvent pointer) => _isInside = false;

    void IPointerTarget.OnPointerDown(PointerEvent pointer) => _isPressed = _isInside = true;

    void IPointerTarget.OnPointerUp(PointerEvent pointer) => _isPressed = false;

    void IPointerTarget.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Click(pointer);
        }
    }

    protected abstract void Click(PointerEvent pointer);

    protected override void OnAnimate() =>
        Node.Find<Graphic>()?.Shade = !Interactable ? SwitchedOff : _isPressed && _isInside ? Held : Color.White;

    protected override void OnDisable() => _isPressed = false;
}
