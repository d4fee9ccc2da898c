/*
 * Places a message at the top and has ConfirmPopup fit the background and the button to it, so the
 * text must be set before ResetPadding.
 */
namespace Morvi.Module.Popup.Scripts.Types;

/// <summary>A message and a button.</summary>
public sealed class SimpleOneButton : ConfirmPopup
{
    public required Image backgroundImage;
    public required Label titleText;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public override void ResetPadding()
    {
        base.ResetPadding();
        titleText.Rect.AnchoredY = -Margins.Top;
        Enclose(backgroundImage, titleText.Rect.Width + 2 * Margins.Side, titleText.Rect.Height);
    }
}
