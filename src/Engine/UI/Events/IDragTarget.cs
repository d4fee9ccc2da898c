namespace Morvi.Engine;

/// <summary>A component that hears of drags that begin on the graphics at and below its node.</summary>
public interface IDragTarget
{
    /// <summary>
    /// False leaves a drag that sets off this way to a target further up, if there is one that wants it.
    /// </summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
