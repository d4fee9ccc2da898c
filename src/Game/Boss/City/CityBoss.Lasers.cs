/*
 * Runs the robot's second pattern, in which it leaves and laser hands fire along rows and columns
 * of the warning grid. Each call of CPlayPattern2 spawns one volley, fires it and waits for every
 * hand to report back. _laserPatternCount carries over between calls, so the robot leaves only
 * before the first volley and returns after the last.
 */
using static Quorvan.Scripts.BossMap.Boss.City.LaserHand;

namespace Quorvan.Scripts.BossMap.Boss.City;

// The laser hands: the robot stays away for three runs, while hands fire in from the edges.
public sealed partial class CityBoss
{
    public required Template<LaserHand> laserHandPref;

    // A wish for more of either is turned the other way, which leaves a row and a column free for as long as can be.
    private const int MostVerticalHands = WarningGrid.Columns - 1;
    private const int MostHorizontalHands = WarningGrid.Rows - 1;

    /// <summary>
    /// Holds one volley at a time: filled by SpawnLaserHand and emptied once its hands have been
    /// told to fire.
    /// </summary>
    private readonly List<LaserHand> _laserHands = [];
    private int _laserPatternCount;

    protected override IEnumerator<Wait> CPlayPattern2()
    {
        if (_laserPatternCount <= 0)
        {
            yield return Wait.Do(CLeave());
        }

        _laserPatternCount++;
        SpawnLaserHand();
        // Counted before any hand fires. The callbacks lower this local number, so the list can be
        // cleared while they are still pending.
        var firing = _laserHands.Count;
        foreach (var hand in _laserHands)
        {
            warningGrid.PlayWarningLine(1);
            hand.LaserAtk(() => firing--);
        }

        _laserHands.Clear();
        yield return Wait.While(() => firing > 0);

        // With _patternNum at 3, the first two calls end here with the robot still away, and the
        // third brings it back.
        if (_laserPatternCount >= _patternNum)
        {
            _laserPatternCount = 0;
            yield return BossBackToPos(useSpeed: true, useAnim: true);
            Loop(_idle);
        }
    }

    /// <summary>
    /// Back at 0, the next call starts with the robot leaving again.
    /// </summary>
    protected override void ResetPattern2() => _laserPatternCount = 0;

    private void SpawnLaserHand()
    {
        var (vertical, horizontal) = (0, 0);
        for (var i = 0; i < _pattern2Num; i++)
        {
            // Heads asks for a column and gets a row once columns are at their limit; tails asks
            // for a row and gets a column once rows are.
            var isVertical = Toss ? vertical < MostVerticalHands : horizontal >= MostHorizontalHands;
            if (isVertical)
            {
                vertical++;
                var x = warningGrid.SetWarningVerticalLineValue(1);
                // A second toss picks the edge; the grid's line fixes only x, and y stays 0.
                SpawnLaser(Toss ? ELaserSide.Down : ELaserSide.Up, new Vector2(x, 0));
            }
            else
            {
                horizontal++;
                var y = warningGrid.SetWarningHorizonLineValue(1);
                SpawnLaser(Toss ? ELaserSide.Right : ELaserSide.Left, new Vector2(0, y));
            }
        }
    }

    private void SpawnLaser(ELaserSide side, Vector2 position)
    {
        var hand = laserHandPref.Instantiate();
        hand.InitLaserHand(side, position);
        _laserHands.Add(hand);
    }
}
