namespace Morvi.Engine;

/// <summary>
/// A component that hears of the pointer on the graphics at and below its node, unless a nearer one does.
/// </summary>
public interface IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>A press that began here has ended, wherever the pointer is.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>A press began and ended here, and did not turn into a drag.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
