namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>Each world's boss. docs/worlds.md says how to add one.</summary>
public static class BossRoster
{
    public static IReadOnlyDictionary<EMapKind, Template<BossBase>> All { get; } =
        new Dictionary<EMapKind, Template<BossBase>>
        {
            [EMapKind.City] = City.CityBossTemplates.Boss,
            [EMapKind.SnowLand] = SnowLand.SnowLandBossTemplates.Boss,
        };
}
