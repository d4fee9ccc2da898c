namespace Morvi.Engine;

/// <summary>What a host calls to run the game. <see cref="Step"/> is the order of a frame.</summary>
public static class GameLoop
{
    /// <summary>Advances the game by one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Background.RunPosted();
        Pointer.BeginFrame();
        Keys.BeginFrame();
        UIEvents.Update();

        Lifecycle.StartPending();
        Physics.Update();
        Lifecycle.Update();
        Scheduler.Resume();
        Tweens.Update();
        Lifecycle.Animate();
        Scheduler.ResumeAtEndOfFrame();
        Lifecycle.DestroyPending();
        PictureSweeper.OnFrame();
        Scenes.LoadPending();

        // What was made during this frame is about to be drawn, and must not be seen before it has set itself up.
        Lifecycle.StartPending();
        Prefs.EndFrame();
    }

    /// <summary>Tells the game that it went out of sight, or came back.</summary>
    public static void SetPaused(bool paused)
    {
        Lifecycle.Broadcast(component => component.OnAppPause(paused));
        Prefs.Commit();
    }

    public static void SetFocused(bool focused) => Lifecycle.Broadcast(component => component.OnAppFocus(focused));

    /// <summary>Tells the game that there will be no more frames.</summary>
    public static void Quit() => Lifecycle.Broadcast(component => component.OnAppQuit());
}
