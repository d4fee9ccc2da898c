using Morvi.Module.ScreenEffect;
using static Morvi.Module.ScreenEffect.ScreenData;

namespace Common;

// The one way from scene to scene during play, and two plain covers.
public static partial class UISetter
{
    private static bool _isOnMoveScene;

    static UISetter() => Statics.OnReset(() => _isOnMoveScene = false);

    /// <summary>A scene move is under way, and further ones are dropped.</summary>
    public static bool IsOnMoveScene => _isOnMoveScene;

    /// <summary>Covers the screen, silences the old scene, loads the new one and uncovers it.</summary>
    /// <param name="sceneName">An unknown name is an error in the log, and nothing else happens.</param>
    /// <param name="screenEffectType">The cover.</param>
    /// <param name="endCallBack">Runs in the new scene; with the fade, in the old one as loading begins.</param>
    /// <param name="sceneLoadStartCallback">Runs as loading begins, and never with the fade.</param>
    /// <param name="backgroundSprite">The background of the progress or the animation overlay.</param>
    /// <param name="heroSprite">The picture that rides on the progress bar.</param>
    /// <param name="progressRight">Whether the progress bar grows to the right.</param>
    /// <param name="rotateBossSprites">The frames of the animation overlay.</param>
    /// <param name="canAds">Whether an advertisement would be welcome. No move shows one.</param>
    public static void OnMoveToScene(
        string sceneName,
        ScreenEffectType screenEffectType = ScreenEffectType.Fade,
        Action? endCallBack = null,
        Action? sceneLoadStartCallback = null,
        Sprite? backgroundSprite = null,
        Sprite? heroSprite = null,
        bool progressRight = true,
        IReadOnlyList<Sprite>? rotateBossSprites = null,
        bool canAds = false)
    {
        if (_isOnMoveScene)
        {
            return;
        }

        var move = new SceneMove(sceneName, endCallBack, sceneLoadStartCallback, () => _isOnMoveScene = false);
        Action? begin = screenEffectType switch
        {
            ScreenEffectType.Fade => move.BehindFade,
            ScreenEffectType.LoadingSpine => move.BehindCurtain,
            ScreenEffectType.LoadingProgress => () => move.BehindProgress(backgroundSprite, heroSprite, progressRight),
            ScreenEffectType.LoadingAnimation => () => move.BehindAnimation(backgroundSprite, rotateBossSprites),
            _ => null,
        };
        if (begin == null || !Scenes.Has(sceneName))
        {
            Log.Error($"There is no move to the scene '{sceneName}' behind the effect {screenEffectType}");
            return;
        }

        _isOnMoveScene = true;
        GameData.Instance.preScene = Scenes.ActiveName;
        AdmobController.HideBannerAds();
        ScreenEffectManager.Instance.Extension.MakeWayForMove(fadesOn: screenEffectType == ScreenEffectType.Fade);
        begin();
    }

    /// <summary>Covers the screen until someone fades it out. During a scene move it does nothing.</summary>
    public static void FadeInWithWhite(Action? endCallback = null) => Cover(Color.White, endCallback);

    /// <inheritdoc cref="FadeInWithWhite"/>
    public static void FadeInWithBlack(Action? endCallback = null) => Cover(Color.Black, endCallback);

    private static void Cover(Color color, Action? endCallback)
    {
        if (_isOnMoveScene)
        {
            return;
        }

        var effects = ScreenEffectManager.Instance;
        effects.SetTouchable(true);
        effects.Fade.SetColor(color);
        effects.Fade.Change(1, ScreenExtension.FadeSeconds, Ease.Linear, () =>
        {
            SceneMove.KillTweens();
            effects.SetTouchable(false);
            endCallback?.Invoke();
        });
    }
}
