namespace Morvi.Module.Popup;

/// <summary>A popup whose background is a picture from the server, with the button over its lower edge.</summary>
public abstract class PosterPopup : ConfirmPopup
{
    /// <summary>Stands in until there is a picture.</summary>
    public required Node standIn;

    private const float ButtonOverlap = 20;

    private static readonly Vector2 LargestPoster = new(1040, 480);

    protected abstract Image Poster { get; }

    /// <summary>Shows the picture at its own size, if there is room. Without one the stand-in stays.</summary>
    public override void SetSprite(Sprite? sprite)
    {
        if (sprite != null)
        {
            var room = LargestPoster / sprite.PixelSize;
            standIn.Active = false;
            Poster.Sprite = sprite;
            Poster.Rect.Size = sprite.PixelSize * Math.Min(1, Math.Min(room.X, room.Y));
        }
    }

    public override void ResetPadding()
    {
        base.ResetPadding();
        confirmButton.Rect.AnchoredY = -(confirmButton.Rect.Height / 2 + Poster.Rect.Height / 2 - ButtonOverlap);
    }
}
