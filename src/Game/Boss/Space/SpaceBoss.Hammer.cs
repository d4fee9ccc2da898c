namespace Quorvan.Scripts.BossMap.Boss.Space;

// The hammer: he leaves, and teleports in for three swings over warned bands of three, in an order of his choosing.
public sealed partial class SpaceBoss
{
    public required Template<ShootingCannon> shootingCannonPref;

    /// <summary>The shock wave of a swing along the rows.</summary>
    public required Node sideHammerCol;

    /// <summary>The pillar of a swing up or down a band of columns.</summary>
    public required Node upDownHammerCol;

    private const string _drawHammer = "draw_hammer";
    private const string _hammerIdle = "hammer";
    private const string _hammerDown = "hammer_down";
    private const string _hammerSide = "hammer_side";
    private const string _hammerUp = "hammer_up";
    private const string _hammerOnEvent = "hammer_on";
    private const string _hammerOffEvent = "hammer_off";

    private const int HammerBand = 3;

    /// <summary>The middle of the two middle rows, where he stands for a swing up or down.</summary>
    private const float UpDownSwingY = -0.37f;

    /// <summary>The pillar stands this far in front of him.</summary>
    private const float PillarAhead = 0.5f;

    private List<EHammerAtkType> _hammerAtkTypes = [EHammerAtkType.Side, EHammerAtkType.Up, EHammerAtkType.Down];

    private bool _equipHammer;

    /// <summary>Two cannons with every swing in hard play: at the sides of two rows, or above two columns.</summary>
    public void SpawnShootingCannon(bool shootHorizon)
    {
        var w = mapRealSize.X + 4;
        ShootingCannon first, second;
        if (shootHorizon)
        {
            var firstIsLeft = Toss;
            var top = warningGrid.SetWarningHorizonLineValue(1, WarningGrid.Rows - 1);
            var other = warningGrid.SetWarningHorizonLineValue(1);
            first = shootingCannonPref.Instantiate(new Vector2(firstIsLeft ? -w : w, top));
            second = shootingCannonPref.Instantiate(new Vector2(firstIsLeft ? w : -w, other));
            first.InitCannon(shootHorizon: true, isLeft: firstIsLeft);
            second.InitCannon(shootHorizon: true, isLeft: !firstIsLeft);
        }
        else
        {
            var above = mapRealSize.Y + 4;
            first = shootingCannonPref.Instantiate(new Vector2(warningGrid.SetWarningVerticalLineValue(1), above));
            second = shootingCannonPref.Instantiate(new Vector2(warningGrid.SetWarningVerticalLineValue(1), above));
            first.InitCannon(shootHorizon: false, isLeft: false);
            second.InitCannon(shootHorizon: false, isLeft: false);
        }

        warningGrid.PlayWarningLine(1, () => first.ShootCannon(shootHorizon, warningGrid));
        warningGrid.PlayWarningLine(1, () => second.ShootCannon(shootHorizon, warningGrid));
    }

    protected override IEnumerator<Wait> CPlayPattern1()
    {
        StopFloating();
        yield return Wait.Do(Game.isHard ? CPlayPatter1_Hard() : CPlayPatter1_Easy());
    }

    protected override void ResetPattern1()
    {
        bossSkelAnim.TimeScale = 1;
        _equipHammer = false;
        rigid2D.Simulated = true;
        sideHammerCol.Active = upDownHammerCol.Active = false;
        bossHpGauge.AppearHpBar();
        loopTail.Switch(on: true);
        WithdrawIdleCannons();
    }

    private IEnumerator<Wait> CPlayPatter1_Easy() => CHammerRun();

    /// <summary>The same run: hard play differs within the swings.</summary>
    private IEnumerator<Wait> CPlayPatter1_Hard() => CHammerRun();

