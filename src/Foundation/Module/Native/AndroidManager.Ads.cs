/*
 * Sends ad requests to the plugin and receives its answers. AdmobInit starts the plugin, and its
 * OnInitAdmob message then adds the banner and loads the first interstitial, so neither is
 * requested before the plugin is ready. The messages reach their methods by name through
 * JavaBridge.Deliver, so renaming such a method cuts it off from the plugin.
 */
using System.Globalization;
using Common;

namespace Morvi.Module.Native;

// Ads and the consent to them: first the calls to the plugin, then the messages from it.
public sealed partial class AndroidManager
{
    private IJavaObject? _admobManagerInstance;
    private Action? _interstitialAdClosed;
    /// <summary>
    /// True from the plugin's ShowConsentForm message until its OnInitAdmob message.
    /// </summary>
    private bool _isShowConsentForm;

    public void BannerAd(string action)
    {
        // Other actions, "on" included, do nothing here, because the banner is added in answer to
        // OnInitAdmob.
        if (action == "off")
        {
            HideBannerAd();
        }
    }

    public void InterstitialAd(string action, Action? onClosed)
    {
        if (action == "on")
        {
            // The callback is stored before the ad is requested, so that it is in place when the
            // closing message arrives.
            _interstitialAdClosed = onClosed;
            ShowInterstitialAd();
        }
    }

    public bool IsShowConsentForm() => _isShowConsentForm;

    public void GdprSetting() => _admobManagerInstance?.Call("gdprSetting");

    /// <summary>
    /// Without a plugin the call gives null, which the pattern turns into false, as it does any
    /// result other than a true bool.
    /// </summary>
    public bool IsGdprSettingRequired() => _admobManagerInstance?.Call("isGdprSettingRequired") is true;

    public void ShowConsentForm(string message) => _isShowConsentForm = true;

    public void OnInitAdmob(string message)
    {
        _isShowConsentForm = false;
        AddBannerAd();
        LoadInterstitialAd();
    }

    public void OnSuccessAddBanner(string bannerHeight)
    {
        Log.Info("OnSuccessAddBanner => bannerHeight : " + bannerHeight);
        BannerHeight(bannerHeight);
    }

    public void OnAdBannerOpen(string bannerHeight)
    {
        Log.Info("OnAdBannerOpen => bannerHeight : " + bannerHeight);
        BannerHeight(bannerHeight);
    }

    public void BannerHeight(string bannerHeight)
    {
        Log.Info("BannerHeight() Called by native android");
        Log.Info("Banner Height : " + bannerHeight);
    }

    public void OnFailedAddBanner(string message)
    {
        Log.Info("OnFailedAddBanner => msg : " + message);
        // A failed banner is reported as one of height 0, through the same method as a loaded one.
        BannerHeight("0");
    }

    public void OnAdBannerClicked(string message) => Log.Info("OnAdBannerClicked => msg : " + message);

    public void OnAdBannerClosed(string message) => Log.Info("OnAdBannerClosed => msg : " + message);

    public void OpenInterstitial(string message) => Log.Info("OpenInterstitial() Called by native android :" + message);

    public void ClosedInterstitial(string message)
    {
        Log.Info("ClosedInterstitial() Called by native android :" + message);
        if (_interstitialAdClosed == null)
        {
            Log.Info("_interstitialAdClosed event null");
        }

        // The callback is cleared once it has run, so a repeated closing message does not run it
        // again.
        _interstitialAdClosed?.Invoke();
        _interstitialAdClosed = null;
    }

    public void OnAdPaid(string message)
    {
        // The message needs exactly four parts. "banner,USD,1,0.05" reports 0.05 USD for "banner",
        // and the precision 1 is only checked to be a whole number. A revenue written as "0,05"
        // would make five parts, and the message is then dropped without a log line.
        if (message.Split(',') is [var adType, var currency, var precision, var revenue]
            && int.TryParse(precision, CultureInfo.InvariantCulture, out _)
            && decimal.TryParse(revenue, NumberStyles.Any, CultureInfo.InvariantCulture, out var amount))
        {
            AttributionClient.TrackAdRevenue("Admob", currency, amount, adType);
        }
    }

    private static string ChooseUnitId(string configured, string forTest)
    {
        // A debug build uses the test unit even when an id is configured, and a release build does
        // so only when the id is null or empty.
        var id = string.IsNullOrEmpty(configured) || Platform.IsDebugBuild ? forTest : configured;
        Log.Info(id);
        return id;
    }

    /// <summary>
    /// Loading and showing both choose their id here, so they name the same unit as long as
    /// INTERSTITIAL_ID does not change in between.
    /// </summary>
    private static string ChooseInterstitialId()
    {
        return ChooseUnitId(NativeManager.INTERSTITIAL_ID, Constant.AosAdmob.INTERSTITIAL_FOR_TEST);
    }

    private void AdmobInit()
    {
        Announce("AdmobInit() Call android-native method Init")?.Call("init", _mainActivity, AdmobStatus.Release);
    }

    private void AddBannerAd()
    {
        Announce("AddBannerAd() Call native android-method addBanner")
            ?.Call("addBanner", ChooseUnitId(NativeManager.BANNER_ID, Constant.AosAdmob.BANNER_ID_FOR_TEST));
    }

    private void HideBannerAd()
    {
        Announce("HideBannerAd() Call native android-method HIdeBanner")?.Call("hideBannerView");
    }

    private void LoadInterstitialAd()
    {
        Announce("LoadInterstitialAd() Call native android-method loadInterstitial : " + NativeManager.INTERSTITIAL_ID)
            ?.Call("loadInterstitial", ChooseInterstitialId());
    }

    private void ShowInterstitialAd()
    {
        // Announce stays silent without a plugin, so its absence is logged here.
        if (_admobManagerInstance == null)
        {
            Log.Error(">> _admobManagerInstance is Null");
        }

        Announce(">> ShowInterstitialAd() Call native android-method showInterstitial")
            ?.Call("showInterstitial", ChooseInterstitialId());
    }

    /// <summary>Logs the call that is about to be made, when there is a plugin to make it to.</summary>
    private IJavaObject? Announce(string line)
    {
        if (_admobManagerInstance != null)
        {
            Log.Info(line);
        }

        // Callers chain their call to this result with a null check, so the log line and the call
        // are skipped together.
        return _admobManagerInstance;
    }

    /// <summary>The two values of the plugin's ad-mode flag.</summary>
    public static class AdmobStatus
    {
        public const bool Release = false;
        public const bool Debug = true;
    }
}
