namespace Quorvan.Scripts;

/// <summary>Where the worlds' and the heroes' art is. docs/worlds.md lists what a world has.</summary>
public static class GameArt
{
    public static Atlas Common { get; } = new(
    [
        "worlds/common", "heroes/portraits", "heroes/shots", "run/items", "run/hud", "ui/popups", "ui/loading",
        .. Enum.GetValues<EMapKind>().Select(world => $"{FolderOf(world)}/icons"),
    ]);

    public static string FolderOf(EMapKind world) => $"worlds/{world.Key}";

    public static string ObstacleFolderOf(EMapKind world) => $"Design/spine_export/game0{(int)world}_{world.Key}";

    public static Atlas AtlasOf(EMapKind world) => new([.. RunSheetsOf(world), $"{FolderOf(world)}/arena"]);

    public static IEnumerable<string> RunSheetsOf(EMapKind world) =>
        world.Stages.Select(stage => stage.Key).Append("tunnel").Select(sheet => $"{FolderOf(world)}/{sheet}");

    /// <summary>What of a world's folder only its run and its story show: the stages, their obstacles, the panels.</summary>
    public static IEnumerable<string> RunOnlyArtOf(EMapKind world) =>
    [
        .. RunSheetsOf(world),
        .. world.Stages.Select(stage => $"{FolderOf(world)}/{stage.Key}_obstacles"),
        $"{FolderOf(world)}/story",
    ];

    public static string BossOf(EMapKind world) => $"{FolderOf(world)}/boss";

    public static string EffectOf(EMapKind world, string name) => $"{FolderOf(world)}/effects/{name}";

    public static string RigOf(EHeroKind hero) => $"heroes/{hero.Key}";

    public static string EffectOf(EHeroKind hero, string name) => $"heroes/{hero.Key}/{name}";

    /// <summary>What a hero's skill is made of: the sheet of its effects, and the name of its sounds.</summary>
    public static string ElementOf(EHeroKind hero) => hero switch
    {
        EHeroKind.Nilo => "thunder",
        EHeroKind.Tasu => "wind",
        EHeroKind.Miro => "ice",
        _ => "fire",
    };
}
