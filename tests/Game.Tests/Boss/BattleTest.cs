using Common;
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap;
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.Item;
using Quorvan.Workbench;

namespace Quorvan.Game.Tests;

/// <summary>A battle, and ways to make things happen to its hero.</summary>
public abstract class BattleTest : GameTest
{
    /// <summary>Every boss of the roster, in normal and in hard play.</summary>
    public static IEnumerable<object[]> Battles =>
        from world in BossRoster.All.Keys
        from hard in (bool[])[false, true]
        select new object[] { world, hard };

    protected static GameManager Game => GameManager.Instance;

    protected static BossManager Battle => Game.bossManager;

    protected static BossBase Boss => Battle.currBossBase;

    protected static PlayerBossController Hero => Game.currBossPlayer;

    protected static void Give(ItemBase.EItemType kind) =>
        ItemTemplates.Item.Instantiate(Hero.Node.Position + Vector2.UnitY).myItemType = kind;

    /// <summary>Touches the hero with something harmful.</summary>
    protected static void Strike()
    {
        var blow = Scenes.Root.AddChild("Blow", Hero.Node.Position + Vector2.UnitY);
        blow.Tag = Tags.BossAtk;
        blow.Add(new CircleCollider());
        blow.Destroy(0.1f);
    }

    protected void Open(GameManager.EMapKind world = GameManager.EMapKind.City, bool hard = false, int party = 1)
    {
        SavedGame.Reach(world, hard);
        SavedGame.Open(Host, GameManager._Boss, world);

        // Once more, now with the party asked for.
        Game.HeroReordering([.. Enum.GetValues<GameManager.EHeroKind>().Take(party)]);
        Scenes.Load(GameManager._Boss);
        Host.Step();
    }

    /// <summary>Opens the battle without its tutorial, and waits for the first attack.</summary>
    protected void StartFighting(GameManager.EMapKind world = GameManager.EMapKind.City, bool hard = false, int party = 1)
    {
        GameData.Instance.CanTutoBossGame();
        Open(world, hard, party);
        Host.RunUntil(() => Boss.IsPlayingPattern);
    }

    /// <summary>Runs with a hero whom nothing touches, neither attack nor item.</summary>
    protected float WatchUntil(Func<bool> condition, float atMostSeconds = 60) => Host.RunUntil(
        () =>
        {
            Hero.SetReact(false);
            Hero.playerBossItemBody.SetItemBodyReact(false);
            return condition();
        },
        atMostSeconds);

    /// <summary>A battle in which the boss plays one pattern over and over, and is not beaten by chance.</summary>
    protected void PlayOnly(GameManager.EMapKind world, int pattern, bool hard = false)
    {
        Host.FramesPerSecond = 30;
        StartFighting(world, hard);
        Boss.bossHpGauge.SetGaugeHp(10_000);
        Boss.StopBossPattern(resetAllAtkBase: true);
        Boss.PlaySpecificPatternLoop(pattern);
    }

    /// <summary>Runs for so many seconds of game time, with a hero whom nothing touches.</summary>
    protected void WatchFor(float seconds)
    {
        var end = Time.Now + seconds;
        WatchUntil(() => Time.Now >= end);
    }
}
