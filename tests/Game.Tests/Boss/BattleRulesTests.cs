/*
 * Plays battles against the city boss and checks the rules around them: the tutorial, the cycle of
 * runs, hearts and skills, the ending and the warning grid. Tests open a battle with the helpers
 * of the base class, act on the hero or the boss, and let the host run before they look. Tests
 * that need the boss to last raise its gauge first, and those that only watch keep the hero out of
 * reach of attacks and items.
 */
using Common;
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap;
using Quorvan.Scripts.BossMap.Boss.City;
using Quorvan.Scripts.Item;
using Quorvan.Scripts.UI;
using Quorvan_Boss_City;

namespace Quorvan.Game.Tests;

public sealed class BattleRulesTests : BattleTest
{
    [Fact]
    public void TheTutorialsBombWaitsForADragAndNotForATap()
    {
        Open();
        Host.RunUntil(() => Battle.bossTutorial.Node.Active);
        var bomb = Scenes.Find<Bomb>()!;

        Host.Tap(Display.Size / 2);
        // Neither a tap nor a pointer moved without a press is a drag, so the bomb still hangs in
        // place and the run is still -1, which means that no run has begun.
        Pointer.Move(Vector2.Zero);
        Host.Run(2);
        Assert.Equal((-2.4f, -1, false), (MathF.Round(bomb.Node.X, 2), Boss.CurrentRun, Hero.CanMove));

        Host.Drag(Display.Size / 2, Display.Size / 3, 0.2f);
        Host.RunUntil(() => bomb.IsDestroyed, atMostSeconds: 2);
        Assert.Equal((0, true, 3), (Boss.CurrentRun, Hero.CanMove, Game.currHp));
    }

    [Fact]
    public void ACycleIsTwelveRunsWithFourSkillItems()
    {
        StartFighting();
        Boss.bossHpGauge.SetGaugeHp(10_000);

        // The run is already 0 when the fight starts, so waiting for 12 first makes sure that the
        // later 0 is the start of the next cycle.
        WatchUntil(() => Boss.CurrentRun == 12, atMostSeconds: 120);
        WatchUntil(() => Boss.CurrentRun == 0);

        Assert.Equal(4, Host.Messages.Count(line => line.Contains("SpawnSkillItem", StringComparison.Ordinal)));
        Assert.Equal(Boss.defaultBossPos, Boss.bossTopBody.Position);
    }

    [Fact]
    public void AHitCostsOneHeartAndTheLastOneBringsTheNextHeroWithTheCostumesHearts()
    {
        Game.SetHeroCurrTypeNum(GameManager.EHeroKind.Tasu, 2);
        StartFighting(party: 2);
        var first = Hero;

        Strike();
        Host.Run(1.5f);
        // This blow falls while the hero still blinks from the first one and costs nothing, so 3
        // hearts become 2 and not 1.
        Strike();
        Host.Run(0.2f);
        Assert.Equal(2, Game.currHp);

        // The hero is read anew on each turn, so the loop ends once another has taken the place.
        // Most of these blows may fall into a blink, hence the repetition.
        while (Hero == first)
        {
            Strike();
            Host.Run(0.1f);
        }

        Assert.Equal((GameManager.EHeroKind.Tasu, 5, 0), (Game.heroKind, Game.currHp, Game.remainHeroCount));
    }

    [Fact]
    public void ASkillTakenWhileBlinkingKeepsTheHeroSafeToItsEnd()
    {
        StartFighting();
        Strike();
        Host.Run(1.5f);
        var hp = Boss.bossHpGauge.Hp;

        Give(ItemBase.EItemType.Skill);
        Host.Run(0.1f);
        // If the end of the blink also ended the skill's protection, this would stop too early:
        // the hero could not yet move and the boss would not have lost its 20 points.
        Host.RunUntil(() => Hero.CanBeHit);

        Assert.True(Hero.CanMove && Boss.bossHpGauge.Hp <= hp - 20);
    }

