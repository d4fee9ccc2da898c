/*
 * Checks the Android side of the native bridge in both directions, with a RecordingPlugin in place
 * of the Java classes. StartPlugin registers the plugin and initialises NativeManager, after which
 * calls made through Bridge appear in the plugin's Calls, and Tell sends messages back as the Java
 * side would. A test that skips StartPlugin sees the fallbacks instead.
 */
using Common;
using Morvi.Module.Native;

namespace Quorvan.Tests.Native;

public sealed class AndroidManagerTests : GameTest
{
    private readonly RecordingPlugin _plugin = new();

    private static INativeMessageBridge Bridge => NativeManager.NativeBridge;

    [Fact]
    public void WithoutAPluginCallsAreSkippedAndGiveTheirFallbacks()
    {
        var manager = Assert.IsType<AndroidManager>(NativeManager.NativeEvent);
        Assert.Same(manager, Bridge);
        Assert.Equal((0, "AOS", false), (manager.GetVersionCode(), manager.GetCountry(), manager.IsWifiConnected()));

        manager.ShowIntroVideo();
        ExpectError("_utilInstance is Null");
        // The callback fails the test if it runs, so a skipped advertisement must not report
        // itself as closed.
        manager.InterstitialAd("on", () => Assert.Fail("Nothing was shown."));
        ExpectError(">> _admobManagerInstance is Null");
    }

    /// <summary>
    /// The configured banner id is used only in a release build and only if it is not empty; the
    /// other two cases get the test id.
    /// </summary>
    [Theory]
    [InlineData(false, "ours", "ours")]
    [InlineData(false, "", Constant.AosAdmob.BANNER_ID_FOR_TEST)]
    [InlineData(true, "ours", Constant.AosAdmob.BANNER_ID_FOR_TEST)]
    public void TheBannerIsAddedWhenTheConsentFormHasGone(bool isDebug, string configured, string used)
    {
        (Host.IsDebugBuild, NativeManager.BANNER_ID) = (isDebug, configured);
        StartPlugin();
        Tell("ShowConsentForm");
        Assert.True(Bridge.IsShowConsentForm());

        Tell("OnInitAdmob");
        Assert.False(Bridge.IsShowConsentForm());
        const string interstitial = Constant.AosAdmob.INTERSTITIAL_FOR_TEST;
        Assert.Equal([$"addBanner {used}", $"loadInterstitial {interstitial}"], _plugin.Calls);
    }

    [Fact]
    public void OnlyTheLatestInterstitialCallbackRunsAndOnlyOnce()
    {
        StartPlugin();
        var closed = new List<string>();
        Bridge.InterstitialAd("on", () => closed.Add("replaced"));
        Bridge.InterstitialAd("on", () => closed.Add("latest"));
        // The "off" request neither runs its own callback nor displaces the latest one.
        Bridge.InterstitialAd("off", () => closed.Add("ignored"));
        Tell("ClosedInterstitial");
        Tell("ClosedInterstitial");

        Assert.Equal(["latest"], closed);
    }

    /// <summary>
    /// A message needs four fields, with numbers in the last two. An amount with an exponent
    /// counts, as 5E-1 is 0.5.
    /// </summary>
    [Theory]
    [InlineData("banner,USD,3,0.5", true)]
    [InlineData("banner,USD,3,5E-1", true)]
    [InlineData("banner,USD,0.5", false)]
    [InlineData("banner,USD,high,0.5", false)]
    [InlineData("banner,USD,3,much", false)]
    public void AWellFormedRevenueIsReported(string message, bool isReported)
    {
        const string record = """ "network":"Admob","currency":"USD","revenue":0.5,"ad_type":"banner" """;
        StartPlugin();
        Tell("OnAdPaid", message);

        var journal = DataFolder.ReadText(AttributionClient.FileName);
        // For a rejected message the expected value is null, not false, so there must be no
        // journal at all, rather than one without the record.
        Assert.Equal(isReported ? true : null, journal?.Contains(record.Trim(), StringComparison.Ordinal));
    }

    [Fact]
    public void ANotificationReachesThePluginAsJson()
    {
        StartPlugin();
        Bridge.SetLocalPush("k", "루마로", "a \"b\"", 80000, 60000, false);

        Assert.Equal(
            """setLocalPush {"key":"k","title":"루마로","contents":"a \"b\"","duration":80000,"renewTime":60000,"""
                + "\"isTest\":false}",
            Assert.Single(_plugin.Calls));
    }

    /// <summary>
    /// The classes are defined before Init, which looks for them. The plugin returns itself for
    /// getInstance, so the calls to both classes land in one list, and those made during Init are
    /// dropped.
    /// </summary>
    private void StartPlugin()
    {
        JavaBridge.DefineClass(AndroidManager.UtilClass, _plugin);
        JavaBridge.DefineClass(AndroidManager.AdmobClass, _plugin);
        NativeManager.Init();
        _plugin.Calls.Clear();
    }

    private void Tell(string message, string argument = "")
    {
        JavaBridge.SendMessage("AndroidManager", message, argument);
        Host.Step();
    }
}