    private IEnumerator<Wait> CHammerRun()
    {
        if (!_equipHammer)
        {
            (_equipCannon, _equipHammer) = (false, true);
            Sounds.Play(_weaponSound);
            yield return bossSkelAnim.Play(_drawHammer);
        }

        Loop(_hammerIdle);
        CalculateUtil.ShuffleList(ref _hammerAtkTypes);
        yield return BossMoveOutNoneAnim(EMoveSide.Right, 4.5f);

        loopTail.Switch(on: false);
        rigid2D.Simulated = false;
        foreach (var type in _hammerAtkTypes)
        {
            var side = Toss ? EMoveSide.Right : EMoveSide.Left;
            ChangeBossScale(side, BattleScale);
            yield return Wait.Do(type switch
            {
                EHammerAtkType.Side => CHammerSide(side),
                EHammerAtkType.Up => CHammerUp(),
                _ => CHammerDown(),
            });
            yield return Wait.Seconds(0.5f);
        }

        ImmediatelyMoveBossOutSide(EMoveSide.Right);
        bossSkelAnim.Alpha = 1;
        ChangeBossScale(EMoveSide.Right, BattleScale);
        bossHpGauge.AppearHpBar();
        loopTail.Switch(on: true);
        Loop(_hammerIdle);
        yield return BossBackToPos(useSpeed: true, useAnim: false);
        rigid2D.Simulated = true;
    }

    /// <summary>Along three rows, from the edge column on his side.</summary>
    private IEnumerator<Wait> CHammerSide(EMoveSide scaleSide)
    {
        if (Game.isHard)
        {
            SpawnShootingCannon(shootHorizon: false);
        }

        var y = warningGrid.SetWarningHorizonLineValue(HammerBand);
        yield return WaitPlayGridWarningLine(HammerBand);

        var edge = warningGrid.GetVerticalLineValue(1, scaleSide == EMoveSide.Right ? WarningGrid.Columns - 1 : 0);
        var swing = TeleportToSwing(_hammerSide, new Vector2(edge, y));
        yield return Wait.Do(CSwing(swing, sideHammerCol));
    }

    private IEnumerator<Wait> CHammerUp() => CHammerUpDown(_hammerUp);

    private IEnumerator<Wait> CHammerDown() => CHammerUpDown(_hammerDown);

    /// <summary>Up or down three columns, the pillar on their middle.</summary>
    private IEnumerator<Wait> CHammerUpDown(string animation)
    {
        if (Game.isHard)
        {
            SpawnShootingCannon(shootHorizon: true);
        }

        var x = warningGrid.SetWarningVerticalLineValue(HammerBand);
        yield return WaitPlayGridWarningLine(HammerBand);

        var facesLeft = bossTopBody.Scale.X > 0;
        var swing = TeleportToSwing(animation, new Vector2(x + (facesLeft ? PillarAhead : -PillarAhead), UpDownSwingY));
        yield return Wait.Do(CSwing(swing, upDownHammerCol));
    }

    private RigEntry TeleportToSwing(string animation, Vector2 at)
    {
        bossHpGauge.AppearHpBar();
        Sounds.Play(_attackSound);
        Sounds.Play("boss_space_teleport_axe");
        var swing = bossSkelAnim.Play(animation);
        swing.TimeScale = _pattern1Speed;
        bossTopBody.Position = at;
        bossSkelAnim.Alpha = 1;
        return swing;
    }

    /// <summary>He hurts, and can be shot, only while the blow is out; then he is gone again until the next.</summary>
    private IEnumerator<Wait> CSwing(RigEntry swing, Node blow)
    {
        yield return bossSkelAnim.WaitForEvent(_hammerOnEvent);
        rigid2D.Simulated = true;
        blow.Active = true;
        yield return bossSkelAnim.WaitForEvent(_hammerOffEvent);
        blow.Active = false;
        bossHpGauge.DisappearHpBar();
        rigid2D.Simulated = false;
        yield return swing;
        bossSkelAnim.Alpha = 0;
    }

    /// <summary>A cannon whose warning was broken off would otherwise wait at the edge for the rest of the battle.</summary>
    private void WithdrawIdleCannons()
    {
        foreach (var cannon in bossAtkBaseList.OfType<ShootingCannon>().Where(cannon => !cannon.HasShot).ToList())
        {
            cannon.Withdraw();
        }
    }
}
