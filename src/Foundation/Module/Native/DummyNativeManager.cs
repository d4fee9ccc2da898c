/*
 * Stands in for the plugin's bridge, mostly by writing a log line. OpenWebView also opens the
 * address through the platform, and InterstitialAd also runs its callback. The queries give fixed
 * answers: version 0, no consent form showing and no consent setting required.
 */
namespace Morvi.Module.Native;

/// <summary>A bridge for a platform that has no plugin: it only logs what it is asked.</summary>
public sealed class DummyNativeManager : NativeEvent, INativeMessageBridge
{
    public void MoreApp(string identifier) => Log.Info("DummyNativeManager - MoreApp() " + identifier);

    public void ShowAppPage(string identifier) => Log.Info("DummyNativeManager - ShowAppPage() " + identifier);

    /// <summary>
    /// INativeMessageBridge does not have this method, so it can be called only through this type.
    /// </summary>
    public void PopupApp(string appId) => Log.Info("DummyNativeManager - PopupApp(" + appId + ")");

    public void BannerAd(string action) => Log.Info("DummyNativeManager - BannerAd() " + action);

    public void InterstitialAd(string action, Action? onClosed)
    {
        Log.Info("DummyNativeManager - InterstitialAd() " + action);
        // No ad will open or close, so the callback runs before this method returns, whatever the
        // action is; code that waits for the ad to close can go on.
        onClosed?.Invoke();
    }

    public void OpenWebView(string url)
    {
        Log.Info("DummyNativeManager - OpenWebView() " + url);
        Platform.OpenUrl(url);
    }

    public void SetLocalPush(string key, string title, string contents, float duration, float renewTime, bool isTest)
    {
        Log.Info("DummyNativeManager - SetLocalPush()");
    }

    public int GetVersionCode() => 0;

    public void ShowYoutube(string url) => Log.Info("DummyNativeManager - ShowYoutube(" + url + ")");

    public void OpenWebAppView(string url) => Log.Info("DummyNativeManager - OpenWebAppView(" + url + ")");

    public void ShowIntroVideo() => Log.Info("DummyNativeManager - ShowIntroVideo()");

    public bool IsShowConsentForm() => false;

    /// <summary>
    /// There are no settings to open, which agrees with the false from IsGdprSettingRequired.
    /// </summary>
    public void GdprSetting()
    {
    }

    public bool IsGdprSettingRequired() => false;

    protected override void OnCreate()
    {
        Log.Info("DummyNativeManager Awake()");
        Init();
    }

    private static void Init() => Log.Info("DummyNativeManager Init()");
}
