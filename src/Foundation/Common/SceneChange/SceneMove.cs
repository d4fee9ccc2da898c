/*
 * Carries out one scene change for UISetter.OnMoveToScene, which sets its guard and then calls one
 * of the four Behind methods. Three of them share a path: BeginLoad starts the load with
 * activation held back and silences the old scene, Activate lets the new one in, and HasArrived
 * reports that the load is done. BehindAnimation leaves the loading to CommonUtil, so _load stays
 * null there. Each path ends in Release, which restores the volume and lifts the guard.
 */
using Morvi.Module.ScreenEffect;
using Morvi.Module.Sound;

namespace Common;

/// <summary>One change of scene, behind one of the four covers.</summary>
internal sealed class SceneMove(string sceneName, Action? endCallBack, Action? loadStartCallback, Action releaseGuard)
{
    /// <summary>Tweens with this id outlive the silencing of a scene.</summary>
    private const string SparedTweenId = "FadeAnim";

    private const float CurtainPause = 0.5f;

    private SceneLoad? _load;

    private static ScreenEffectManager Effects => ScreenEffectManager.Instance;

    public static void KillTweens() => Tweens.KillAll(SparedTweenId);

    public void BehindFade()
    {
        Effects.Extension.FadeInWithWhite(
            endCallback: () =>
            {
                // The old scene is still up when endCallBack runs here, so the arrival below only
                // releases; Finish would call it a second time.
                BeginLoad();
                Activate();
                Notify(endCallBack);
            },
            onSceneLoaded: () =>
            {
                Release();
                Effects.Extension.FadeOut();
            });
        Effects.Extension.ReserveUntil(HasArrived);
    }

    public void BehindCurtain()
    {
        Effects.Extension.ShowLoadingSpine(
            onAnimationEnd: () =>
            {
                Effects.LoadingSpine.PlayAnimation("loop", loop: true);
                CommonUtil.Instance.DelayCallback(CurtainPause, () =>
                {
                    BeginLoad();
                    // Activation waits until after this callback, so the new scene cannot take
                    // over while it runs.
                    Notify(loadStartCallback);
                    Activate();
                });
            },
            onSceneLoaded: () =>
            {
                Finish();
                Effects.Extension.HideLoadingSpine();
            });
        Effects.Extension.ReserveUntil(HasArrived);
    }

    public void BehindProgress(Sprite? background, Sprite? hero, bool toRight)
    {
        var overlay = Effects.LoadingProgress;
        overlay.SetDirection(toRight);
        // A null sprite keeps the picture that the overlay already holds.
        overlay.backGroundImage.Sprite = background ?? overlay.backGroundImage.Sprite;
        overlay.animationSprites[0] = hero ?? overlay.animationSprites[0];

        CommonUtil.Instance.LoadSceneAsyncWithProgress(
            loadStart: () =>
            {
                BeginLoad();
                Notify(loadStartCallback);
            },
            loadComplete: Activate,
            onSceneLoaded: Finish);
        Effects.Extension.ReserveUntil(HasArrived);
    }

    public void BehindAnimation(Sprite? background, IReadOnlyList<Sprite>? frames)
    {
        // BeginLoad is not used here, so the silencing is called by itself, before the load can
        // change Scenes.Root.
        Silence();
        var overlay = Effects.LoadingSprite;
        overlay.backgroundImage.Sprite = background ?? overlay.backgroundImage.Sprite;
        if (frames is { Count: > 0 })
        {
            overlay.animationSprites = [.. frames];
        }

        CommonUtil.Instance.LoadSceneAsyncWithSprite(sceneName, Finish, () => Notify(loadStartCallback));
        // HasArrived would stay false here, as _load is never set.
        Effects.Extension.ReserveUntil(static () => true);
    }

    private static void Silence()
    {
        AudioListener.Volume = 0;
        SoundManager.Instance.StopAllEffect();
        SoundManager.Instance.StopAllNarr();
        KillTweens();

        // The old scene runs on behind the cover, and what it plays meanwhile must not be heard in the new one.
        var leaving = Scenes.Root;
        Scenes.Loaded += SilenceTheRest;

        // Takes itself off at its first call, so it serves this move only and does not keep hold
        // of the old root.
        void SilenceTheRest(string arrived)
        {
            Scenes.Loaded -= SilenceTheRest;
            SoundManager.Instance.StopEffectAndNarrOf(leaving);
        }
    }

    /// <summary>A fault in a caller's callback must not strand the move.</summary>
    private static void Notify(Action? callback) => Guard.Run(callback, nameof(SceneMove));

    private void BeginLoad()
    {
        _load = Scenes.LoadAsync(sceneName);
        _load?.AllowActivation = false;
        Silence();
    }

    private void Activate() => _load?.AllowActivation = true;

    private bool HasArrived() => _load is { IsDone: true };

    private void Finish()
    {
        // The callback runs while the guard is still set and the volume is 0, so a scene move that
        // it asks for is dropped.
        Notify(endCallBack);
        Release();
    }

    private void Release()
    {
        AudioListener.Volume = 1;
        releaseGuard();
    }
}
