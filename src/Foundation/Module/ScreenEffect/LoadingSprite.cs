/*
 * Plays the inherited frame routine over a background image on its own node. That image's alpha is
 * the only record of whether the background is on.
 */
namespace Morvi.Module.ScreenEffect;

/// <summary>The loading overlay that shows each picture at its own size, with or without a background.</summary>
public sealed class LoadingSprite : FrameOverlay
{
    public Image backgroundImage => Node.Get<Image>();

    public void StartAnimation(float frameRate, bool acitveBackground)
    {
        FrameRate = frameRate;
        ActiveBackground(acitveBackground);
        StartRoutine(CEveryFrame(RefreshSprites));
    }

    public void ActiveBackground(bool active)
    {
        var alpha = active ? 1 : 0;
        // Asking for the present state only logs, so StartAnimation still goes on to run its
        // routine.
        if (backgroundImage.Alpha == alpha)
        {
            Log.Warning(active ? "이미 Background가 활성화 되어 있습니다." : "이미 Background가 비활성화 되어 있습니다.");
            return;
        }

        backgroundImage.Color = Color.White.WithAlpha(alpha);
    }

    protected override void ShowFrame(Sprite frame)
    {
        base.ShowFrame(frame);
        // Runs after the base has set the sprite, since the size comes from it.
        animationImage.SetNativeSize();
    }
}
