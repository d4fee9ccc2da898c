using System.CommandLine;
using Quorvan.Desktop;
using Quorvan.Desktop.Sdl;
using SkiaSharp;

namespace Quorvan.Workbench.Bench;

/// <summary>
/// The yardstick for launch time and memory: a window with one empty frame. The bench starts and ends it.
/// </summary>
internal sealed class BareWindowVerb : Verb
{
    public const string Word = "bare-window";

    private readonly Argument<string> _folder = new("FOLDER");

    public BareWindowVerb()
        : base(Word, "Shows an empty window")
    {
        Hidden = true;
        Add(_folder);
    }

    protected override string Run(ParseResult arguments)
    {
        using var window = new GameWindow(new SKSizeI(1280, 720));
        window.Show(canvas => canvas.Clear(SKColors.SkyBlue));
        File.WriteAllText(Path.Combine(arguments.GetRequiredValue(_folder), "game.log"), DesktopHost.FirstFrameLine);
        Thread.Sleep(TimeSpan.FromSeconds(30));
        return "shown";
    }
}
