/*
 * Checks the desert boss's lasers, poles and closing walls, above all when an attack is broken
 * off. Most tests let the boss repeat one pattern and watch it frame by frame with an untouchable
 * hero, collecting positions as they go. Positions are rounded to two decimals so that they can be
 * compared and kept in sets. One test stops the boss and drives a wall by itself.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.BossMap.Boss.Desert;
using Quorvan_Boss_Desert;

namespace Quorvan.Game.Tests;

public sealed class DesertBossTests : BattleTest
{
    /// <summary>
    /// The cast holds only once a desert battle has been opened.
    /// </summary>
    private static DesertBoss Sphinx => (DesertBoss)Boss;

    /// <summary>Its eye laser fires from the top row's middle, over the band of the side that it faces.</summary>
    [Theory]
    [InlineData("hit")]
    [InlineData("temper")]
    public void AfterAnInterruptTheLaserStillSweepsTheWarnedBandAndTheSeriesEndsRisen(string interrupt)
    {
        Play(pattern: 1);
        // The interrupt must come while the laser is firing; this shot is not among those counted
        // below.
        WatchUntil(() => Sphinx.eyeLaser0.Simulated);
        if (interrupt == "hit")
        {
            Battle.HitPlayer();
        }
        else
        {
            // Its temper is checked between two runs, while it stays down.
            WatchUntil(() => !Boss.IsPlayingPattern);
            Boss.TurnAngry();
        }

        var (warnedX, shots) = (0f, 0);
        var wasLit = false;
        WatchUntil(() =>
        {
            // The band is gone by the time the laser fires, so the place of the latest one is
            // remembered from the frames before.
            if (Battle.warningGrid.Lines.Count > 0)
            {
                warnedX = Battle.warningGrid.Lines[^1].Node.X;
            }

            var lit = Sphinx.eyeLaser0.Simulated;
            // A shot lasts many frames and is counted only in the frame in which it lights up.
            if (lit && !wasLit)
            {
                shots++;
                var body = Boss.bossTopBody;
                Assert.Equal((0, 1.52f), (MathF.Round(body.X, 2), MathF.Round(body.Y, 2)));
                // A positive scale means that the body faces left, so the warned band must lie at
                // -2.4, and otherwise at 2.4.
                Assert.Equal(body.Scale.X > 0 ? -2.4f : 2.4f, warnedX, tolerance: 0.01f);
            }

            wasLit = lit;
            // Reaching the runs of pattern 2 means that the whole series of pattern 1 is over.
            return Boss.CurrentRun / BossBase._patternNum == 2;
        });

        Assert.Equal(4, shots);
        Assert.NotEqual(1.52f, MathF.Round(Boss.bossTopBody.Y, 2));
    }

    [Fact]
    public void PolesFallDownEveryColumnFromLeftToRightAndEasyWallsCloseFromTheSides()
    {
        var row = Desert_Boss.GetList()[2];
        row.numDiff_0 = 8;
        Play(pattern: 2);
        var xs = new List<float>();
        var closed = new HashSet<(float, float)>();
        WatchUntil(() =>
        {
            foreach (var pole in Scenes.FindAll<DesertPole>())
            {
                var x = MathF.Round(pole.Node.X, 2);
                // Each column is noted when its first pole is seen, so the list keeps the order in
                // which they fall.
                if (!xs.Contains(x))
                {
                    xs.Add(x);
                }
            }

            foreach (var wall in Scenes.FindAll<DesertWall>())
            {
                closed.Add((MathF.Round(wall.leftWall.X, 2), MathF.Round(wall.leftWall.Y, 2)));
            }

            return closed.Contains((-4.5f, -0.37f));
        });

        // Eight poles stand 1.6 apart, from 1.6 * 0 - 5.6 = -5.6 to 1.6 * 7 - 5.6 = 5.6.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => MathF.Round(1.6f * i - 5.6f, 2)), xs);
    }

    [Theory]
    [InlineData(DesertWall.EWallAtkType.Side, -4.5f, -0.37f, 4.5f, -0.37f)]
    [InlineData(DesertWall.EWallAtkType.Up, -2.45f, -1.76f, 2.45f, -1.76f)]
    [InlineData(DesertWall.EWallAtkType.Down, -2.45f, 1.76f, 2.45f, 1.76f)]
    [InlineData(DesertWall.EWallAtkType.Center, 0, 2.96f, 0, -2.96f)]
    public void WallsCloseOnTheirBandsAndAreGoneWhenTheyHaveWithdrawn(
        DesertWall.EWallAtkType type, float leftX, float leftY, float rightX, float rightY)
    {
        Play(pattern: 0);
        // The boss's own attacks are cleared away so that only the wall made here is at work.
        Boss.StopBossPattern(resetAllAtkBase: true);
        var wall = DesertBossTemplates.Wall.Instantiate();
        wall.InitXYPos(Battle.warningGrid);
        var done = false;
        wall.PlayWallAtk(type, () => done = true);
        var closed = new HashSet<(float, float, float, float)>();
        WatchUntil(() =>
        {
            // Positions are read only until the wall reports its end, as it is removed after that.
            // Both sides go into one entry, so they must be closed in the same frame.
            if (!done)
            {
                var (left, right) = (wall.leftWall.Position, wall.rightWall.Position);
                closed.Add((MathF.Round(left.X, 2), MathF.Round(left.Y, 2), MathF.Round(right.X, 2), MathF.Round(right.Y, 2)));
            }

            return done;
        });

        Assert.Contains((leftX, leftY, rightX, rightY), closed);
        // The wall leaves the boss's list of attacks a frame after its callback.
        Host.Step();
        Assert.DoesNotContain(wall, Boss.bossAtkBaseList);
    }

    [Fact]
    public void WallsWhoseWarningAHitDropsAreGoneAndNeverClose()
    {
        Play(pattern: 2);
        WatchUntil(() => Scenes.FindAll<DesertWall>().Count > 0);
        var wall = Scenes.FindAll<DesertWall>()[0];
        Battle.HitPlayer();
        var left = wall.leftWall.X;

        // This waits for whichever comes first, the wall being switched off or its left side
        // moving; the check below accepts only the first.
        WatchUntil(() => !wall.Node.Active || wall.leftWall.X != left, atMostSeconds: 5);

        Assert.Equal((false, left), (wall.Node.Active, wall.leftWall.X));
    }

    private void Play(int pattern, bool hard = false)
    {
        PlayOnly(GameManager.EMapKind.Desert, pattern, hard);
    }
}
