/*
 * Spawns hearts at a steady interval in a routine, and skill items on request, both through
 * SpawnItem.
 */
using Quorvan.Scripts.Item;

namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>Sends hearts and skills drifting across the battle. The heroes fly under its node.</summary>
public sealed class BossItemSpawner : GameComponent
{
    public required Template<ItemBase> itemBasePref;

    private Routine? _spawnCor;

    public void StartSpawnHeartItem(float spawnTerm)
    {
        Log.Info(FormattableString.Invariant($"spawnTerm:{spawnTerm}"));
        // Without this, a second start would leave two loops running, and only the newer could be
        // stopped.
        StopSpawnHeartItem();
        _spawnCor = StartRoutine(CSpawnHearts(spawnTerm));
    }

    public void StopSpawnHeartItem() => _spawnCor?.Stop();

    public void SpawnSkillItem() => SpawnItem(ItemBase.EItemType.Skill);

    public void SpawnItem(ItemBase.EItemType itemType)
    {
        // Starts 3 units beyond GameRealSize.X, at middle height.
        var item = itemBasePref.Instantiate(new Vector2(GameRealSize.X + 3, 0));
        (item.myItemType, item.inBoss) = (itemType, true);
    }

    /// <summary>
    /// BossManager.SendHero puts heroes under this node, so it must be set first.
    /// </summary>
    protected override void OnStart() => Game.mapTransform = Node;

    private IEnumerator<Wait> CSpawnHearts(float spawnTerm)
    {
        while (true)
        {
            // The wait comes first, so no heart appears at once.
            yield return Wait.Seconds(spawnTerm);
            SpawnItem(ItemBase.EItemType.Hearts);
        }
    }
}
