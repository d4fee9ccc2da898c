namespace Morvi.Module.Popup;

/// <summary>A picture, a question, a smaller line below it and a button.</summary>
public sealed class Home : IllustratedPopup
{
    public required Label subTitleText;
    public float textInterval;

    protected override Vector2 FooterSize => subTitleText.Rect.Size + new Vector2(0, textInterval);

    public override void SetSubTitleText(string contents) => subTitleText.Text = contents;

    public override void ResetPadding()
    {
        base.ResetPadding();
        subTitleText.Rect.AnchoredY = titleText.Rect.AnchoredY - titleText.Rect.Height - textInterval;
    }
}
