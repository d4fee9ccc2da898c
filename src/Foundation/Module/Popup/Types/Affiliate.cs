/*
 * Lends its image to PosterPopup, which fills and sizes it and places the button by it.
 */
namespace Morvi.Module.Popup;

/// <summary>Announces a partner's event.</summary>
public sealed class Affiliate : PosterPopup
{
    public required Image affiliateImage;

    protected override Image Poster => affiliateImage;
}
