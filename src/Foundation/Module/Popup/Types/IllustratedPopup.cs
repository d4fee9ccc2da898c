/*
 * Stacks a picture, a title and an optional footer downwards on a background that grows with them.
 * ResetPadding measures what the setters have put in, so the texts and the sprite must be set
 * first. A subclass with something below the title reports its size through FooterSize and places
 * it after the base call.
 */
namespace Morvi.Module.Popup;

/// <summary>A popup with a picture above its title.</summary>
public abstract class IllustratedPopup : ConfirmPopup
{
    public required Image backgroundImage;
    public required Image titleImage;
    public required Label titleText;

    /// <summary>The room that is kept below the title.</summary>
    protected virtual Vector2 FooterSize => Vector2.Zero;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public override void SetSprite(Sprite? sprite)
    {
        // Null keeps the present picture, which is still brought to its native size.
        titleImage.Sprite = sprite ?? titleImage.Sprite;
        titleImage.SetNativeSize();
    }

    public override void ResetPadding()
    {
        // The button gets its width first, because Enclose reads it for the smallest background.
        base.ResetPadding();
        var (picture, title) = (titleImage.Rect, titleText.Rect);
        picture.AnchoredY = -Margins.Top;
        title.AnchoredY = -Margins.Top - picture.Height - Margins.Gap;

        var width = Math.Max(title.Width, Math.Max(picture.Width, FooterSize.X)) + 2 * Margins.Side;
        Enclose(backgroundImage, width, picture.Height + Margins.Gap + title.Height + FooterSize.Y);
    }
}
