/*
 * Plays the game without a window, steered by an autopilot, and answers with a one-line summary of
 * the run. Run makes a temporary folder for the save and hands it to Play, which builds the host,
 * opens the starting scene and then flies until the flight is over. The logbook, the optional
 * recorder and the optional album hang on the autopilot's Stepped event, so they must be attached
 * before the flight starts. The folder outlives Play, because a campaign's save is checked in it
 * at the end.
 */
using System.CommandLine;
using System.Diagnostics;
using Quorvan.Desktop;
using Quorvan.Scripts;
using Quorvan.Workbench.Play;

namespace Quorvan.Workbench;

/// <summary>Lets the autopilot play from the world map back to the world map, with no window.</summary>
internal sealed class PlayVerb : Verb
{
    private readonly GameOptions _game;
    private readonly Option<bool> _campaign =
        new("--campaign") { Description = "Every world in turn, from a fresh save" };
    private readonly Option<Flight.Half?> _lose = new("--lose") { Description = "Where to lose on purpose" };
    private readonly Option<bool> _clumsy =
        new("--clumsy") { Description = "Add stray taps, drags, pauses and back keys" };
    /// <summary>
    /// With no default given, this is 0 when the option is left out.
    /// </summary>
    private readonly Option<float> _reaction =
        new("--reaction") { Description = "The pilot's reaction time in seconds" };
    private readonly Option<int> _fps = new("--fps") { Description = "Frames a second", DefaultValueFactory = _ => 60 };
    private readonly Option<string> _only = new("--only") { Description = "Play just this scene" };
    private readonly Option<string> _shots = new("--shots") { Description = "A folder for pictures along the way" };
    private readonly Option<float> _every =
        new("--every") { Description = "Seconds between them", DefaultValueFactory = _ => 3 };
    private readonly Option<bool> _colliders = new("--colliders") { Description = "Draw the colliders in them" };
    private readonly Option<string> _record = new("--record") { Description = "A WAV file for the mixed sound" };
    private readonly Option<Heard[]> _hear = new("--hear")
    {
        Description = "Record only these channels, or only the spoken lines",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [Heard.Bgm, Heard.Narration, Heard.Effect, Heard.UI],
    };

    public PlayVerb()
        : base("play", "Plays the game with an autopilot")
    {
        _game = new GameOptions(this);
        // The world, hard and seed options are read through _game, so they are not in this list. A
        // new option of this class has to join it to be recognised on the command line.
        foreach (var option in (Option[])
            [_campaign, _lose, _clumsy, _reaction, _fps, _only, _shots, _every, _colliders, _record, _hear])
        {
            Add(option);
        }
    }

    protected override string Run(ParseResult arguments)
    {
        // On the disk, so that a campaign can end by starting afresh from what was saved.
        var folder = Directory.CreateTempSubdirectory("quorvan-play").FullName;
        try
        {
            return Play(arguments, folder);
        }
        finally
        {
            // By now Play has returned or thrown, so its using declarations have already disposed
            // of the services and the recorder. The data folder is closed before its directory is
            // deleted.
            DataFolder.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    private string Play(ParseResult arguments, string folder)
    {
        var host = _game.CreateHost(arguments, folder);
        // Zero or a negative rate becomes one frame a second.
        host.FramesPerSecond = Math.Max(1, arguments.GetValue(_fps));
        Physics.ShowColliders = arguments.GetValue(_colliders);
        // Declared before the services, so it is disposed of after them; disposing is what fills
        // in the WAV header. Without --record it stays null and nothing is written.
        using var recorder = arguments.GetValue(_record) is { } file
            ? new Recorder(file, arguments.GetValue(_hear) ?? [])
            : null;
        using var services = new DesktopServices();
        var flight = FlightOf(arguments);
        var only = arguments.GetValue(_only);
        // Without --only the game starts on the world map. An unknown scene name throws here,
        // before there is an autopilot.
        SavedGame.Open(host, only ?? GameManager._contentSelect, flight.World);

        var autopilot = new Autopilot(host, flight);
        var logbook = new Logbook();
        autopilot.Stepped += logbook.Step;
        if (recorder != null)
        {
            autopilot.Stepped += recorder.Step;
        }

        if (arguments.GetValue(_shots) is { } shots)
        {
            autopilot.Stepped += new Album(host, shots, arguments.GetValue(_every)).Step;
        }

        var clock = Stopwatch.StartNew();
        try
        {
            // With --only, leaving that scene ends the run even when the flight itself is not
            // over.
            autopilot.FlyUntil(() => flight.IsOver || (only != null && Scenes.ActiveName != only));
        }
        finally
        {
            // In a finally block, so that the log is also printed when the flight throws.
            logbook.Print();
        }

        // This has to happen here, while the folder still exists: Run deletes it as soon as Play
        // returns.
        if (flight.IsCampaign)
        {
            Keepsakes.CheckKept(flight, folder);
        }

        var spoilt = flight.IsClumsy ? $", {flight.GamesSpoilt} games spoilt by clumsiness" : "";
        // Decibels relative to full scale: a peak of 1 gives 0.0 dB, and a peak of 0.5 gives -6.0
        // dB.
        var sound = recorder is { Peaks: var (peak, clipped) }
            ? $", its sound peaking at {20 * Math.Log10(peak):0.0} dB with {clipped} samples clipped"
            : "";
        return $"played {Time.Unscaled:0} s at {Time.Unscaled / clock.Elapsed.TotalSeconds:0} times real time, "
            + $"to '{Scenes.ActiveName}' with {GameManager.Instance.GetClearMapIndex()} worlds cleared{spoilt}{sound}";
    }

    private Flight FlightOf(ParseResult arguments) => new()
    {
        World = arguments.GetValue(_game.World),
        IsHard = arguments.GetValue(_game.Hard),
        Seed = arguments.GetValue(_game.Seed),
        IsCampaign = arguments.GetValue(_campaign),
        Lose = arguments.GetValue(_lose),
        IsClumsy = arguments.GetValue(_clumsy),
        Reaction = arguments.GetValue(_reaction),
    };
}
