namespace Quorvan.Scripts.BossMap.Boss.SnowLand;

// Roll and throw: it rolls across along one band, back along another, and throws a snowball along a third.
public sealed partial class SnowLandBoss
{
    public required Rig snowBall;

    /// <summary>Where the snowball waits in its hands.</summary>
    public Vector2 _snowBallLocalPos;

    private const string _roll = "roll_0";
    private const string _throw = "throw";

    private const int RollRows = 2;

    /// <summary>How far beyond the edge a roll starts and ends.</summary>
    private const float RunUp = 3.3f;

    private const float StepInSeconds = 0.3f;

    /// <summary>The snowball hurts once it has left the paw, where the monster's own body guards it.</summary>
    private Collider SnowBallArea => snowBall.Node.Get<Collider>();

    /// <summary>Where the roll starts, beyond the screen's edge.</summary>
    public float SetBossStartXSide(EMoveSide side) =>
        (Game.isHard && side == EMoveSide.Left ? -1 : 1) * (mapRealSize.X + RunUp);

    protected override IEnumerator<Wait> CPlayPattern1()
    {
        var side = Game.isHard && Toss ? EMoveSide.Left : EMoveSide.Right;
        var otherSide = side == EMoveSide.Right ? EMoveSide.Left : EMoveSide.Right;
        Loop(_move);
        yield return BossBackToPos(useSpeed: true, useAnim: true);
        yield return BossMoveOut(EMoveSide.Right, animIdle: false);

        var x0 = SetBossStartXSide(side);
        bossTopBody.Position = new Vector2(x0, warningGrid.SetWarningHorizonLineValue(RollRows));
        ChangeBossScale(side, BattleScale);
        yield return WaitPlayGridWarningLine(RollRows);
        yield return Roll(1, -x0);
        if (side == EMoveSide.Right)
        {
            WarnOfAttackFromBehind();
        }

        ChangeBossScale(otherSide, BattleScale);
        yield return Wait.Do(CTakeBand());
        yield return Roll(2, x0);

        yield return Wait.Do(CTakeBand());
        ChangeBossScale(side, BattleScale);
        yield return Wait.Do(CThrow(side, -x0));
    }

    protected override void ResetPattern1()
    {
        PutSnowBallAway();
        ResetBossScaleToDefault();
    }

    /// <summary>Jumps to a new band, whose warning it waits out.</summary>
    private IEnumerator<Wait> CTakeBand()
    {
        bossTopBody.Y = warningGrid.SetWarningHorizonLineValue(RollRows);
        yield return WaitPlayGridWarningLine(RollRows);
    }

    private Tween Roll(int pass, float toX)
    {
        Sounds.Play("boss_snowland_rush_hard");
        Loop($"{_roll}{pass}");
        return bossTopBody.MoveX(toX, _pattern1Speed).AtSpeed().Linear();
    }

    private IEnumerator<Wait> CThrow(EMoveSide side, float toX)
    {
        snowBall.Node.Active = true;
        PlayThen(_throw);
        snowBall.Play(_throw);
        snowBall.Queue("fly", loop: true);
        var column = side == EMoveSide.Right ? WarningGrid.Columns - 1 : 0;
        bossTopBody.MoveX(warningGrid.GetVerticalLineValue(1, column), StepInSeconds).Linear();
        yield return snowBall.WaitForEvent(_throw);
        SnowBallArea.Enabled = true;

        Sounds.Play("boss_snowland_attack");
        Sounds.Play("boss_snowland_attack_ball");
        Sounds.Play("boss_snowmonster_attack_ball");
        Sounds.Play("boss_snowland_rush_ball");
        var ball = snowBall.Node;
        var target = new Vector2(toX, warningGrid.GetCurrHorizonLineValue());
        yield return ball.Move(target, 2 * _pattern1Speed).AtSpeed().Linear();
        PutSnowBallAway();
    }

    private void PutSnowBallAway()
    {
        snowBall.Node.KillTweens();
        SnowBallArea.Enabled = false;
        snowBall.Node.Active = false;
        snowBall.Node.LocalPosition = _snowBallLocalPos;
    }
}
