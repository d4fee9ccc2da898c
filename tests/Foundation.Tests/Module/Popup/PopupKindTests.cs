/*
 * Opens the different kinds of popup through Popups and checks their layout and what their buttons
 * report. A test creates a popup, passes it through Opened to get it as its own type, and then
 * taps its parts at their screen points. The callbacks write into Heard, which is compared at the
 * end. Popups that call native code need the plugin to be registered first.
 */
using Morvi.Module.Native;
using Morvi.Module.Popup;
using Morvi.Module.Popup.Scripts.Types;

namespace Morvi.Tests;

public sealed class PopupKindTests : PopupTest
{
    [Theory]
    [InlineData(1024, 768, 1)]
    [InlineData(1560, 720, 6)]
    [InlineData(1280, 720, 200)]
    public void EveryKindStaysInsideTheWindowWithItsButtonsInReach(int width, int height, int sentences)
    {
        Display.Resize(width, height);
        var text = string.Concat(Enumerable.Repeat("The heroes are resting for a while. ", sentences));
        // The loop takes every value from SimpleOneButton up to Length, so a kind added between
        // them is tested without further changes.
        for (var kind = EType.SimpleOneButton; kind < EType.Length; kind++)
        {
            var popup = Popups.CreatePopup(kind)!;
            (popup as Advertisement)?.SetPopUpTitle(text);
            // The texts are set before Opened, so the layout has to deal with their length. A
            // caption gets only 30 characters, which a single sentence of 36 already supplies.
            popup.Node.FindAll<Label>()
                .FindAll(label => label.Node.Name is "Title" or "Subtitle" or "Terms" or "Caption")
                .ForEach(label => label.Text = label.Node.Name == "Caption" ? text[..30] : text);
            Opened<PopupBase>(popup);

            var window = new Rect(Vector2.Zero, Display.Size);
            // The union of the window with an image equals the window only if no part of the image
            // sticks out.
            Assert.All(popup.Node.FindAll<Image>(), image => Assert.Equal(window, window.Union(image.Rect.ScreenRect)));
            Assert.True(UIEvents.CanReach(popup.exitButton), $"{kind}");
            Assert.True(popup is not ConfirmPopup confirm || UIEvents.CanReach(confirm.confirmButton), $"{kind}");
            // Each popup is closed before the next kind, so that none is measured or reached with
            // another still open.
            Popups.DestroyPopup();
        }
    }

    [Fact]
    public void AMessageIsLaidOutAroundItsTitleAndCallsEveryListenerInTurn()
    {
        var popup = Popups.Extension.CreateNotificationOrNull("A new version is here", "OK", Say("first"));
        var message = Opened<SimpleOneButton>(popup);
        message.AddListenerButton1(Say("second"));
        // A popup with one button refuses a second listener with a message, so "never" must not
        // turn up in Heard.
        message.AddListenerButton2(Say("never"));

        Host.Tap(message.confirmButton.ScreenPoint);

        // The background is as wide as the title plus 260, and as high as the title plus the
        // button plus 162. Rounding evens out fractions in the text size.
        var expected = message.titleText.Rect.Size + new Vector2(260, 162 + message.confirmButton.Rect.Height);
        Assert.Equal(Vector2.Round(expected), Vector2.Round(message.backgroundImage.Rect.Size));
        Assert.Equal(["first", "second"], Heard);
        Assert.Contains("SimpleOneButton 은 Button2 Callback을를 지정할 수 없습니다.", Host.Messages);
        // Confirming runs the listeners but does not close the popup.
        Assert.Equal(1, Popups.ActiveCount);
    }

    [Fact]
    public void AStarColoursTheRowUpToItselfAndIsReportedOnRelease()
    {
        var popup = Popups.Extension.CreateReviewStarOrNull("Rate us", star => Heard.Add($"{star}"));
        var review = Opened<ReviewStar>(popup);

        // The press is on index 3 and ends away from the stars. The report is still that index,
        // while the stars 0 to 3 make four coloured ones.
        Host.Drag(review.startButtons[3].ScreenPoint, Vector2.Zero, 0.1f);

        var colored = Assets.Sprite("PopupResources/Icon/star_color");
        Assert.Equal(4, review.startButtons.Count(star => star.scaleTarget.Sprite == colored));
        Assert.Equal(["3"], Heard);
    }

