namespace Morvi.Module.Popup;

/// <summary>Promotes another of the maker's apps.</summary>
public sealed class Advertisement : PosterPopup
{
    public required Image advertisementImage;
    public required Label titleText;

    protected override Image Poster => advertisementImage;

    public void SetPopUpTitle(string contents)
    {
        titleText.Text = contents;

        // The ribbon that it is written on.
        titleText.Node.Parent!.Active = titleText.Text.Length > 0;
    }
}