    [Fact]
    public void TheSkillTintsTheScreenWhileItLastsAndNotAfter()
    {
        StartFighting();
        var tint = Battle.skillTints[(int)Game.heroKind];
        Assert.False(tint.Node.Active);

        Give(ItemBase.EItemType.Skill);
        Host.Run(1);
        Assert.True(tint.Node.Active);
        Assert.Equal(0.75f, tint.Color.A, 0.01f);
        Assert.All(Battle.skillTints.Where(other => other != tint), other => Assert.False(other.Node.Active));

        // The tint fades out instead of vanishing, so the test first waits for the fade to begin
        // and then gives it half a second.
        WatchUntil(() => tint.Color.A < 0.75f);
        Host.Run(0.5f);
        Assert.False(tint.Node.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfTwoEndingsInOneMomentTheFirstStands(bool bossFallsFirst)
    {
        StartFighting();
        // With a party of one there is no hero to change to, so the second action loses the
        // battle.
        Action[] endings = [() => Boss.bossHpGauge.DecreaseHpToDamage(1000), Battle.ChangeBossPlayer];

        endings[bossFallsFirst ? 0 : 1]();
        endings[bossFallsFirst ? 1 : 0]();
        // A hit after the ending must not start the fight again or change its outcome, whichever
        // side won.
        Battle.HitPlayer();
        Host.Run(3);

        Assert.Equal((bossFallsFirst, !bossFallsFirst), (Game.isWin, Boss.HasWon));
        Assert.Equal((bossFallsFirst ? 1 : 0, 0), (Game.GetClearMapIndex(), Boss.CurrentRun));
    }

    [Fact]
    public void AMapButtonLetGoOfAsTheBossFallsLeavesTheVictoryWhole()
    {
        StartFighting();
        var mapButton = Scenes.Find<LoadSceneButton>()!.ScreenPoint;
        // The press comes while the battle is on and the release after its end has begun, so the
        // button gets a full click across the two. It must not leave the boss scene.
        Pointer.Press(mapButton);
        Host.Step();
        Boss.bossHpGauge.DecreaseHpToDamage(1000);
        Host.RunUntil(() => Boss.playEndEvent);
        Pointer.Release(mapButton);
        Host.Run(3);

        Assert.Equal((GameManager._Boss, false), (Scenes.ActiveName, UISetter.IsOnMoveScene));
    }

    [Fact]
    public void BandsBlinkInTheOrderOfTheirReservationAndAFullGridStillServes()
    {
        Open();
        var grid = Battle.warningGrid;

        var column = grid.SetWarningVerticalLineValue(2, index: 9);
        // Five bands are asked for though there are just four rows, 1.26 apart. The first four
        // take a row each, and the fifth still gets a place.
        var rows = Enumerable.Range(0, 5).Select(_ => grid.SetWarningHorizonLineValue(1)).ToList();
        grid.PlayWarningLine(2);
        rows.ForEach(_ => grid.PlayWarningLine(1, () => Assert.Fail("A blink that was reset called back.")));

        Assert.Equal(4.8f, column, tolerance: 0.001f);
        Assert.Equal([-2.26f, -1, 0.26f, 1.52f], rows.Take(4).Order().Select(y => MathF.Round(y, 2)));
        Assert.Equal([new(column, 0), .. rows.Select(y => new Vector2(0, y))], grid.Lines.Select(l => l.Node.Position));
        // A reset drops the blinks along with their callbacks; the run after it gives a leftover
        // callback time to fail the test.
        grid.ResetGrid();
        Host.Run(1.5f);
    }

    [Fact]
    public void ATableThatAsksForTooManyBombsGetsOneOnEveryRowAndAWarning()
    {
        // The table must be changed before the fight starts, because the first attack is already
        // under way when the helper returns.
        City_Boss.GetList()[0].numDiff_0 = 9;
        StartFighting();

        Host.Run(0.6f);

        Assert.Equal(WarningGrid.Rows, Scenes.FindAll<Bomb>().Count);
        Assert.Contains(Host.Messages, line => line.Contains("not 9", StringComparison.Ordinal));
    }
}
