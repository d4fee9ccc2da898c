/*
 * Puts together the node trees of the three start-up scenes and wires their components to one
 * another. The logo leads to the splash, and both the splash and the consent scene lead to home.
 * AddConsentRow builds a row for either reading direction and returns the parts that
 * PrivacyPolicyPopup needs for its fitting and its handlers. Sizes here and constants in the popup
 * depend on each other, so change them together.
 */
using Morvi.Module.Localize;

namespace Morvi.Module.CommonScene;

/// <summary>Builds the logo, splash and consent scenes.</summary>
internal static class StartupTemplates
{
    /// <summary>How far a consent row's words stand from the edge of the row where its box to tick is.</summary>
    private const float TextInset = 100;
    private const float ReadSize = 72;
    private const float ReadInset = 14;

    /// <summary>The colour of the intro's paper, so that nothing flashes before or after it.</summary>
    private static readonly Color Paper = Color.Hex("#fff4df");

    public static void BuildLogo(Node scene)
    {
        CameraAutoAspect.AddTo(scene, Paper);
        scene.AddChild("Set-up").Add<DataInitializer>();
        scene.AddChild("Logo").Add(new LogoScene { nextScene = ShellScenes.Splash });
    }

    public static void BuildSplash(Node scene)
    {
        CameraAutoAspect.AddTo(scene);
        var pill = Assets.Sprite("ui/frames/pill");
        var bar = scene.AddCanvas().AddSlider("Loading bar", pill, pill, inset: 6).Sized(560, 44).At(0, -280);
        var splash = scene.AddChild("Splash");
        // SplashScene fetches this component from its own node in OnCreate, so it has to be there
        // beforehand.
        splash.Add<CheckInternetConnect>();
        splash.Add(new SplashScene
        {
            bg = scene.AddChild("Background").Add<SpriteRenderer>(),
            loadingBar = bar,
            loadingbarBack = bar.Node.FindBelow<Image>()!,
            loadingbarFront = bar.Fill.Node.Get<Image>(),
            nextScene = ShellScenes.Home,
        });
    }

    public static void BuildConsent(Node scene)
    {
        CameraAutoAspect.AddTo(scene);
        scene.AddChild("Background").Add(new SpriteRenderer { Sprite = Assets.Sprite("CommonScene/home_back") });

        // The width of 754 is what the popup works out for unwidened rows: 660 + 2 * 47. The form
        // is hidden until PrivacyPolicyScene calls Open on the popup.
        var form = scene.AddCanvas().AddImage("Form", "ui/frames/popup_blue").Sized(754, 560).Hidden();
        var title = form.AddLabel("Title", TextOf("notice"), 42, ShellScenes.Ink).Anchor(Anchor.Top, 0, -56);
        title.Unwrapped().AtMost(600).Shrinking(20);
        var terms = AddConsentRow(form, "agree_service", y: 85);
        var privacy = AddConsentRow(form, "agree_privacy", y: -40);
        var ok = form.AddButton("Confirm", Assets.Sprite("ui/buttons/wide_yellow")).Sized(260, 88).At(0, -180);

        var popup = form.Node.Add(new PrivacyPolicyPopup
        {
            service = terms.Checkbox,
            policy = privacy.Checkbox,
            serviceRead = terms.Read,
            policyRead = privacy.Read,
            btnOk = ok,
            okText = ok.AddLabel("Caption", TextOf("confirm"), 40, ShellScenes.Ink).At(0, 5),
            canvasGroup = form.Node.Add<UIGroup>(),
            bg = form.Rect,
            serviceForm = terms.Row,
            serviceText = terms.Text,
            privacyForm = privacy.Row,
            privacyText = privacy.Text,
        });
        scene.AddChild("Consent").Add(new PrivacyPolicyScene { popup = popup, nextScene = ShellScenes.Home });
    }

    private static (UIRect Row, Toggle Checkbox, UIRect Text, Button Read) AddConsentRow(
        Image form, string key, float y)
    {
        // A row reads from the box to tick, over its words, to the arrow that opens them: in Arabic, from the right.
        var isRightToLeft = Platform.Language == "Arabic";
        // The sign forward turns every offset inwards from its edge. Left to right, the words
        // start at 100 from the left edge; in Arabic they stand at -100 from the right, which is
        // why the popup takes the absolute value of that offset.
        var (start, end, forward) = isRightToLeft ? (Anchor.Right, Anchor.Left, -1) : (Anchor.Left, Anchor.Right, 1);

        var row = form.AddImage(key, "ui/frames/inset").Sized(PrivacyPolicyPopup.FORM_WIDTH_MIN, 112).At(0, y);
        var checkbox = row.AddToggle(
            "Checkbox", Assets.Sprite("ui/controls/checkbox"), Assets.Sprite("ui/controls/checkbox_tick"));
        var text = row.AddLabel("Text", TextOf(key), 30, ShellScenes.Ink).Anchor(start, forward * TextInset);
        var read = row.AddButton("Read", Assets.Sprite("ui/buttons/arrow_right")).Sized(ReadSize, ReadSize);
        // The offset is to the button's centre: 14 + 72 / 2 = 50 from the edge leaves a gap of 14.
        // The button thus takes 86 of the 94 units that the popup adds as TEXT_PADDING.
        read.Anchor(end, -forward * (ReadInset + ReadSize / 2)).Pivoted(Anchor.Center);
        // In Arabic the scale of -1 mirrors the arrow so that it points left; with the pivot at
        // the centre, the button stays in place.
        read.Node.Scale = new Vector2(forward, 1);
        text.Unwrapped().AtMost(900).Shrinking(16);
        return (row.Rect, checkbox.Anchor(start, forward * 24), text.Rect, read);
    }

    private static string TextOf(string key) => LocalizeResourceManager.Instance.GetDefaultStringByKey(key);
}
