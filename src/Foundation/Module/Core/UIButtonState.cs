namespace Morvi.Module.Core;

/// <summary>The base of buttons: it hears of the pointer and does nothing.</summary>
public class UIButtonState : Component, IPointerTarget
{
    public virtual void OnPointerEnter(PointerEvent eventData)
    {
    }

    public virtual void OnPointerExit(PointerEvent eventData)
    {
    }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
    }
}
