/*
 * Steps through a sprite list on a timed routine. Subclasses call Reset, set a rate, then start
 * CEveryFrame with RefreshSprites.
 */
namespace Morvi.Module.ScreenEffect;

/// <summary>A loading overlay that flips through a list of pictures.</summary>
public abstract class FrameOverlay : Component
{
    public const float DefaultFrameRate = 10;

    public required List<Sprite> animationSprites;
    public required Image animationImage;
    public float FrameRate = DefaultFrameRate;

    private int _curSpriteIndex;

    public virtual void Reset()
    {
        _curSpriteIndex = 0;
        ShowFrame(animationSprites[0]);
        // At rate 0 the wait would be 1 / 0, which is infinite, so a rate must be set before the
        // routine starts.
        FrameRate = 0;
    }

    public void RefreshSprites()
    {
        // The list may have been swapped for a shorter one.
        _curSpriteIndex %= animationSprites.Count;
        // The index moves on after showing: with 8 sprites, 7 becomes 8, and the next call wraps
        // it to 0.
        ShowFrame(animationSprites[_curSpriteIndex++]);
    }

    public void StopAnimation() => StopAllRoutines();

    internal void Dismiss() => Node.Active = false;

    protected virtual void ShowFrame(Sprite frame) => animationImage.Sprite = frame;

    protected IEnumerator<Wait> CEveryFrame(Action refresh)
    {
        while (true)
        {
            yield return Wait.Seconds(1 / FrameRate);
            refresh();
        }
    }
}
