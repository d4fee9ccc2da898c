/*
 * Drives the game's server client and native bridge against a DesktopServices that each test
 * starts for itself and disposes at its end. The services must be up before the first request, and
 * the development test sets Host.IsDebugBuild before it creates them. Requests and callbacks are
 * then waited for by running the host, through Host.AnswerTo, Host.RunUntil or plain steps.
 */
using Common;
using Morvi.Module.Native;
using Morvi.Module.Server;
using Quorvan.Desktop;
using Quorvan.Tests.Server;

namespace Quorvan.Tests;

/// <summary>The game's own clients against the desktop's plugin and the built-in server.</summary>
public sealed class DesktopServicesTests : GameTest
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so a test reaches the instance that is
    /// current at that moment.
    /// </summary>
    private static ServerManager Client => ServerManager.Instance;

    private static INativeMessageBridge Bridge => NativeManager.NativeBridge;

    [Fact]
    public void ProductionAsksForTheAgreementAndPromotesNothing()
    {
        using var services = new DesktopServices();
        Assert.Null(Finish(Http.Head(ServerSettings.ProbeAddress, 10)).Error);

        var data = Host.AnswerTo<InitResponse?>(Client.InitRequest)!.data!;
        Assert.Equal(1, data.personalInfoGet);
        // Gathers all that could advertise something into one array, so that a single check covers
        // it. AllApps walks the pages to the end, so an app on a later page would fail it too.
        object[] promoted = [.. data.apps, .. data.popup, .. data.init!.event_info, .. data.localpush, .. AllApps()];
        Assert.Empty(promoted);
        Assert.All([data.service_url, data.privacy_url, data.init.store_link], AssertIsPage);
        Assert.NotNull(Host.AnswerTo<LogResponse?>(answer => Client.LogShowRequest(1, 0, 0, 0, "", answer)));
    }

    [Fact]
    public void DevelopmentHasSeveralPagesOfAppsAndEveryPictureAndStorePageThatItNames()
    {
        Host.IsDebugBuild = true;
        using var services = new DesktopServices();
        var data = Host.AnswerTo<InitResponse?>(Client.InitRequest)!.data!;
        var apps = AllApps();
        var banners = Client.moreAppResponse!.data!.banners;
        // An unbroken 1 to 45 shows that no page repeats or skips an app. At no more than 20 apps
        // a page, that takes at least three requests.
        Assert.Equal(Enumerable.Range(1, 45), apps.Select(app => app.view_order));

        // A set, so an address that several entries share is downloaded once.
        HashSet<string> pictures =
        [
            data.youtube!.img, .. data.init!.event_info.Select(it => it.img_url), .. apps.Select(it => it.img_url),
            .. data.popup.Select(it => it.img_url), .. banners.Select(it => it.img_url),
        ];
        Assert.All(pictures, url => Assert.NotNull(Host.AnswerTo<Sprite?>(got => Client.DownloadSprite(url, got))));

        Bridge.MoreApp(banners[0].package_name);
        Bridge.ShowAppPage(data.popup[0].package_name);
        Bridge.ShowYoutube(data.youtube.link);
        // Must open nothing: the three calls before it account for the three addresses counted
        // below.
        Bridge.OpenWebView("file:///etc/passwd");
        Assert.Equal(3, Host.Opened.Count);
        Assert.All(Host.Opened, address => AssertIsPage(address.AbsoluteUri));
    }

    [Fact]
    public void ThePluginGivesItsVersionNeedsNoConsentAndClosesAnInterstitialAtOnce()
    {
        using var services = new DesktopServices();
        Scenes.Root.AddChild("Initializer").Add<DataInitializer>();
        var isClosed = false;
        Bridge.InterstitialAd("on", () => isClosed = true);
        // One step is all the time that the ad gets to report its closing.
        Host.Step();

        Assert.True(isClosed);
        Assert.False(Bridge.IsShowConsentForm() || Bridge.IsGdprSettingRequired());
        Assert.InRange(Client.VersionCode, 10000, int.MaxValue);
    }

    [Fact]
    public void TheIntroCoversTheSceneReportsItsEndOnceAndGivesTheScreenBack()
    {
        using var services = new DesktopServices();
        // The black background tells the bare scene from the intro: another colour means covered,
        // black means given back.
        Scenes.Root.AddChild("Camera").Add(new Camera { Background = Color.Black });
        var endings = 0;
        NativeManager.NativeEvent.AddIntroVideoListener(() => endings++);
        Bridge.ShowIntroVideo();
        Host.Run(1);
        Assert.NotEqual(Color.Black, Host.ColorAt(Vector2.One));

        Assert.InRange(Host.RunUntil(() => endings > 0), 0.5f, 4);
        // Runs on past the first ending, so that a second report would be counted.
        Host.Run(1);
        Assert.Equal(1, endings);
        Assert.Equal(Color.Black, Host.ColorAt(Vector2.One));
    }

    private List<App> AllApps()
    {
        var apps = new List<App>();
        // Key "0" asks for the first page, and an empty last_key ends the walk. The next key is
        // read after the body has run, from the response that the client keeps, so each request
        // must have been answered by then.
        for (var key = "0"; key != ""; key = Client.moreAppResponse!.data!.last_key)
        {
            var page = Host.AnswerTo<MoreAppResponse?>(answer => Client.MoreAppRequest(20, key, answer))!.data!;
            Assert.InRange(page.apps.Length, 0, 20);
            apps.AddRange(page.apps);
        }

        return apps;
    }

    private void AssertIsPage(string url) => Assert.Contains("<h1>", Finish(Http.Get(url, 10)).Text);

    private HttpRequest Finish(HttpRequest request)
    {
        Host.RunUntil(() => request.IsDone);
        return request;
    }
}
