/*
 * Interrupts battles again and again, by a hit or by a hero's skill, and checks that each one
 * recovers. After every interrupt the current attack must have stopped and the warnings must be
 * gone, and then a new attack must begin. All waiting goes through a check of each frame, which
 * compares it with the frame before and looks for harmful things that cannot be seen.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap;
using Quorvan.Scripts.BossMap.Boss;

namespace Quorvan.Game.Tests;

/// <summary>Breaks off every boss of the roster at many moments.</summary>
public sealed class InterruptTests : BattleTest
{
    private const int Rounds = 60;
    /// <summary>
    /// So many points that the boss outlasts all rounds.
    /// </summary>
    private const float Endless = 100_000;

    /// <summary>
    /// Starts as if run 0 were playing, so a battle that is already beyond it at the first check
    /// fails.
    /// </summary>
    private (int Run, bool IsPlaying) _lastFrame = (0, true);

    [Theory]
    [MemberData(nameof(Battles))]
    public void AfterAHitTheBattleGoesOnWithNothingHurtingUnseen(GameManager.EMapKind world, bool hard) =>
        InterruptOften(world, hard, _ => Battle.HitPlayer());

    [Theory]
    [MemberData(nameof(Battles))]
    public void EachHerosSkillClearsTheScreenAndTheBattleGoesOn(GameManager.EMapKind world, bool hard) =>
        InterruptOften(world, hard, round =>
        {
            // The rounds take the four heroes in turn.
            Game.heroKind = (GameManager.EHeroKind)(round % 4);
            Hero.HeroSkillEvent();
            Watch(seconds: 1.5f);
            // The boss's own body may still hurt; anything else must have been cleared.
            Assert.DoesNotContain(Hazards(), hazard => !hazard.Is(Tags.Boss));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeOfTemperThatIsBrokenOffLeavesOneLoopAndIsMadeUpFor(bool bySkill)
    {
        StartFighting();
        Boss.bossHpGauge.SetGaugeHp(Endless);
        // Leaves 30 percent of the gauge, which is enough to make the boss change its temper.
        Boss.bossHpGauge.DecreaseHpToDamage(Endless * 0.7f);
        WatchUntil(() => IsSound() && Boss.IsTurningAngry);
        Watch(seconds: 0.5f);

        (bySkill ? Hero.HeroSkillEvent : (Action)Battle.HitPlayer)();

        Assert.False(Boss.IsTurningAngry);
        WatchUntil(() => IsSound() && Boss.isAngry);
        // Getting to run 5 shows that the attacks go on. A second loop left running would start a
        // run over another, which the check of each frame catches.
        WatchUntil(() => IsSound() && Boss.CurrentRun == 5);
    }

    private static IEnumerable<Collider> Hazards() => Physics.Colliders.Where(collider =>
        PlayerBossController.IsHarmful(collider) && collider.Bounds.Overlaps(PlayerBossController.Range));

    /// <summary>
    /// The pictures are looked for under the attack that owns the hazard, or under the boss if it
    /// belongs to none. One visible picture that overlaps its bounds is enough.
    /// </summary>
    private static bool IsSeen(Collider hazard)
    {
        var owner = hazard.Node.FindAbove<BossAtkBase>()?.Node ?? hazard.Node.FindAbove<BossBase>()!.Node;
        return owner.FindAll<PictureRenderer>()
            .Exists(picture => picture.Enabled && picture.Alpha > 0 && picture.Bounds.Overlaps(hazard.Bounds));
    }

    private void InterruptOften(GameManager.EMapKind world, bool hard, Action<int> interrupt)
    {
        Host.FramesPerSecond = 30;
        StartFighting(world, hard);
        Boss.bossHpGauge.SetGaugeHp(Endless);
        var patterns = new HashSet<int>();
        for (var round = 0; round < Rounds; round++)
        {
            // The wait grows by 1.37 seconds a round and wraps at 8: round 5 waits 6.85 seconds,
            // round 6 only 0.22. This spreads the interrupts over different moments of the
            // attacks.
            Watch(seconds: round * 1.37f % 8);
            patterns.Add(Boss.CurrentRun / BossBase._patternNum);

            interrupt(round);

            Assert.False(Boss.IsPlayingPattern);
            Assert.Empty(Battle.warningGrid.Lines);
            WatchUntil(() => IsSound() && Boss.IsPlayingPattern, atMostSeconds: 15);
        }

        // Proves that the interrupts reached all four patterns, so none passes untested.
        Assert.Superset(new HashSet<int> { 0, 1, 2, 3 }, patterns);
    }

    private void Watch(float seconds)
    {
        var end = Time.Now + seconds;
        WatchUntil(() => IsSound() && Time.Now >= end);
    }

    /// <summary>Checks one frame: no run has begun over another, and whatever hurts is drawn.</summary>
    private bool IsSound()
    {
        // The run number may rise only after a frame in which no attack was playing. A lower
        // number is allowed, since the cycle begins again.
        Assert.False(_lastFrame.IsPlaying && Boss.CurrentRun > _lastFrame.Run, $"Run {Boss.CurrentRun} came early.");
        _lastFrame = (Boss.CurrentRun, Boss.IsPlayingPattern);
        Assert.Empty(Hazards().Where(hazard => !IsSeen(hazard)).Select(hazard => $"{hazard} in run {Boss.CurrentRun}"));
        return true;
    }
}
