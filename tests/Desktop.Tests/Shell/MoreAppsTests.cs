/*
 * Checks the row of other apps on the home scene and the page behind it, with its endless list and
 * its banner carousel. Tests edit Reply for the row and Apps for the page before opening either.
 * ScrollToFooter pulls in further pages as a player would, and CountCalls shows how many requests
 * that took.
 */
using System.Text.Json.Nodes;
using MoreApp;
using Morvi.Module.CommonScene;
using Morvi.Module.Core;

namespace Quorvan.Tests.Shell;

public sealed class MoreAppsTests : ShellTest
{
    /// <summary>
    /// At 20 apps a page this makes three requests, for 20, 20 and 5 apps.
    /// </summary>
    private const int AppCount = 45;

    /// <summary>
    /// Replaces all of init, which also removes the notice and the event that would cover the
    /// buttons.
    /// </summary>
    public MoreAppsTests() =>
        Reply["init"] = JsonNode.Parse("""{"use_mores": {"youtube": 1, "home_apps": 1, "more_apps": 1}}""");

    private static SideAds Bar => Scenes.Find<HomeScene>()!.sideAds;

    private static MoreAppPage Page => Bar.moreAppPage;

    private static List<string> Listed => Page.appList.appList.ConvertAll(entry => entry.Node.Name);

    private static List<Toggle> Dots => Page.dotNavigation.Node.FindAll<Toggle>();

    [Fact]
    public void TheSideBarLeavesThisAppOutWithoutAGap()
    {
        // Leaves too few apps for three buttons once this app is skipped. The next app moves up
        // into the first place and the last button is hidden.
        Reply["apps"]!.AsArray().RemoveAt(3);
        Reply["apps"]![0]!["package_name"] = AppInfo.Identifier;
        OpenHome();
        Tap(Bar.apps[0]);

        Assert.Equal([true, true, false], Bar.apps.Select(button => button.IsLive));
        Assert.Equal("/store/com.morvi.littlebakery", Assert.Single(Host.Opened).AbsolutePath);
        Assert.Equal(1, CountCalls("home=1&list=0&banner=0&popup=0&click_package=com.morvi.littlebakery"));
    }

    [Fact]
    public void TheListGrowsToItsFooterWithEachPageSortedByItself()
    {
        var apps = Apps["apps"]!.AsArray();
        // With equal orders the apps keep the server's sequence. The app at 1 then moves ahead of
        // 0, and the one at 21 ahead of 20; although its order of 0 is the lowest of all, it stays
        // on the second page.
        apps.ToList().ForEach(app => app!["view_order"] = 5);
        (apps[1]!["view_order"], apps[21]!["view_order"]) = (1, 0);
        var expected = apps.Select(app => (string)app!["package_name"]!).ToList();
        expected.Reverse(0, 2);
        expected.Reverse(20, 2);

        OpenPage();
        ScrollToFooter();

        Assert.Equal(expected, Listed);
        Assert.Equal(3, CountCalls("/more_app/"));
    }

    [Fact]
    public void AFailedPageAddsNoAppTwiceAndEndsTheList()
    {
        OpenPage();
        // Set after the first page has arrived, so it is the second that fails. Scrolling on must
        // neither repeat the first 20 apps nor ask a third time.
        Interfere = _ => (500, "");
        ScrollToFooter();

        Assert.Equal(MoreAppPage.REQUEST_APP_COUNT, Listed.Count);
        Assert.Equal(2, CountCalls("/more_app/"));
        ExpectError("500");
    }

    [Fact]
    public void AnAnswerFromBeforeTheClosingIsDropped()
    {
        OpenPage();
        // Jumps to the end and calls the handler directly, so that the request for the next page
        // is still open when the page closes, with no frame in between.
        Page.rootScroll.Content.AnchoredY = Page.rootScroll.Content.Height;
        Page.OnRootScrollValueChanged(default);
        Page.OnButtonClose();
        Host.Run(1);
        Assert.Empty(Listed);

        Tap(Bar.moreApp);
        ScrollToFooter();
        Assert.Equal(AppCount, Listed.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCarouselTurnsWithoutEndBothWaysWithADotForEachBannerShown(int count)
    {
        var banners = Apps["banners"]!.AsArray();
        // Banners for this app are not shown, so renaming those after the first count leaves
        // exactly count of them.
        banners.Skip(count).ToList().ForEach(banner => banner!["package_name"] = AppInfo.Identifier);
        OpenPage();
        Assert.Equal(count, Dots.Count);

        var middle = Page.loopBanner.ScreenPoint;
        var page = 0;
        // 1 drags to the next banner, -1 to the one before, and 0 is a drag of 380 that is too
        // short to turn. The run passes both ends for each count.
        foreach (var way in (int[])[1, 1, 1, 1, 0, -1, -1, -1, -1, -1, -1])
        {
            // A short drag falls back to the page that it came from.
            Host.Drag(middle, middle - new Vector2(way == 0 ? 380 : way * 400, 0), 0.3f);
            Host.Run(1);
            // Adding count keeps the remainder from going negative: with 3 banners, going back
            // from 0 gives (0 - 1 + 3) % 3 = 2.
            page = (page + way + count) % count;

            // The banner shown is the one centred on the carousel to within a unit; Single fails
            // if two overlap there.
            var shown = Page.loopBanner.bannerList.Single(banner => Math.Abs(banner.ScreenPoint.X - middle.X) < 1);
            Assert.Equal((string?)banners[page]!["package_name"], shown.Node.Name);
            Assert.Equal(page, Dots.FindIndex(dot => dot.IsOn));
        }

        // None of the drags may count as a tap, which would have opened a store page.
        Assert.Empty(Host.Opened);
        Host.Tap(middle);
        Assert.Equal($"/store/{banners[page]!["package_name"]}", Assert.Single(Host.Opened).AbsolutePath);
    }

    private void OpenPage()
    {
        OpenHome();
        Tap(Bar.moreApp);
    }

    private void ScrollToFooter()
    {
        // A fixed number of swipes, more than the full list needs. The second after each one gives
        // the next page time to arrive and lengthen the list.
        for (var swipe = 0; swipe < 8; swipe++)
        {
            Host.Drag(new Vector2(640, 100), new Vector2(640, 600), 0.3f);
            Host.Run(1);
        }

        Assert.True(UIEvents.CanReach(Page.morviLogo));
    }
}
