namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

// Pumpkins rise one after another from below the screen along warned columns, and burst at the top row.
public sealed partial class ThemeParkBoss
{
    private const int PumpkinColumns = 3;

    /// <summary>The stripe is narrower than the band, which leaves the pumpkin room to spare.</summary>
    private const int PumpkinStripe = 2;

    private const float BetweenPumpkins = 0.5f;

    protected override IEnumerator<Wait> CPlayPattern2()
    {
        var pumpkins = new List<BombPumpkin>();
        for (var i = 0; i < _pattern2Num; i++)
        {
            var pumpkin = pumpKinPref.Instantiate();
            pumpkin.Node.Position =
                new Vector2(warningGrid.SetWarningVerticalLineValue(PumpkinColumns), -1.4f - H);
            pumpkins.Add(pumpkin);
        }

        var top = warningGrid.GetHorizonLineValue(1, WarningGrid.Rows - 1);
        foreach (var pumpkin in pumpkins)
        {
            Sounds.Play("boss_witch_attack_02");
            PlayThen($"{_cast}3");
            var speed = _pattern2Speed * AngryFactor;
            warningGrid.PlayWarningLine(PumpkinStripe, () => pumpkin.InitPumpkin(top, speed));
            yield return Wait.Seconds(BetweenPumpkins);
        }

        yield return Wait.Seconds(SpellSeconds);
    }

    protected override void ResetPattern2() => ResetBossAtkBaseList();
}
