/*
 * Sends the robot across the whole screen along one warned band per run of the pattern.
 * CPlayPattern3 picks an edge, reserves the band, waits out the warning and then waits on the
 * tween that TackleBoss starts. The count _dashPatternCount lives on between runs: while it is
 * zero, the next run begins with CLeave, and the last run of the pattern sets it back to zero.
 */
namespace Quorvan.Scripts.BossMap.Boss.City;

// The tackle: the robot dashes through the screen along a band of two cells.
public sealed partial class CityBoss
{
    private const int TackleWidth = 2;

    /// <summary>How far beyond the screen a dash starts and ends.</summary>
    private const float RunUp = 3.3f;

    private int _dashPatternCount;

    /// <summary>The edge that a dash starts from.</summary>
    public enum EDashSide
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    protected override IEnumerator<Wait> CPlayPattern3()
    {
        _laserPatternCount = 0;
        if (_dashPatternCount <= 0)
        {
            yield return Wait.Do(CLeave());
        }

        _dashPatternCount++;
        // With _pattern3Num at 1 it comes from the left or the right; from 2 up, the top and the
        // bottom join the draw.
        var side = Chance.Pick(_pattern3Num < 2 ? [EDashSide.Left, EDashSide.Right] : Enum.GetValues<EDashSide>());
        // The coordinate along the dash stays 0, so that TackleBoss can mirror the start to get
        // the end.
        var position = side is EDashSide.Left or EDashSide.Right
            ? new Vector2(0, warningGrid.SetWarningHorizonLineValue(TackleWidth))
            : new Vector2(warningGrid.SetWarningVerticalLineValue(TackleWidth), 0);
        yield return WaitPlayGridWarningLine(TackleWidth);
        yield return TackleBoss(side, position);

        ResetBossScaleToDefault();
        if (IsLastRunOfPattern)
        {
            // From anywhere else its way home would cross the screen unwarned.
            _dashPatternCount = 0;
            bossTopBody.Position = new Vector2(mapRealSize.X + RunUp, 0);
        }
    }

    protected override void ResetPattern3() => _dashPatternCount = 0;

    private Tween TackleBoss(EDashSide side, Vector2 position)
    {
        var (edge, animation) = side switch
        {
            EDashSide.Left => (-Vector2.UnitX, "tackle_side"),
            EDashSide.Right => (Vector2.UnitX, "tackle_side"),
            EDashSide.Up => (Vector2.UnitY, "tackle_down"),
            EDashSide.Down => (-Vector2.UnitY, "tackle_up"),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
        };
        // Both sideways dashes play tackle_side, so the one from the left changes the scale, and
        // CPlayPattern3 resets it after the dash.
        if (side == EDashSide.Left)
        {
            ChangeBossScale(EMoveSide.Left, BattleScale);
        }

        // From the left, x runs from -(mapRealSize.X + 3.3) to mapRealSize.X + 3.3, while y keeps
        // to the band because edge.Y is 0.
        var toStart = edge * (mapRealSize + new Vector2(RunUp));
        bossTopBody.Position = position + toStart;
        Loop(animation);
        Sounds.Play("boss_robot_attack");
        Sounds.Play("boss_robot_zet");
        return bossTopBody.Move(position - toStart, _pattern3Speed * AngryFactor).AtSpeed().Linear();
    }
}
