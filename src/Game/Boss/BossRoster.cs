namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>Each world's boss. docs/worlds.md says how to add one.</summary>
public static class BossRoster
{
    public static IReadOnlyDictionary<EMapKind, Template<BossBase>> All { get; } =
        new Dictionary<EMapKind, Template<BossBase>>
        {
            [EMapKind.City] = City.CityBossTemplates.Boss,
            [EMapKind.Ocean] = Ocean.OceanBossTemplates.Boss,
            [EMapKind.ThemePark] = ThemePark.ThemeParkBossTemplates.Boss,
            [EMapKind.SnowLand] = SnowLand.SnowLandBossTemplates.Boss,
            [EMapKind.Desert] = Desert.DesertBossTemplates.Boss,
            [EMapKind.Space] = Space.SpaceBossTemplates.Boss,
        };

    /// <summary>What a boss shows from beyond its world's folder, to be loaded with the battle.</summary>
    public static IReadOnlyDictionary<EMapKind, string[]> ArtFromElsewhere { get; } =
        new Dictionary<EMapKind, string[]>
        {
            [EMapKind.SnowLand] = [SnowLand.SnowLandBossTemplates.FallingVillain],
        };
}
