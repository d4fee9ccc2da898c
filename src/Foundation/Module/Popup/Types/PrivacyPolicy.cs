namespace Morvi.Module.Popup;

/// <summary>The privacy notice. Its texts are rich, and its subtitle's links open the documents.</summary>
public sealed class PrivacyPolicy : ConfirmPopup
{
    public required Image backgroundImage;
    public required Label titleText;
    public required Label subTitleText;

    protected override bool SwapsFonts => false;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public override void SetSubTitleText(string contents) => subTitleText.Text = contents;
}
