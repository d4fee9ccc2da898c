/*
 * Builds the templates of the popups in which the user picks, types or answers something. The
 * builders are entered by PopupTemplates.Register under the paths that PopupManager asks for. They
 * make a PopupFrame, put their controls on its background, and add the popup component to the root
 * with references to those parts. Parts added later lie over earlier ones, so the exit button
 * comes last in each initialiser, which C# evaluates from top to bottom.
 */
using Morvi.Module.Core;
using Morvi.Module.Popup.Scripts.Types;

namespace Morvi.Module.Popup;

// The popups that ask for more than a yes.
public static partial class PopupTemplates
{
    private const int StarCount = 5;
    /// <summary>
    /// Also the number of pictures needed: ui/boards must hold board_1 to board_6.
    /// </summary>
    private const int BoardCount = 6;

    private static void BuildReviewStar(Node root)
    {
        var frame = new PopupFrame(root, "popup_pink");
        // The crest's lower 56 units cover the frame, and the rest of its height is counted as
        // room above the popup.
        frame.AddCrest("ui/popups/review", overlap: 56);
        var row = frame.Background.AddRect("Stars").AsRow(spacing: 12).Anchor(Anchor.Bottom);
        var empty = Assets.Sprite("PopupResources/Icon/star_empty");
        // Select is lazy: no star exists until the spread in the initialiser runs through it. It
        // must be run through only once, as a second pass would add five more buttons to the row.
        var stars = Enumerable.Range(1, StarCount).Select(number => AddQuickButton(row, $"Star {number}", empty));
        var popup = root.Add(new ReviewStar
        {
            backgroundImage = frame.Background,
            titleText = frame.AddTitle(width: 640, height: 220),
            starsRectTr = row,
            startButtons = [.. stars],
            exitButton = frame.AddExitButton(),
        });
        // Gives the popup both star pictures from the start, so it is complete even when opened
        // without PopupExtension.
        popup.SetColorStarSprite(Assets.Sprite("PopupResources/Icon/star_color"));
        popup.SetEmptyStarSpirte(empty);
    }

    private static void BuildReviewInput(Node root)
    {
        var frame = new PopupFrame(root, "popup_pink");
        frame.AddEmblem("violet", "PopupResources/Icon/setting_like");
        var box = frame.Background.AddImage("Input", "ui/controls/field").Sized(780, 226).Anchor(Anchor.Top);
        var input = box.AsTextField("", fontSize: 28, margin: 22, multiLine: true);
        var (button, caption) = frame.AddConfirmButton();
        // Besides the button the popup gets its image and two faces, yellow and grey, to switch
        // between. The counter's offset of -34 from the bottom edge points down, which puts it
        // under the field and not over the typed text.
        root.Add(new ReviewInput
        {
            backgroundImage = frame.Background,
            titleText = frame.AddTitle(width: 700, height: 110),
            contentsInput = input,
            placeholderText = input.Placeholder,
            textLimitText = box.AddLabel("Counter", "", 24, PopupFrame.Ink).Anchor(Anchor.BottomRight, -14, -34),
            confirmButton = button,
            confirmText = caption,
            buttonImage = button.scaleTarget,
            activeButtonSprite = Assets.Sprite("ui/buttons/wide_yellow"),
            inactiveButtonSprite = Assets.Sprite("ui/buttons/wide_grey"),
            exitButton = frame.AddExitButton(),
        });
    }

    private static void BuildKidslock(Node root)
    {
        var frame = new PopupFrame(root, "popup");
        frame.AddEmblem("red", "ui/icons/lock");
        var row = frame.Background.AddRect("Circles").AsRow(spacing: 36).Anchor(Anchor.Top);
        // The circles are created inside this initialiser, so the order of these lines is also
        // their order in the row: yellow, green, blue.
        root.Add(new Kidslock
        {
            backgroundImage = frame.Background,
            titleText = frame.AddTitle(width: 820, height: 280),
            buttonsRect = row,
            circle1Button = AddQuickButton(row, "Yellow", Assets.Sprite("PopupResources/Icon/kidslock_circle_yellow")),
            circle2Button = AddQuickButton(row, "Green", Assets.Sprite("PopupResources/Icon/kidslock_circle_green")),
            circle3Button = AddQuickButton(row, "Blue", Assets.Sprite("PopupResources/Icon/kidslock_circle_blue")),
            exitButton = frame.AddExitButton(),
        });
    }

