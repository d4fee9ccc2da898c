/*
 * Registers a builder for the popup canvas, the toast and each popup kind, under the path
 * constants of PopupManager. The manager later fetches a template by the same path, so Register
 * has to run before the first popup or toast is created. A popup builder starts from a PopupFrame
 * or, for the two poster kinds, from AddPoster, which wraps one. It then adds a component to the
 * root that holds references to the parts. The exit button is created last, so that nothing covers
 * it.
 */
using Morvi.Module.Localize;
using Morvi.Module.Popup.Scripts.Types;

namespace Morvi.Module.Popup;

/// <summary>The templates of the popup canvas, the toast and every kind of popup.</summary>
public static partial class PopupTemplates
{
    /// <summary>Over all that a scene draws, and under the screen effects.</summary>
    public const int CanvasOrder = 20000;

    /// <summary>
    /// The last pair of digits is the alpha: a8 is 168 of 255, so about a third of the scene still
    /// shows through.
    /// </summary>
    private static readonly Color Dusk = Color.Hex("#1c1030a8");

    /// <summary>
    /// A new popup kind needs a line here, a path constant in PopupManager and a case in its
    /// PathOf.
    /// </summary>
    public static void Register()
    {
        Templates.Register(PopupManager.POPUP_CANVAS_PREFAB_PATH, BuildCanvas);
        Templates.Register(PopupManager.TOAST_PREFAB_PATH, BuildToast);
        Templates.Register(PopupManager.SIMPLE_ONE_BUTTON_PREFAB_PATH, BuildSimpleOneButton);
        Templates.Register(PopupManager.EXCEPTION_PREFAB_PATH, BuildException);
        Templates.Register(PopupManager.ADVERTISEMENT_PREFAB_PATH, BuildAdvertisement);
        Templates.Register(PopupManager.AFFILIATE_PREFAB_PATH, BuildAffiliate);
        Templates.Register(PopupManager.REVIEW_STAR_PREFAB_PATH, BuildReviewStar);
        Templates.Register(PopupManager.REVIEW_INPUT_PREFAB_PATH, BuildReviewInput);
        Templates.Register(PopupManager.KIDS_LOCK_PREFAB_PATH, BuildKidslock);
        Templates.Register(PopupManager.SETTING_PREFAB_PATH, BuildSetting);
        Templates.Register(PopupManager.HOME_PREFAB_PATH, BuildHome);
        Templates.Register(PopupManager.IMAGE4BUTTON_PREFAB_PATH, BuildImage4Button);
        Templates.Register(PopupManager.PRIVACYPOLICY_PREFAB_PATH, BuildPrivacyPolicy);
    }

    private static void BuildCanvas(Node root)
    {
        root.AsCanvas(CanvasOrder);
        // PopupManager.CreatePanel picks these three children by index, 0 to 2, so their order is
        // a contract. It also sets what covers what: the dark sheet lies under the popups, and
        // toasts lie over both. The sheet stays hidden until CreatePopup turns it on.
        root.AddPanel("Dark Background", Dusk).Stretch().Hidden();
        root.AddRect("Popups").Stretch();
        root.AddRect("Toasts").Stretch();
    }

    private static void BuildToast(Node root)
    {
        root.AsImage(Assets.Sprite("ui/frames/toast")).Untouchable().Anchor(Anchor.Bottom).AsRow();
        // The layout group comes from AsRow, so this line has to stay after it.
        root.Get<LayoutGroup>().Padding = new Vector2(40, 16);
        // A message wider than 1000 units wraps, and the row around it supplies the padding.
        root.AddLabel("Message", "", Define.TOAST_FONT_SIZE, Define.TOAST_TEXT_COLOR).AtMost(1000);
        root.Add<Toast>();
    }

    private static void BuildSimpleOneButton(Node root)
    {
        var frame = new PopupFrame(root, "popup");
        frame.AddEmblem("yellow", "PopupResources/Icon/star_color");
        var (button, caption) = frame.AddConfirmButton();
        // The star emblem is fixed, as the component gets no image that could be exchanged.
        // Without a picture the title may take up to 380 in height.
        root.Add(new SimpleOneButton
        {
            backgroundImage = frame.Background,
            titleText = frame.AddTitle(width: 820, height: 380),
            confirmButton = button,
            confirmText = caption,
            exitButton = frame.AddExitButton(),
        });
    }

