namespace Quorvan.Scripts.BossMap.Boss.Ocean;

// The waves: one rolls across a warned band of rows; in hard play schools of piranhas dive through bands of columns.
public sealed partial class OceanBoss
{
    public required Template<OceanWave> wavePref;

    private const string _wave = "wave";
    private const float WaveSeconds = 3;

    private float WaveSpeed => _pattern1Speed * AngryFactor;

    /// <summary>Reserves and blinks a band for a wave or a school, and answers where on it the thing goes.</summary>
    public Vector2 SetWavePos(OceanWave.EWaveSide waveSide, int scale, Action? callback)
    {
        if (waveSide == OceanWave.EWaveSide.Left)
        {
            WarnOfAttackFromBehind();
        }

        return waveSide is OceanWave.EWaveSide.Left or OceanWave.EWaveSide.Right
            ? new Vector2(0, warningGrid.SetWarningHorizonLine(scale, callback))
            : new Vector2(warningGrid.SetWarningVerticalLine(scale, callback), 0);
    }

    protected override IEnumerator<Wait> CPlayPattern1()
    {
        _inkAtkPatternNum = 0;
        return Game.isHard ? CPlayPattern1_Hard() : CPlayPattern1_Easy();
    }

    private IEnumerator<Wait> CPlayPattern1_Easy()
    {
        yield return Wait.Do(CRaiseWave());
        SendWave(Toss ? OceanWave.EWaveSide.Left : OceanWave.EWaveSide.Right);
        yield return Wait.Do(CRest());
    }

    private IEnumerator<Wait> CPlayPattern1_Hard()
    {
        yield return Wait.Do(CRaiseWave());
        SendWave(Toss ? OceanWave.EWaveSide.Left : OceanWave.EWaveSide.Right);
        for (var i = 0; i < _pattern1Num; i++)
        {
            SendWave(Toss ? OceanWave.EWaveSide.Up : OceanWave.EWaveSide.Down);
        }

        yield return Wait.Do(CRest());
    }

    private IEnumerator<Wait> CRaiseWave()
    {
        yield return BossBackToPos(useSpeed: true, useAnim: true);
        Sounds.Play("boss_kraken_attack_02");
        Loop(_wave);
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> CRest()
    {
        yield return Wait.Seconds(WaveSeconds);
        Loop(_idle);
    }

    /// <summary>A big one covers three cells, a small one two. It sets off when its blink is over.</summary>
    private void SendWave(OceanWave.EWaveSide side)
    {
        var wave = wavePref.Instantiate();
        var size = Toss ? OceanWave.EWaveSize.Big : OceanWave.EWaveSize.Small;
        var position = SetWavePos(side, size == OceanWave.EWaveSize.Big ? 3 : 2, wave.MoveWave);
        wave.InitWave(side, size, position, WaveSpeed);
    }
}