    [Fact]
    public void FeedbackIsSentOnlyWithWordsInItAndHasAtMostFiveLines()
    {
        var popup = Popups.Extension.CreateReviewInputOrNull(
            "Tell us", "Send", "…", sent => Heard.Add(sent.inputedText));
        var form = Opened<ReviewInput>(popup);
        Host.Tap(form.contentsInput.ScreenPoint);
        // A lone space leaves the form without words, so the tap on the button sends nothing.
        Keys.Type(" ");
        Host.Tap(form.confirmButton.ScreenPoint);
        Assert.Empty(Heard);

        Host.Tap(form.contentsInput.ScreenPoint);
        // Six digits are typed, each followed by Enter. The first four breaks fill the five lines,
        // the later ones are refused, and so 5 and 6 end up side by side.
        for (var line = 1; line <= 6; line++)
        {
            Keys.Type($"{line}");
            Host.Type(Key.Enter);
        }

        Host.Tap(form.confirmButton.ScreenPoint);
        Assert.Equal(["1\n2\n3\n4\n56"], Heard.Select(text => text.Trim()));
    }

    [Fact]
    public void ALinkInThePrivacyNoticeOpensItsPage()
    {
        var plugin = new RecordingPlugin();
        JavaBridge.DefineClass(AndroidManager.UtilClass, plugin);
        JavaBridge.DefineClass(AndroidManager.AdmobClass, plugin);
        NativeManager.Init();
        // Calls made during Init are dropped, so the final list holds only what the taps caused.
        plugin.Calls.Clear();
        const string Terms = "<link=\"https://example.org/terms\">Terms</link>";
        var popup = Popups.Extension.CreatePrivacyPolicyOrNull("Notice", Terms, "OK", Say("ok"));
        var notice = Opened<PrivacyPolicy>(popup);

        // The title has no link, so tapping it must open nothing; the one expected call comes from
        // the second tap.
        Host.Tap(notice.titleText.ScreenPoint);
        Host.Tap(notice.subTitleText.ScreenPoint);

        Assert.Equal(["openWebView https://example.org/terms"], plugin.Calls);
    }

    [Fact]
    public void TheBoardChoiceMarksOnlyWhatWasChosenLast()
    {
        var choice = Opened<Image4Button>(Popups.CreatePopup(EType.Image4Button));
        // A mark is set on entry 1 first, so the test also shows that choosing entry 5 takes the
        // old mark away.
        choice.Check(1);
        choice.onClickButton.Add(index => Heard.Add($"{index}"));

        Host.Tap(choice.imageButtons[5].button.ScreenPoint);

        Assert.Equal(["5"], Heard);
        Assert.Same(choice.imageButtons[5], Assert.Single(choice.imageButtons, entry => entry.check.IsLive));
    }

    [Fact]
    public void TheSettingsCloseUpAroundAHiddenEntry()
    {
        var popup = Popups.Extension.CreateSettingOrNull(
            "Rate", "Privacy", "GDPR", Say("rate"), Say("privacy"), Say("gdpr"));
        var settings = Opened<Setting>(popup);
        // The height is taken while all three entries show, for the comparison after one is
        // hidden.
        var height = settings.backgroundImage.Rect.Height;
        Host.Tap(settings.gdprSettingButton.ScreenPoint);

        settings.GdprSettingButtonSetActive(false);
        // The step lets the layout close up before the remaining buttons are tapped at their new
        // places.
        Host.Step();
        Host.Tap(settings.privacyButton.ScreenPoint);
        Host.Tap(settings.likeButton.ScreenPoint);

        Assert.Equal(["gdpr", "privacy", "rate"], Heard);
        Assert.True(settings.backgroundImage.Rect.Height < height - 100);
    }
}
