namespace Quorvan.Scripts.BossMap.Boss;

// On and off the screen. A boss is drawn facing left, as it stands on the right.
public abstract partial class BossBase
{
    /// <summary>The scale that the bosses are drawn for.</summary>
    public const float BattleScale = 0.5f;

    /// <summary>It hovers from the start until it is first interrupted.</summary>
    public bool bossFloating;

    public float floatingIntervalY = 2;

    /// <summary>Its home.</summary>
    public Vector2 defaultBossPos;

    public Vector2 defaultBossScale;
    public Vector2 currBossScale;

    protected EMoveSide _eMoveSide;

    private const float HomewardSpeed = 5;

    private Sequence? _floatingSeq;

    public enum EMoveSide
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    /// <summary>Goes home upright: at a steady pace, or else in half a second from wherever it is.</summary>
    public Tween BossBackToPos(bool useSpeed, bool useAnim)
    {
        ResetBossScaleToDefault();
        if (useAnim)
        {
            Loop(_move);
        }

        var pace = useSpeed ? HomewardSpeed : 0.5f;
        StraightenUp(seconds: pace);
        var move = bossTopBody.Move(defaultBossPos, pace).Linear();
        return useSpeed ? move.AtSpeed() : move;
    }

    /// <summary>Goes home at a steady pace, and from there off the right edge: the start of a series away.</summary>
    protected IEnumerator<Wait> CLeave()
    {
        yield return BossBackToPos(useSpeed: true, useAnim: true);
        yield return BossMoveOut(EMoveSide.Right, animIdle: false);
    }

    public Tween BossMoveOut(EMoveSide side, bool animIdle)
    {
        Loop(animIdle ? _idle : _move);
        return BossMoveOutNoneAnim(side, addMoveValue: 4);
    }

    public Tween BossMoveOutNoneAnim(EMoveSide side, float addMoveValue)
    {
        StraightenUp(seconds: 0.5f);
        return bossTopBody.MoveX((side == EMoveSide.Left ? -1 : 1) * (mapRealSize.X + addMoveValue), 1).Linear();
    }

    /// <summary>Comes in as far as the outermost column.</summary>
    public Tween BossMoveIn(EMoveSide side)
    {
        Loop(_move);
        var column = side == EMoveSide.Left ? 0 : WarningGrid.Columns - 1;
        return bossTopBody.MoveX(warningGrid.GetVerticalLineValue(1, column), 1).Linear();
    }

    public void ImmediatelyMoveBossOutSide(EMoveSide side)
    {
        ChangeBossScale(side, BattleScale);
        bossTopBody.Position = new Vector2((side == EMoveSide.Right ? 1 : -1) * (mapRealSize.X + 2), defaultBossPos.Y);
    }

    /// <summary>Sets the scale, mirrored for any side but the right. The gauge stays readable.</summary>
    public void ChangeBossScale(EMoveSide side, float bossScale)
    {
        var isMirrored = side != EMoveSide.Right;
        currBossScale = new Vector2(bossScale);
        bossTopBody.Scale = new Vector2(isMirrored ? -bossScale : bossScale, bossScale);
        bossHpGauge.FlipGauge(isMirrored);
    }

    public void ResetBossScaleToDefault()
    {
        bossHpGauge.FlipGauge(false);
        bossTopBody.Scale = defaultBossScale;
    }

    public void PlayFloating(float intervalY)
    {
        StopFloating();
        _floatingSeq = UISetter.TweenFloatingMoveY(bossSkelAnim.Node, intervalY, 2);
        _floatingSeq.Play();
    }

    public void StopFloating() => _floatingSeq?.Kill();

    private void StraightenUp(float seconds)
    {
        // An idle turn from upright to upright would hold the boss so against its next pattern.
        if (bossTopBody.Rotation != 0)
        {
            bossTopBody.Rotate(0, seconds).Linear();
        }
    }
}
