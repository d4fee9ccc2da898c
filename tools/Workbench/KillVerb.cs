using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Quorvan.Workbench;

/// <summary>
/// Kills a process in the middle of saving, again and again, and starts it afresh each time: every start must find a
/// whole save, and the newest one that was on the disk or the one that was on its way there. The process saves as the
/// game does, through the preferences of a headless host, with a child's worth of values.
/// </summary>
internal sealed class KillVerb : Verb
{
    private const string Generation = "generation";
    private const string Found = "found";

    /// <summary>About as many values as a child's save holds once the stickers are on their boards.</summary>
    private const int ValuesPerKind = 400;

    private readonly Option<int> _times =
        new("--times") { Description = "How many times to kill it", DefaultValueFactory = _ => 200 };

    private readonly Option<int> _lanes =
        new("--lanes") { Description = "How many games to kill side by side", DefaultValueFactory = _ => 4 };

    private readonly Option<int> _seed = new("--seed") { Description = "The seed of the moments" };

    private readonly Option<int> _longest = new("--longest")
    {
        Description = "The longest time in milliseconds that a game saves before it is killed",
        DefaultValueFactory = _ => 150,
    };

    private readonly Option<string> _saver =
        new("--saver") { Description = "Save in this folder until killed", Hidden = true };

    public KillVerb()
        : base("kill", "Kills a game while it saves, and checks that every restart finds a whole save")
    {
        foreach (var option in (Option[])[_times, _lanes, _seed, _longest, _saver])
        {
            Add(option);
        }
    }

    protected override string Run(ParseResult arguments)
    {
        if (arguments.GetValue(_saver) is { } folder)
        {
            SaveUntilKilled(folder);
        }

        var times = Math.Max(1, arguments.GetValue(_times));
        var lanes = Math.Clamp(arguments.GetValue(_lanes), 1, times);
        var random = new Random(arguments.GetValue(_seed));
        var longest = arguments.GetValue(_longest);
        var lanesOfKills = Enumerable.Range(0, lanes)
            .Select(lane => new Lane(random.Next(), longest, times / lanes + (lane < times % lanes ? 1 : 0)))
            .ToList();
        try
        {
            Parallel.ForEach(lanesOfKills, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane => lane.Run());
        }
        catch (AggregateException error) when (error.InnerException is VerbException fault)
        {
            throw fault;
        }

        var latest = lanesOfKills.Sum(lane => lane.FoundLatest);
        var onItsWay = lanesOfKills.Sum(lane => lane.FoundOnItsWay);
        var saves = lanesOfKills.Sum(lane => lane.Saves);
        return $"{times} kills among {saves} saves, {latest + onItsWay} whole restarts: "
            + $"{latest} found the newest save on the disk, {onItsWay} the one on its way there";
    }

    /// <summary>
    /// In the game's own way: the values of a frame go to the disk at its end. First it says what it found when it
    /// started, and then the number of each save once that is on the disk.
    /// </summary>
    private static void SaveUntilKilled(string folder)
    {
        var host = new HeadlessHost();
        DataFolder.Open(folder);
        var generation = Prefs.GetInt(Generation);
        var isWhole = IsWhole(generation);
        var damaged = Directory.GetFiles(folder, "*.damaged-*").Length;
        Console.WriteLine($"{Found} {generation} {(isWhole ? "whole" : "torn")} {damaged}");
        while (true)
        {
            generation++;
            Write(generation);
            Prefs.Save();
            host.Step();
            DataFolder.Flush();
            Console.WriteLine(generation.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void Write(int generation)
    {
        Prefs.SetInt(Generation, generation);
        for (var i = 0; i < ValuesPerKind; i++)
        {
            Prefs.SetInt($"number_{i}", generation + i);
            Prefs.SetFloat($"place_{i}", generation + (i / 8f));
            Prefs.SetString($"name_{i}", $"{generation}/{i}");
        }
    }

    /// <summary>Whether every value belongs to the same save, or there is none at all.</summary>
    private static bool IsWhole(int generation)
    {
        if (generation == 0)
        {
            return !Prefs.Has("number_0");
        }

        return Enumerable.Range(0, ValuesPerKind).All(i =>
            Prefs.GetInt($"number_{i}", -1) == generation + i
            && Prefs.GetFloat($"place_{i}", -1) == generation + (i / 8f)
            && Prefs.GetString($"name_{i}") == $"{generation}/{i}");
    }

    /// <summary>One data folder, and one game after another on it.</summary>
    private sealed class Lane(int seed, int longestMilliseconds, int kills)
    {
        private readonly Random _random = new(seed);
        private readonly string _folder = Directory.CreateTempSubdirectory("quorvan-kill").FullName;

        public int FoundLatest { get; private set; }
        public int FoundOnItsWay { get; private set; }
        public int Saves { get; private set; }

        public void Run()
        {
            try
            {
                var latest = 0;
                for (var kill = 0; kill <= kills; kill++)
                {
                    using var game = Start();
                    try
                    {
                        latest = Restart(game, kill, latest, isLast: kill == kills);
                    }
                    finally
                    {
                        game.Kill();
                        game.WaitForExit();
                    }
                }
            }
            finally
            {
                Directory.Delete(_folder, recursive: true);
            }
        }

        /// <summary>Judges what the game found, kills it at a random moment, and answers its newest save.</summary>
        private int Restart(Process game, int kill, int latest, bool isLast)
        {
            var found = Expect(game, Found).Split(' ');
            var generation = int.Parse(found[1], CultureInfo.InvariantCulture);
            Judge(kill, latest, generation, isWhole: found[2] == "whole", damaged: found[3]);
            if (isLast)
            {
                return generation;
            }

            // From its first save on, when it has warmed up and saves as often as it can.
            var first = int.Parse(Expect(game, ""), CultureInfo.InvariantCulture);
            Thread.Sleep(_random.Next(longestMilliseconds + 1));
            game.Kill();
            game.WaitForExit();
            var reported = game.StandardOutput.ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => int.Parse(line, CultureInfo.InvariantCulture))
                .ToList();
            Saves += reported.Count + 1;
            return reported is [.., var last] ? last : first;
        }

        private void Judge(int kill, int latest, int generation, bool isWhole, string damaged)
        {
            if (!isWhole || damaged != "0" || generation < latest || generation > latest + 1)
            {
                throw new VerbException(
                    $"after kill {kill} the restart found save {generation} ({(isWhole ? "whole" : "torn")}, "
                    + $"{damaged} damaged files) where save {latest} was on the disk");
            }

            if (kill > 0)
            {
                (FoundLatest, FoundOnItsWay) = generation == latest
                    ? (FoundLatest + 1, FoundOnItsWay)
                    : (FoundLatest, FoundOnItsWay + 1);
            }
        }

        /// <summary>The game's next line, which must begin as given.</summary>
        private static string Expect(Process game, string start)
        {
            var reading = game.StandardOutput.ReadLineAsync();
            if (!reading.Wait(TimeSpan.FromMinutes(1)))
            {
                throw new VerbException("the game said nothing for a minute");
            }

            if (reading.Result is not { } line || !line.StartsWith(start, StringComparison.Ordinal))
            {
                game.Kill();
                throw new VerbException(
                    $"the game said '{reading.Result}' where '{start}' was due: {game.StandardError.ReadToEnd()}");
            }

            return line;
        }

        private Process Start()
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            {
                start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
            }

            foreach (var argument in (string[])["kill", "--saver", _folder])
            {
                start.ArgumentList.Add(argument);
            }

            return Process.Start(start)!;
        }
    }
}
