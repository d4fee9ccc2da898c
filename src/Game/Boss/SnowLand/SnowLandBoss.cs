using Quorvan.Data.Tables;
using Quorvan_Boss_SnowLand;

namespace Quorvan.Scripts.BossMap.Boss.SnowLand;

/// <summary>The snow monster: it breathes ice, rolls and throws, brings snow down, and slams or blows.</summary>
public sealed partial class SnowLandBoss : BossBase
{
    /// <summary>The beam's area. It is out only while the beam hurts.</summary>
    public required Node snowBreathCol;

    /// <summary>The screen-wide falling snow, which the manager hands over.</summary>
    public LoopParticleOnOff? dropSnowParticle;

    private const string _energy = "energy";
    private const string _shoot = "shot";
    private const string _on = "on";
    private const string _off = "off";

    private const float AimSeconds = 0.5f;
    private const int BeamRows = 2;
    private const int SweptRows = 3;

    private int _shootAtkPatternNum;

    protected override IReadOnlyList<IBossRow> Table => SnowLand_Boss.GetList();

    /// <summary>Default scale again, and the body moves up or down to the line it will breathe along.</summary>
    public Tween MoveToBossShootAtkPos(float posY, float duration)
    {
        ResetBossScaleToDefault();
        return bossTopBody.MoveY(posY, duration).Linear();
    }

    public static void PlaySnowLandBossAttackSound()
    {
        Sounds.Play("boss_snowland_attack");
        Sounds.Play("boss_snowmonster_attack");
    }

    protected override int NumLimit(int pattern) => pattern == 2 ? WarningGrid.Columns : base.NumLimit(pattern);

    /// <summary>The ice beam, on a warned band of rows: from where it stands, or swept by a row in hard play.</summary>
    protected override IEnumerator<Wait> CPlayPattern0()
    {
        if (_shootAtkPatternNum <= 0)
        {
            yield return BossBackToPos(useSpeed: true, useAnim: true);
        }

        _shootAtkPatternNum++;
        yield return Wait.Do(Game.isHard ? CPlayPattern0_Hard() : CPlayPattern0_Easy());
    }

    protected override void ResetPattern0() => snowBreathCol.Active = false;

    private IEnumerator<Wait> CPlayPattern0_Easy()
    {
        Loop(_move);
        yield return MoveToBossShootAtkPos(warningGrid.SetWarningHorizonLineValue(BeamRows), AimSeconds);
        Loop(_energy);
        Sounds.Play("boss_snowland_beem");
        yield return WaitPlayGridWarningLine(BeamRows);

        var end = Time.Now + _pattern0Num;
        Breathe();
        yield return Wait.Until(() => Time.Now >= end);
        StopBreathing();
    }

    private IEnumerator<Wait> CPlayPattern0_Hard()
    {
        // The beam starts on the band's middle row and sweeps to its lower or its upper row.
        var (start, endRow) = Toss ? (1, 1) : (0, 2);
        var line = warningGrid.SetWarningHorizonLineValue(SweptRows, start);
        Loop(_move);
        yield return BossMoveOut(EMoveSide.Right, animIdle: false);

        Loop(_energy);
        MoveToBossShootAtkPos(line, 0);
        yield return Wait.Frame;
        yield return BossMoveIn(EMoveSide.Right);

        Sounds.Play("boss_snowland_beem");
        yield return WaitPlayGridWarningLine(SweptRows);
        Breathe();
        yield return bossTopBody.MoveY(warningGrid.GetHorizonLineValue(1, endRow), _pattern0Num).Linear();
        StopBreathing();
    }

    /// <summary>The beam bursts out, and hurts once it is all out.</summary>
    private void Breathe()
    {
        Sounds.Play("boss_snowmonster_attack_beem");
        Sounds.Play("boss_snowland_attack_beem");
        var on = PlayThen(_on, loop: _shoot);
        on.Completed += () => snowBreathCol.Active = true;
    }

    private void StopBreathing()
    {
        snowBreathCol.Active = false;
        PlayThen(_off);
        if (_shootAtkPatternNum > 2)
        {
            _shootAtkPatternNum = 0;
        }
    }
}
