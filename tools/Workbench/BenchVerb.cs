/*
 * Measures launch time, playing speed, memory and frame times, and prints each as a table row
 * beside its budget. Most budgets are multiples of something measured in the same session, a bare
 * window or the reference frames drawn between the game's own, so that they scale with the
 * machine. Run chooses what to measure, and every verdict goes through Report, which counts the
 * misses in _missed; Run throws at the end if there are any. MeasureMemory sets _bareMegabytes and
 * hands _scenes to the first campaign, so PrintScenesMemory has to come after it.
 */
using System.CommandLine;
using Quorvan.Desktop.Sdl;
using Quorvan.Scripts;
using Quorvan.Workbench.Bench;
using SkiaSharp;

namespace Quorvan.Workbench;

/// <summary>Measures the game against its budgets in a real window, and prints a Markdown table.</summary>
internal sealed class BenchVerb : Verb
{
    /// <summary>
    /// Counts the first measurement too, so a scene is replayed at most twice.
    /// </summary>
    private const int Tries = 3;

    /// <summary>
    /// The first size is also that of the window in which the memory campaigns are played.
    /// </summary>
    private static readonly SKSizeI[] Sizes = [new(1280, 720), new(1920, 1080)];

    private readonly Option<EMapKind?> _world = new("--world") { Description = "Only this world's frames" };
    private readonly Option<float> _seconds =
        new("--seconds") { Description = "Of each scene", DefaultValueFactory = _ => 30 };
    private readonly Option<bool> _memory = new("--memory") { Description = "Only the memory of two campaigns" };
    private readonly List<SceneMemory> _scenes = [];
    private double _bareMegabytes;
    private int _missed;

    public BenchVerb()
        : base("bench", "Measures frames, launch and memory against their budgets")
    {
        Add(_world);
        Add(_seconds);
        Add(_memory);
    }

    protected override string Run(ParseResult arguments)
    {
        // As the game does, so that its memory is measured as it would be.
        NativeHeap.Tighten();
        var only = arguments.GetValue(_world);
        Console.WriteLine("| what | measured | budget | |\n|---|--:|--:|---|");
        if (arguments.GetValue(_memory))
        {
            // Launch is not measured on this path, so the bare window that the memory budget needs
            // is started here.
            MeasureMemory(Launch.OfBareWindow());
        }
        else
        {
            // Launch, memory and speed belong to no single world, so naming one skips them.
            if (only == null)
            {
                MeasureProcess();
            }

            foreach (var size in Sizes)
            {
                var worlds = only is { } world ? [world] : Enum.GetValues<EMapKind>();
                MeasureFrames(size, worlds, arguments.GetValue(_seconds));
            }
        }

        if (_scenes.Count > 0)
        {
            PrintScenesMemory();
        }

        // Thrown only after everything has been measured and printed, so one miss does not hide
        // the rows that follow it.
        return _missed == 0 ? "every budget is met" : throw new VerbException($"{_missed} budgets are missed");
    }

    /// <summary>
    /// Dividing by the play's own reference frames makes plays from different moments comparable:
    /// 10 ms against 8 ms gives 1.25, which is just within the budget in MeasureFrames.
    /// </summary>
    private static double Share(TimedPlay play) => play.Frame.Percentile95 / play.Reference.Percentile95;

    private static double ShareOfLongest(TimedPlay play) => play.FrameInControl.Largest / play.Reference.Median;

    private void MeasureProcess()
    {
        var bare = Launch.OfBareWindow();
        Report("launch to first frame", Launch.OfGame().Seconds, 3 * bare.Seconds, "s");
        MeasureMemory(bare);
        Report("`play` without pictures, times real time", Campaign.Speed(), 50, "×", isFloor: true);
    }

    private void MeasureMemory(Launch bare)
    {
        using var window = new GameWindow(Sizes[0], isPaced: false);
        // Both campaigns run in this process and window, and the first sets the second's budget:
        // after 400 MB, the second may reach 420. Memory that piles up from one campaign to the
        // next shows here.
        var first = Campaign.Play(window, _scenes);
        Report("resident memory, most during a campaign", first, 2.5 * bare.Megabytes, "MB");
        Report("the same during a second campaign", Campaign.Play(window), 1.05 * first, "MB");
        _bareMegabytes = bare.Megabytes;
    }

