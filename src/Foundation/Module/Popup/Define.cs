/*
 * Gives popups and toasts fixed colours, sizes and times as read-only values, so builders such as
 * BuildToast share one look.
 */
namespace Morvi.Module.Popup;

/// <summary>The popups' colours, sizes and times.</summary>
public static class Define
{
    public static readonly float DIM_FADE_VALUE = 0.35f;
    public static readonly Color ACTIVE_TEXT_COLOR = Color.FromBytes(72, 42, 20);
    public static readonly Color INACTIVE_TEXT_COLOR = Color.FromBytes(129, 129, 129);
    public static readonly Color TOAST_TEXT_COLOR = Color.FromBytes(255, 255, 255);
    /// <summary>
    /// Black at alpha 178 of 255, about 70 percent opaque.
    /// </summary>
    public static readonly Color TOAST_BACKGROUND_COLOR = Color.FromBytes(0, 0, 0, 178);
    public static readonly float TOAST_DURATION = 2;
    public static readonly float TOAST_FADEOUT_DURATION = 0.3f;
    public static readonly int TOAST_FONT_SIZE = 26;
    public static readonly float TOAST_BOTTOM_PADDING = 48.5f;
    /// <summary>
    /// The float 150f keeps this from being an integer division, which would give 0; the result is
    /// about 0.59.
    /// </summary>
    public static readonly float ADVERTISEMENT_DIM_FADE_VALUE = 150f / 255;
}
