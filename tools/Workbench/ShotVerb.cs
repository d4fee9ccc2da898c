/*
 * Builds a host from the parsed options, opens the scene in it, lets it run, and only then
 * captures a frame. The base class calls Run, prints the line it returns and turns a VerbException
 * into exit code 1. Errors that the host collected fail the verb, though the frame is already on
 * disk by then.
 */
using System.CommandLine;
using Quorvan.Desktop;

namespace Quorvan.Workbench;

/// <summary>Runs a scene without a window and saves one frame of it.</summary>
internal sealed class ShotVerb : Verb
{
    private const float PopupSettles = 1;

    private readonly Argument<string> _scene = new("SCENE") { Description = "The scene's name" };
    private readonly Option<string> _out = new("--out") { Description = "The PNG to write", Required = true };
    private readonly Option<float> _at = new("--at") { Description = "Seconds into it", DefaultValueFactory = _ => 1 };
    private readonly Option<string?> _popup = new("--popup")
    {
        Description = $"A popup to open then, a second before the frame: {string.Join(", ", PopupGallery.Names)}",
    };
    private readonly GameOptions _game;

    public ShotVerb()
        : base("shot", "Saves one frame of a scene")
    {
        Add(_scene);
        Add(_out);
        Add(_at);
        Add(_popup);
        _game = new GameOptions(this);
    }

    protected override string Run(ParseResult arguments)
    {
        var file = arguments.GetRequiredValue(_out);
        var host = _game.CreateHost(arguments);
        using var services = new DesktopServices();
        SavedGame.Open(host, arguments.GetRequiredValue(_scene), arguments.GetValue(_game.World));
        host.Run(arguments.GetValue(_at));
        if (arguments.GetValue(_popup) is { } popup)
        {
            // The popup opens at the --at moment and the frame follows PopupSettles later, so --at
            // 3 with a popup saves the frame at 4 seconds.
            PopupGallery.Open(popup);
            host.Run(PopupSettles);
        }

        host.SavePng(file);
        host.Errors.ForEach(Console.Error.WriteLine);
        return host.Errors.Count == 0
            ? $"{Scenes.ActiveName}: {file}"
            : throw new VerbException($"{host.Errors.Count} errors in the log; the frame is in {file}");
    }
}
