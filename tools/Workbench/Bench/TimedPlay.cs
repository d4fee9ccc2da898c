using System.Diagnostics;
using Common;
using Quorvan.Desktop;
using Quorvan.Desktop.Sdl;
using Quorvan.Workbench.Play;

namespace Quorvan.Workbench.Bench;

/// <summary>
/// The frames of one scene in hard mode, played by the autopilot in a window. Its own work is not counted.
/// </summary>
internal sealed class TimedPlay
{
    /// <summary>The time in which a scene's cover would still be lifting.</summary>
    private const float SettlingSeconds = 1;

    private long _start;
    private long _allocatedBefore;

    public TimedPlay(GameWindow window, string scene, EMapKind world, float seconds)
    {
        var host = new HeadlessHost { ShowsFrames = true };
        window.PollEvents();
        using var services = new DesktopServices();
        SavedGame.Reach(world, hard: true);
        GameData.Instance.CanTutoRunGame();
        GameData.Instance.CanTutoBossGame();
        SavedGame.Open(host, scene, world);

        var autopilot = new Autopilot(host, new Flight { World = world, IsHard = true });
        var countsFrom = Time.Unscaled + SettlingSeconds;
        autopilot.Stepping += () =>
            (_allocatedBefore, _start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        autopilot.Stepped += () => Finish(window, counts: Time.Unscaled > countsFrom);
        autopilot.FlyUntil(() => UISetter.IsOnMoveScene || Time.Unscaled > countsFrom + seconds);
    }

    /// <summary>Milliseconds from the start of a frame until it is on the screen.</summary>
    public Samples Frame { get; } = new();

    /// <summary>Milliseconds of that before the drawing.</summary>
    public Samples Work { get; } = new();

    public Samples Bytes { get; } = new();

    private void Finish(GameWindow window, bool counts)
    {
        var work = Stopwatch.GetElapsedTime(_start);
        window.Show(FrameDrawer.Draw);
        if (counts)
        {
            Frame.Add(Stopwatch.GetElapsedTime(_start).TotalMilliseconds);
            Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore);
            Work.Add(work.TotalMilliseconds);
        }
    }
}
