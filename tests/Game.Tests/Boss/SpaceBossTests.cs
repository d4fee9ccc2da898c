/*
 * Checks the space boss: which weapons he draws, what each pattern launches, and whether his blows
 * stay inside the bands warned for them. Play loops one pattern for a whole battle, while RunOnce
 * plays single runs one after another so that drawn weapons carry over between them. Most checks
 * gather objects and warnings on each step until the run ends, because these live only briefly,
 * and compare the totals afterwards. Clip and Holds supply the geometry for the test of the blows.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap;
using Quorvan.Scripts.BossMap.Boss.Space;
using Quorvan_Boss_Space;

namespace Quorvan.Game.Tests;

public sealed class SpaceBossTests : BattleTest
{
    /// <summary>
    /// Slack in world units for the wall's resting place and for the edges of a warned band.
    /// </summary>
    private const float Tolerance = 0.05f;

    private static SpaceBoss Warlord => (SpaceBoss)Boss;

    [Fact]
    public void AWeaponIsDrawnOnlyWhenItIsNotStillHeld()
    {
        Play(pattern: 0);
        List<string> draws = [];

        // The battle's opening run has drawn the cannon already.
        Assert.True(Warlord.IsCannonDrawn);
        // Each pattern is first played twice in a row, where the repeat should draw nothing, and
        // then all three take turns for three rounds. The fifteen runs give only five draws.
        foreach (var pattern in (int[])[0, 0, 1, 1, 2, 2, 0, 1, 2, 0, 1, 2, 0, 1, 2])
        {
            RunOnce(pattern, draws);
        }

        // The gun is never put away, so from its second pass on the hammer, and then the cannon, stay drawn.
        string[] expected = ["draw_hammer", "draw_gun", "draw_cannon", "draw_hammer", "draw_cannon"];
        Assert.Equal(expected, draws);
        Assert.Equal((true, true, true), (Warlord.IsCannonDrawn, Warlord.IsHammerDrawn, Warlord.IsGunDrawn));

        // A hit takes the gun out of his hand, which the runs themselves do not do.
        Battle.HitPlayer();
        Assert.False(Warlord.IsGunDrawn);
    }

    [Fact]
    public void ACannonRunShootsAlongItsRowsAndThenDropsTwoStarsMoreOnWarnedColumns()
    {
        Space_Boss.GetList()[0].numDiff_0 = 2;
        Play(pattern: 0);
        var stars = new Dictionary<ShootingStar, float>();
        var warnedColumns = new HashSet<float>();
        WatchUntil(() =>
        {
            // TryAdd keeps the rotation a star had when first seen, so a later turn neither counts
            // it again nor moves it to another group.
            Scenes.FindAll<ShootingStar>().ForEach(star => stars.TryAdd(star, star.Node.Rotation));
            // Lines taller than they are wide warn of columns. Those for rows are left out, as
            // only falling stars are compared with this set.
            warnedColumns.UnionWith(Battle.warningGrid.Lines
                .Where(line => line.Area.Height > line.Area.Width)
                .Select(line => MathF.Round(line.Node.X, 2)));
            return !Boss.IsPlayingPattern;
        });

        // With a count of 2 there are two level shots at angle 0, and 2 + 2 = 4 stars at 90 that
        // fall on the columns. Ordering by angle makes the comparison independent of launch order.
        Assert.Equal(
            [(-90f, 4), (0f, 2), (90f, 4)],
            stars.Values.CountBy(angle => angle).OrderBy(count => count.Key).Select(count => (count.Key, count.Value)));
        var falling = stars.Keys.Where(star => stars[star] == 90).ToList();
        // The run may end while stars are still falling, so at least one must be left here, and
        // all get five more seconds to go.
        Assert.Contains(falling, star => !star.IsDestroyed);
        Assert.All(falling, star => Assert.Contains(MathF.Round(star.Node.X, 2), warnedColumns));
        WatchUntil(() => falling.TrueForAll(star => star.IsDestroyed), atMostSeconds: 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GunRunsComeFromTheLeftTheRightAndTheLeftAgainAndHardOnesRaiseAWallAtTheFarColumn(bool hard)
    {
        Play(pattern: 2, hard);
        List<int> sides = [];
        for (var run = 0; run < 4; run++)
        {
            // The first beam going active is the moment when the warlord stands on the side he
            // shoots from and a hard run's wall is present.
            WatchUntil(() => Warlord.gunBeamCols[0].Active);
            var side = Math.Sign(Boss.bossTopBody.X);
            sides.Add(side);
            var walls = Scenes.FindAll<SpikeWall>();
            Assert.Equal(hard ? 1 : 0, walls.Count);
            if (hard)
            {
                // The wall slides into place, so its position counts only once its tween is over.
                // A run from the left, side -1, must put it at 5.6.
                WatchUntil(() => !walls[0].Node.IsTweening(), atMostSeconds: 1);
                Assert.Equal(-side * 5.6f, walls[0].Node.X, tolerance: Tolerance);
            }

            WatchUntil(() => !Boss.IsPlayingPattern);
            Assert.DoesNotContain(Scenes.FindAll<SpikeWall>(), wall => !wall.IsDestroyed);
            // Waiting for the next run to begin keeps this run's end from being mistaken for the
            // end of the next.
            WatchUntil(() => Boss.IsPlayingPattern);
        }

        // The sequence is three runs long: left, right, left. The fourth run starts it over, which
        // gives two lefts in a row.
        Assert.Equal([-1, 1, -1, -1], sides);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVolleyOfTwelveEmptiesItsQuotaAndOnlyHardRunsHaveOneGreatBlackHole(bool hard)
    {
        // Both difficulties get twelve, so the ordinary balls must come out the same and only the
        // great one may differ.
        var row = Space_Boss.GetList()[3];
        (row.numDiff_0, row.numDiff_1) = (12, 12);
        Play(pattern: 3, hard);
        var starts = new Dictionary<DarkBall, Vector2>();
        var kinds = new Dictionary<DarkBall, (bool AlongRow, float Scale)>();
        var great = new HashSet<DarkBallLarge>();
        WatchUntil(() =>
        {
            foreach (var ball in Scenes.FindAll<DarkBall>())
            {
                if (!starts.TryGetValue(ball, out var start))
                {
                    starts[ball] = start = ball.Node.Position;
                }

                // A ball is sorted by kind only once it leaves its first position, so one that
                // never sets off is missing from the totals. Starting beyond the map's half width
                // in X means that it travels along a row.
                if (ball.Node.Position != start)
                {
                    kinds.TryAdd(ball, (MathF.Abs(start.X) > Warlord.mapRealSize.X, ball.Node.Scale.X));
                }
            }

            great.UnionWith(Scenes.FindAll<DarkBallLarge>());
            return !Boss.IsPlayingPattern;
        });

        // The run has 24 balls in all: 12 + 6 start within the map's width and 4 + 2 beyond its
        // sides. In both groups there are twice as many of scale 0.6 as of scale 1.
        Assert.Equal(
            [((false, 0.6f), 12), ((false, 1f), 6), ((true, 0.6f), 4), ((true, 1f), 2)],
            kinds.Values.CountBy(kind => kind).OrderBy(kind => kind.Key).Select(kind => (kind.Key, kind.Value)));
        Assert.Equal(hard ? 1 : 0, great.Count);
    }

    [Theory]
    [InlineData(1280, 960)]
    [InlineData(1560, 720)]
    public void EveryBlowOfTheWarlordHurtsOnlyInABandThatWasWarnedForItInAnyWindow(int width, int height)
    {
        Display.Resize(width, height);
        foreach (var hard in (bool[])[false, true])
        {
            foreach (var pattern in (int[])[1, 2, 3])
            {
                Play(pattern, hard);
                Node[] blows = [Warlord.sideHammerCol, Warlord.upDownHammerCol, .. Warlord.gunBeamCols, Warlord.ultiCol];
                // Each band is stored with a time limit, because a blow may land after its warning
                // line has been removed.
                var warned = new List<(Rect Area, float Until)>();
                var struck = 0;
                for (var run = 0; run < 2; run++)
                {
                    WatchUntil(() =>
                    {
                        // A line that is still showing is added anew on each step, so its 4.5 s
                        // count from the last time it was seen. Adding comes before the check,
                        // which lets a warning from the same step count.
                        warned.AddRange(Battle.warningGrid.Lines.Select(line => (line.Area, (float)Time.Now + 4.5f)));
                        warned.RemoveAll(band => band.Until < Time.Now);
                        foreach (var area in blows.Where(blow => blow.Active).Select(blow => blow.Get<Collider>()))
                        {
                            // Clip leaves only the part the hero can reach; a blow wholly outside
                            // his range is skipped and does not count as a strike.
                            if (area.IsInPlay && Clip(area.Bounds) is { } hurt)
                            {
                                struck++;
                                // One band has to hold the whole area. A blow spread over two
                                // neighbouring bands would fail even if both were warned.
                                Assert.True(warned.Exists(band => Holds(band.Area, hurt)), $"Pattern {pattern}: {hurt}.");
                            }
                        }

                        return !Boss.IsPlayingPattern;
                    });
                    // Without this wait the second round would find the pattern still stopped and
                    // end on its first step.
                    WatchUntil(() => Boss.IsPlayingPattern);
                }

                // A pattern that never reached the hero's range would satisfy the band check
                // without proving anything.
                Assert.True(struck > 0, $"Pattern {pattern} hurt nowhere.");
            }
        }
    }

    [Fact]
    public void AStarThatHitsTheHeroBurstsAtOnceAndIsGoneWhenItsBurstIsOver()
    {
        Play(pattern: 0);
        Boss.StopBossPattern(resetAllAtkBase: true);
        Hero.SetReact(true);
        // The star begins 3 units to the hero's right, so it meets him well before the end of its
        // line.
        var star = SpaceBossTemplates.ShootingStar.Instantiate(Hero.Node.Position + new Vector2(3, 1));
        star.InitShootingStar(ShootingStar.EAtkSide.Side, Battle.warningGrid, 0, 10);

        Host.RunUntil(() => star.shootingStarSkelAnim.Current()?.Name == "boom", atMostSeconds: 1);
        var burstAt = star.Node.X;
        // Bursting more than one unit before TargetPos shows that the hit set it off and not the
        // end of the flight.
        Assert.True(burstAt > star.TargetPos + 1, $"It burst at {burstAt}, the end of its line.");
        Host.Run(0.1f);
        Assert.True(star.Node.X < burstAt, "Its flight stopped with the burst.");
        Host.RunUntil(() => star.IsDestroyed, atMostSeconds: 1);
    }

    [Fact]
    public void CannonsWaitingToShootWhenAHammerRunIsBrokenOffGoBackTheWayTheyCame()
    {
        Play(pattern: 1, hard: true);
        // Only cannons that have not shot yet are collected, since those are the ones that still
        // have to withdraw.
        WatchUntil(() => Scenes.FindAll<ShootingCannon>().Exists(cannon => !cannon.HasShot));
        var waiting = Scenes.FindAll<ShootingCannon>().Where(cannon => !cannon.HasShot).ToList();

        Battle.HitPlayer();
        // The way back takes about half a second: all are still there at 0.45 s and gone at 0.55
        // s. Destroying them at once would fail the first check.
        Host.Run(0.45f);
        Assert.All(waiting, cannon => Assert.False(cannon.IsDestroyed));
        Host.Run(0.1f);
        Assert.All(waiting, cannon => Assert.True(cannon.IsDestroyed));
    }

    /// <summary>
    /// Cuts an area down to the hero's range by taking the larger minimum and the smaller maximum.
    /// An area from 1 to 4 against a range ending at 3 leaves 1 to 3. Areas that only touch the
    /// edge have no size left and give null.
    /// </summary>
    private static Rect? Clip(Rect area)
    {
        var range = PlayerBossController.Range;
        var (min, max) = (Vector2.Max(area.Min, range.Min), Vector2.Min(area.Max, range.Max));
        return min.X < max.X && min.Y < max.Y ? new Rect(min, max) : null;
    }

    /// <summary>
    /// Tests all four edges, each with the tolerance. A band from 0 to 1.6 still holds an area from
    /// -0.04 to 1.64.
    /// </summary>
    private static bool Holds(Rect band, Rect hurt) =>
        hurt.Min.X >= band.Min.X - Tolerance && hurt.Max.X <= band.Max.X + Tolerance
        && hurt.Min.Y >= band.Min.Y - Tolerance && hurt.Max.Y <= band.Max.Y + Tolerance;

    private void Play(int pattern, bool hard = false)
    {
        PlayOnly(GameManager.EMapKind.Space, pattern, hard);
        Host.Step();
    }

    /// <summary>Plays one run of a pattern from where the last one left the warlord, noting what he draws.</summary>
    private void RunOnce(int pattern, List<string> draws)
    {
        // The last run is stopped first, so that the loop starts afresh while the weapons stay as
        // they were.
        Boss.StopBossPattern(resetAllAtkBase: true);
        Boss.PlaySpecificPatternLoop(pattern);
        string? last = null;
        WatchUntil(() =>
        {
            var name = Boss.bossSkelAnim.Current()?.Name;
            // An animation lasts many steps, so a draw is noted only when the name changes.
            // Starting from null means that one already playing on the first step counts too.
            if (name != last && name?.StartsWith("draw_", StringComparison.Ordinal) == true)
            {
                draws.Add(name);
            }

            last = name;
            return !Boss.IsPlayingPattern;
        });
    }
}
