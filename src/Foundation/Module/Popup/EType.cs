/*
 * Numbers the popup kinds from 0; PopupManager.PathOf gives None and Length no template path.
 */
namespace Morvi.Module.Popup;

/// <summary>The kinds of popup.</summary>
public enum EType
{
    None = -1,
    SimpleOneButton,
    Exception,
    Advertisement,
    Affiliate,
    ReviewStar,
    ReviewInput,
    Kidslock,
    Setting,
    Home,
    Image4Button,
    PrivacyPolicy,
    Length,
}
