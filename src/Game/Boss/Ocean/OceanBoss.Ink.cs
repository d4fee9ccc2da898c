namespace Quorvan.Scripts.BossMap.Boss.Ocean;

// The ink: the kraken comes in at a side and spits along a warned row, or sweeps a band of three.
public sealed partial class OceanBoss
{
    public required Template<InkAtk> inkAtkPref;

    /// <summary>The mouth, where the shots appear.</summary>
    public required Node inkSpawnPoint;

    private const string _ink = "ink";
    private const float InkPace = 2;
    private const float SettleSeconds = 0.5f;

    private int _inkAtkPatternNum;

    private float InkSpeed => _pattern0Speed * AngryFactor;

    /// <summary>Mirrors the kraken for its side and puts it out of sight there, level with a row.</summary>
    public void SetBossInkAtkPos(EMoveSide side, float posY)
    {
        ChangeBossScale(side, BattleScale);
        bossTopBody.Position = new Vector2(side == EMoveSide.Right ? OutsideX : -OutsideX, posY);
    }

    protected override IEnumerator<Wait> CPlayPattern0()
    {
        if (_inkAtkPatternNum == 0)
        {
            yield return Wait.Do(CLeave());
        }

        _inkAtkPatternNum++;
        yield return Wait.Do(Game.isHard ? CPlayPattern0_Hard() : CPlayPattern0_Easy());
    }

    protected override void ResetPattern0()
    {
        bossTopBody.KillTweens();
        bossSkelAnim.TimeScale = 1;
        _eMoveSide = EMoveSide.Right;
        _inkAtkPatternNum = 0;
    }

    /// <summary>Called home between two ink runs, it leaves again by the right before it comes in.</summary>
    protected override void OnCalledHome() => _inkAtkPatternNum = 0;

    private IEnumerator<Wait> CPlayPattern0_Easy()
    {
        var row = warningGrid.SetWarningHorizonLineValue(1);
        yield return Wait.Do(CComeInToShoot(row, warnedWidth: 1));

        // The clock runs in real time; a wait for a shot that has begun still ends with that shot.
        var start = Time.Unscaled;
        StartSpitting();
        while ((int)(Time.Unscaled - start) < _pattern0Num)
        {
            yield return bossSkelAnim.WaitForEvent(_ink);
            FireInk();
        }

        yield return Wait.Do(CLeaveAfterShooting());
    }

    private IEnumerator<Wait> CPlayPattern0_Hard()
    {
        var (from, to, band) = Toss ? (3, 1, 1) : (0, 2, 0);
        warningGrid.SetWarningHorizonLineValue(3, band);
        yield return Wait.Do(CComeInToShoot(warningGrid.GetHorizonLineValue(1, from), warnedWidth: 3));

        var isSweeping = true;
        bossTopBody.MoveY(warningGrid.GetHorizonLineValue(1, to), _pattern0Num).Linear()
            .OnComplete(() => isSweeping = false);
        Sounds.Play("boss_kraken_attack");
        StartSpitting();
        while (isSweeping)
        {
            yield return bossSkelAnim.WaitForEvent(_ink);
            FireInk();
        }

        yield return Wait.Do(CLeaveAfterShooting());
    }

    /// <summary>Blinks the band that it has reserved, and comes in at a side level with <paramref name="y"/>.</summary>
    private IEnumerator<Wait> CComeInToShoot(float y, int warnedWidth)
    {
        _eMoveSide = Toss ? EMoveSide.Right : EMoveSide.Left;
        SetBossInkAtkPos(_eMoveSide, y);
        WaitPlayGridWarningLine(warnedWidth);
        yield return BossMoveIn(_eMoveSide);
        yield return bossTopBody.MoveY(y, SettleSeconds).Linear();
    }

    private void StartSpitting()
    {
        Loop(_ink);
        bossSkelAnim.TimeScale = InkPace;
    }

    private IEnumerator<Wait> CLeaveAfterShooting()
    {
        bossSkelAnim.TimeScale = 1;
        yield return BossMoveOut(_eMoveSide, animIdle: false);
        ImmediatelyMoveBossOutSide(EMoveSide.Right);
        Loop(_idle);
        if (_inkAtkPatternNum > 2)
        {
            _inkAtkPatternNum = 0;
        }
    }

    /// <summary>A shot from the mouth, across the screen to the far column.</summary>
    private void FireInk()
    {
        var isOnLeft = _eMoveSide == EMoveSide.Left;
        var shot = inkAtkPref.Instantiate(inkSpawnPoint.Position);
        shot.splashXPos = warningGrid.GetVerticalLineValue(1, isOnLeft ? WarningGrid.Columns - 1 : 0);
        shot.SettingMovingAtk(isOnLeft ? Vector2.UnitX : -Vector2.UnitX, InkSpeed);
        shot.StartAtk();
    }
}
