using System.Diagnostics;
using Common;
using Quorvan.Desktop;
using Quorvan.Desktop.Sdl;
using Quorvan.Scripts;
using Quorvan.Workbench.Play;

namespace Quorvan.Workbench.Bench;

/// <summary>
/// The frames of one scene in hard mode, played by the autopilot in a window, with a reference frame drawn after
/// every few of them. The autopilot's own work is not counted.
/// </summary>
internal sealed class TimedPlay
{
    /// <summary>The time in which a scene's cover would still be lifting.</summary>
    private const float SettlingSeconds = 1;

    private const int FramesPerReference = 3;

    private long _start;
    private long _allocatedBefore;

    public TimedPlay(GameWindow window, string scene, EMapKind world, float seconds)
    {
        (Scene, World) = (scene, world);
        var host = new HeadlessHost { ShowsFrames = true };
        window.PollEvents();
        using var services = new DesktopServices();
        using var reference = new ReferenceFrame();
        SavedGame.Reach(world, hard: true);
        GameData.Instance.CanTutoRunGame();
        GameData.Instance.CanTutoBossGame();
        SavedGame.Open(host, scene, world);

        var autopilot = new Autopilot(host, new Flight { World = world, IsHard = true });
        var countsFrom = Time.Unscaled + SettlingSeconds;
        autopilot.Stepping += () =>
        {
            (_allocatedBefore, _start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            window.PollEvents();
        };
        autopilot.Stepped += () =>
        {
            var counts = Time.Unscaled > countsFrom;
            Finish(window, counts);
            if (Time.Frame % FramesPerReference == 0)
            {
                reference.Measure(window, counts);
            }
        };
        autopilot.FlyUntil(() => UISetter.IsOnMoveScene || Time.Unscaled > countsFrom + seconds);
        Reference = reference.Times;
    }

    public string Scene { get; }

    public EMapKind World { get; }

    public string Name => $"{World}'s {(Scene == GameManager._Boss ? "boss" : "run")}";

    /// <summary>Milliseconds from the start of a frame until it is on the screen.</summary>
    public Samples Frame { get; } = new();

    /// <summary>The same, of the frames in which the player steers the hero.</summary>
    public Samples FrameInControl { get; } = new();

    /// <summary>Milliseconds of a frame before the drawing.</summary>
    public Samples Work { get; } = new();

    /// <summary>Bytes that a frame allocates on the game's thread, drawing included.</summary>
    public Samples Bytes { get; } = new();

    /// <summary>Milliseconds of the reference frames drawn in between.</summary>
    public Samples Reference { get; }

    private void Finish(GameWindow window, bool counts)
    {
        var work = Stopwatch.GetElapsedTime(_start);
        window.Show(FrameDrawer.Draw);
        var frame = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        if (counts)
        {
            Frame.Add(frame);
            Bytes.Add(bytes);
            Work.Add(work.TotalMilliseconds);
            if (PlayerControl.IsWithPlayer())
            {
                FrameInControl.Add(frame);
            }
        }
    }
}
