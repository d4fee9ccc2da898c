using System.CommandLine;

namespace Quorvan.Workbench;

/// <summary>The options of every verb that runs the game: which world, on what kind of device.</summary>
internal sealed class GameOptions
{
    private readonly SizeOption _size = new();
    private readonly Option<string> _language = new("--language") { Description = "The device's language, in English" };

    public GameOptions(Command verb)
    {
        foreach (var option in (Option[])[World, Hard, Seed, _size, _language])
        {
            verb.Add(option);
        }
    }

    public Option<EMapKind> World { get; } = new("--world")
    {
        Description = "The world, with all before it cleared",
        DefaultValueFactory = _ => EMapKind.City,
    };

    public Option<bool> Hard { get; } = new("--hard") { Description = "With every world cleared: hard mode" };
    public Option<int> Seed { get; } = new("--seed") { Description = "The seed of the game's chance" };

    /// <summary>
    /// A fresh process on the chosen device, with the save of a child who has reached the chosen world. The save is
    /// kept in memory, or in a data folder when one is given.
    /// </summary>
    public HeadlessHost CreateHost(ParseResult arguments, string? dataFolder = null)
    {
        var host = new HeadlessHost(arguments.GetValue(Seed));
        if (dataFolder != null)
        {
            DataFolder.Open(dataFolder);
        }

        if (arguments.GetValue(_language) is [var initial, .. var rest])
        {
            host.Language = char.ToUpperInvariant(initial) + rest;
        }

        var (width, height) = arguments.GetValue(_size);
        Display.Resize(width, height);
        SavedGame.Reach(arguments.GetValue(World), arguments.GetValue(Hard));
        return host;
    }
}
