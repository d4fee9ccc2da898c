/*
 * Plays through the home scene: the chain of popups on entry, the conditions under which each one
 * returns, and the settings and quit dialogs. A test edits Settings or Reply, enters with
 * OpenHome, and walks the chain with Confirm, Dismiss and Tap. Since Tap first asserts that its
 * target can be reached, each step also proves that nothing covers it.
 */
using Morvi.Module.CommonScene;
using Morvi.Module.Popup;
using Morvi.Module.Popup.Scripts.Types;
using Morvi.Module.Sound;

namespace Quorvan.Tests.Shell;

public sealed class HomeTests : ShellTest
{
    private static HomeScene Home => Scenes.Find<HomeScene>()!;

    [Fact]
    public void TheChainShowsEachPopupOnceAndThenFreesTheScene()
    {
        Settings["notice_info"]!["text"] = "<b>Hello";
        // With 3 stored, this visit brings the count to 4 and the review popup appears at the end
        // of the chain, after the notice, the event and the app.
        Prefs.SetInt("review_count", 3);
        OpenHome();

        // Markup in the server's text must be shown as text, hence the escaped brackets.
        Assert.Contains("&lt;b&gt;Hello", PopupText);
        Confirm();
        Assert.IsType<Affiliate>(Top);
        Confirm();
        Assert.Contains("Dino Dentist", PopupText);
        Confirm();
        Tap(Assert.IsType<ReviewStar>(Top).startButtons[3]);

        Assert.Equal(["/", "/store/com.morvi.dinodentist", "/store/com.morvi.quorvan"], OpenedPaths());
        Assert.Equal(1, CountCalls("event_name=picnic&type=click"));
        Assert.Equal(1, CountCalls("popup=1&click_package=com.morvi.dinodentist"));
        Assert.Equal((4, 1), (Prefs.GetInt("review_count"), Prefs.GetInt(HomeScene.REVIEW_SENT_KEY)));
        Assert.True(UIEvents.CanReach(Home.playButton));

        // A second visit under the same reply shows nothing, because the first one recorded what
        // had been shown.
        OpenHome();
        Assert.Null(Top);
    }

    [Fact]
    public void NoticesAndEventsReturnAfterTheirIntervalUnlessTheirTimeIsDamaged()
    {
        // Turns the app popups off, so that just the notice and the event are left in the chain.
        Settings["use_popup"] = 0;
        OpenHome();
        Confirm();
        Dismiss();

        // Two days are longer than both intervals, so the notice and the event come back.
        Host.StartDate += TimeSpan.FromDays(2);
        OpenHome();
        Confirm();
        Assert.IsType<Affiliate>(Top);
        Dismiss();

        Host.StartDate += TimeSpan.FromDays(2);
        // Enough time has passed again, but a saved time that cannot be read keeps its popup away
        // instead of showing it on every visit.
        Prefs.SetString(HomeScene.NOTICE_TIME_KEY, "noon");
        Prefs.SetString(HomeScene.AFFILIATE_LAST_SHOW_TIME + "1", "");
        OpenHome();
        Assert.Null(Top);
    }

    [Fact]
    public void AppPopupsTakeTurnsAndANewCampaignStartsOver()
    {
        (Settings["notice_info"], Settings["event_info"]) = (null, null);
        // Moves the first app behind the second, so Tiny Band opens the round.
        Reply["popup"]![0]!["view_order"] = 3;
        (int Reset, int Campaign, string App)[] showings =
            [(1, 1, "Tiny Band"), (2, 1, "Dino Dentist"), (3, 1, "Tiny Band"), (3, 2, "Tiny Band")];
        // A new reset_popup value passes the turn on: Tiny Band, Dino Dentist, then Tiny Band
        // again. The last row keeps reset 3 but changes fix_date, so the round restarts with Tiny
        // Band although Dino Dentist would be next.
        foreach (var (reset, campaign, app) in showings)
        {
            (Settings["reset_popup"], Reply["popup"]![0]!["fix_date"]) = (reset, campaign);
            OpenHome();
            Assert.Contains(app, PopupText);
            Dismiss();
        }

        Assert.Equal(2, Prefs.GetInt("review_count"));
    }

    [Fact]
    public void AMissingPictureSkipsTheAppPopupButNotAnEvent()
    {
        Settings["notice_info"] = null;
        // The test server answers this path with JSON, so neither picture can be decoded. The
        // event still opens without its picture, while the app popup is left out and the chain
        // ends.
        Settings["event_info"]![0]!["img_url"] = Reply["service_url"] + "/event.png";
        Reply["popup"]![0]!["img_url"] = Reply["service_url"] + "/app.png";
        OpenHome();

        Assert.IsType<Affiliate>(Top);
        Dismiss();
        Assert.Null(Top);
        Assert.True(UIEvents.CanReach(Home.playButton));
    }

    [Fact]
    public void TheSettingsReturnAfterTheReviewAndTheBackKeyAsksBeforeQuitting()
    {
        // Without settings no popup opens on entry, and the buttons can be tapped at once.
        Reply["init"] = null;
        OpenHome();
        Assert.True(Sounds.IsPlaying("bgm_home"));

        Tap(Home.settingButton);
        var settings = Assert.IsType<Setting>(Top);
        Assert.False(settings.gdprSettingButton.IsLive);
        Tap(settings.likeButton);
        Assert.NotNull(settings.likeButton.audioSource?.Clip);
        // Closes the review popup, which must uncover the settings again for the next tap to
        // succeed.
        Dismiss();
        Tap(settings.privacyButton);
        Assert.Equal(["/privacy"], OpenedPaths());
        Dismiss();

        Host.Type(Key.Escape);
        Host.Run(1);
        Assert.False(Host.HasQuit);
        Confirm();
        Assert.True(Host.HasQuit);
    }

    private IEnumerable<string> OpenedPaths() => Host.Opened.Select(address => address.AbsolutePath);
}
