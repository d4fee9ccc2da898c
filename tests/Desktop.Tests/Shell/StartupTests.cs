/*
 * Follows the way from the logo and splash to the home scene, and the troubles that stop it. Cause
 * sets up a named trouble before the splash is loaded; the test then checks which popup explains
 * it, or that the game starts regardless. Further tests cover the saved reply, which may stand in
 * for a bad answer but must not lock a player out, and the consent form that can take the place of
 * the privacy notice.
 */
using System.Text.Json.Nodes;
using Morvi.Module.CommonScene;
using Morvi.Module.Localize;
using Morvi.Module.Popup;
using Morvi.Module.Server;
using Quorvan.Scripts;

namespace Quorvan.Tests.Shell;

public sealed class StartupTests : ShellTest
{
    [Fact]
    public void TheFirstStartLeadsFromTheLogoThroughThePrivacyNoticeAndHomeToTheGame()
    {
        Reply["init"] = null;
        // The quote and the tag would break out of a link in the notice's text if the address were
        // inserted unescaped.
        Reply["privacy_url"] = "http://localhost/\"><size=400>";
        Load(QuorvanGame.FirstScene);
        Host.RunUntil(() => Scenes.ActiveName == ShellScenes.Splash);

        // RunUntil returns the time that passed, so this also holds the splash to about two
        // seconds.
        Assert.Equal(2, Host.RunUntil(() => Top is PrivacyPolicy), 0.1);
        Assert.DoesNotContain("<size", PopupText);
        Assert.Single(Host.Messages, line => line.StartsWith("A local notification", StringComparison.Ordinal));
        Host.Run(1);
        // Escape must not close the notice, or Confirm would find nothing to press and consent
        // would be skipped.
        Host.Type(Key.Escape);
        Confirm();

        Assert.Equal(ShellScenes.Home, Scenes.ActiveName);
        Assert.Equal(1, Prefs.GetInt(PrivacyPolicyScene.Id));
        Tap(Scenes.Find<HomeScene>()!.playButton);
        Assert.Equal(ShellScenes.FirstGameScene, Scenes.ActiveName);
    }

    /// <summary>
    /// Each trouble is a name that Cause understands. The maintenance dates are matched by their
    /// beginning, and an end date beyond the calendar must still give a readable year, 9999.
    /// </summary>
    [Theory]
    [InlineData("offline", "internet connection")]
    [InlineData("unknown app", "Something went wrong")]
    [InlineData("refusal", "Something went wrong")]
    [InlineData("failed pack", "Failed to Load Bundle")]
    [InlineData("maintenance", "come back after 2031-0")]
    [InlineData("endless maintenance", "come back after 9999-")]
    [InlineData("old version", "new version")]
    [InlineData("old code", "new version")]
    public void ADeadEndSaysWhyAndCanOnlyQuit(string trouble, string message)
    {
        Cause(trouble);
        Load(ShellScenes.Splash);
        Host.Run(3);
        // The back key must not get round the dead end; the popup has to be there still, without
        // an exit button.
        Host.Type(Key.Escape);

        Assert.Contains(message, PopupText);
        Assert.False(Top!.exitButton.IsLive);
        Confirm();
        Assert.True(Host.HasQuit);
        Assert.Equal(ShellScenes.Splash, Scenes.ActiveName);
        // An outdated game also opens a page when confirmed, while the other popups just quit.
        Assert.Equal(message == "new version" ? 1 : 0, Host.Opened.Count);
        if (trouble is "unknown app" or "failed pack")
        {
            ExpectError("Error :");
        }
    }

    /// <summary>
    /// In turn: maintenance that is already over, maintenance without dates, a required version
    /// that is not newer, one that is no version at all, and no settings.
    /// </summary>
    [Theory]
    [InlineData("""{"maintenance": 1, "maintenance_info": {"start_date": -9, "end_date": 0}}""")]
    [InlineData("""{"maintenance": 1}""")]
    [InlineData("""{"force_version": "1.0.0.0"}""")]
    [InlineData("""{"force_version": "soon"}""")]
    [InlineData("null")]
    public void SettingsThatDemandNothingLetTheGameStart(string settings)
    {
        Reply["init"] = JsonNode.Parse(settings);
        OpenHome();

        Assert.True(UIEvents.CanReach(Scenes.Find<HomeScene>()!.playButton));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("time-out")]
    public void WithoutAGoodAnswerTheSavedReplyServesAndKeepsNobodyOut(string trouble)
    {
        // Saves a reply that demands a newer game, the worst one to fall back on.
        Cause("old code");
        Load(ShellScenes.Splash);
        // Removed directly, because confirming this popup would quit the game.
        PopupManager.Instance.DestroyPopup();

        Cause(trouble);
        Load(ShellScenes.Splash);
        // Calls that arrived during the load keep their delay; later ones are answered at once.
        Delay = TimeSpan.Zero;
        Host.Run(2);
        // Consent was never stored in this test, so the privacy notice is what is confirmed here.
        Confirm();

        Assert.Equal(ShellScenes.Home, Scenes.ActiveName);
        ExpectError("Error :");
    }

