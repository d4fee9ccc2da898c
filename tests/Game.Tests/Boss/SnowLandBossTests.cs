/*
 * Checks the snow boss's beam, falling lumps, snowball and slam by looping one pattern and
 * sampling the scene as time passes. Each test calls Play with a pattern number, waits for an
 * animation name, a collider or an alpha value that marks the phase it needs, and measures from
 * there. Tests that tune the boss edit its table row before Play, so that the battle starts with
 * the changed numbers.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap.Boss.SnowLand;
using Quorvan_Boss_SnowLand;

namespace Quorvan.Game.Tests;

public sealed class SnowLandBossTests : BattleTest
{
    public static TheoryData<string> Interrupts => ["hit", "skill", "temper", "beaten", "party beaten"];

    private static SnowLandBoss Monster => (SnowLandBoss)Boss;

    [Theory]
    [MemberData(nameof(Interrupts))]
    public void WhateverBreaksOffTheSlamWhileTheMonsterIsUnseenLeavesItSeen(string interrupt)
    {
        Play(pattern: 3);
        // Alpha 0 is the stretch of the slam in which the monster is hidden. Interrupting earlier
        // or later would not exercise the restoring of its looks.
        WatchUntil(() => Boss.bossSkelAnim.Alpha == 0);

        // The last arm catches every other name, "party beaten" among them, so a name added to
        // Interrupts without its own arm would run ChangeBossPlayer.
        Action breakOff = interrupt switch
        {
            "hit" => Battle.HitPlayer,
            "skill" => Hero.HeroSkillEvent,
            "temper" => Boss.TurnAngry,
            "beaten" => () => Boss.bossHpGauge.DecreaseHpToDamage(20_000),
            _ => Battle.ChangeBossPlayer,
        };
        breakOff();
        WatchFor(seconds: 3);

        // Time scale is checked along with alpha, since a monster that is visible but frozen or
        // slowed would also be left in a wrong state.
        Assert.Equal((1, 1), (Boss.bossSkelAnim.Alpha, Boss.bossSkelAnim.Current()!.TimeScale));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void TheBeamHurtsOnceItIsOutAndForItsSecondsOnItsBand(bool hard, int seconds)
    {
        // Both difficulty columns get the same number, so one expectation serves the easy and the
        // hard case.
        var row = SnowLand_Boss.GetList()[0];
        (row.numDiff_0, row.numDiff_1) = (seconds, seconds);
        Play(pattern: 0, hard);
        var beam = Monster.snowBreathCol;
        var (lit, ys) = (0f, new List<float>());
        WatchUntil(() => Boss.bossSkelAnim.Current()?.Name == "on");
        // The "on" animation uses up part of the beam's seconds. With 2 seconds and an animation
        // of 0.5, the beam would be lit for 1.5; with 0 seconds the result is held at 0 and the
        // beam must not light.
        var on = Boss.bossSkelAnim.Current()!.Duration;
        var (x, from) = (Boss.bossTopBody.X, Boss.bossTopBody.Y);

        WatchUntil(() =>
        {
            if (beam.Active)
            {
                // Summing the step lengths while the beam is active measures its lit time even if
                // it should go on and off more than once.
                lit += Time.Delta;
                ys.Add(Boss.bossTopBody.Y);
            }

            return Boss.bossSkelAnim.Current()?.Name == "off";
        });

        Assert.Equal(Math.Max(0, seconds - on), lit, tolerance: 0.05f);
        if (hard)
        {
            // A hard beam sweeps from the right edge, either down to -1 or up to 0.26. The start
            // is compared with some slack because it is not rounded, unlike the end.
            Assert.Equal(5.6f, x, tolerance: 0.01f);
            var to = MathF.Round(Boss.bossTopBody.Y, 2);
            Assert.True(from > to ? (from, to) is ( > 0.2f, -1) : (from, to) is ( < -0.95f, 0.26f), $"{from} to {to}");
        }
        else if (seconds > on)
        {
            // An easy beam stays on one of three rows, 1.26 apart. This is checked only when the
            // beam was due to light, as ys is empty otherwise and ys[0] would throw.
            float[] bands = [-1.63f, -0.37f, 0.89f];
            Assert.Contains(MathF.Round(ys[0], 2), bands);
            Assert.All(ys, y => Assert.Equal(ys[0], y));
        }
    }

    [Fact]
    public void EightLumpsFallOneDownEachColumnWhenItsBlinkEnds()
    {
        SnowLand_Boss.GetList()[2].numDiff_0 = 8;
        Play(pattern: 2);
        WatchUntil(() => Scenes.FindAll<DropSnow>().Count == 8);
        var lumps = Scenes.FindAll<DropSnow>();
        // The lumps hang at one height until they drop, so being below the first one's height
        // means falling.
        var top = lumps[0].Node.Y;
        var warned = new HashSet<float>();

        WatchUntil(() =>
        {
            // Warned columns are gathered over all steps because a line may be gone by the time
            // its lump falls.
            warned.UnionWith(Battle.warningGrid.Lines.Select(line => MathF.Round(line.Node.X, 2)));
            var falling = lumps.Where(lump => lump.Node.Y < top);
            Assert.All(falling, lump => Assert.Contains(MathF.Round(lump.Node.X, 2), warned));
            return lumps.TrueForAll(lump => lump.Node.Y < top);
        });

        // Eight columns, 1.6 apart: i = 0 gives -5.6 and i = 7 gives 5.6. Sorted and compared,
        // they show that no column is used twice or left out.
        var columns = Enumerable.Range(0, 8).Select(i => MathF.Round(1.6f * i - 5.6f, 2));
        Assert.Equal(columns, lumps.Select(lump => MathF.Round(lump.Node.X, 2)).Order());
        // The lumps must be a mixture: at least one with the villain showing and at least one
        // without.
        Assert.InRange(lumps.Count(lump => lump.fallVillainSkelAnim.Node.Active), 1, 7);
        Assert.True(Battle.snowParticle!.isOn);
        // Switching to another pattern must turn the snowfall off within a single step.
        Boss.PlaySpecificPatternLoop(3);
        Host.Step();
        Assert.False(Battle.snowParticle.isOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSnowballFliesAtTwiceTheRollsSpeedAwayFromTheSideTheRollBeganOn(bool hard)
    {
        Play(pattern: 1, hard);
        var ball = Monster.snowBall.Node;
        var speed = SnowLand_Boss.GetList()[1].Tuning(hard).Speed;
        var starts = new HashSet<int>();
        // Four throws are enough when easy. A hard battle goes on until rolls from both sides have
        // been seen, because the side varies.
        for (var throws = 0; throws < 4 || (hard && starts.Count < 2); throws++)
        {
            WatchUntil(() => Boss.bossSkelAnim.Current()?.Name == "roll_01");
            // The side is read as the roll begins, since the monster has crossed the field by the
            // time it throws.
            var start = Math.Sign(Boss.bossTopBody.X);
            starts.Add(start);
            WatchUntil(() => ball.Get<Collider>().Enabled);
            var (from, at) = (ball.Position, Time.Now);
            WatchFor(seconds: 0.3f);

            // Dividing by the time that really passed, not by 0.3, keeps the step length out of
            // the measured speed.
            var velocity = (ball.Position - from) / (float)(Time.Now - at);
            Assert.Equal(2 * speed, velocity.Length(), tolerance: 0.2f);
            Assert.Equal(-start, Math.Sign(velocity.X));
            // The ball has to be gone before the next round, or its enabled collider would be
            // taken for a new throw.
            WatchUntil(() => !ball.Active);
        }

        Assert.Equal(hard ? [-1, 1] : [1], starts.Order());
    }

    private void Play(int pattern, bool hard = false)
    {
        PlayOnly(GameManager.EMapKind.SnowLand, pattern, hard);
    }
}
