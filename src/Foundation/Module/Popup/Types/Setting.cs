/*
 * Puts the like, privacy and GDPR entries behind the numbered button methods of PopupBase, so that
 * a caller can fill them without knowing this type. The icons and the GDPR entry's visibility have
 * methods of their own, which need the concrete type. ResetPadding fits the background to the
 * container of the buttons.
 */
using Morvi.Module.Core;

namespace Morvi.Module.Popup.Scripts.Types;

/// <summary>The settings. Its entries, to rate, for privacy and for consent, are its buttons 2, 3 and 4.</summary>
public sealed class Setting : PopupBase
{
    public required Image backgroundImage;
    public required Image likeImage;
    public required Image privacyImage;
    public required Label likeText;
    public required Label privacyText;
    public required Label gdprSettingText;
    public required CustomUIButton likeButton;
    public required CustomUIButton privacyButton;
    public required CustomUIButton gdprSettingButton;
    public required Node GdprSettingButtonRoot;
    public required UIRect buttonsRectTr;

    /// <summary>
    /// Both margins of each direction added up: 92 in width and 192 in height.
    /// </summary>
    private static readonly Vector2 Padding = new(46 + 46, 104 + 88);

    public override void AddListenerButton2(Action<PopupBase> endCallback) => Listen(likeButton, endCallback);

    public override void AddListenerButton3(Action<PopupBase> endCallback) => Listen(privacyButton, endCallback);

    public override void AddListenerButton4(Action<PopupBase> endCallback) => Listen(gdprSettingButton, endCallback);

    public override void SetButton2Text(string contents) => likeText.Text = contents;

    public override void SetButton3Text(string contents) => privacyText.Text = contents;

    public override void SetButton4Text(string contents) => gdprSettingText.Text = contents;

    public void SetLikeSprite(Sprite sprite) => likeImage.Sprite = sprite;

    public void SetPriavcySprite(Sprite sprite) => privacyImage.Sprite = sprite;

    /// <summary>
    /// Switches the entry's root node and does not resize the background, which takes another
    /// ResetPadding.
    /// </summary>
    public void GdprSettingButtonSetActive(bool enable) => GdprSettingButtonRoot.Active = enable;

    /// <summary>
    /// A container of 500 by 300 gives a background of 592 by 492.
    /// </summary>
    public override void ResetPadding() => backgroundImage.Rect.Size = buttonsRectTr.Size + Padding;
}
