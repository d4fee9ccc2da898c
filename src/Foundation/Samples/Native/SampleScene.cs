/*
 * Makes one call to the native plugin for each of six buttons. Build creates the buttons and
 * passes them to the component, and OnStart ties each one to a method of the bridge, with the
 * addresses and the package name taken from public fields.
 */
using Morvi.Module.Native;
using Morvi.Module.Server;
using Morvi.Samples;

/// <summary>A button for each call to the native plugin that shows something.</summary>
public sealed class SampleScene : Component
{
    public required Button btnWebView;
    public required Button btnSetPush;
    public required Button btnInterstitial;
    public required Button btnPopup;
    public required Button btnYoutube;
    public required Button btnWebAppView;

    public string termsUrl = ServerSettings.DevServer + "/terms";
    public string otherAppPackage = "com.morvi.numberpond";
    public string channelUrl = ServerSettings.DevServer + "/";
    public string webAppUrl = ServerSettings.DevServer + "/";

    /// <summary>
    /// Looked up at each click, so the handlers hold no bridge of their own.
    /// </summary>
    private static INativeMessageBridge Bridge => NativeManager.NativeBridge;

    public static void Build(Node scene)
    {
        var grid = scene.AddSampleCanvas("Native plugin").AddButtonGrid(3);
        grid.Node.Add(new SampleScene
        {
            btnWebView = grid.AddTextButton("Web view"),
            btnSetPush = grid.AddTextButton("Notification"),
            btnInterstitial = grid.AddTextButton("Interstitial"),
            btnPopup = grid.AddTextButton("Store page"),
            btnYoutube = grid.AddTextButton("Video channel"),
            btnWebAppView = grid.AddTextButton("Web app view"),
        });
    }

    protected override void OnStart()
    {
        // Set before the interstitial button gets its handler, so an ad asked for here goes out
        // under the test id. The member is static, so the value outlasts this component.
        NativeManager.INTERSTITIAL_ID = Constant.AosAdmob.INTERSTITIAL_FOR_TEST;
        // The handlers read the public fields when clicked, so an address changed after the start
        // still counts.
        btnWebView.Clicked.Add(() => Bridge.OpenWebView(termsUrl));
        btnSetPush.Clicked.Add(() => Bridge.SetLocalPush("abc1234", "루마로", "안녕하세요 반가워요.", 80000, 60000, false));
        btnInterstitial.Clicked.Add(() => Bridge.InterstitialAd("on", static () => { }));
        btnPopup.Clicked.Add(() => Bridge.ShowAppPage(otherAppPackage));
        btnYoutube.Clicked.Add(() => Bridge.ShowYoutube(channelUrl));
        btnWebAppView.Clicked.Add(() => Bridge.OpenWebAppView(webAppUrl));
    }
}
