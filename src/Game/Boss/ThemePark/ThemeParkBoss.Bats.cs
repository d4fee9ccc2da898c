/*
 * Both versions reserve their bands before any warning plays, and launch only once the awaited
 * warning is over. The position returned by a reservation is where the attacker is placed, so
 * warning and attack line up. The hard run also readies its swarms off screen, then releases them
 * together with the bat.
 */
namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

// The bat sings its wave along a warned band of rows; in hard play swarms cross warned bands of columns meanwhile.
public sealed partial class ThemeParkBoss
{
    private const int BatRows = 2;
    private const int SwarmColumns = 2;

    /// <summary>The bat hangs over the sixth column.</summary>
    private float BatX => warningGrid.GetVerticalLineValue(1, 5);

    protected override IEnumerator<Wait> CPlayPattern1() =>
        Game.isHard ? CPlayPattern1_Hard() : CPlayPattern1_Easy();

    private IEnumerator<Wait> CPlayPattern1_Easy()
    {
        yield return Cast(2, "boss_witch_attack");
        var band = warningGrid.SetWarningHorizonLineValue(BatRows);
        yield return WaitPlayGridWarningLine(BatRows);
        SendBat(band);
        yield return Wait.Seconds(SpellSeconds);
    }

    private IEnumerator<Wait> CPlayPattern1_Hard()
    {
        yield return Cast(2, "boss_witch_attack");
        var band = warningGrid.SetWarningHorizonLineValue(BatRows);
        var swarms = new List<BatSwarm>();
        // The bat counts as one of _pattern1Num, so 3 gives two swarms and 1 gives none.
        for (var i = 0; i < _pattern1Num - 1; i++)
        {
            var side = Toss ? BatSwarm.ESwarmSpawnSide.Up : BatSwarm.ESwarmSpawnSide.Down;
            var swarm = batSwarmPref.Instantiate();
            var x = warningGrid.SetWarningVerticalLineValue(SwarmColumns);
            swarm.Node.Position = new Vector2(x, side == BatSwarm.ESwarmSpawnSide.Up ? H + 1 : -(H + 1));
            // Sets target and speed only; the swarm stays beyond the edge until MoveSwarm.
            swarm.InitWave(side, _pattern1Speed * AngryFactor);
            swarms.Add(swarm);
        }

        // The bat's band first, then the swarms': all blink together.
        for (var i = 0; i < _pattern1Num - 1; i++)
        {
            // One call per swarm, plus the awaited one below, makes one warning for each reserved
            // band: with 3, two here and one there.
            warningGrid.PlayWarningLine(BatRows);
        }

        yield return WaitPlayGridWarningLine(BatRows);
        SendBat(band);
        swarms.ForEach(static swarm => swarm.MoveSwarm());
        yield return Wait.Seconds(SpellSeconds);
    }

    /// <summary>
    /// Attack switches the bat's body on after half a second, then shrinks it away by itself, so
    /// nothing here waits for it.
    /// </summary>
    private void SendBat(float bandY)
    {
        var bat = batPref.Instantiate(new Vector2(BatX, bandY));
        bat.SettingBat();
        bat.Attack();
    }
}
