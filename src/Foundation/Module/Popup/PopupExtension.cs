/*
 * Opens a popup of a fixed kind through PopupManager and fills it with the caller's texts,
 * pictures and callbacks. The public methods all reach Open, which puts the popup on the manager's
 * stack; Fill then sets what the one-button kinds have in common. Review stars, kids lock and
 * settings skip Fill, because they take their input through members of their own types. A null
 * from Open runs through to the caller, so results must be checked before use. The pictures are
 * loaded once per instance and shared by the popups it opens.
 */
using Morvi.Module.Popup.Scripts.Types;

namespace Morvi.Module.Popup;

/// <summary>
/// Opens and fills the ready-made popups. A button's callback does not close its popup unless it says so.
/// </summary>
public sealed class PopupExtension
{
    /// <summary>
    /// Repeats the manager's constant under a short name for the default arguments. With it a new
    /// popup hides no other, and closing it neither closes nor brings back another, since
    /// TopOnTrack answers null for this value.
    /// </summary>
    private const int NoTrack = PopupManager.NoTrack;
    private const string _warningCircleIconPath = "PopupResources/Icon/warning_circle";
    private const string _wifiIconPath = "PopupResources/Icon/wifi";
    private const string _starEmptyIconPath = "PopupResources/Icon/star_empty";
    private const string _starColorIconPath = "PopupResources/Icon/star_color";
    private const string _kidslockCircleYellowIconPath = "PopupResources/Icon/kidslock_circle_yellow";
    private const string _kidslockCircleGreenIconPath = "PopupResources/Icon/kidslock_circle_green";
    private const string _kidslockCircleBlueIconPath = "PopupResources/Icon/kidslock_circle_blue";
    private const string _settingLikeIconPath = "PopupResources/Icon/setting_like";
    private const string _settingPrivacyIconPath = "PopupResources/Icon/setting_privacy";
    private const string _quitNiloIconPath = "PopupResources/Icon/quit_nilo";

    /// <summary>
    /// These initialisers run when the instance is built, which PopupManager.Extension puts off
    /// until it is first read. From then on opening a popup loads no icon here.
    /// </summary>
    private readonly Sprite _warningCircleSpr = Assets.Sprite(_warningCircleIconPath);
    private readonly Sprite _wifiSpr = Assets.Sprite(_wifiIconPath);
    private readonly Sprite _starEmptySpr = Assets.Sprite(_starEmptyIconPath);
    private readonly Sprite _starColorSpr = Assets.Sprite(_starColorIconPath);
    private readonly Sprite _kidslockCircleYellowSpr = Assets.Sprite(_kidslockCircleYellowIconPath);
    private readonly Sprite _kidslockCircleGreenSpr = Assets.Sprite(_kidslockCircleGreenIconPath);
    private readonly Sprite _kidslockCircleBlueSpr = Assets.Sprite(_kidslockCircleBlueIconPath);
    private readonly Sprite _settingLikeSpr = Assets.Sprite(_settingLikeIconPath);
    private readonly Sprite _settingPrivacySpr = Assets.Sprite(_settingPrivacyIconPath);
    private readonly Sprite _quitNiloSpr = Assets.Sprite(_quitNiloIconPath);

    /// <summary>
    /// Shares the Exception kind with CreateRPCExceptionOrNull; only the wifi picture tells the two
    /// apart.
    /// </summary>
    public PopupBase? CreateInternetExceptionOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase> buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Fill(Open(EType.Exception, track, canRewind), titleTextContents, buttonTextContents, buttonCallback, _wifiSpr);

