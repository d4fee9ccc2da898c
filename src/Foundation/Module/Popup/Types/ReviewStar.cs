/*
 * Lets a rating be chosen in a row of stars and reports it to listeners. Pressing a star stores
 * its index and repaints the row; releasing it raises the stored index through onClickStar. Both
 * sprites should be set before the first press, since painting uses whatever is stored then.
 */
using Morvi.Module.Core;

namespace Morvi.Module.Popup;

/// <summary>Asks for a rating in stars.</summary>
public sealed class ReviewStar : PopupBase
{
    public readonly Signal<int> onClickStar = new();

    public required Image backgroundImage;
    public required CustomUIButton[] startButtons;
    public required Label titleText;
    public required UIRect starsRectTr;

    private const float BottomMargin = 68;

    private Sprite? _colorStarSprite;
    private Sprite? _emptyStarSprite;
    private int _curSelectedStarIndex = -1;

    /// <summary>From 0; -1 while no star is chosen.</summary>
    public int CurSelectedStarIndex => _curSelectedStarIndex;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public void AddListenerStar(Action<int> callback) => onClickStar.Add(callback);

    /// <summary>
    /// Stores the sprite without repainting; it shows from the next UpdateStarImage on.
    /// </summary>
    public void SetColorStarSprite(Sprite sprite) => _colorStarSprite = sprite;

    /// <summary>Also clears the choice.</summary>
    public void SetEmptyStarSpirte(Sprite sprite)
    {
        _emptyStarSprite = sprite;
        Select(-1);
    }

    /// <summary>Colours the stars up to this one.</summary>
    public void UpdateStarImage(int endIndex)
    {
        // Index 2 colours stars 0, 1 and 2, and -1 leaves them all empty. This paints without
        // changing the stored choice.
        foreach (var (index, star) in startButtons.Index())
        {
            star.scaleTarget.Sprite = index <= endIndex ? _colorStarSprite : _emptyStarSprite;
        }
    }

    public override void ResetPadding()
    {
        // A title 50 high and stars 120 high give 67 + 50 + 42 + 120 + 68 = 347.
        var height = Margins.Top + titleText.Rect.Height + Margins.Gap + starsRectTr.Height + BottomMargin;
        backgroundImage.Rect.Size = new Vector2(starsRectTr.Width + 2 * Margins.Side, height);
        titleText.Rect.AnchoredY = -Margins.Top;
        // Positive, unlike the title's: the stars are measured upwards from the bottom margin that
        // the height includes.
        starsRectTr.AnchoredY = BottomMargin;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, star) in startButtons.Index())
        {
            star.activeSize = 1;
            star.onPress.Add(() => Select(index));
            // Reads the field at release, so it reports the choice as it stands then.
            star.onRelease.Add(() => onClickStar.Raise(_curSelectedStarIndex));
        }
    }

    private void Select(int index)
    {
        _curSelectedStarIndex = index;
        UpdateStarImage(index);
    }
}
