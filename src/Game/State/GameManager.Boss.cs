using Quorvan.Scripts.BossMap;
using Quorvan.Scripts.BossMap.Boss;

namespace Quorvan.Scripts;

// What the battle registers here.
public sealed partial class GameManager
{
    public BossManager bossManager = null!;
    public PlayerBossController currBossPlayer = null!;

    /// <summary>Lets the scenery drift gently by, once the boss is beaten.</summary>
    public void SlowToVictorySpeed() => TweenSpeed(to: 2, seconds: 2);
}
