namespace Quorvan.Scripts.BossMap.Boss.Desert;

// The eye laser: it drops onto the top row and sweeps a warned band of five columns, to one side and then the other.
// In normal play it lands in the middle and stays down for the pattern's three runs; in hard play it drops twice a
// run, each time at a random place.
public sealed partial class DesertBoss
{
    /// <summary>The two beams, which hurt only while they are simulated.</summary>
    public required Body eyeLaser0;

    public required Body eyeLaser1;

    private const int LaserColumns = 5;
    private const float DropSeconds = 0.5f;
    private const float TurnSeconds = 0.5f;
    private const float BeamWarmUpSeconds = 0.5f;
    private const float LaserScale = 0.5f;

    private int _pattern1Count;
    private EMoveSide _pattern1StartSide = EMoveSide.Right;

    /// <summary>It has landed for the laser, and stays down between the runs of a normal series.</summary>
    private bool _whilePattern1Atk;

    /// <summary>Puts it above the screen, over where it will land, turned toward the side it will sweep.</summary>
    public void SetPattern1BossTopPos(EDownSide side, EMoveSide scaleSide)
    {
        var column = side switch
        {
            EDownSide.Left => 0,
            EDownSide.Center => 3,
            _ => WarningGrid.Columns - 2,
        };
        bossTopBody.Position = new Vector2(warningGrid.GetVerticalLineValue(2, column), mapRealSize.Y + Above);
        var facing = side switch
        {
            EDownSide.Center => scaleSide,
            EDownSide.Right => EMoveSide.Right,
            _ => EMoveSide.Left,
        };
        ChangeBossScale(facing, LaserScale);
    }

    /// <summary>Reserves the band that a beast landing there sweeps.</summary>
    public void SetPattern1HardWarning(int patternScale, EDownSide downSide, EMoveSide warningSide)
    {
        var start = downSide switch
        {
            EDownSide.Left => 0,
            EDownSide.Center => warningSide == EMoveSide.Right ? 0 : 3,
            _ => 3,
        };
        warningGrid.SetWarningVerticalLineValue(patternScale, start);
    }

    /// <summary>Drops onto the top row. Its body can be neither shot nor touched on the way down.</summary>
    public Tween MoveDownSide()
    {
        rigid2D.Simulated = false;
        var row = warningGrid.GetHorizonLineValue(1, WarningGrid.Rows - 1);
        return bossTopBody.MoveY(row, DropSeconds).Linear().OnComplete(() => rigid2D.Simulated = true);
    }

    public void SetLaserSimulated(bool on) => eyeLaser0.Simulated = eyeLaser1.Simulated = on;

    protected override IEnumerator<Wait> CPlayPattern1()
    {
        _pattern0Count = 0;
        yield return Wait.Do(Game.isHard ? CPlayPatter1_Hard() : CPlayPatter1_Easy());
    }

    protected override void ResetPattern1()
    {
        bossSkelAnim.TimeScale = 1;
        SetLaserSimulated(false);
        warningGrid.ResetGrid();
        _whilePattern1Atk = false;
    }

    /// <summary>Turned to the right it sweeps the five columns at the left, and the other way round.</summary>
    private void ReserveLaserBand(EMoveSide facing) =>
        warningGrid.SetWarningVerticalLineValue(LaserColumns, facing == EMoveSide.Right ? 0 : 3);

    private IEnumerator<Wait> CPlayPatter1_Easy()
    {
        // The series is counted by the battle's own runs, so that a run broken off does not put it out of step.
        _pattern1Count = CurrentRun % _patternNum + 1;
        var first = Toss ? EMoveSide.Right : EMoveSide.Left;
        _pattern1StartSide = first;
        if (!_whilePattern1Atk)
        {
            yield return BossMoveOut(EMoveSide.Right, animIdle: true);
            ReserveLaserBand(first);
            yield return WaitPlayGridWarningLine(LaserColumns);
            SetPattern1BossTopPos(EDownSide.Center, first);
            yield return MoveDownSide();
            Loop(_idle);
            _whilePattern1Atk = true;
        }
        else
        {
            ReserveLaserBand(first);
            yield return WaitPlayGridWarningLine(LaserColumns);
            ChangeBossScale(first, LaserScale);
        }

        yield return Wait.Do(CLaserShot());

        var other = first == EMoveSide.Right ? EMoveSide.Left : EMoveSide.Right;
        _pattern1StartSide = other;
        ChangeBossScale(other, LaserScale);
        yield return Wait.Seconds(TurnSeconds);
        ReserveLaserBand(other);
        yield return WaitPlayGridWarningLine(LaserColumns);
        yield return Wait.Do(CLaserShot());

        if (!IsLastRunOfPattern)
        {
            yield break;
        }

        _pattern1Count = 0;
        _whilePattern1Atk = false;
        yield return Wait.Do(CRise());
        ImmediatelyMoveBossOutSide(EMoveSide.Right);
        yield return BossBackToPos(useSpeed: true, useAnim: true);
    }

    private IEnumerator<Wait> CPlayPatter1_Hard()
    {
        yield return BossMoveOut(EMoveSide.Right, animIdle: true);
        for (var drop = 0; drop < 2; drop++)
        {
            var facing = Toss ? EMoveSide.Right : EMoveSide.Left;
            var place = (EDownSide)Chance.Range(0, 3);
            SetPattern1BossTopPos(place, facing);
            SetPattern1HardWarning(LaserColumns, place, facing);
            yield return WaitPlayGridWarningLine(LaserColumns);
            yield return MoveDownSide();
            Loop(_idle);
            yield return Wait.Do(CLaserShot());
            yield return Wait.Do(CRise());
        }
    }

    private IEnumerator<Wait> CRise()
    {
        Loop(_move);
        yield return bossTopBody.MoveY(mapRealSize.Y + Above, DropSeconds).Linear();
    }

    private IEnumerator<Wait> CLaserShot()
    {
        Sounds.Play("boss_desert_attack_laser");
        Sounds.Play("boss_desert_blizzard");
        var beam = PlayThen(_eyesBeam);
        bossSkelAnim.TimeScale = _pattern1Speed;
        yield return Wait.Seconds(BeamWarmUpSeconds);
        SetLaserSimulated(true);
        yield return bossSkelAnim.WaitForEvent("off");
        SetLaserSimulated(false);
        yield return beam;
        bossSkelAnim.TimeScale = 1;
    }
}
