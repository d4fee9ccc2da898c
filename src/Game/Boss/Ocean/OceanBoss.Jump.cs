/*
 * Runs the jump attack as one coroutine, CJump, which easy and hard play share and feed with
 * different ways to choose a side. The chosen side goes into _eMoveSide and steers the turn, the
 * starting point, the warned band and the landing spot, so those side switches have to agree with
 * one another. CJump also switches the body and the leg collider on and off between steps, and
 * ResetPattern2 puts back what an interrupted run leaves changed.
 */
namespace Quorvan.Scripts.BossMap.Boss.Ocean;

// The jump: the kraken leaps in from an edge onto a warned band, presses down and wriggles its legs there.
public sealed partial class OceanBoss
{
    /// <summary>The legs, which hurt only while they wriggle after a jump.</summary>
    public required Collider wiggleLegCol2D;

    private const string _press = "press";
    private const string _wiggle = "wiggle";
    private const string _jump = "jump";
    private const float LeapHeight = 1;
    private const float WiggleSeconds = 1;

    /// <summary>Where easy jumps land in turn.</summary>
    private readonly EMoveSide[] _jumpEasyPattern = [EMoveSide.Down, EMoveSide.Left, EMoveSide.Up];

    /// <summary>
    /// Index of the next easy landing, from 0 to 2 between finished jumps.
    /// </summary>
    private int _bossJumpAtkCount;

    /// <summary>Just inside the band of two cells at that edge.</summary>
    public static Vector2 SetNextJumpPos(EMoveSide side) => side switch
    {
        EMoveSide.Left => new Vector2(-5.3f, 0.26f),
        EMoveSide.Right => new Vector2(5.3f, 0.26f),
        EMoveSide.Up => new Vector2(0, 1.22f),
        EMoveSide.Down => new Vector2(0, -1.96f),
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
    };

    public void PlayJumpWarning(EMoveSide side)
    {
        const int width = 2;
        _ = side switch
        {
            EMoveSide.Left => warningGrid.SetWarningVerticalLineValue(width, 0),
            EMoveSide.Right => warningGrid.SetWarningVerticalLineValue(width, WarningGrid.Columns - width),
            EMoveSide.Up => warningGrid.SetWarningHorizonLineValue(width, WarningGrid.Rows - width),
            EMoveSide.Down => warningGrid.SetWarningHorizonLineValue(width, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
        };
        warningGrid.PlayWarningLine(width);
    }

    /// <summary>Puts the kraken out of sight beyond the edge that it will leap from.</summary>
    public void ImmediatelyMoveOceanBossOutSide(EMoveSide side)
    {
        ChangeBossScale(side, BattleScale);
        var (w, h) = (mapRealSize.X + 3, mapRealSize.Y + 3);
        bossTopBody.Position = side switch
        {
            EMoveSide.Left => new Vector2(-w, defaultBossPos.Y),
            EMoveSide.Right => new Vector2(w, defaultBossPos.Y),
            EMoveSide.Up => new Vector2(SetNextJumpPos(side).X, h),
            EMoveSide.Down => new Vector2(SetNextJumpPos(side).X, -h),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
        };
    }

    /// <summary>Turns its legs toward the edge that it lands on.</summary>
    public void RotateToJumpSide(EMoveSide side) => bossTopBody.Rotation = side switch
    {
        EMoveSide.Left => 270,
        EMoveSide.Right => 90,
        EMoveSide.Up => 180,
        EMoveSide.Down => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
    };

    protected override IEnumerator<Wait> CPlayPattern2() => Game.isHard ? CPlayPattern2_Hard() : CPlayPattern2_Easy();

    protected override void ResetPattern2()
    {
        bossTopBody.Rotation = 0;
        rigid2D.Simulated = true;
        wiggleLegCol2D.Enabled = false;
        _bossJumpAtkCount = 0;
    }

    /// <summary>The sides in turn.</summary>
    private IEnumerator<Wait> CPlayPattern2_Easy()
    {
        yield return Wait.Do(CJump(() => _jumpEasyPattern[_bossJumpAtkCount++]));
        // The picks run 0, 1, 2; the third leaves 3, beyond the array, so it wraps to 0 here. A
        // run stopped before this point relies on ResetPattern2 for that.
        if (_bossJumpAtkCount > 2)
        {
            _bossJumpAtkCount = 0;
        }
    }

    /// <summary>
    /// Draws from all four edges, Right included, which the easy list lacks, and leaves the counter
    /// alone.
    /// </summary>
    private IEnumerator<Wait> CPlayPattern2_Hard() => CJump(static () => Chance.Pick(Enum.GetValues<EMoveSide>()));

    private IEnumerator<Wait> CJump(Func<EMoveSide> chooseSide)
    {
        rigid2D.Simulated = true;
        yield return Wait.Seconds(1);

        _eMoveSide = chooseSide();
        // It leaves by the right whatever side was chosen, and must be out of sight before it is
        // turned and moved to the new edge.
        yield return BossMoveOut(EMoveSide.Right, animIdle: false);

        RotateToJumpSide(_eMoveSide);
        ImmediatelyMoveOceanBossOutSide(_eMoveSide);
        PlayJumpWarning(_eMoveSide);
        yield return Wait.Seconds(1);

        Sounds.Play("boss_kraken_jump");
        // Out of the simulation during leap and press; the body comes back only together with the
        // legs.
        rigid2D.Simulated = false;
        Loop(_jump);
        yield return bossTopBody.Jump(SetNextJumpPos(_eMoveSide), LeapHeight, 1, _pattern2Speed);
        yield return bossSkelAnim.Play(_press);

        rigid2D.Simulated = wiggleLegCol2D.Enabled = true;
        bossSkelAnim.Queue(_wiggle, loop: true);
        yield return Wait.Seconds(WiggleSeconds);

        rigid2D.Simulated = wiggleLegCol2D.Enabled = false;
        yield return BossBackToPos(useSpeed: false, useAnim: true);
        rigid2D.Simulated = true;
    }
}