    [Fact]
    public void TheConsentFormNeedsBothTicks()
    {
        Load(ShellScenes.Consent);
        var form = Scenes.Find<PrivacyPolicyPopup>()!;
        // Three taps leave the service box ticked, so it is the missing policy tick alone that
        // keeps OK from leaving the form.
        SceneObject[] tooFew = [form.service, form.service, form.service, form.btnOk];
        Array.ForEach(tooFew, Tap);
        Assert.Equal(ShellScenes.Consent, Scenes.ActiveName);

        Tap(form.policy);
        Tap(form.btnOk);

        Assert.Equal(ShellScenes.Home, Scenes.ActiveName);
        Assert.Equal(1, Prefs.GetInt(PrivacyPolicyScene.Id));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Arabic")]
    public void AConsentRowReadsFromItsBoxOverItsWordsToItsArrow(string language)
    {
        Host.Language = language;
        Load(ShellScenes.Consent);
        var form = Scenes.Find<PrivacyPolicyPopup>()!;
        Rect[] row = [form.service.Rect.ScreenRect, form.serviceText.ScreenRect, form.serviceRead.Rect.ScreenRect];
        if (language == "Arabic")
        {
            // Arabic runs from right to left, so after the reversal one comparison from left to
            // right serves all languages.
            Array.Reverse(row);
        }

        Assert.True(row[0].Max.X < row[1].Min.X && row[1].Max.X < row[2].Min.X, string.Join(" ", row));
        Assert.True(form.serviceForm.ScreenRect.Contains(form.serviceRead.ScreenPoint));
        // Reading the terms must not tick the box. If it did, the next tap would untick it and OK
        // would not lead home.
        Tap(form.serviceRead);
        Tap(form.service);
        Tap(form.policy);
        Tap(form.btnOk);
        Assert.Equal(ShellScenes.Home, Scenes.ActiveName);
    }

    /// <summary>
    /// Call this before loading the splash, which is when the changed replies and addresses are
    /// used. The version and maintenance cases write into Settings, so init must not be null.
    /// </summary>
    private void Cause(string trouble)
    {
        switch (trouble)
        {
            case "offline":
                ServerSettings.ProbeAddress = "http://127.0.0.1:1/";
                break;
            case "time-out":
                Delay = TimeSpan.FromSeconds(6);
                break;
            case "garbage":
                Interfere = _ => (200, "<html>");
                break;
            case "unknown app":
                // The text in data marks the app as unknown, in contrast to the refusal below,
                // which gives no reason.
                Interfere = _ => (404, """{"success": "false", "data": "request app is not found"}""");
                break;
            case "refusal":
                Interfere = _ => (200, """{"success": "false"}""");
                break;
            case "failed pack":
                AssetDelivery.Service = new NoPacks();
                break;
            case "maintenance" or "endless maintenance":
                var june = new DateTimeOffset(2031, 6, 15, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
                Settings["maintenance"] = 1;
                // The largest long, taken as milliseconds, lies far beyond the last date that
                // DateTimeOffset can hold.
                Settings["maintenance_info"]!["end_date"] = trouble == "maintenance" ? june : long.MaxValue;
                break;
            case "old version":
                Settings["force_version"] = "999.0";
                break;
            case "old code":
                Settings["force_code"] = int.MaxValue;
                break;
        }
    }

    /// <summary>
    /// Finds no language pack under any name, which makes loading fail as if the packs were absent.
    /// </summary>
    private sealed class NoPacks : AssetDelivery
    {
        public override LanguagePack? OpenShipped(string name) => null;
    }
}
