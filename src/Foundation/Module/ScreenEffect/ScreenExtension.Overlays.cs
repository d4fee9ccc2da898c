/*
 * Shows and hides the loading overlays. The two frame overlays share Show and Hide, which use the
 * node's active flag as their state. The spine overlay has its own flag, because its curtain stays
 * up between the open and close animations. Showing goes through BeginCover, which blocks touches
 * and can refuse during a scene move; hiding unblocks them after the delay.
 */
namespace Morvi.Module.ScreenEffect;

// The three loading overlays.
public sealed partial class ScreenExtension
{
    /// <summary>
    /// True from the start of "open" until "close" ends or a scene move clears it, so it outlasts
    /// LoadingSpine.IsPlaying.
    /// </summary>
    private bool _isSpinePlaying;

    /// <summary>Answers the bar, for the caller to drive unless it slides by itself; null if it was refused.</summary>
    public Slider? ShowLoadingProgress(
        bool autoSliding,
        float frameRate = FrameOverlay.DefaultFrameRate,
        float sliderMoveAmount = LoadingProgress.DefaultSliderMove,
        Action? onSceneLoaded = null)
    {
        var overlay = Manager.LoadingProgress;
        return Show(overlay, "이미 LoadingProgress가 활성화 되어 있습니다.", onSceneLoaded)
            ? overlay.StartAnimation(frameRate, sliderMoveAmount, autoSliding)
            : null;
    }

    public void HideLoadingProgress(float delay = 0) =>
        Hide(Manager.LoadingProgress, "이미 LoadingProgress가 비활성화 되어 있습니다.", delay);

    public void ShowLoadingSprite(
        float frameRate = FrameOverlay.DefaultFrameRate, bool activeBackground = true, Action? onSceneLoaded = null)
    {
        if (Show(Manager.LoadingSprite, "이미 LoadingSprite가 활성화 되어 있습니다.", onSceneLoaded))
        {
            Manager.LoadingSprite.StartAnimation(frameRate, activeBackground);
        }
    }

    public void HideLoadingSprite(float delay = 0) =>
        Hide(Manager.LoadingSprite, "이미 LoadingSprite가 비활성화 되어 있습니다.", delay);

    public void ShowLoadingSpine(Action? onAnimationEnd = null, Action? onSceneLoaded = null)
    {
        if (_isSpinePlaying)
        {
            Log.Warning("이미 LoadingSpine은 애니메이션 출력중입니다.");
        }
        else if (BeginCover(onSceneLoaded))
        {
            _isSpinePlaying = true;
            // Activated before playing, since an inactive rig does not advance.
            Manager.LoadingSpine.Node.Active = true;
            Manager.LoadingSpine.PlayAnimation("open", onAnimationEnd);
        }
    }

    public void HideLoadingSpine(float delay = 0, Action? onAnimationEnd = null)
    {
        if (IsReserved())
        {
            return;
        }

        After(delay, () =>
        {
            // A rig that was never shown stands still, and would never report the end.
            Manager.LoadingSpine.Node.Active = true;
            Manager.LoadingSpine.PlayAnimation("close", () =>
            {
                // Cleared only once the curtain is gone, so a new show is refused while it closes.
                _isSpinePlaying = false;
                Manager.SetTouchable(false);
                onAnimationEnd?.Invoke();
            });
        });
    }

    private bool Show(FrameOverlay overlay, string warningIfShown, Action? onSceneLoaded)
    {
        // Checked before BeginCover, so a repeated show does not replace the stored scene-loaded
        // callback.
        if (overlay.Node.Active)
        {
            Log.Warning(warningIfShown);
            return false;
        }

        if (!BeginCover(onSceneLoaded))
        {
            return false;
        }

        // Must precede the caller's StartAnimation, as it zeroes the rates that StartAnimation
        // sets.
        overlay.Reset();
        overlay.Node.Active = true;
        return true;
    }

    private void Hide(FrameOverlay overlay, string warningIfHidden, float delay)
    {
        // Tested at the call, not after the delay.
        if (!overlay.Node.Active)
        {
            Log.Warning(warningIfHidden);
            return;
        }

        After(delay, () =>
        {
            Manager.SetTouchable(false);
            // The routines must end here, or the next show would run a second set beside them.
            overlay.StopAnimation();
            overlay.Dismiss();
        });
    }

    /// <summary>
    /// The sequence belongs to this component, so the KillTweens in MakeWayForMove also drops a
    /// hide that is still waiting.
    /// </summary>
    private void After(float delay, Action step) => new Sequence(this).AppendInterval(delay).AppendCallback(step);
}
