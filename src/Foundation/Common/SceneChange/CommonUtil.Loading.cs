using Morvi.Module.ScreenEffect;

namespace Common;

// The steps of loading behind an overlay. They run here because they have to outlive the old scene.
public sealed partial class CommonUtil
{
    private const float ProgressPause = 0.5f;
    private const float HalfProgressSeconds = 1;
    private const float SpriteOverlayFrameRate = 4;
    private const float SpriteOverlaySeconds = 2;

    private static ScreenExtension Effects => ScreenEffectManager.Instance.Extension;

    /// <summary>Fills the progress bar in two halves. The caller loads the scene, in the callback after each.</summary>
    public void LoadSceneAsyncWithProgress(
        Action? loadStart = null, Action? loadComplete = null, Action? onSceneLoaded = null) =>
        StartRoutine(CLoadSceneAsyncWithProgress(loadStart, loadComplete, onSceneLoaded));

    public void LoadSceneAsyncWithSprite(
        string scene, Action? loadComplete = null, Action? loadStart = null, bool activeBackGround = true)
    {
        Effects.ShowLoadingSprite(SpriteOverlayFrameRate, activeBackGround);
        loadStart?.Invoke();
        DelayCallback(SpriteOverlaySeconds, () => LoadSceneAsync(scene, loadComplete));
    }

    /// <summary>Loads a scene and then hides the sprite overlay.</summary>
    public void LoadSceneAsync(string scene, Action? loadComplete = null) =>
        StartRoutine(CLoadSceneAsync(scene, loadComplete));

    private static IEnumerator<Wait> CLoadSceneAsyncWithProgress(
        Action? loadStart, Action? loadComplete, Action? onSceneLoaded)
    {
        var slider = Effects.ShowLoadingProgress(autoSliding: false, onSceneLoaded: () =>
        {
            Effects.HideLoadingProgress();
            onSceneLoaded?.Invoke();
        });
        yield return Wait.Seconds(ProgressPause);

        yield return slider?.SlideTo(0.5f, HalfProgressSeconds);
        loadStart?.Invoke();

        yield return slider?.SlideTo(1, HalfProgressSeconds);
        loadComplete?.Invoke();
    }

    private static IEnumerator<Wait> CLoadSceneAsync(string scene, Action? loadComplete)
    {
        yield return Wait.For(Scenes.LoadAsync(scene));
        Effects.HideLoadingSprite();
        loadComplete?.Invoke();
    }
}
