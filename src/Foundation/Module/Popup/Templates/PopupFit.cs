namespace Morvi.Module.Popup;

/// <summary>
/// Centres a popup with what sticks out of its background, and scales it down if the window is too small.
/// </summary>
internal sealed class PopupFit : Component
{
    private const float EdgeMargin = 8;

    public required UIRect Background { get; init; }

    public float Above { get; set; }

    public float Below { get; set; }

    public float Beside { get; init; }

    protected override void OnAnimate()
    {
        var needed = Background.Size + new Vector2(2 * Beside, Above + Below);
        var room = (Node.Parent!.Rect.Size - new Vector2(2 * EdgeMargin)) / needed;
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        Node.Scaled(scale).Rect.AnchoredY = scale * (Below - Above) / 2;
    }
}