    public PopupBase? CreateRPCExceptionOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase> buttonCallback,
        int track = NoTrack, bool canRewind = false)
    {
        // The template already carries a warning circle, yet the picture is passed on so that the
        // result does not depend on that default.
        var popup = Open(EType.Exception, track, canRewind);
        return Fill(popup, titleTextContents, buttonTextContents, buttonCallback, _warningCircleSpr);
    }

    /// <summary>
    /// Gives exactly the popup of CreateRPCExceptionOrNull, so a change there shows here too.
    /// </summary>
    public PopupBase? CreateServiceExceptionOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase> buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        CreateRPCExceptionOrNull(titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    /// <summary>
    /// Passes no picture, so Fill leaves SetSprite alone.
    /// </summary>
    public PopupBase? CreateNotificationOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase> buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Fill(Open(EType.SimpleOneButton, track, canRewind), titleTextContents, buttonTextContents, buttonCallback);

    /// <summary>
    /// An ordinary notification: leaving the app is up to buttonCallback, as nothing here does it.
    /// </summary>
    public PopupBase? CreateAppExitOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase> buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        CreateNotificationOrNull(titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    public PopupBase? CreateAdvertisementOrNull(
        Sprite? advertisementSprite, string popupTitle, string buttonTextContents, Action<PopupBase> buttonCallback,
        int track = NoTrack, bool canRewind = false)
    {
        // The cast is needed because SetPopUpTitle is not a member of PopupBase. The title goes in
        // that way, and Fill gets a null title so that it does not call SetTitleText as well. A
        // null advertisementSprite makes Fill skip SetSprite, which leaves the template's present
        // on show.
        var popup = Open(EType.Advertisement, track, canRewind) as Advertisement;
        popup?.SetPopUpTitle(popupTitle);
        return Fill(popup, title: null, buttonTextContents, buttonCallback, advertisementSprite);
    }

    /// <summary>
    /// Has no title at all; a null affiliateSprite leaves the template's own picture, as with the
    /// advertisement.
    /// </summary>
    public PopupBase? CreateAffiliateOrNull(
        Sprite? affiliateSprite, string buttonTextContents, Action<PopupBase> buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Fill(Open(EType.Affiliate, track, canRewind), title: null, buttonTextContents, buttonCallback, affiliateSprite);

    public PopupBase? CreateReviewStarOrNull(
        string titleTextContents, Action<int> starCallback, int track = NoTrack, bool canRewind = false)
    {
        // The pattern fails for null as well as for another type, so below this check popup needs
        // no null tests.
        if (Open(EType.ReviewStar, track, canRewind) is not ReviewStar popup)
        {
            return null;
        }

        popup.SetTitleText(titleTextContents);
        popup.SetColorStarSprite(_starColorSpr);
        popup.SetEmptyStarSpirte(_starEmptySpr);
        // The stars stand in for a confirm button: the caller gets an int from them, not the
        // popup.
        popup.AddListenerStar(starCallback);
        return popup;
    }

    public PopupBase? CreateReviewInputOrNull(
        string titleTextContents, string buttonTextContents, string placeholderTextContents,
        Action<PopupBase> buttonCallback, int track = NoTrack, bool canRewind = false)
    {
        // The placeholder is set through the concrete type; the title, the button text and the
        // callback fit the general Fill.
        var popup = Open(EType.ReviewInput, track, canRewind) as ReviewInput;
        popup?.SetPlaceholderText(placeholderTextContents);
        return Fill(popup, titleTextContents, buttonTextContents, buttonCallback);
    }

    /// <summary>
    /// The three words belong to circles 1, 2 and 3 in the order yellow, green, blue. The sprites
    /// below and the row in BuildKidslock follow the same order, so all three places must change
    /// together. The callback may be null and is handed on as it is.
    /// </summary>
    public PopupBase? CreateKidslockOrNull(
        string titleTextContents, string yellow, string green, string blue, Action<PopupBase>? successCallback,
        int track = NoTrack, bool canRewind = false)
    {
        if (Open(EType.Kidslock, track, canRewind) is not Kidslock popup)
        {
            return null;
        }

        popup.SetQuestion(titleTextContents, yellow, green, blue);
        popup.SetCircle1Sprite(_kidslockCircleYellowSpr);
        popup.SetCircle2Sprite(_kidslockCircleGreenSpr);
        popup.SetCircle3Sprite(_kidslockCircleBlueSpr);
        popup.AddListenerSuccess(successCallback);
        return popup;
    }

    public PopupBase? CreateSettingOrNull(
        string likeButtonTextContents, string privacyTextContents, string gdprSettingText,
        Action<PopupBase> likeButtonCallback, Action<PopupBase> privacyButtonCallback,
        Action<PopupBase> gdprSettingButtonCallback, int track = NoTrack, bool canRewind = false)
    {
        if (Open(EType.Setting, track, canRewind) is not Setting popup)
        {
            return null;
        }

        // Like, privacy and consent are buttons 2, 3 and 4, and text and callback must use the
        // same number. Only the first two get a picture here; the consent entry keeps the lock
        // from its template.
        popup.SetButton2Text(likeButtonTextContents);
        popup.SetButton3Text(privacyTextContents);
        popup.SetButton4Text(gdprSettingText);
        popup.AddListenerButton2(likeButtonCallback);
        popup.AddListenerButton3(privacyButtonCallback);
        popup.AddListenerButton4(gdprSettingButtonCallback);
        popup.SetLikeSprite(_settingLikeSpr);
        popup.SetPriavcySprite(_settingPrivacySpr);
        return popup;
    }

    public PopupBase? CreateHomeOrNull(
        string titleTextContents, string subTextContents, string buttonTextContents, Action<PopupBase> buttonCallback,
        int track = NoTrack, bool canRewind = false)
    {
        // The subtitle is set apart because Fill knows only one title.
        var popup = Open(EType.Home, track, canRewind);
        popup?.SetSubTitleText(subTextContents);
        return Fill(popup, titleTextContents, buttonTextContents, buttonCallback, _quitNiloSpr);
    }

    public PopupBase? CreatePrivacyPolicyOrNull(
        string titleTextContents, string subTextContents, string buttonTextContents, Action<PopupBase> buttonCallback,
        int track = NoTrack, bool canRewind = false)
    {
        var popup = Open(EType.PrivacyPolicy, track, canRewind);
        popup?.SetSubTitleText(subTextContents);
        return Fill(popup, titleTextContents, buttonTextContents, buttonCallback);
    }

    /// <summary>
    /// Passes no endCallback, so the filling happens after CreatePopup returns. By then the popup
    /// is on the stack and its growth from scale 0 has been set up.
    /// </summary>
    private static PopupBase? Open(EType type, int track, bool canRewind) =>
        PopupManager.Instance.CreatePopup(type, null, track, canRewind);

    /// <summary>
    /// Null for title or picture means "leave the template's own", while an empty title is not null
    /// and is set. The button text and callback go in without such a test, so a kind used here has
    /// to override both Button1 members, or PopupBase only logs a warning. With a null popup all
    /// the calls are skipped and null comes back.
    /// </summary>
    private static PopupBase? Fill(
        PopupBase? popup, string? title, string buttonText, Action<PopupBase> callback, Sprite? picture = null)
    {
        if (picture != null)
        {
            popup?.SetSprite(picture);
        }

        if (title != null)
        {
            popup?.SetTitleText(title);
        }

        popup?.SetButton1Text(buttonText);
        popup?.AddListenerButton1(callback);
        return popup;
    }
}
