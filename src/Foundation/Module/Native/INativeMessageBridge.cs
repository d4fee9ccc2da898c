namespace Morvi.Module.Native;

/// <summary>Everything that the game asks of the native plugin.</summary>
public interface INativeMessageBridge
{
    /// <summary>Opens the store's listing of an app, given by its package name.</summary>
    void MoreApp(string identifier);

    /// <summary>Opens the store page of an app, given by its package name.</summary>
    void ShowAppPage(string identifier);

    /// <summary>"off" hides the banner.</summary>
    void BannerAd(string action);

    /// <summary>"on" shows an interstitial. Its callback replaces one that is still pending.</summary>
    void InterstitialAd(string action, Action? onClosed);

    void OpenWebView(string url);

    void SetLocalPush(string key, string title, string contents, float duration, float renewTime, bool isTest);

    int GetVersionCode();

    void ShowYoutube(string url);

    void OpenWebAppView(string url);

    /// <summary>Plays the intro over the whole screen. <see cref="NativeEvent"/> tells when it has ended.</summary>
    void ShowIntroVideo();

    bool IsShowConsentForm();

    /// <summary>Opens the settings for consent to ads.</summary>
    void GdprSetting();

    bool IsGdprSettingRequired();
}
