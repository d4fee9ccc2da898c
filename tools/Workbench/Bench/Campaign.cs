using System.Diagnostics;
using Quorvan.Desktop;
using Quorvan.Desktop.Sdl;
using Quorvan.Scripts;
using Quorvan.Workbench.Play;

namespace Quorvan.Workbench.Bench;

/// <summary>Plays a whole campaign, for the memory or the time that it takes.</summary>
internal static class Campaign
{
    /// <summary>Enough frames are drawn for every picture to be in use, and few enough to be quick.</summary>
    private const int DrawEvery = 25;

    /// <summary>How long after a scene began its memory is looked into: it has settled by then.</summary>
    private const int SettledFrames = 400;

    /// <summary>The most megabytes resident during a campaign. Without a window, nothing is drawn.</summary>
    /// <param name="scenes">Gets, for each scene name the first time it settles, where its memory goes.</param>
    public static double Play(GameWindow? window, List<SceneMemory>? scenes = null)
    {
        var host = new HeadlessHost { ShowsFrames = window != null };
        window?.PollEvents();
        using var services = new DesktopServices();
        SavedGame.Open(host, GameManager._contentSelect, EMapKind.City);

        var flight = new Flight { IsCampaign = true };
        var autopilot = new Autopilot(host, flight);
        var peak = 0L;
        autopilot.Stepped += () =>
        {
            if (window != null && Time.Frame % DrawEvery == 0)
            {
                window.Show(FrameDrawer.Draw);
                peak = Math.Max(peak, Environment.WorkingSet);
            }
        };
        var settling = -1L;
        void Begin(string name) => settling = Time.Frame + SettledFrames;
        Scenes.Loaded += Begin;
        autopilot.Stepped += () =>
        {
            if (scenes != null && Time.Frame == settling && scenes.All(scene => scene.Name != Scenes.ActiveName))
            {
                scenes.Add(SceneMemory.Now(Scenes.ActiveName));
            }
        };

        try
        {
            autopilot.FlyUntil(() => flight.IsOver);
        }
        finally
        {
            Scenes.Loaded -= Begin;
        }

        return peak / 1e6;
    }

    /// <summary>How many times faster than real time a campaign plays without pictures.</summary>
    public static double Speed()
    {
        var clock = Stopwatch.StartNew();
        Play(window: null);
        return Time.Unscaled / clock.Elapsed.TotalSeconds;
    }
}

/// <summary>A scene's resident memory and the parts of it that the game can tell, in megabytes.</summary>
internal sealed record SceneMemory(string Name, double Resident, double Pictures, double Managed)
{
    public double Rest => Resident - Pictures - Managed;

    public static SceneMemory Now(string name) => new(
        name,
        Environment.WorkingSet / 1e6,
        Assets.PixelBytes / 1e6,
        GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6);
}
