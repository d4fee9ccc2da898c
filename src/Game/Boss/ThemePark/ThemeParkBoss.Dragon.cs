namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

// The witch vanishes and a dragon breathes fire across warned bands of rows; in hard play one dashes down or up first.
public sealed partial class ThemeParkBoss
{
    private const int FireRows = 3;
    private const int DashColumns = 3;

    /// <summary>In hard play: the dragon runs of this series that the witch has been away for.</summary>
    private int _pattern3PlayNum;

    private float SweepSeconds => _pattern3Speed * AngryFactor;

    protected override IEnumerator<Wait> CPlayPattern3() =>
        Game.isHard ? CPlayPattern3_Hard() : CPlayPattern3_Easy();

    protected override void ResetPattern3()
    {
        _pattern3PlayNum = 0;
        ResetBossAtkBaseList();
    }

    /// <summary>Her temper brings her home: the series away starts anew.</summary>
    protected override void OnCalledHome() => _pattern3PlayNum = 0;

    private IEnumerator<Wait> CPlayPattern3_Easy()
    {
        yield return Wait.Do(CVanish());
        SetBossOutPos();
        yield return Wait.Do(CSideDragon(W + 2));
        yield return Wait.Do(CComeHome());
    }

    private IEnumerator<Wait> CPlayPattern3_Hard()
    {
        if (_pattern3PlayNum == 0)
        {
            yield return Wait.Do(CVanish());
            SetBossOutPos();
        }

        yield return Wait.Seconds(1);

        var side = Toss ? Dragon.EDragonSpawnSide.Up : Dragon.EDragonSpawnSide.Down;
        var x = warningGrid.SetWarningVerticalLineValue(DashColumns);
        var y = side == Dragon.EDragonSpawnSide.Up ? H + 4 : -(H + 4);
        yield return Wait.Do(CSendDragon(side, new Vector2(x, y), startYIndex: -1));
        yield return Wait.Seconds(1);
        yield return Wait.Do(CSideDragon(W + 2.5f));

        if (++_pattern3PlayNum < _patternNum)
        {
            yield break;
        }

        _pattern3PlayNum = 0;
        yield return Wait.Do(CComeHome());
    }

    /// <summary>She twirls into stars; while she is away nothing of her hurts or can be shot.</summary>
    private IEnumerator<Wait> CVanish()
    {
        StopFloating();
        Sounds.Play(WorldSound("joy_02"));
        Sounds.Play("boss_witch_teleport");
        var magic = bossSkelAnim.Play(_magic);
        rigid2D.Simulated = false;
        yield return magic;
    }

    private IEnumerator<Wait> CComeHome()
    {
        yield return BossBackToPos(useSpeed: true, useAnim: true);
        rigid2D.Simulated = true;
    }

    /// <summary>A dragon from a side, <paramref name="outX"/> beyond the middle, that sweeps two bands of rows.</summary>
    private IEnumerator<Wait> CSideDragon(float outX)
    {
        var side = Toss ? Dragon.EDragonSpawnSide.Left : Dragon.EDragonSpawnSide.Right;
        var fromTop = Toss;
        var y = warningGrid.GetHorizonLineValue(1, fromTop ? WarningGrid.Rows - 1 : 0);
        warningGrid.SetWarningHorizonLineValue(FireRows, fromTop ? 1 : 0);
        warningGrid.SetWarningHorizonLineValue(FireRows, fromTop ? 0 : 1);
        var x = side == Dragon.EDragonSpawnSide.Left ? -outX : outX;
        yield return Wait.Do(CSendDragon(side, new Vector2(x, y), fromTop ? WarningGrid.Rows - 1 : 0));
    }

    private IEnumerator<Wait> CSendDragon(Dragon.EDragonSpawnSide side, Vector2 at, int startYIndex)
    {
        var dragon = dragonPref.Instantiate(at);
        yield return Wait.ForCallback(over => dragon.InitDragon(side, warningGrid, startYIndex, SweepSeconds, over));
    }
}
