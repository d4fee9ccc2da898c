/*
 * Plays the pole and wall pattern as one routine. The warnings overlap, and each one drops its
 * pole from a callback, so the routine counts landings to learn when the last pole is down.
 * Standing poles are kept in _poleList, which lets ResetPattern2 clear them away if the pattern is
 * broken off. The walls come after the poles have been sent off, and the boss then flies home.
 */
namespace Quorvan.Scripts.BossMap.Boss.Desert;

// Poles and walls: away to the right, it drops poles down warned columns from left to right, sends them away once
// all have landed, and then closes two walls in on warned bands.
public sealed partial class DesertBoss
{
    public required Template<DesertPole> polePref;
    public required Template<DesertWall> wallPerf;

    private const float PoleGap = 0.2f;
    private const float PoleRestSeconds = 0.5f;

    private readonly List<DesertPole> _poleList = [];

    protected override IEnumerator<Wait> CPlayPattern2()
    {
        var landed = 0;
        yield return BossMoveOut(EMoveSide.Right, animIdle: true);

        // Max guarantees at least one pole, even when the table's number is 0.
        var columns = ChoosePoleColumns(Math.Max(1, _pattern2Num));
        foreach (var column in columns)
        {
            var x = warningGrid.SetWarningVerticalLineValue(1, column);
            // The wait is not yielded, so the next column's warning starts 0.2 seconds later
            // whether or not this pole has dropped.
            WaitPlayGridWarningLine(1, () =>
            {
                var pole = polePref.Instantiate(new Vector2(x, mapRealSize.Y));
                Sounds.Play("boss_desert_pillar");
                pole.Drop(_pattern2Speed, () =>
                {
                    CommonUtil.Instance.ShakeYSideCam(0.3f, 0.2f);
                    Sounds.Play("boss_desert_pillar_stop");
                    landed++;
                });
                _poleList.Add(pole);
            });
            yield return Wait.Seconds(PoleGap);
        }

        // The columns are distinct and each landing adds one, so the count meets columns.Count
        // exactly at the last pole.
        yield return Wait.Until(() => landed == columns.Count);
        yield return Wait.Seconds(PoleRestSeconds);
        SendPolesAway();
        yield return Wait.Seconds(PoleRestSeconds);

        var wall = wallPerf.Instantiate();
        wall.InitXYPos(warningGrid);
        var type = Game.isHard ? (DesertWall.EWallAtkType)Chance.Range(0, 4) : DesertWall.EWallAtkType.Side;
        // The flag is raised before the attack starts, so that even an immediate callback would
        // end the wait.
        var closing = true;
        wall.PlayWallAtk(type, () => closing = false);
        yield return Wait.While(() => closing);

        Sounds.Play("boss_desert_attack_ready");
        Sounds.Play("boss_desert_flap");
        yield return BossBackToPos(useSpeed: true, useAnim: true);
    }

    protected override void ResetPattern2() => SendPolesAway();

    /// <summary>As many different columns as asked for, at random, from left to right.</summary>
    private static List<int> ChoosePoleColumns(int count)
    {
        var columns = Enumerable.Range(0, WarningGrid.Columns).ToList();
        CalculateUtil.ShuffleList(ref columns);
        // A shuffle that starts 4, 0, 3 with a count of 3 gives 0, 3, 4. A count above the number
        // of columns gives them all.
        return [.. columns.Take(count).Order()];
    }

    private void SendPolesAway()
    {
        _poleList.ForEach(static pole => pole.Out(reset: false));
        // Emptying the list keeps a later reset from sending the same poles out twice.
        _poleList.Clear();
    }
}
