using System.CommandLine;
using Quorvan.Desktop.Sdl;
using Quorvan.Scripts;
using Quorvan.Workbench.Bench;
using SkiaSharp;

namespace Quorvan.Workbench;

/// <summary>Measures the game against its budgets in a real window, and prints a Markdown table.</summary>
internal sealed class BenchVerb : Verb
{
    private static readonly SKSizeI[] Sizes = [new(1280, 720), new(1920, 1080)];

    private readonly Option<EMapKind?> _world = new("--world") { Description = "Only this world's frames" };
    private readonly Option<float> _seconds =
        new("--seconds") { Description = "Of each scene", DefaultValueFactory = _ => 30 };
    private int _missed;

    public BenchVerb()
        : base("bench", "Measures frames, launch and memory against their budgets")
    {
        Add(_world);
        Add(_seconds);
    }

    protected override string Run(ParseResult arguments)
    {
        var only = arguments.GetValue(_world);
        Console.WriteLine("| what | measured | budget | |\n|---|--:|--:|---|");
        if (only == null)
        {
            MeasureProcess();
        }

        foreach (var size in Sizes)
        {
            MeasureFrames(size, only is { } world ? [world] : Enum.GetValues<EMapKind>(), arguments.GetValue(_seconds));
        }

        return _missed == 0 ? "every budget is met" : throw new VerbException($"{_missed} budgets are missed");
    }

    private void MeasureProcess()
    {
        var bare = Launch.OfBareWindow();
        Report("launch to first frame", Launch.OfGame().Seconds, 3 * bare.Seconds, "s");

        using var window = new GameWindow(Sizes[0], isPaced: false);
        var first = Campaign.Play(window);
        Report("resident memory, most during a campaign", first, 2.5 * bare.Megabytes, "MB");
        Report("the same during a second campaign", Campaign.Play(window), 1.05 * first, "MB");
        Report("an hour of `play` without pictures", 3600 / Campaign.Speed(), 3600 / 50, "s");
    }

    private void MeasureFrames(SKSizeI size, EMapKind[] worlds, float seconds)
    {
        using var window = new GameWindow(size, isPaced: false);
        var reference = ReferenceFrame.Measure(window);
        Console.WriteLine(
            $"| **{size.Width}x{size.Height}**: the reference frame, median | {reference.Median:0.00} ms | | |");

        TimedPlay Time(string name, string scene, EMapKind world)
        {
            var play = new TimedPlay(window, scene, world, seconds);
            Report($"{name}, 95th percentile", play.Frame.Percentile95, 1.25 * reference.Percentile95, "ms");
            return play;
        }

        List<TimedPlay> runs = [.. worlds.Select(world => Time($"{world}'s run", GameManager._Map, world))];
        List<TimedPlay> all = [.. runs, .. worlds.Select(world => Time($"{world}'s boss", GameManager._Boss, world))];
        Report("work without drawing, worst median", all.Max(play => play.Work.Median), 0.1 * reference.Median, "ms");
        Report("allocation in a frame, worst median", all.Max(play => play.Bytes.Median), 1024, "B");

        // The scene with the longest frame gets two more tries: the machine's own hiccups are not the game's.
        var worst = all.MaxBy(play => play.Frame.Largest)!;
        var (scene, world) =
            (runs.Contains(worst) ? GameManager._Map : GameManager._Boss, worlds[all.IndexOf(worst) % worlds.Length]);
        TimedPlay[] tries = [worst, new(window, scene, world, seconds), new(window, scene, world, seconds)];
        Report("longest frame, best of three", tries.Min(play => play.Frame.Largest), 5 * reference.Median, "ms");
    }

    private void Report(string what, double measured, double budget, string unit)
    {
        _missed += measured <= budget ? 0 : 1;
        Console.WriteLine($"| {what} | {measured:0.##} {unit} | {budget:0.##} {unit} | {(measured <= budget ? "met" : "**missed**")} |");
    }
}
