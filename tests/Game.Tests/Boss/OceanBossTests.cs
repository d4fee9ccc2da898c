/*
 * Checks the ocean boss's attacks by stepping a simulated battle and reading colliders, positions
 * and destroyed objects. A test opens the fight, then either keeps one pattern looping or stops
 * the boss and fires a single attack by hand. The watch callbacks sample the scene while time
 * passes, so short-lived colliders and legs are caught before they vanish. Table rows and window
 * size have to be set before the fight starts.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap;
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.BossMap.Boss.Ocean;
using Quorvan_Boss_Ocean;
using static Quorvan.Scripts.BossMap.Boss.BossBase;
using static Quorvan.Scripts.BossMap.Boss.Ocean.OceanBossLeg;

namespace Quorvan.Game.Tests;

public sealed class OceanBossTests : BattleTest
{
    private static OceanBoss Kraken => (OceanBoss)Boss;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInkShotBlotsTheScreenOnlyWhenItHitsAndIsGoneASecondAfterItSplashes(bool aimed)
    {
        StartFighting(GameManager.EMapKind.Ocean);
        Boss.StopBossPattern(resetAllAtkBase: true);
        // The shot flies level, so its height alone decides the outcome: 0.5 above the hero's
        // position strikes him, 2.5 passes over him.
        var row = Hero.Node.Position + new Vector2(0, aimed ? 0.5f : 2.5f);
        var shot = OceanBossTemplates.Ink.Instantiate(row with { X = 2 });
        // A miss has to cover 7.6 units, from X 2 to -5.6, before it splashes; a hit ends the
        // flight sooner.
        shot.splashXPos = -5.6f;
        shot.SettingMovingAtk(-Vector2.UnitX, 8);
        shot.StartAtk();

        // The collider going off marks the splash, so the position is read at that moment and not
        // after the second that follows.
        var flight = Host.RunUntil(() => !shot.Node.Get<Collider>().Enabled, atMostSeconds: 2);
        var splashedAt = shot.Node.X;
        // The extra 0.05 s gives the one-second removal a few frames of slack.
        Host.Run(1.05f);

        Assert.Equal(aimed, Scenes.Find<ScreenInk>() != null);
        // The hero stops an aimed shot short of -5. A missed one may end up to 0.2 from -5.6,
        // since it moves in whole steps.
        Assert.Equal(aimed, splashedAt > -5);
        Assert.True(aimed || MathF.Abs(splashedAt + 5.6f) < 0.2f, $"Splashed at {splashedAt} after {flight} s.");
        Assert.True(shot.IsDestroyed);
    }

    [Fact]
    public void EasyJumpsLandDownLeftUpAndABrokenOffJumpStartsAgainFromDown()
    {
        StartFighting(GameManager.EMapKind.Ocean);
        Boss.PlaySpecificPatternLoop(2);
        List<Vector2> landings = [];
        void Land() => WatchUntil(() => Kraken.wiggleLegCol2D.Enabled);

        for (var jump = 0; jump < 5; jump++)
        {
            Land();
            landings.Add(Boss.bossTopBody.Position);
            // After the second landing a hit breaks the pattern off. The loop is started again
            // only once the boss plays, and the third landing must then be Down instead of Up.
            if (jump == 1)
            {
                Battle.HitPlayer();
                WatchUntil(() => Boss.IsPlayingPattern);
                Boss.PlaySpecificPatternLoop(2);
            }

            // Without waiting for the collider to go off again, the next Land would return at once
            // and record the same landing twice.
            WatchUntil(() => !Kraken.wiggleLegCol2D.Enabled);
        }

        EMoveSide[] sides = [EMoveSide.Down, EMoveSide.Left, EMoveSide.Down, EMoveSide.Left, EMoveSide.Up];
        // Only the measured places are rounded; they are compared with exactly what SetNextJumpPos
        // returns for each side.
        var rounded = landings.Select(place => new Vector2(MathF.Round(place.X, 2), MathF.Round(place.Y, 2)));
        Assert.Equal(sides.Select(OceanBoss.SetNextJumpPos), rounded);
    }

    [Fact]
    public void HardTentaclesComeFromTheSidesAtMostThreeTimesARun()
    {
        // The row has the same index as the pattern, and numDiff_1 is its hard value. It is
        // written before the fight opens so that the battle starts with it.
        Ocean_Boss.GetList()[3].numDiff_1 = 8;
        StartFighting(GameManager.EMapKind.Ocean, hard: true);
        Boss.PlaySpecificPatternLoop(3);
        var stabs = new HashSet<OceanBossLeg>();
        var mostFromTheSides = 0;

        WatchUntil(() =>
        {
            var legs = Scenes.FindAll<OceanBossLeg>().Where(leg => !leg.IsWhip).ToList();
            stabs.UnionWith(legs);
            // Legs with rotation 0 are the ones from the sides. The most seen in one step is kept,
            // so the limit applies to legs present together.
            mostFromTheSides = Math.Max(mostFromTheSides, legs.Count(leg => leg.Node.Rotation == 0));
            // The set holds each stab once, however many steps it is seen in. Stopping at the 25th
            // means that more than three runs of eight have been watched.
            return stabs.Count > 3 * 8;
        });

        Assert.InRange(mostFromTheSides, 1, 3);
    }

    [Theory]
    [InlineData(1280, 960)]
    [InlineData(1280, 720)]
    [InlineData(1560, 720)]
    public void AWhipHurtsOnlyInTheColumnsWarnedForItInAnyWindow(int width, int height)
    {
        Display.Resize(width, height);
        foreach (var hard in (bool[])[false, true])
        {
            StartFighting(GameManager.EMapKind.Ocean, hard);
            Boss.StopBossPattern(resetAllAtkBase: true);
            var columns = hard ? 3 : 4;
            foreach (var side in (EWhipLegSide[])[EWhipLegSide.Left, EWhipLegSide.Right])
            {
                // Columns are 1.6 wide and the field runs from -6.4 to 6.4. A left whip therefore
                // covers -6.4 to 0 when easy and -6.4 to -1.6 when hard, and a right whip mirrors
                // that.
                var band = side == EWhipLegSide.Left ? (-6.4f, 1.6f * columns - 6.4f) : (6.4f - 1.6f * columns, 6.4f);
                var whip = OceanBossTemplates.Tentacle.Instantiate();
                whip.InitWhipLeg(side, hard);
                whip.WhipLeg();
                var struck = false;
                WatchUntil(() =>
                {
                    var range = PlayerBossController.Range;
                    // Parts of the lash outside the hero's range are ignored, because only those
                    // overlapping it can hurt him.
                    foreach (var lash in whip.lashColliders.Where(lash => lash.IsInPlay && lash.Bounds.Overlaps(range)))
                    {
                        struck = true;
                        Assert.InRange(lash.Bounds.Min.X, band.Item1 - 0.05f, band.Item2);
                        Assert.InRange(lash.Bounds.Max.X, band.Item1, band.Item2 + 0.05f);
                    }

                    return whip.IsDestroyed;
                });
                // Without this check a whip whose colliders never came into play would pass, as
                // the range checks would not have run.
                Assert.True(struck, $"The {side} whip hurt nowhere.");
            }
        }
    }

    [Fact]
    public void AWhipThatIsBrokenOffStaysInItsCornerAndGoes()
    {
        StartFighting(GameManager.EMapKind.Ocean);
        Boss.PlaySpecificPatternLoop(3);
        // The whip must already be simulated when it is broken off, as only then could it still
        // move out of its corner.
        WatchUntil(() => Scenes.FindAll<OceanBossLeg>().Exists(leg => leg.IsWhip && leg.legRigid2D.Simulated));
        var whip = Scenes.FindAll<OceanBossLeg>().Find(leg => leg.IsWhip)!;
        var corner = whip.Node.Position;

        Battle.HitPlayer();
        Host.Run(0.1f);
        Assert.Equal(corner, whip.Node.Position);
        // The two waits together allow 0.3 s: still in place after 0.1 s, gone by the end.
        Host.Run(0.2f);
        Assert.True(whip.IsDestroyed);
    }
}
