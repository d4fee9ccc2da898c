/*
 * Runs the storm pattern, in which CPlayPattern3 plays its three attacks one after another.
 * CPlayDashAtk picks an edge, reserves a band, shows the warning and crosses the screen to the far
 * side, and it leaves the boss waiting outside at the right for whatever follows. In hard play
 * PlayDesertAtk takes the third turn and hands over to a separate weapon, which reports its end
 * through a callback.
 */
namespace Quorvan.Scripts.BossMap.Boss.Desert;

// Dashes: in a sand storm it dashes across the screen along warned bands, three times; in hard play the third is a
// foot stamp, a big foot stamp or a wing sweep.
public sealed partial class DesertBoss
{
    public required Template<DesertStamp> stampPref;
    public required Template<DesertBigStamp> bigStampPref;
    public required Template<DesertWing> wingPref;

    private const int DashRows = 3;
    private const int DashColumns = 4;
    private const float DashScale = 0.75f;
    private const float CrouchSeconds = 1;
    /// <summary>
    /// This must stay shorter than the dash, or CClawsOut would start the scratch loop after the
    /// dash has already gone back to idle.
    /// </summary>
    private const float RushDelay = 0.2f;
    private const float BeforeHardAttack = 1;

    /// <summary>How far the wing's root lies beside and below the middle.</summary>
    private static readonly Vector2 WingRoot = new(7.6f, -4.16f);

    protected override IEnumerator<Wait> CPlayPattern3()
    {
        // The storm is not switched off at the end of a run, so a later run may find it already
        // on. ResetPattern3 and the feather pattern end it.
        if (!_onSandStorm)
        {
            SandStorm(true);
        }

        yield return Wait.Do(CPlayDashAtk());
        yield return Wait.Do(CPlayDashAtk());
        if (Game.isHard)
        {
            yield return Wait.Seconds(BeforeHardAttack);
            // The pattern stands still here until the chosen weapon invokes the callback, so each
            // branch of PlayDesertAtk has to pass it on.
            yield return Wait.ForCallback(PlayDesertAtk);
        }
        else
        {
            yield return Wait.Do(CPlayDashAtk());
        }

        ImmediatelyMoveBossOutSide(EMoveSide.Right);
    }

    protected override void ResetPattern3() => SandStorm(false);

    /// <summary>A foot stamp, a big foot stamp or a wing sweep, at random.</summary>
    public void PlayDesertAtk(Action? callBack)
    {
        var isLeft = Toss;
        var top = new Vector2(0, mapRealSize.Y + 0.5f);
        switch (Chance.Range(0, 3))
        {
            case 2:
                stampPref.Instantiate(top).InitStamp(warningGrid, callBack);
                break;
            case 1:
                bigStampPref.Instantiate(top).InitBigStamp(warningGrid, isLeft, callBack);
                break;
            default:
                // The with expression changes a copy, so WingRoot keeps its value: the left side
                // gives (-7.6, -4.16).
                var root = WingRoot with { X = isLeft ? -WingRoot.X : WingRoot.X };
                wingPref.Instantiate(root).InitWing(warningGrid, isLeft, callBack);
                break;
        }
    }

    private IEnumerator<Wait> CPlayDashAtk()
    {
        yield return BossMoveOut(EMoveSide.Right, animIdle: true);
        var (w, h) = (mapRealSize.X, mapRealSize.Y);
        // 0 is the left edge, 1 the right, 2 the top and 3 the bottom.
        var from = Chance.Range(0, 4);
        Vector2 start, end;
        // This stays null for a dash from the top or the bottom, which shows its warning while the
        // boss is still out of sight.
        Vector2? approach = null;
        if (from < 2)
        {
            var fromLeft = from == 0;
            if (fromLeft)
            {
                WarnOfAttackFromBehind();
            }

            ChangeBossScale(fromLeft ? EMoveSide.Left : EMoveSide.Right, DashScale);
            // The band is reserved before the approach because the boss already comes in along it.
            // From the left, x goes from -(w + 4) to -w, stops there for the warning and the
            // crouch, and then runs on to w + 4.
            var y = warningGrid.SetWarningHorizonLineValue(DashRows);
            var edge = fromLeft ? -1 : 1;
            (start, approach, end) = (new Vector2(edge * (w + 4), y), new Vector2(edge * w, y), new Vector2(-edge * (w + 4), y));
        }
        else
        {
            var fromTop = from == 2;
            ChangeBossScale(fromTop ? EMoveSide.Left : EMoveSide.Right, DashScale);
            var x = warningGrid.SetWarningVerticalLineValue(DashColumns);
            var edge = fromTop ? 1 : -1;
            (start, end) = (new Vector2(x, edge * (h + 4)), new Vector2(x, -edge * (h + 4)));
        }

        bossTopBody.Position = start;
        if (approach is { } stop)
        {
            Sounds.Play("boss_desert_attack_roar");
            Loop(_hunting);
            yield return Dash(stop);
            yield return WaitPlayGridWarningLine(DashRows);
            yield return Wait.Seconds(CrouchSeconds);
            Sounds.Play("boss_desert_attack_rush");
            Loop(_move);
            // It is started and not waited for, so that the dash begins at once and the claws come
            // out 0.2 seconds into it.
            StartRoutine(CClawsOut());
        }
        else
        {
            yield return WaitPlayGridWarningLine(DashColumns);
            Sounds.Play("boss_desert_attack_rush");
            Sounds.Play("boss_desert_rush");
            Loop(_scratch);
        }

        yield return Dash(end);
        Loop(_idle);
        ImmediatelyMoveBossOutSide(EMoveSide.Right);
    }

    /// <summary>On the boss, so that an interrupt stops it too.</summary>
    private IEnumerator<Wait> CClawsOut()
    {
        yield return Wait.Seconds(RushDelay);
        Sounds.Play("boss_desert_rush");
        Loop(_scratch);
    }

    /// <summary>
    /// Without AtSpeed the second argument is a time in seconds. The approach of 4 units therefore
    /// takes as long as the full crossing, and a larger _pattern3Speed means a slower dash.
    /// </summary>
    private Tween Dash(Vector2 to) => bossTopBody.Move(to, _pattern3Speed).Linear();
}
