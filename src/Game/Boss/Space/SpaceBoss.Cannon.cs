/*
 * Runs pattern 0 in two volleys. The first reserves its rows, then moves the boss to each in turn
 * and fires a star sideways. The second brings him back to his default place and, for each
 * reserved column, fires one star up and spawns a separate one that falls. The drawing animation
 * is skipped while _equipCannon is set, until ResetPattern0 clears it.
 */
namespace Quorvan.Scripts.BossMap.Boss.Space;

// The cannon: shooting stars along warned rows, then stars shot up that fall on warned columns.
public sealed partial class SpaceBoss
{
    public required Template<ShootingStar> shootingStarPref;

    /// <summary>The cannon's mouth.</summary>
    public required Node shootingStarSpawnPos;

    private const string _drawCannon = "draw_cannon";
    private const string _cannonSide = "cannon_side";
    private const string _cannonUp = "cannon_up";
    private const string _cannonFireSide = "fire_side";
    private const string _cannonFireUp = "fire_up";

    /// <summary>He rises this far above a row, so that the cannon's mouth is level with it.</summary>
    private const float MuzzleAboveRow = 0.35f;

    /// <summary>How far above the top a falling star starts.</summary>
    private const float FallFromAboveTop = 2;

    private bool _equipCannon;

    protected override IEnumerator<Wait> CPlayPattern0()
    {
        StopFloating();
        if (!_equipCannon)
        {
            _equipCannon = true;
            Sounds.Play(_weaponSound);
            yield return bossSkelAnim.Play(_drawCannon);
        }

        Loop(_cannonSide);
        // ToList makes the picks at once; left lazy, each row would be reserved only as the loop
        // below reached it.
        var rows = Enumerable.Range(0, _pattern0Num)
            .Select(_ => warningGrid.SetWarningHorizonLineValue(1) + MuzzleAboveRow).ToList();
        Sounds.Play(_attackSound);
        foreach (var y in rows)
        {
            // This is not waited for: the warning starts with the half-second move, and the star
            // leaves when he arrives.
            warningGrid.PlayWarningLine(1);
            yield return bossTopBody.MoveY(y, 0.5f).Linear();
            PlayThen(_cannonFireSide, loop: _cannonSide);
            FireStar(shootingStarSpawnPos.Position, ShootingStar.EAtkSide.Side);
        }

        // Two more columns than rows: a count of 3 gives 3 rows and 5 columns.
        var columns = Enumerable.Range(0, _pattern0Num + 2)
            .Select(_ => warningGrid.SetWarningVerticalLineValue(1)).ToList();
        Loop(_cannonUp);
        yield return bossTopBody.Move(defaultBossPos, 0.5f).Linear();

        PlayFloating(1);
        Sounds.Play(_attackSound);
        foreach (var x in columns)
        {
            PlayThen(_cannonFireUp, loop: _cannonUp);
            FireStar(shootingStarSpawnPos.Position, ShootingStar.EAtkSide.Up);
            yield return Wait.Seconds(0.3f);
            warningGrid.PlayWarningLine(1);
            FireStar(new Vector2(x, mapRealSize.Y + FallFromAboveTop), ShootingStar.EAtkSide.Down);
        }
    }

    protected override void ResetPattern0() => _equipCannon = false;

    /// <summary>
    /// Index 0 sends a sideways star to the first column; rising and falling stars do not use it.
    /// </summary>
    private void FireStar(Vector2 at, ShootingStar.EAtkSide side) =>
        shootingStarPref.Instantiate(at).InitShootingStar(side, warningGrid, 0, _pattern0Speed);
}
