using Morvi.Module.Core;

namespace Morvi.Module.Popup;

/// <summary>A popup with one button below its content.</summary>
public abstract class ConfirmPopup : PopupBase
{
    public required CustomUIButton confirmButton;
    public required Label confirmText;

    private const float CaptionMargin = 80;

    public override void SetButton1Text(string contents) => confirmText.Text = contents;

    public override void AddListenerButton1(Action<PopupBase> endCallback) => Listen(confirmButton, endCallback);

    /// <summary>Widens the button to its caption.</summary>
    public override void ResetPadding() => confirmButton.Rect.Width = confirmText.Rect.Width + 2 * CaptionMargin;

    /// <summary>
    /// Sizes the background to hold content that hangs from its top, and puts the button at its bottom.
    /// </summary>
    protected void Enclose(Image background, float width, float contentHeight)
    {
        var button = confirmButton.Rect;
        var height = Margins.Top + contentHeight + Margins.Gap + button.Height + Margins.Bottom;

        // A short title must not leave the button sticking out at the sides.
        background.Rect.Size = new Vector2(Math.Max(width, button.Width + 2 * Margins.Bottom), height);
        button.AnchoredY = -(height / 2 - button.Height / 2 - Margins.Bottom);
    }
}
