/*
 * Runs the robot's first pattern: it lines a fist up with a row, fires it, moves to another row
 * and catches it there. The easy version uses one fist; the hard one has both out before catching
 * them in turn. CFireFist and CCatchFist do the work for a fist's index, and each step is waited
 * for, so climb, warning and flight never overlap.
 */
namespace Quorvan.Scripts.BossMap.Boss.City;

// The rocket punch: a fist flies out along one row and comes back along another.
public sealed partial class CityBoss
{
    /// <summary>Where the fists belong on the robot.</summary>
    public required Node[] punchPos;

    /// <summary>
    /// The index is shared with punchPos and FistHeights, so all three must keep the same order.
    /// </summary>
    public required RocketPunch[] punches;

    private const float AimSpeed = 5;
    private const float ChaseSpeed = 10;

    /// <summary>How far above the robot's pivot each fist is held when it is fired.</summary>
    private static readonly float[] FistHeights = [0.5f, 0.3f];

    /// <summary>
    /// Worked out anew for each flight, so a change in AngryFactor counts from the next one.
    /// </summary>
    private float FistSpeed => _pattern1Speed * AngryFactor;

    protected override IEnumerator<Wait> CPlayPattern1() => Game.isHard ? CPlayPattern1_Hard() : CPlayPattern1_Easy();

    protected override void ResetPattern1()
    {
        foreach (var (fist, punch) in punches.Index())
        {
            // Gives each fist its own place on the robot, wherever the pattern was broken off.
            punch.ResetPunch(punchPos[fist]);
        }
    }

    private IEnumerator<Wait> CPlayPattern1_Easy()
    {
        yield return Wait.Do(CFireFist(0, AimSpeed));
        // Nothing is subtracted here, so the robot's pivot itself stops on the row.
        yield return MoveToNewRow(below: 0, ChaseSpeed);
        WarnOfAttackFromBehind();
        yield return Wait.Do(CCatchFist(0));
        PlayThen("link_01");
    }

    private IEnumerator<Wait> CPlayPattern1_Hard()
    {
        yield return Wait.Do(CFireFist(0, AimSpeed));
        yield return Wait.Do(CFireFist(1, ChaseSpeed));
        yield return MoveToNewRow(below: 0, ChaseSpeed);
        yield return Wait.Do(CCatchFist(0));
        // One fist is still out, so the robot idles in wait_03 for a second before it moves to
        // catch the other.
        PlayThen("link_02", loop: "wait_03");
        yield return Wait.Seconds(1);

        yield return MoveToNewRow(below: 0, ChaseSpeed);
        yield return Wait.Do(CCatchFist(1));
        PlayThen("link_03");
    }

    /// <summary>
    /// Subtracting the fist's height puts the fist, not the pivot, on the row: for a row at y 1 and
    /// a height of 0.5, the body stops at 0.5.
    /// </summary>
    private Tween MoveToNewRow(float below, float speed) =>
        bossTopBody.MoveY(warningGrid.SetWarningHorizonLineValue(1) - below, speed).AtSpeed().Linear();

    private IEnumerator<Wait> CFireFist(int fist, float climbSpeed)
    {
        yield return MoveToNewRow(FistHeights[fist], climbSpeed);
        Sounds.Play("boss_robot_missile_energy");
        // Animations count from 1 and fists from 0: fist 0 plays ready_01 and then wait_01.
        yield return Loop($"ready_0{fist + 1}");
        yield return Wait.Seconds(0.5f);
        yield return WaitPlayGridWarningLine(1);

        Sounds.Play("boss_robot_attack");
        Sounds.Play("boss_robot_missile_launch");
        // The fist is switched on only now, after the warning, and must be active before it is
        // sent off.
        punches[fist].Node.Active = true;
        Loop($"wait_0{fist + 1}");
        yield return punches[fist].ReachEndPosX(FistSpeed);
    }

    private IEnumerator<Wait> CCatchFist(int fist)
    {
        yield return WaitPlayGridWarningLine(1);
        // Flies back along the grid's current row, so MoveToNewRow has to come first to choose it
        // and bring the robot there.
        yield return punches[fist].ReturnToBoss(warningGrid.GetCurrHorizonLineValue(), punchPos[fist], FistSpeed);
        Sounds.Play("boss_robot_missile_back");
    }
}
