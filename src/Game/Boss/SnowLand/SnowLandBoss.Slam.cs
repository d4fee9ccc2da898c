/*
 * Plays pattern 3, in which a toss picks a body slam or a blizzard. Both routines reserve six
 * columns through ReserveSideBand, wait out the warning, strike on that side and finish with the
 * boss beyond the right edge. A slam lands on the left only in hard play, while a blizzard may
 * take either side in any mode. CShakeBySlam runs beside the slam animation and answers its events
 * with particles and camera shakes.
 */
namespace Quorvan.Scripts.BossMap.Boss.SnowLand;

// Slam or blizzard, over six warned columns at one side.
public sealed partial class SnowLandBoss
{
    public required Template<Blizzard> blizzardPref;
    public required Template<Particles> slamParticle;

    private const string _slam = "slam";
    private const string _blizzard = "blizzard";

    private const int SlamColumns = 6;

    /// <summary>Long enough for a frozen pose to be drawn before it runs.</summary>
    private const float HoldSeconds = 0.01f;

    private const float BlizzardStepInSeconds = 0.5f;
    private const float BlizzardScale = 1.3f;

    protected override IEnumerator<Wait> CPlayPattern3()
    {
        dropSnowParticle?.Off();
        yield return Wait.Do(Toss ? CBlizzard() : CSlam());
    }

    /// <summary>The band of six columns at that side.</summary>
    private float ReserveSideBand(EMoveSide side)
    {
        // The right band has to end on the last column: with 8 columns, 8 - 6 = 2, so it covers 2
        // to 7.
        var first = side == EMoveSide.Right ? WarningGrid.Columns - SlamColumns : 0;
        return warningGrid.SetWarningVerticalLineValue(SlamColumns, first);
    }

    private IEnumerator<Wait> CSlam()
    {
        var side = Game.isHard && Toss ? EMoveSide.Left : EMoveSide.Right;
        bossSkelAnim.Play(_move, loop: true, fade: 0);
        ReserveSideBand(side);
        yield return BossMoveOutNoneAnim(EMoveSide.Right, addMoveValue: 4);
        yield return WaitPlayGridWarningLine(SlamColumns);

        // It lands unseen and frozen, then shows itself as it comes down.
        rigid2D.Simulated = false;
        // Alpha 0 hides the boss while it is rescaled and moved, and its body stays out of the
        // physics until the animation runs.
        bossSkelAnim.Alpha = 0;
        ChangeBossScale(side, BattleScale);
        var home = defaultBossPos;
        bossTopBody.Position = side == EMoveSide.Right ? home : home with { X = -home.X };
        PlaySnowLandBossAttackSound();
        // Started before the animation, so that it is already waiting when the slam event comes.
        var shaking = StartRoutine(CShakeBySlam());
        var slam = bossSkelAnim.Play(_slam, fade: 0);
        slam.TimeScale = 0;
        yield return Wait.Seconds(HoldSeconds);

        Sounds.Play("boss_snowland_smash");
        rigid2D.Simulated = true;
        slam.TimeScale = 1;
        bossSkelAnim.Alpha = 1;
        yield return slam;

        // The shake routine loops without end, so it has to be stopped here.
        shaking.Stop();
        var move = bossSkelAnim.Play(_move, loop: true, fade: 0);
        move.TimeScale = 0;
        ImmediatelyMoveBossOutSide(EMoveSide.Right);
        yield return Wait.Seconds(HoldSeconds);
        move.TimeScale = 1;
    }

    private IEnumerator<Wait> CShakeBySlam()
    {
        while (true)
        {
            yield return bossSkelAnim.WaitForEvent(_slam);
            slamParticle.Instantiate(new Vector2(0, mapRealSize.Y));
            CommonUtil.Instance.ShakeYSideCam(0.15f, 0.3f);
        }
    }

    private IEnumerator<Wait> CBlizzard()
    {
        var side = Toss ? EMoveSide.Left : EMoveSide.Right;
        var edge = side == EMoveSide.Right ? 1 : -1;
        yield return BossMoveOut(EMoveSide.Right, animIdle: false);

        ImmediatelyMoveBossOutSide(side);
        var column = side == EMoveSide.Right ? WarningGrid.Columns - 1 : 0;
        ReserveSideBand(side);
        yield return WaitPlayGridWarningLine(SlamColumns);
        yield return bossTopBody.MoveX(warningGrid.GetVerticalLineValue(1, column), BlizzardStepInSeconds).Linear();

        Sounds.Play("boss_snowland_attack_blizzard");
        Sounds.Play("boss_snowmonster_attack_blizzard");
        Sounds.Play("boss_snowland_blizzard");
        Loop(_blizzard);
        // Cleared by the callback given to PlayBlizzard; the wait below holds the pattern until
        // then.
        var blowing = true;
        var blizzard = blizzardPref.Instantiate(new Vector2(edge * mapRealSize.X, mapRealSize.Y));
        blizzard.PlayBlizzard(() => blowing = false);
        // The blizzard's area reaches 7 units rightward from its corner, so at the right edge a
        // scale of -1.3 flips it to reach 9.1 units inward.
        blizzard.Node.Scale = new Vector2(-edge * BlizzardScale, BlizzardScale);
        yield return Wait.While(() => blowing);

        Loop(_idle);
        yield return BossMoveOut(side, animIdle: false);
        ImmediatelyMoveBossOutSide(EMoveSide.Right);
    }
}