    private void PrintScenesMemory()
    {
        // The blank line at the start ends the budget table, so that Markdown reads this as a
        // table of its own.
        Console.WriteLine(
            $"\nWhere the memory goes, in MB, once each scene has settled (the bare window: {_bareMegabytes:0}):\n\n" +
            "| scene | resident | pictures | managed heap | the rest |\n|---|--:|--:|--:|--:|");
        foreach (var scene in _scenes)
        {
            Console.WriteLine(
                $"| {scene.Name} | {scene.Resident:0} | {scene.Pictures:0} | {scene.Managed:0} | {scene.Rest:0} |");
        }
    }

    /// <summary>Each scene's frames are set against the reference frames drawn in between them.</summary>
    private void MeasureFrames(SKSizeI size, EMapKind[] worlds, float seconds)
    {
        using var window = new GameWindow(size, isPaced: false);
        TimedPlay Play(string scene, EMapKind world) => new(window, scene, world, seconds);

        // TimedPlay's constructor plays the whole scene, so the time is spent here. The lists are
        // filled at once, and reading them later replays nothing.
        List<TimedPlay> runs = [.. worlds.Select(world => Play(GameManager._Map, world))];
        List<TimedPlay> bosses = [.. worlds.Select(world => Play(GameManager._Boss, world))];
        List<TimedPlay> all = [.. runs, .. bosses];
        var reference = new Samples(all.SelectMany(play => play.Reference.Values));
        Console.WriteLine(
            $"| **{size.Width}x{size.Height}**: the reference frame, median (95th percentile) " +
            $"| {reference.Median:0.00} ({reference.Percentile95:0.00}) ms | | |");

        // The budget is proportional to the reference, so if the run with the highest share meets
        // it, all runs do. Bosses get a row each.
        var busiest = runs.MaxBy(Share)!;
        foreach (var play in bosses.Prepend(busiest))
        {
            var what = play == busiest ? $"the busiest run, {play.World}'s" : play.Name;
            Report($"{what}, 95th percentile", play.Frame.Percentile95, 1.25 * play.Reference.Percentile95, "ms");
        }

        var busiestWork = all.MaxBy(play => play.Work.Median / play.Reference.Median)!;
        Report(
            $"work without drawing, median, {busiestWork.Name}",
            busiestWork.Work.Median,
            0.1 * busiestWork.Reference.Median,
            "ms");
        var allocating = all.MaxBy(play => play.Bytes.Median)!;
        Report($"allocation in a frame, median, {allocating.Name}", allocating.Bytes.Median, 1024, "B");

        // Replays go into BestOfThree's own lists, so the rows above keep to the first
        // measurements.
        var longest = BestOfThree(all, play => Play(play.Scene, play.World));
        Report(
            $"longest frame in the player's control, best of up to {Tries}, {longest.Name}",
            longest.FrameInControl.Largest,
            5 * longest.Reference.Median,
            "ms");
    }

    /// <summary>
    /// The scene whose longest frame is the worst once each has had up to three tries: the machine's own hiccups
    /// are not the game's. A scene is tried again only while that frame is over its budget.
    /// </summary>
    private static TimedPlay BestOfThree(List<TimedPlay> plays, Func<TimedPlay, TimedPlay> again)
    {
        // One list of tries per scene. With shares of 7 for A and 6 for B, A is replayed first; if
        // it then gets 4.5, B is the worst. Should B get 5.2 and 5.5, its tries are used up and
        // its best, 5.2, is returned as a miss.
        var tries = plays.Select(play => new List<TimedPlay> { play }).ToList();
        while (true)
        {
            var worst = tries.MaxBy(scene => scene.Min(ShareOfLongest))!;
            var best = worst.MinBy(ShareOfLongest)!;
            // The 5 must stay equal to the factor in the longest frame's budget in MeasureFrames,
            // or scenes are replayed against another limit than the one reported. The negated
            // comparison also ends the search on NaN, the share of a scene without a frame in
            // control.
            if (worst.Count == Tries || !(ShareOfLongest(best) > 5))
            {
                return best;
            }

            worst.Add(again(best));
        }
    }

    private void Report(string what, double measured, double budget, string unit, bool isFloor = false)
    {
        // A value equal to its budget is met either way. NaN, which Samples gives when it is
        // empty, fails both comparisons and counts as missed.
        var isMet = isFloor ? measured >= budget : measured <= budget;
        _missed += isMet ? 0 : 1;
        var verdict = isMet ? "met" : "**missed**";
        var bound = isFloor ? "at least " : "";
        Console.WriteLine($"| {what} | {measured:0.##} {unit} | {bound}{budget:0.##} {unit} | {verdict} |");
    }
}
