namespace Quorvan.Scripts.BossMap.Boss.Space;

// The ray gun: he comes in at a side, high or low, and sweeps a warned band of six columns with his beam.
public sealed partial class SpaceBoss
{
    /// <summary>The beam at each step of its sweep, in order. Each is out for its step alone.</summary>
    public required IReadOnlyList<Node> gunBeamCols;

    public required Template<SpikeWall> spikeWallPref;

    private const string _drawGun = "draw_gun";
    private const string _gunIdle = "gun";
    private const string _gunShotDown = "shot_down";
    private const string _gunShotUp = "shot_up";
    private const string _gunOffEvent = "gun_off";

    private const int BeamBand = 6;

    /// <summary>The side of each run in turn: true comes from the left.</summary>
    private readonly bool[] _gunSides = [true, false, true];

    private int _gunSideIndex;
    private bool _equipGun;
    private SpikeWall? _spikeWall;

    /// <summary>In as far as one column short of the edge on his side.</summary>
    public Tween BossMoveInNoneAnim(EMoveSide side)
    {
        var edge = warningGrid.GetVerticalLineValue(1, side == EMoveSide.Left ? 0 : WarningGrid.Columns - 1);
        return bossTopBody.MoveX(side == EMoveSide.Left ? edge + 1 : edge - 1, 1).Linear();
    }

    public void OnOffGunBeamCol(bool on)
    {
        foreach (var beam in gunBeamCols)
        {
            beam.Active = on;
        }
    }

    /// <summary>Stands beyond the far edge, facing in, ready to rise at the far column.</summary>
    public SpikeWall SpawnSpikeWall(bool isLeft)
    {
        var wall = spikeWallPref.Instantiate(new Vector2(isLeft ? mapRealSize.X : -mapRealSize.X, 0));
        wall.Node.Scale = new Vector2(isLeft ? -1 : 1, 1);
        return wall;
    }

    protected override IEnumerator<Wait> CPlayPattern2()
    {
        if (!_equipGun)
        {
            (_equipHammer, _equipGun) = (false, true);
            Sounds.Play(_weaponSound);
            var draw = PlayThen(_drawGun, loop: _gunIdle);
            yield return draw;
            yield return BossMoveOutNoneAnim(EMoveSide.Right, 4.5f);
        }

        var isLeft = _gunSides[_gunSideIndex];
        var side = isLeft ? EMoveSide.Left : EMoveSide.Right;
        var fromTop = Toss;

        loopTail.Switch(on: false);
        ChangeBossScale(side, BattleScale);
        var lowest = warningGrid.GetHorizonLineValue(1, 0);
        var highest = warningGrid.GetHorizonLineValue(1, WarningGrid.Rows - 1);
        bossTopBody.Position = new Vector2((isLeft ? -1 : 1) * (mapRealSize.X + 4.5f), fromTop ? highest - 1 : lowest + 1);

        _spikeWall = null;
        if (Game.isHard)
        {
            var farColumn = isLeft ? WarningGrid.Columns - 1 : 0;
            var wallX = warningGrid.SetWarningVerticalLineValue(1, farColumn);
            warningGrid.PlayWarningLine(1, () =>
            {
                _spikeWall = SpawnSpikeWall(isLeft);
                _spikeWall.InScene(wallX);
            });
        }

        warningGrid.SetWarningVerticalLineValue(BeamBand, isLeft ? 0 : WarningGrid.Columns - BeamBand);
        WarnOfAttackFromBehind();
        yield return WaitPlayGridWarningLine(BeamBand);

        loopTail.Switch(on: true);
        yield return BossMoveInNoneAnim(side);

        StartRoutine(CSetGunBeam());
        Sounds.Play(_attackSound);
        Sounds.Play("boss_space_gun_repeatedly");
        var shot = PlayThen(fromTop ? _gunShotDown : _gunShotUp, loop: _gunIdle);
        shot.TimeScale = _pattern2Speed;
        yield return shot;

        _spikeWall?.OutScene();
        yield return BossMoveOutNoneAnim(side, 4);
        _gunSideIndex = (_gunSideIndex + 1) % _gunSides.Length;
    }

    protected override void ResetPattern2()
    {
        bossSkelAnim.TimeScale = 1;
        loopTail.Switch(on: true);
        ResetBossAtkBaseList();
        OnOffGunBeamCol(false);
        _equipGun = false;
    }

    /// <summary>The beam moves on a step at each of the shot's cues, and is gone after the last.</summary>
    private IEnumerator<Wait> CSetGunBeam()
    {
        OnOffGunBeamCol(false);
        gunBeamCols[0].Active = true;
        for (var step = 0; step < gunBeamCols.Count; step++)
        {
            yield return bossSkelAnim.WaitForEvent(_gunOffEvent);
            gunBeamCols[step].Active = false;
            if (step + 1 < gunBeamCols.Count)
            {
                gunBeamCols[step + 1].Active = true;
            }
        }
    }
}
