namespace Quorvan.Scripts.BossMap.Boss.Space;

// The dark power: two volleys of black holes from every side, and a blast over the middle six columns.
public sealed partial class SpaceBoss
{
    public required Template<DarkBall> darkBallPref;
    public required Template<DarkBallLarge> darkBallLargePref;

    /// <summary>The blast, all round him.</summary>
    public required Node ultiCol;

    private const string _drawDark = "draw_dark";
    private const string _energy = "energy";
    private const string _ultimate = "ultimate";

    /// <summary>How far beyond the edges a black hole starts and ends.</summary>
    private const float BallBeyond = 4;

    /// <summary>A volley's balls of each kind: small on a row, big on two rows, small on a column, big on two.</summary>
    private static readonly int[] VolleyKinds = [2, 1, 6, 3];

    protected override IEnumerator<Wait> CPlayPattern3()
    {
        if (!Game.isHard)
        {
            yield return Wait.Do(CDarkBall());
            yield return Wait.Do(CDarkBall());
        }
        else if (Toss)
        {
            yield return Wait.Do(CDarkBallLarge());
            yield return Wait.Do(CDarkBall());
            yield return Wait.Do(CDarkBall());
        }
        else
        {
            yield return Wait.Do(CDarkBall());
            var largeIsSecond = Toss;
            if (largeIsSecond)
            {
                yield return Wait.Do(CDarkBallLarge());
            }

            yield return Wait.Do(CDarkBall());
            if (!largeIsSecond)
            {
                yield return Wait.Do(CDarkBallLarge());
            }
        }

        yield return Wait.Do(CDarkUlti());
    }

    protected override void ResetPattern3()
    {
        loopTail.Switch(on: true);
        bossHpGauge.AppearHpBar();
        rigid2D.Simulated = true;
        ultiCol.Active = false;
    }

    /// <summary>One volley: twelve balls at most, each on a warned row or column, from any side.</summary>
    private IEnumerator<Wait> CDarkBall()
    {
        rigid2D.Simulated = false;
        Loop(_move);
        yield return bossTopBody.Move(Vector2.Zero, 0.5f).Linear();

        rigid2D.Simulated = true;
        Sounds.Play("boss_space_attack_ready");
        Sounds.Play("boss_space_black_hole_01", () => Sounds.Play("boss_space_black_hole_02"));
        yield return bossSkelAnim.Play(_drawDark);

        loopTail.Switch(on: false);
        ImmediatelyMoveBossOutSide(EMoveSide.Right);
        bossHpGauge.DisappearHpBar();

        var quota = VolleyKinds.ToArray();
        var finished = 0;
        for (var ball = 0; ball < _pattern3Num; ball++)
        {
            int kind;
            do
            {
                kind = Chance.Range(0, quota.Length);
            }
            while (quota[kind] == 0);

            quota[kind]--;
            var isBig = kind is 1 or 3;
            var cells = isBig ? 2 : 1;
            var fromFar = Toss;
            var (w, h) = (mapRealSize.X + BallBeyond, mapRealSize.Y + BallBeyond);
            var (at, side) = kind < 2
                ? (new Vector2(fromFar ? w : -w, warningGrid.SetWarningHorizonLineValue(cells)),
                    fromFar ? DarkBall.EAtkSide.Right : DarkBall.EAtkSide.Left)
                : (new Vector2(warningGrid.SetWarningVerticalLineValue(cells), fromFar ? h : -h),
                    fromFar ? DarkBall.EAtkSide.Down : DarkBall.EAtkSide.Up);
            var darkBall = darkBallPref.Instantiate(at);
            warningGrid.PlayWarningLine(cells, () => darkBall.InitDarkBall(side, isBig, _pattern3Speed, () => finished++));
            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.Until(() => finished >= _pattern3Num);
        loopTail.Switch(on: true);
        bossHpGauge.AppearHpBar();
    }

    /// <summary>One black hole over four warned columns, which grows, holds and is gone.</summary>
    private IEnumerator<Wait> CDarkBallLarge()
    {
        ResetBossScaleToDefault();
        yield return BossMoveOut(EMoveSide.Right, animIdle: false);

        var x = warningGrid.SetWarningVerticalLineValue(4);
        yield return WaitPlayGridWarningLine(4);
        darkBallLargePref.Instantiate(new Vector2(x, 0)).InitDarkBallLarge();
        yield return Wait.Seconds(3);
    }

    /// <summary>He gathers his power in the middle of the screen, and it bursts out over the six middle columns.</summary>
    private IEnumerator<Wait> CDarkUlti()
    {
        rigid2D.Simulated = true;
        warningGrid.SetWarningVerticalLineValue(6, 1);
        yield return WaitPlayGridWarningLine(6);

        bossTopBody.Position = Vector2.Zero;
        yield return bossSkelAnim.Play(_energy);

        Sounds.Play("boss_space_black_hole_blast");
        Sounds.Play("boss_space_attack_blast");
        var blast = bossSkelAnim.Play(_ultimate);
        yield return Wait.Seconds(0.2f);
        ultiCol.Active = true;
        yield return blast;
        Loop(_idle);
        ultiCol.Active = false;
    }
}