    private static void BuildException(Node root)
    {
        var frame = new PopupFrame(root, "popup");
        var (button, caption) = frame.AddConfirmButton();
        // Exception is the popup type of Scripts.Types, not System.Exception, as its members show.
        // The warning circle is only the first picture; CreateInternetExceptionOrNull puts the
        // wifi icon in its place.
        root.Add(new Exception
        {
            backgroundImage = frame.Background,
            titleImage = frame.Background.AddImage("Picture", "PopupResources/Icon/warning_circle").Anchor(Anchor.Top),
            titleText = frame.AddTitle(width: 820, height: 165),
            confirmButton = button,
            confirmText = caption,
            exitButton = frame.AddExitButton(),
        });
    }

    private static void BuildHome(Node root)
    {
        var frame = new PopupFrame(root, "popup_pink");
        var (button, caption) = frame.AddConfirmButton();
        // Title and subtitle have limits of their own, 110 and 75 in height, so a long text
        // shrinks without taking room from the other.
        root.Add(new Home
        {
            backgroundImage = frame.Background,
            titleImage = frame.Background.AddImage("Picture", "PopupResources/Icon/quit_nilo").Anchor(Anchor.Top),
            titleText = frame.AddTitle(width: 820, height: 110),
            subTitleText = frame.AddText("Subtitle", fontSize: 28, width: 820, height: 75),
            textInterval = 6,
            confirmButton = button,
            confirmText = caption,
            exitButton = frame.AddExitButton(),
        });
    }

    private static void BuildPrivacyPolicy(Node root)
    {
        var frame = new PopupFrame(root, "popup_blue");
        frame.AddEmblem("violet", "PopupResources/Icon/setting_privacy");
        var title = frame.AddTitle(width: 700, height: 110);
        var terms = frame.AddText("Terms", fontSize: 34, width: 780, height: 240);
        // Sits on the label's own node, so it serves the terms alone and not the title. The label
        // already reads markup, because AddText makes its labels rich.
        terms.Node.Add<TextHyperLink>();
        var (button, caption) = frame.AddConfirmButton();
        // AddConfirmButton makes a plain caption; Rich is added here so that this popup's button
        // text may hold markup too.
        root.Add(new PrivacyPolicy
        {
            backgroundImage = frame.Background,
            titleText = title,
            subTitleText = terms,
            confirmButton = button,
            confirmText = caption.Rich(),
            exitButton = frame.AddExitButton(),
        });
    }

    private static void BuildAdvertisement(Node root)
    {
        var (frame, present) = AddPoster(root);
        var ribbon = frame.Background.AddImage("Ribbon", "ui/frames/ribbon_red").Anchor(Anchor.Top, 0, 88).Hidden();
        // Only the width follows the title, while the height stays that of the ribbon picture. The
        // title is capped at 560 wide, which limits how far the ribbon can grow.
        ribbon.Fit(height: false).Node.Add(new LayoutGroup { Padding = new(100, 0), Alignment = new(0.5f, 0.72f) });
        var title = ribbon.AddLabel("Title", "", 38, Color.White).Outlined(PopupFrame.Ink, 4);
        title.AtMost(560, 62).Shrinking(14);
        // The ribbon is raised 88 above the top edge, so 88 is what must stay free there; that
        // also covers the 50 by which the exit button sticks out. At full scale PopupFit then
        // shifts the popup by (68 - 88) / 2 = -10, slightly down. Keep this number in step with
        // the ribbon's offset.
        frame.LeaveRoom(above: 88, below: 68);
        var (button, caption) = frame.AddConfirmButton();
        root.Add(new Advertisement
        {
            advertisementImage = frame.Background,
            standIn = present,
            titleText = title,
            confirmButton = button,
            confirmText = caption,
            exitButton = frame.AddExitButton(inset: 0),
        });
    }

    private static void BuildAffiliate(Node root)
    {
        var (frame, present) = AddPoster(root);
        // With an inset of 0 the exit button, 100 wide, is centred on the corner and rises 50
        // above it. The shift at full scale is (68 - 50) / 2 = 9, slightly up.
        frame.LeaveRoom(above: 50, below: 68);
        var (button, caption) = frame.AddConfirmButton();
        root.Add(new Affiliate
        {
            affiliateImage = frame.Background,
            standIn = present,
            confirmButton = button,
            confirmText = caption,
            exitButton = frame.AddExitButton(inset: 0),
        });
    }

    /// <summary>A background that is a framed picture. Until it is given one it shows a present on a card.</summary>
    private static (PopupFrame Frame, Node Present) AddPoster(Node root)
    {
        var frame = new PopupFrame(root, "panel");
        // The present is a child of the background and is returned as a node, which the poster
        // popups keep as standIn. The frame is added after it and reaches 14 beyond the card on
        // all sides, so it covers the edges.
        var present = frame.Background.Sized(560, 360).AddImage("Present", "ui/popups/update");
        frame.Background.AddImage("Frame", "ui/frames/picture_frame").Stretch(-14);
        return (frame, present.Node);
    }
}
