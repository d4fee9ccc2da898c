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

    /// <summary>The most megabytes resident during a campaign. Without a window, nothing is drawn.</summary>
    public static double Play(GameWindow? window)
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
        autopilot.FlyUntil(() => flight.IsOver);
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
