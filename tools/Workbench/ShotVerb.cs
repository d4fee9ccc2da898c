using System.CommandLine;
using Quorvan.Desktop;
using Quorvan.Scripts;

namespace Quorvan.Workbench;

/// <summary>Runs a scene without a window and saves one frame of it.</summary>
internal sealed class ShotVerb : Verb
{
    private readonly Argument<string> _scene = new("SCENE") { Description = "The scene's name" };
    private readonly Option<string> _out = new("--out") { Description = "The PNG to write", Required = true };
    private readonly Option<float> _at = new("--at") { Description = "Seconds into it", DefaultValueFactory = _ => 1 };
    private readonly SizeOption _size = new();

    public ShotVerb()
        : base("shot", "Saves one frame of a scene")
    {
        Add(_scene);
        Add(_out);
        Add(_at);
        Add(_size);
    }

    protected override string Run(ParseResult arguments)
    {
        var scene = arguments.GetRequiredValue(_scene);
        var file = arguments.GetRequiredValue(_out);
        var (width, height) = arguments.GetValue(_size);
        var host = new HeadlessHost();
        Display.Resize(width, height);
        using var services = new DesktopServices();
        QuorvanGame.Register();
        if (!Scenes.Has(scene))
        {
            throw new VerbException($"there is no scene '{scene}' among [{string.Join(", ", Scenes.Names)}]");
        }

        Scenes.Load(scene);
        host.Step();
        host.Run(arguments.GetValue(_at));
        host.SavePng(file);
        host.Errors.ForEach(Console.Error.WriteLine);
        return host.Errors.Count == 0
            ? $"{Scenes.ActiveName}: {file}"
            : throw new VerbException($"{host.Errors.Count} errors in the log; the frame is in {file}");
    }
}
