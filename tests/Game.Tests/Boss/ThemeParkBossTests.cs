/*
 * Checks the theme park boss's helpers (spiders, bats, pumpkins and dragons) for where they
 * appear, when they hurt and how they leave. Most tests loop one pattern through Play, wait until
 * the helpers exist, keep the list found at that moment and follow those same objects until they
 * are destroyed. Counts are written into the boss's table before Play. The last test uses no
 * pattern and calls the set-up methods directly with invalid sides.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.BossMap.Boss.ThemePark;
using Quorvan_Boss_ThemePark;

namespace Quorvan.Game.Tests;

public sealed class ThemeParkBossTests : BattleTest
{
    /// <summary>
    /// Gives the centre of column i, for i from 0 to 7: -5.6, -4.0 and so on up to 5.6. Rounding to
    /// two decimals lets these be compared exactly with rounded node positions.
    /// </summary>
    private static float Column(int i) => MathF.Round(1.6f * i - 5.6f, 2);

    [Theory]
    [InlineData(1280, 960)]
    [InlineData(1280, 720)]
    [InlineData(1560, 720)]
    public void EightSpidersDropTogetherOnePerColumnOntoTheBottomRowAndHurtOnlyThere(int width, int height)
    {
        Display.Resize(width, height);
        ThemePark_Boss.GetList()[0].numDiff_0 = 8;
        Play(pattern: 0);
        WatchUntil(() => Battle.warningGrid.Lines.Count > 0);
        // All eight lines must be there on the first step that shows one, which is what proves
        // that the spiders come together.
        Assert.Equal(8, Battle.warningGrid.Lines.Count);

        var spiders = Scenes.FindAll<Spider>();
        Assert.Equal(Enumerable.Range(0, 8).Select(Column), spiders.Select(spider => MathF.Round(spider.Node.X, 2)).Order());
        var lowest = float.MaxValue;
        WatchUntil(() =>
        {
            // Destroyed spiders are dropped before HurtingArea is asked, because it needs exactly
            // one enabled collider on each spider it is given.
            foreach (var area in spiders.Where(s => !s.IsDestroyed).Select(HurtingArea).Where(a => a.IsInPlay))
            {
                // It swings a little as it bobs, its legs at most a fifth of a unit beyond its column.
                var column = MathF.Round(area.Node.FindAbove<Spider>()!.Node.X, 2);
                // Half a column is 0.8, and the legs may add 0.2, so each side may reach 1 unit
                // from the centre.
                Assert.InRange(area.Bounds.Min.X, column - 1, area.Bounds.Max.X);
                Assert.InRange(area.Bounds.Max.X, area.Bounds.Min.X, column + 1);
                Assert.Equal(column, area.Bounds.Center.X, tolerance: 0.1f);
                lowest = Math.Min(lowest, area.Bounds.Center.Y);
            }

            return spiders.TrueForAll(spider => spider.IsDestroyed);
        });

        // The lowest centre reached over the whole drop must lie on the bottom row; stopping short
        // or falling through would both show here.
        Assert.Equal(-2.26f, lowest, tolerance: 0.3f);
        Assert.Empty(Battle.warningGrid.Lines);
    }

    [Fact]
    public void TheBatsWaveHurtsFromHalfASecondAfterItSingsForTheShotAndOneSecondMore()
    {
        Play(pattern: 1);
        WatchUntil(() => Scenes.Find<Bat>() != null);
        var bat = Scenes.Find<Bat>()!;
        // The clock starts on the step in which the bat is first seen, and both ends of the wave
        // are measured from it.
        var (sang, wave) = (Time.Now, bat.Node.Get<BoxCollider>());
        Assert.Contains(MathF.Round(bat.Node.Y, 2), (float[])[-1.63f, -0.37f, 0.89f]);
        Assert.Equal(2.4f, bat.Node.X, tolerance: 0.01f);

        WatchUntil(() => wave.IsInPlay);
        var from = Time.Now - sang;
        WatchUntil(() => !wave.IsInPlay);
        // The length is read from the rig's own data, so a changed "shot" animation moves the
        // expected end with it.
        var shot = bat.Node.Get<Rig>().Data!.FindAnimation("shot")!.Duration;

        Assert.Equal(0.5f, from, tolerance: 0.05f);
        Assert.Equal(0.5f + shot + 1, Time.Now - sang, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(8, 7)]
    public void HardBatsSendOneSwarmFewerThanTheCountEachOnItsOwnBand(int count, int swarms)
    {
        ThemePark_Boss.GetList()[1].numDiff_1 = count;
        Play(pattern: 1, hard: true);
        // The bat is the thing to wait for, since a count of 1 produces no swarms at all.
        WatchUntil(() => Scenes.Find<Bat>() != null);

        var bands = Scenes.FindAll<BatSwarm>().Select(swarm => MathF.Round(swarm.Node.X, 2)).ToList();
        // Distinct bands and the total must both match. Two swarms sharing a band would lower the
        // first number but not the second.
        Assert.Equal(swarms, bands.Distinct().Count());
        Assert.Equal(swarms, bands.Count);
    }

    [Fact]
    public void EachPumpkinRisesWhenItsOwnNarrowerStripeEndsAndBurstsOnTheTopRow()
    {
        ThemePark_Boss.GetList()[2].numDiff_0 = 6;
        Play(pattern: 2);
        WatchUntil(() => Scenes.FindAll<BombPumpkin>().Count == 6);
        var pumpkins = Scenes.FindAll<BombPumpkin>();
        // The pumpkins wait at one height, so being above the first one's height means rising.
        var start = pumpkins[0].Node.Y;
        var stripes = new Dictionary<WarningLine, double>();
        var rose = new Dictionary<BombPumpkin, double>();
        var highest = float.MinValue;

        WatchUntil(() =>
        {
            foreach (var line in Battle.warningGrid.Lines)
            {
                // Only the first sighting of each stripe is kept, which gives the time it began.
                stripes.TryAdd(line, Time.Now);
                // A width of 3.2 is two columns of 1.6.
                Assert.Equal(3.2f, line.Area.Width, tolerance: 0.05f);
            }

            foreach (var pumpkin in pumpkins.Where(p => !p.IsDestroyed && p.Node.Y > start))
            {
                rose.TryAdd(pumpkin, Time.Now);
                // A pumpkin's stripe has its X, so no line may remain there once it rises. Stripes
                // of pumpkins still waiting may stay.
                Assert.DoesNotContain(Battle.warningGrid.Lines, line => MathF.Abs(line.Node.X - pumpkin.Node.X) < 0.01f);
                highest = Math.Max(highest, pumpkin.Node.Y);
            }

            return pumpkins.TrueForAll(pumpkin => pumpkin.IsDestroyed);
        });

        var begun = stripes.Values.Order().ToList();
        // Pairs each start with the next one. Six stripes give five gaps of half a second, so the
        // last begins 2.5 s after the first.
        Assert.All(begun.Zip(begun.Skip(1)), pair => Assert.Equal(0.5, pair.Second - pair.First, tolerance: 0.05));
        Assert.Equal(6, rose.Count);
        Assert.Equal(1.52f, highest, tolerance: 0.01f);
        Assert.Equal(6, pumpkins.Select(p => MathF.Round(p.Node.X, 2)).Distinct().Count());
    }

    [Fact]
    public void HardDragonsDashFirstAndTheWitchIsAwayForTheWholeSeriesAndIsCalledHomeByAHit()
    {
        Play(pattern: 3, hard: true);
        var (home, dashes, breaths) = (Boss.defaultBossPos, 0, 0);
        Dragon? last = null;
        WatchUntil(() =>
        {
            var dragon = Scenes.Find<Dragon>();
            // A dragon is handled only on the step it first appears, when its position still tells
            // how it came in.
            if (dragon != null && dragon != last)
            {
                last = dragon;
                // A dragon that appears within 5 of the centre is a dash; one farther out to the
                // side has come to breathe.
                var isDash = MathF.Abs(dragon.Node.X) < 5;
                // Dashes and breaths alternate, beginning with a dash: at 0 and 0 a dash is due,
                // at 1 and 0 a breath. The third breath is therefore the sixth dragon.
                Assert.Equal(dashes == breaths, isDash);
                (dashes, breaths) = isDash ? (dashes + 1, breaths) : (dashes, breaths + 1);
            }

            // From the first dash on, the witch must be off to the right with her body
            // unsimulated, on every step of the series.
            Assert.True(dashes == 0 || (Boss.bossTopBody.X > 6 && !Boss.rigid2D.Simulated), "She is back.");
            return breaths == 3;
        });

        Assert.True(Boss.bossTopBody.X > 6, "She came home before the third dragon.");
        WatchUntil(() => Boss.bossTopBody.Position == home && Boss.rigid2D.Simulated);

        // A hit in a new series, while a dragon waits for its warning, brings her home; the dragon goes with her.
        WatchUntil(() => Scenes.Find<Dragon>() != null);
        var waiting = Scenes.Find<Dragon>()!;
        Battle.HitPlayer();
        WatchFor(seconds: 3);
        Assert.True(waiting.IsDestroyed);
        Assert.Equal(home, Boss.bossTopBody.Position);
    }

    [Fact]
    public void AClearedDragonFliesOffTheWayItCameAndAnAngryOneSweepsMoreSlowly()
    {
        Play(pattern: 3);
        // The flag is set directly, before the dragon comes, so that the slower sweep is tested
        // without the rest of the change to anger.
        Boss.isAngry = true;
        WatchUntil(() => Scenes.Find<Dragon>()?.breathCol2D.Enabled == true);
        var dragon = Scenes.Find<Dragon>()!;
        var from = Time.Now;
        WatchUntil(() => !dragon.breathCol2D.Enabled);
        // The breath lasts one second plus the sweep, which anger makes 1.2 times as long: a
        // speedDiff_0 of 2 would give 1 + 2.4 = 3.4 s.
        Assert.Equal(1 + ThemePark_Boss.GetList()[3].speedDiff_0 * 1.2f, Time.Now - from, tolerance: 0.05f);

        // The side is noted before the dragon is cleared, to compare with where it is once it has
        // gone.
        var cameFrom = Math.Sign(dragon.Node.X);
        Boss.ResetBossAtkBaseList();
        WatchFor(seconds: 0.6f);
        Assert.True(dragon.IsDestroyed);
        Assert.Equal(cameFrom, Math.Sign(dragon.Node.X));
        Assert.True(MathF.Abs(dragon.Node.X) > Boss.mapRealSize.X, $"Gone at {dragon.Node.X}.");
    }

    [Fact]
    public void SidesOutsideTheirListsAreRefused()
    {
        StartFighting(GameManager.EMapKind.ThemePark);
        var dragon = ThemeParkBossTemplates.Dragon.Instantiate();
        var swarm = ThemeParkBossTemplates.BatSwarm.Instantiate();

        // A cast lets any number through as an enum value, so the refusal has to come from the
        // method at run time.
        var wrongSide = Assert.Throws<ArgumentOutOfRangeException>(
            () => dragon.InitDragon((Dragon.EDragonSpawnSide)4, Battle.warningGrid, 0, 1, () => { }));
        var wrongEdge = Assert.Throws<ArgumentOutOfRangeException>(
            () => swarm.SetTargetPosY((BatSwarm.ESwarmSpawnSide)2));

        // The names are compared as text, so renaming either parameter has to be matched here.
        Assert.Equal(("dragonSpawnSide", "spawnSide"), (wrongSide.ParamName, wrongEdge.ParamName));
    }

    /// <summary>
    /// Returns the one collider that is switched on. Single throws if there is none or more than
    /// one, so this also checks that a spider never has two areas enabled.
    /// </summary>
    private static Collider HurtingArea(Spider spider) =>
        spider.Node.FindAll<Collider>().Single(area => area.Enabled);

    private void Play(int pattern, bool hard = false)
    {
        PlayOnly(GameManager.EMapKind.ThemePark, pattern, hard);
    }
}
