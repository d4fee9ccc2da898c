using static Quorvan.Scripts.BossMap.Boss.Ocean.OceanBossLeg;

namespace Quorvan.Scripts.BossMap.Boss.Ocean;

// The tentacles: they stab across the screen one after another along warned lines, then a whip lashes a far part.
public sealed partial class OceanBoss
{
    public required Template<OceanBossLeg> whipLegPref;

    /// <summary>In hard play, the most tentacles of a run that come from the sides.</summary>
    private const int MostSideStabs = 3;

    private readonly List<OceanBossLeg> _oceanBossLegs = [];

    private float StabSeconds => _pattern3Speed * (isAngry ? 0.8f : 1);

    /// <summary>Reserves the line of one tentacle: a row for a side, a column for the top or the bottom.</summary>
    public Vector2 SetLegWarning(EWhipLegSide side) => side is EWhipLegSide.Left or EWhipLegSide.Right
        ? new Vector2(0, warningGrid.SetWarningHorizonLineValue(1))
        : new Vector2(warningGrid.SetWarningVerticalLineValue(1), 0);

    protected override IEnumerator<Wait> CPlayPattern3() => Game.isHard ? CPlayPattern3_Hard() : CPlayPattern3_Easy();

    protected override void ResetPattern3()
    {
        bossTopBody.KillTweens();
        RetractLegs();
        _oceanBossLegs.Clear();
    }

    /// <summary>One whip lashes half of the screen.</summary>
    private IEnumerator<Wait> CPlayPattern3_Easy()
    {
        yield return Wait.Do(CStab());
        var side = Toss ? EWhipLegSide.Left : EWhipLegSide.Right;
        AddLeg().InitWhipLeg(side, isHard: false);
        warningGrid.SetWarningVerticalLineValue(4, side == EWhipLegSide.Right ? WarningGrid.Columns - 4 : 0);
        yield return WaitPlayGridWarningLine(4);
        yield return Wait.Do(CLashAndReturn());
    }

    /// <summary>Two whips lash three columns each, and leave the middle free.</summary>
    private IEnumerator<Wait> CPlayPattern3_Hard()
    {
        yield return Wait.Do(CStab());
        AddLeg().InitWhipLeg(EWhipLegSide.Right, isHard: true);
        AddLeg().InitWhipLeg(EWhipLegSide.Left, isHard: true);
        warningGrid.SetWarningVerticalLineValue(3, WarningGrid.Columns - 3);
        warningGrid.SetWarningVerticalLineValue(3, 0);
        var first = WaitPlayGridWarningLine(3);
        warningGrid.PlayWarningLine(3);
        yield return first;
        yield return Wait.Do(CLashAndReturn());
    }

    private IEnumerator<Wait> CStab()
    {
        yield return BossMoveOut(EMoveSide.Right, animIdle: false);

        var lines = DrawStabSides().Select(side => (side, SetLegWarning(side))).ToList();
        foreach (var (side, line) in lines)
        {
            var leg = AddLeg();
            leg.InitExtendLeg(side, line);
            yield return WaitPlayGridWarningLine(1);
            leg.ExtendLeg(StabSeconds);
        }

        yield return Wait.Seconds(StabSeconds * 2);
        RetractLegs();
    }

    private IEnumerator<Wait> CLashAndReturn()
    {
        _oceanBossLegs.Where(static leg => leg.IsWhip).ToList().ForEach(static leg => leg.WhipLeg());
        yield return Wait.Seconds(1);

        // The whips finish on their own.
        _oceanBossLegs.Clear();
        yield return BossBackToPos(useSpeed: false, useAnim: true);
    }

    /// <summary>Hard play turns a fourth tentacle from the sides to the top or the bottom.</summary>
    private List<EWhipLegSide> DrawStabSides()
    {
        var sides = new List<EWhipLegSide>();
        for (var i = 0; i < _pattern3Num; i++)
        {
            var side = Chance.Pick(Enum.GetValues<EWhipLegSide>());
            var isSide = side is EWhipLegSide.Left or EWhipLegSide.Right;
            if (Game.isHard && isSide && sides.Count(IsFromASide) >= MostSideStabs)
            {
                side = Toss ? EWhipLegSide.Up : EWhipLegSide.Down;
            }

            sides.Add(side);
        }

        return sides;

        static bool IsFromASide(EWhipLegSide side) => side is EWhipLegSide.Left or EWhipLegSide.Right;
    }

    private OceanBossLeg AddLeg()
    {
        var leg = whipLegPref.Instantiate();
        _oceanBossLegs.Add(leg);
        return leg;
    }

    private void RetractLegs()
    {
        foreach (var leg in _oceanBossLegs.Where(static leg => leg.Exists() && leg.Node.Active))
        {
            leg.OutExtendLeg(null);
        }
    }
}
