/*
 * Play opens the log and the data folder, then Run builds the window, sound and services, loads a
 * scene and repeats the cycle of polling, stepping, drawing and waiting. The loop ends when the
 * window is closed or _isQuitting is set, which is how Quit and the signal handlers reach it.
 * Failures inside Play's try block are logged and thrown on to the caller.
 */
using System.Runtime.InteropServices;
using Quorvan.Desktop.Sdl;
using Quorvan.Scripts;

namespace Quorvan.Desktop;

/// <summary>Runs the game in a window, in real time.</summary>
public sealed class DesktopHost : IHost
{
    /// <summary>What the log says once the window has shown something.</summary>
    public const string FirstFrameLine = "first frame";

    private const string IconPath = "ui/icons/app_icon";

    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromSeconds(0.25);

    /// <summary>
    /// Volatile because signal handlers set it on another thread than the loop that reads it.
    /// </summary>
    private volatile bool _isQuitting;

    private DesktopHost(LaunchOptions options)
    {
        Language = options.Language ?? Machine.Language;
        IsDebugBuild = options.IsDebug;
    }

    public DateTimeOffset Date => DateTimeOffset.Now;

    public string Language { get; }

    public bool IsDebugBuild { get; }

    public bool ShowsFrames => true;

    /// <summary>Starts the game and returns when it has quit, with everything saved.</summary>
    public static void Play(LaunchOptions options)
    {
        NativeHeap.Tighten();
        using var log = new GameLog();
        // This stands outside the try block, so a folder that failed to open is not closed.
        DataFolder.Open(options.DataDir ?? Machine.DataFolder);
        try
        {
            log.StartIn(DataFolder.Location!);
            new DesktopHost(options).Run(options);
            Log.Info("quit");
        }
        catch (Exception error)
        {
            Log.Error(error is LaunchException ? error.Message : error.ToString());
            throw;
        }
        finally
        {
            DataFolder.Close();
        }
    }

    public void Open(Uri address) => Machine.OpenInBrowser(address);

    public void Quit() => _isQuitting = true;

    private static void PrepareIcon(GameWindow window)
    {
        if (Assets.FindSprite(IconPath)?.ToPng() is { } png)
        {
            Background.Post(() => window.SetIcon(png));
        }
    }

    private void Run(LaunchOptions options)
    {
        // The handlers come before the window, so a signal during start-up already ends the loop
        // at its first check. Disposal runs in reverse: services, speakers, window, then these.
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var window = new GameWindow(options.Size);
        using var speakers = Speakers.OpenOrNull();

        // Set before the services are made, because their constructor reads Platform.IsDebugBuild.
        Platform.Host = this;
        Chance.Seed(Random.Shared.Next());
        using var services = new DesktopServices(options.Server, options.Probe);
        QuorvanGame.Register();
        if (IsDebugBuild)
        {
            TestCard.Register();
        }

        var scene = options.Scene ?? QuorvanGame.FirstScene;
        if (!Scenes.Has(scene))
        {
            throw new LaunchException($"There is no scene '{scene}'. There are: {string.Join(", ", Scenes.Names)}.");
        }

        Scenes.Load(scene);
        Task.Run(() => PrepareIcon(window));
        window.FocusChanged += GameLoop.SetFocused;
        while (IsRunning(window))
        {
            if (window.IsMinimised)
            {
                PauseWhileMinimised(window, speakers);
                continue;
            }

            GameLoop.Step(window.StartFrame());
            window.Show(FrameDrawer.Draw);
            if (Time.Frame == 1)
            {
                Log.Info(FirstFrameLine);
            }

            window.FinishFrame();
        }

        // Runs while the services, speakers and window still exist, as they are disposed only when
        // Run returns.
        GameLoop.Quit();
    }

    private bool IsRunning(GameWindow window)
    {
        // The check also polls, so each loop must call it on every pass or the window would not
        // learn that it was closed.
        window.PollEvents();
        return !_isQuitting && !window.IsClosed;
    }

    /// <summary>Every clock stands still meanwhile, so that sounds and what waits for them stay in step.</summary>
    private void PauseWhileMinimised(GameWindow window, Speakers? speakers)
    {
        Log.Info("paused");
        speakers?.Pause();
        GameLoop.SetPaused(true);
        while (IsRunning(window) && window.IsMinimised)
        {
            window.WaitForEvent(NapWhileMinimised);
        }

        GameLoop.SetPaused(false);
        speakers?.Resume();
        // The result is dropped on purpose: the call restarts the clock, so ten minutes spent
        // minimised do not become one step of ten minutes.
        window.StartFrame();
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal)
    {
        return PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is left to end a game that hangs.
            context.Cancel = !_isQuitting;
            // Must follow the line above: with the flag set first, even the first signal would go
            // uncancelled and end the process before the game could quit in order.
            Quit();
        });
    }
}
