using Morvi.Module.Core;

namespace Morvi.Module.Popup;

/// <summary>
/// Builds what the popups share: a framed background with an exit button, and the parts that go on it.
/// </summary>
internal sealed class PopupFrame
{
    public static readonly Color Ink = Color.Hex("#33204a");

    private const float TitleSize = 42;
    private const float CaptionSize = 40;
    private const float SmallestText = 20;
    private const float WidestCaption = 480;
    private const float ExitSize = 100;
    private const float ExitInset = 26;
    private const float ExitOverhang = ExitSize / 2 - ExitInset;

    /// <summary>A button's face lies this far above the middle of its picture.</summary>
    private const float FaceLift = 4;

    private readonly PopupFit _fit;

    /// <param name="picture">A picture of ui/frames.</param>
    public PopupFrame(Node root, string picture)
    {
        root.AsRect().Stretch();

        // The last back key enabled is the one that acts. This one, enabled before the popup's others, does nothing:
        // it keeps the key from what lies beneath when the exit button is hidden.
        var stop = root.AddPanel("Back Key Stop", Color.Clear).Untouchable();
        stop.Node.Add(new CustomUIButton { scaleTarget = stop }).WithBackKey();

        var body = root.AddRect("Body");
        Background = body.AddImage("Background", $"ui/frames/{picture}");
        _fit = new PopupFit { Background = Background.Rect, Above = ExitOverhang, Beside = ExitOverhang };
        body.Node.Add(_fit);
    }

    public Image Background { get; }

    /// <summary>Text that hangs from the top edge and takes no more than the given room.</summary>
    public Label AddTitle(float width, float height) => AddText("Title", TitleSize, width, height);

    public Label AddText(string name, float fontSize, float width, float height) => Background
        .AddLabel(name, "", fontSize, Ink)
        .Rich()
        .AtMost(width, height)
        .Shrinking(SmallestText)
        .Anchor(Anchor.Top);

    public (CustomUIButton Button, Label Caption) AddConfirmButton()
    {
        var button = Background.AddCustomButton("Confirm", Assets.Sprite("ui/buttons/wide_yellow"));
        var caption = button.scaleTarget.AddLabel("Caption", "", CaptionSize, Define.ACTIVE_TEXT_COLOR).At(0, FaceLift);
        return (button, caption.Unwrapped().AtMost(WidestCaption).Shrinking(SmallestText / 2));
    }

    /// <summary>To be added last, so that it lies over the rest.</summary>
    public CustomUIButton AddExitButton(float inset = ExitInset) => Background
        .AddCustomButton("Exit", Assets.Sprite("ui/buttons/close"))
        .Sized(ExitSize, ExitSize)
        .Anchor(Anchor.TopRight, -inset, -inset)
        .Pivoted(Anchor.Center)
        .WithBackKey();

    /// <summary>A picture that stands on the top edge, its lower part over the frame.</summary>
    public Image AddCrest(string path, float overlap)
    {
        var crest = Background.AddImage("Crest", path).Anchor(Anchor.Top, 0, -overlap).Pivoted(Anchor.Bottom);
        _fit.Above = crest.Rect.Height - overlap;
        return crest;
    }

    /// <summary>A ribbon on the top edge with an icon that tells a child what the popup is about.</summary>
    public void AddEmblem(string ribbonColor, string iconPath)
    {
        var ribbon = AddCrest($"ui/frames/ribbon_{ribbonColor}", overlap: 60);
        ribbon.Rect.Width = 320;
        ribbon.AddImage("Icon", iconPath).At(0, 20);
        _fit.Above += 20;
    }

    public void LeaveRoom(float above, float below) => (_fit.Above, _fit.Below) = (above, below);
}
