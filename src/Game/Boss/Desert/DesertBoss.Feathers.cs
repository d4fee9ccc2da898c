namespace Quorvan.Scripts.BossMap.Boss.Desert;

// Feathers: it flies in from a side on a warned band of two rows, flings two volleys, and does so again on another.
public sealed partial class DesertBoss
{
    public required Template<Feather> featherPref;

    private const int FeatherRows = 2;
    private const float VolleyGap = 0.5f;
    private const float ChangeBandSeconds = 0.5f;

    /// <summary>A feather forms this far below its pivot.</summary>
    private const float FeatherLift = 0.5f;

    private int _pattern0Count;

    /// <summary>The band after this one: the middle alternates with an edge, and hard play goes edge to edge.</summary>
    public static int GetNextAtkLine(int index, bool isHard) => index switch
    {
        0 => isHard ? 2 : 1,
        2 => isHard ? 0 : 1,
        _ => Toss ? 0 : 2,
    };

    /// <summary>One feather at the row above the band's middle, or at the row below it.</summary>
    public Feather SpawnFeather(EMoveSide moveSide, float standardYPos, bool upSide)
    {
        var column = moveSide == EMoveSide.Right ? WarningGrid.Columns - 2 : 1;
        var y = standardYPos + FeatherLift + (upSide ? 1 : -1) * WarningGrid.harpYUnitSize;
        var feather = featherPref.Instantiate(new Vector2(warningGrid.GetVerticalLineValue(1, column), y));
        feather.featherTimeScale = _pattern0Speed;
        feather.Node.Scale = new Vector2(moveSide == EMoveSide.Right ? 1 : -1, 1);
        return feather;
    }

    protected override IEnumerator<Wait> CPlayPattern0()
    {
        SandStorm(false);
        if (_pattern0Count <= 0)
        {
            yield return BossBackToPos(useSpeed: true, useAnim: true);
        }

        yield return Wait.Do(Game.isHard ? CPlayPattern0_Hard() : CPlayPattern0_Easy());
    }

    protected override void ResetPattern0() => _pattern0Count = 0;

    private IEnumerator<Wait> CPlayPattern0_Easy() => CFeathers(Chance.Range(0, 3));

    private IEnumerator<Wait> CPlayPattern0_Hard() => CFeathers(Toss ? 0 : 2);

    private IEnumerator<Wait> CFeathers(int firstBand)
    {
        Loop(_move);
        if (_pattern0Count <= 0)
        {
            yield return BossMoveOut(EMoveSide.Right, animIdle: true);
        }

        _pattern0Count++;
        var side = Toss ? EMoveSide.Right : EMoveSide.Left;
        ImmediatelyMoveBossOutSide(side);

        var y1 = warningGrid.SetWarningHorizonLineValue(FeatherRows, firstBand);
        bossTopBody.Y = y1;
        yield return WaitPlayGridWarningLine(FeatherRows);
        yield return BossMoveIn(side);
        yield return Wait.Do(CVolley(side, y1));

        var y2 = warningGrid.SetWarningHorizonLineValue(FeatherRows, GetNextAtkLine(firstBand, Game.isHard));
        yield return WaitPlayGridWarningLine(FeatherRows);
        yield return bossTopBody.MoveY(y2, ChangeBandSeconds).Linear();
        yield return Wait.Do(CVolley(side, y2));

        yield return BossMoveOut(side, animIdle: true);
        ImmediatelyMoveBossOutSide(EMoveSide.Right);
        if (_pattern0Count > 2)
        {
            _pattern0Count = 0;
        }
    }

    private IEnumerator<Wait> CVolley(EMoveSide side, float y)
    {
        Sounds.Play("boss_desert_attack_feather");
        Sounds.Play("boss_desert_arrow");
        PlayThen(_feather, loop: _move);
        SpawnFeather(side, y, upSide: true);
        yield return Wait.Seconds(VolleyGap);
        SpawnFeather(side, y, upSide: false);
    }
}
