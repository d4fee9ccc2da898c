namespace Morvi.Module.ScreenEffect;

/// <summary>Plays the screen effects. A call's <c>onSceneLoaded</c> runs once, at the next scene load.</summary>
public sealed partial class ScreenExtension : Component
{
    public const float FadeSeconds = 1;

    private const float BlackFadeInSeconds = 3;

    private Action? _onSceneLoaded;
    private Func<bool>? _hasMoveArrived;
    private Tween? _latestFade;

    private static ScreenEffectManager Manager => ScreenEffectManager.Instance;

    public void FadeInWithWhite(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeIn("called FadeInWithWhite", Color.White, FadeSeconds, endCallback, onSceneLoaded);

    public void FadeInWithBlack(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeIn("called FadeInWithBlack", Color.Black, BlackFadeInSeconds, endCallback, onSceneLoaded);

    public void FadeOut(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeOutFrom(Manager.Fade.Color, endCallback, onSceneLoaded);

    public void FadeOutWithWhite(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeOutFrom(Color.White, endCallback, onSceneLoaded);

    public void FadeOutWithBlack(Action? endCallback = null, Action? onSceneLoaded = null) =>
        FadeOutFrom(Color.Black, endCallback, onSceneLoaded);

    /// <summary>
    /// Ends what is left of earlier covers. A scene move kills all tweens, and would leave them on the screen for good.
    /// </summary>
    /// <param name="fadesOn">The move is a fade itself, and goes on from the panel's present alpha.</param>
    internal void MakeWayForMove(bool fadesOn)
    {
        if (_latestFade is { IsDone: false } fade)
        {
            _latestFade = null;
            fade.Kill();
            Manager.Fade.SetAlpha(fadesOn ? Manager.Fade.Color.A : 0);
        }

        this.KillTweens();
        Manager.DismissOverlays();
        _isSpinePlaying = false;
    }

    /// <summary>Refuses other covers, and keeps the scene-loaded callback, until a move has arrived.</summary>
    internal void ReserveUntil(Func<bool> hasMoveArrived) => _hasMoveArrived = hasMoveArrived;

    protected override void OnCreate() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        if (_hasMoveArrived?.Invoke() == false)
        {
            return;
        }

        _hasMoveArrived = null;
        try
        {
            _onSceneLoaded?.Invoke();
        }
        finally
        {
            // A move that the callback itself began still needs the callback that it stored.
            if (_hasMoveArrived == null)
            {
                _onSceneLoaded = null;
            }
        }
    }

    private bool IsReserved()
    {
        if (_hasMoveArrived != null)
        {
            Log.Warning("A screen effect was refused during a scene move");
        }

        return _hasMoveArrived != null;
    }

    /// <summary>The first steps of every cover. Answers false if it may not begin.</summary>
    private bool BeginCover(Action? onSceneLoaded)
    {
        if (IsReserved())
        {
            return false;
        }

        _onSceneLoaded = onSceneLoaded;
        Manager.SetTouchable(true);
        return true;
    }

    private void FadeIn(string logLine, Color color, float seconds, Action? endCallback, Action? onSceneLoaded)
    {
        Log.Info(logLine);
        if (BeginCover(onSceneLoaded))
        {
            Manager.Fade.SetColor(color);
            FadeTo(1, seconds, endCallback);
        }
    }

    private void FadeOutFrom(Color color, Action? endCallback, Action? onSceneLoaded)
    {
        Log.Info("called FadeOut");
        if (BeginCover(onSceneLoaded))
        {
            Manager.Fade.SetColor(color);
            Manager.Fade.SetAlpha(1);
            FadeTo(0, FadeSeconds, endCallback);
        }
    }

    private void FadeTo(float alpha, float seconds, Action? endCallback)
    {
        var fade = _latestFade = Manager.Fade.Change(alpha, seconds, Ease.Linear, End);

        // Cut short by a kill of all tweens, it would leave the screen half covered and deaf to touches.
        fade.OnKill(() =>
        {
            if (!fade.IsComplete && fade == _latestFade)
            {
                Manager.Fade.SetAlpha(alpha);
                End();
            }
        });

        void End()
        {
            Manager.SetTouchable(false);
            endCallback?.Invoke();
        }
    }
}
