/*
 * Plays battles from opening to end with an autopilot, once to win and once to lose, and checks
 * what the game has recorded afterwards. Every battle is run with a party of one and a party of
 * four.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Workbench.Play;

namespace Quorvan.Game.Tests;

public sealed class WholeBattleTests : BattleTest
{
    /// <summary>
    /// Each battle's own values are followed by the party size, so a battle yields two rows that
    /// match the tests' three parameters.
    /// </summary>
    public static IEnumerable<object[]> BattlesAndParties =>
        Battles.SelectMany(battle => (object[][])[[.. battle, 1], [.. battle, 4]]);

    [Theory]
    [MemberData(nameof(BattlesAndParties))]
    public void AWinShowsEveryPatternAndSavesFifteenCoinsAndTheWorld(GameManager.EMapKind world, bool hard, int party)
    {
        Open(world, hard, party);
        var autopilot = new Autopilot(Host, new Flight());
        // The highest run is recorded on each step, so it still counts if CurrentRun drops back
        // before the battle is over.
        var latestRun = 0;
        autopilot.Stepped += () => latestRun = Math.Max(latestRun, Boss.CurrentRun);

        autopilot.FlyUntil(() => Boss.IsBattleOver);
        Assert.True(Boss.playEndEvent, $"Lost with {Boss.bossHpGauge.Hp} hit points to go.");
        autopilot.FlyUntil(() => Game.GetCoinQuantity() > 0);
        Host.Run(2.5f);

        // This is the first run of the last pattern: with four patterns of three runs each it
        // would be 3 × 3 = 9.
        Assert.True(latestRun >= (BossBase.PatternCount - 1) * BossBase._patternNum, $"Over in run {latestRun}.");
        Assert.Equal((15, "15"), (Game.GetCoinQuantity(), Game.coinUI.coinCountText.Text));
        // A hard win counts as all worlds cleared, an easy one as progress up to the world just
        // played.
        Assert.Equal(hard ? GameManager.WorldCount : (int)world, Game.GetClearMapIndex());
        Assert.Equal(hard || world == GameManager.EMapKind.Space, Prefs.Has(GameManager.ClearSpaceBossKey));
        Assert.True(Game.isWin && Game.bGetSticker);
    }

    [Theory]
    [MemberData(nameof(BattlesAndParties))]
    public void ALossUsesUpThePartyAndEarnsOnlyASticker(GameManager.EMapKind world, bool hard, int party)
    {
        Open(world, hard, party);
        // Progress is read after Open and before the flight, so the check compares against
        // whatever the battle was opened with.
        var cleared = Game.GetClearMapIndex();

        new Autopilot(Host, new Flight { Lose = Flight.Half.Boss }).FlyUntil(() => Boss.IsBattleOver);

        // HasWon is the boss's victory. The relay index equals the party size once the last hero
        // is used up.
        Assert.Equal((true, party), (Boss.HasWon, Game.currHeroRelayIndex));
        Assert.Equal((cleared, 0, true, false), (Game.GetClearMapIndex(), Game.coinPoint, Game.bGetSticker, Game.isWin));
    }
}
