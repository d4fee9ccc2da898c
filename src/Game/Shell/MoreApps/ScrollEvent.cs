/*
 * Passes drag calls on to one scroll view and then runs an optional callback, so a listener hears
 * of a drag only after the scroll view has handled it; whether a drag is wanted is the scroll
 * view's answer alone.
 */
namespace MoreApp;

/// <summary>Hands drags to the carousel's scroll view, and tells of them.</summary>
public sealed class ScrollEvent : Component, IDragTarget
{
    public required ScrollView scrollBannerHorizontal;
    public Action? onBeginDrag;
    public Action? onDrag;
    public Action? onEndDrag;

    public bool WantsDrag(Vector2 direction) => scrollBannerHorizontal.WantsDrag(direction);

    public void OnBeginDrag(PointerEvent pointer)
    {
        scrollBannerHorizontal.OnBeginDrag(pointer);
        onBeginDrag?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        scrollBannerHorizontal.OnDrag(pointer);
        onDrag?.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        scrollBannerHorizontal.OnEndDrag(pointer);
        onEndDrag?.Invoke();
    }
}
