/*
 * Stacks a title and a subtitle on a background that grows with both, and leaves the button to
 * ConfirmPopup.
 */
namespace Morvi.Module.Popup;

/// <summary>The privacy notice. Its texts are rich, and its subtitle's links open the documents.</summary>
public sealed class PrivacyPolicy : ConfirmPopup
{
    public required Image backgroundImage;
    public required Label titleText;
    public required Label subTitleText;

    private const float TitleGap = 20;

    protected override bool SwapsFonts => false;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public override void SetSubTitleText(string contents) => subTitleText.Text = contents;

    public override void ResetPadding()
    {
        // Must come before Enclose, which needs the button's final width.
        base.ResetPadding();
        var (title, terms) = (titleText.Rect, subTitleText.Rect);
        title.AnchoredY = -Margins.Top;
        terms.AnchoredY = -Margins.Top - title.Height - TitleGap;

        var width = Math.Max(title.Width, terms.Width) + 2 * Margins.Side;
        // A title 50 high and a subtitle 300 high give a content height of 50 + 20 + 300 = 370.
        // The gap counted here is the one used to place the subtitle, so both must change
        // together.
        Enclose(backgroundImage, width, title.Height + TitleGap + terms.Height);
    }
}
