/*
 * Holds the robot's bomb throwing, its tutorial and the limits on its pattern numbers. Pattern 0
 * and the tutorial both go through WindUpThrow and then SpawnBomb, which places a bomb at column
 * 5, plays the warning and sends it left. CBossTutorial keeps its bomb in _tutoBomb, and
 * EndBossTutorial needs that bomb, so it must come second.
 */
using Quorvan.Data.Tables;
using Quorvan_Boss_City;

namespace Quorvan.Scripts.BossMap.Boss.City;

/// <summary>The robot: it throws bombs, fires its fists, sends out laser hands and tackles.</summary>
public sealed partial class CityBoss : BossBase
{
    public required Template<Bomb> bombPref;

    private const int BombColumn = 5;

    private Bomb _tutoBomb = null!;

    protected override IReadOnlyList<IBossRow> Table => City_Boss.GetList();

    private float BurstX => warningGrid.GetVerticalLineValue(1, 0);

    /// <summary>Throws one harmless bomb, which stops short of the hero.</summary>
    public IEnumerator<Wait> CBossTutorial()
    {
        yield return WindUpThrow();
        _tutoBomb = SpawnBomb(warningGrid.SetWarningHorizonLineValue(1, index: 2));
        yield return _tutoBomb.TutorialBomb(warningGrid.GetVerticalLineValue(1, 2), BurstX);
    }

    public void EndBossTutorial()
    {
        _tutoBomb.StartAtk();
        BeginFighting();
    }

    /// <summary>
    /// A bomb takes a row of its own in pattern 0, hence the limit of WarningGrid.Rows.
    /// </summary>
    protected override int NumLimit(int pattern) => pattern switch
    {
        0 => WarningGrid.Rows,
        2 => MostVerticalHands + MostHorizontalHands + 1,
        _ => base.NumLimit(pattern),
    };

    /// <summary>
    /// With the dash count at zero, the next tackle starts a new series and leaves the screen
    /// first.
    /// </summary>
    protected override void OnCalledHome() => _laserPatternCount = _dashPatternCount = 0;

    /// <summary>Bombs pop up on some rows, and fly along them while the robot rests.</summary>
    protected override IEnumerator<Wait> CPlayPattern0()
    {
        _dashPatternCount = 0;
        yield return WindUpThrow();
        // ToList reserves the rows before the first bomb appears; a lazy query would mix the
        // reservations with the warnings that SpawnBomb plays.
        var rows = Enumerable.Range(0, _pattern0Num).Select(_ => warningGrid.SetWarningHorizonLineValue(1)).ToList();
        rows.ForEach(y => SpawnBomb(y).SettingBomb(BurstX));
    }

    /// <summary>
    /// The sound and the animation start at the call itself; the returned wait covers the half
    /// second before the bomb appears.
    /// </summary>
    private Wait WindUpThrow()
    {
        Sounds.Play("boss_robot_attack");
        PlayThen("bomb");
        return Wait.Seconds(0.5f);
    }

    private Bomb SpawnBomb(float y)
    {
        var bomb = bombPref.Instantiate(new Vector2(warningGrid.GetVerticalLineValue(1, BombColumn), y));
        warningGrid.PlayWarningLine(1);
        bomb.SettingMovingAtk(-Vector2.UnitX, _pattern0Speed * AngryFactor);
        return bomb;
    }
}