    private static void BuildSetting(Node root)
    {
        var frame = new PopupFrame(root, "popup");
        frame.AddEmblem("blue", "ui/icons/settings");
        var entries = frame.Background.AddRect("Entries").At(0, -8);
        // One column of three entries, each 100 high with gaps of 18, comes to 3 * 100 + 2 * 18 =
        // 336 units.
        entries.Fit().Node.Add(new LayoutGroup { Columns = 1, Spacing = new(0, 18), Padding = new(34, 0) });
        var like = AddEntry(entries, "Like", "yellow", "PopupResources/Icon/setting_like");
        var privacy = AddEntry(entries, "Privacy", "green", "PopupResources/Icon/setting_privacy");
        var consent = AddEntry(entries, "Consent", "blue", "ui/icons/lock");
        // The consent entry's icon is not handed over, so the popup has no reference for changing
        // it. Its node is passed as well as its button.
        root.Add(new Setting
        {
            backgroundImage = frame.Background,
            buttonsRectTr = entries,
            likeButton = like.Button,
            likeImage = like.Icon,
            likeText = like.Text,
            privacyButton = privacy.Button,
            privacyImage = privacy.Icon,
            privacyText = privacy.Text,
            gdprSettingButton = consent.Button,
            gdprSettingText = consent.Text,
            GdprSettingButtonRoot = consent.Button.Node,
            exitButton = frame.AddExitButton(),
        });
    }

    private static void BuildImage4Button(Node root)
    {
        var frame = new PopupFrame(root, "popup_blue");
        // Sized by hand, as this popup is given no background to lay out. Six boards in three
        // columns make two rows: 3 * 296 + 2 * 24 = 936 wide and 2 * 204 + 24 = 432 high, which
        // leaves about 70 units on each side. More boards or larger ones need a new size here.
        frame.Background.Sized(1080, 580);
        frame.AddEmblem("violet", "ui/icons/sticker_book");
        var grid = frame.Background.AddRect("Entries").AsGrid(columns: 3, spacing: 24).At(0, -4);
        root.Add(new Image4Button
        {
            imageButtons = [.. Enumerable.Range(1, BoardCount).Select(number => AddBoard(grid, number))],
            exitButton = frame.AddExitButton(),
        });
    }

    /// <summary>For buttons that act on release: an ignored press would still be followed by one.</summary>
    private static CustomUIButton AddQuickButton(UIRect parent, string name, Sprite face)
    {
        var button = parent.AddCustomButton(name, face);
        button.pressAllowElapsedMilliSec = 0;
        return button;
    }

    /// <summary>
    /// The colour becomes part of a picture's name, so it must be one for which a wide button
    /// exists. Icon and text hang on scaleTarget, not on the button itself, and so follow its
    /// scale.
    /// </summary>
    private static (CustomUIButton Button, Image Icon, Label Text) AddEntry(
        UIRect parent, string name, string color, string iconPath)
    {
        var button = parent.AddCustomButton(name, Assets.Sprite($"ui/buttons/wide_{color}")).Sized(520, 100);
        button.activeSize = 0.92f;
        var icon = button.scaleTarget.AddImage("Icon", iconPath).Within(76, 76).Anchor(Anchor.Left, 30, 4);
        // The icon starts at 30 and is at most 76 wide, so it ends by 106; an inset of 112 keeps
        // the text clear of it. A long translation shrinks to no less than 14.
        var text = button.scaleTarget.AddLabel("Text", "", 38, PopupFrame.Ink).Stretch(112, 12, 44, 20).Shrinking(14);
        return (button, icon, text);
    }

    private static ImageButton AddBoard(UIRect parent, int number)
    {
        var entry = parent.AddRect($"Entry {number}").Sized(296, 204);
        // The inset of 14 makes the picture 268 by 176, and the frame's -14 brings it back out to
        // the entry's full 296 by 204. Changing one means changing the other.
        var picture = entry.AddImage("Picture", $"ui/boards/board_{number}").Stretch(14);
        picture.AddImage("Frame", "ui/frames/picture_frame").Stretch(-14);
        // Dim and check start hidden, and ImageButton receives both. The check is added after the
        // dim so that it lies on top of it.
        var dim = picture.AddImage("Dim", "ui/frames/choice_dim").Stretch(4).Hidden();
        var check = picture.AddImage("Check", "ui/frames/choice_check").Hidden();
        return new ImageButton(picture.AsButton(), picture, dim, check);
    }
}
