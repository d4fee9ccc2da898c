namespace Common;

// The design size, and points on canvases.
public sealed partial class CommonUtil
{
    public const int RESOLUTION_WIDTH = 1280;
    public const int RESOLUTION_HEIGHT = 720;

    /// <summary>No room is kept for an advertising banner, so nothing moves.</summary>
    public static void MoveToBannerHeight(Node target, float bannerHeightRatio)
    {
    }

    public static float GetBannerPaddingHeight(float bannerHeightRatio) => 0.2f;

    public Vector2 GetDesignSize() => new(RESOLUTION_WIDTH, RESOLUTION_HEIGHT);

    public Vector2 ScreenPointToWorldPointInRectangle(UIRect targetRect, Canvas targetCanvas) =>
        targetCanvas.Camera is { } camera
            ? camera.ScreenToWorld(camera.WorldToScreen(targetRect.Node.Position))
            : Vector2.Zero;

    /// <summary>A world point in the canvas's units, from a point near the canvas's top right corner.</summary>
    public Vector2 WorldPointToScreenPoint(Vector2 targetPosition, Canvas targetCanvas)
    {
        var view = targetCanvas.Camera?.View ?? new Rect(Vector2.Zero, Display.Size);
        return ((targetPosition - view.Min) / view.Size - new Vector2(0.92f)) * targetCanvas.Rect.Size;
    }
}
