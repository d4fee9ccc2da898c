namespace Quorvan.Scripts.BossMap.Boss.SnowLand;

// Falling snow: it shoots snow up out of the screen, and lumps and villains come down warned columns.
public sealed partial class SnowLandBoss
{
    public required Template<DropSnow> dropSnowPref;

    private const string _gun = "gun";

    private const int Shakes = 3;
    private const float StripeGap = 0.3f;
    private const float AfterLastStripe = 1;

    /// <summary>How far above the screen a lump waits, and below it it ends.</summary>
    private const float FallMargin = 4;

    protected override IEnumerator<Wait> CPlayPattern2()
    {
        yield return BossBackToPos(useSpeed: true, useAnim: true);
        Sounds.Play("boss_snowland_attack");
        Sounds.Play("boss_snowland_gun");
        yield return PlayThen(_gun);

        var waiting = new Queue<DropSnow>();
        for (var i = 0; i < _pattern2Num; i++)
        {
            var x = warningGrid.SetWarningVerticalLineValue(1);
            var lump = dropSnowPref.Instantiate(new Vector2(x, mapRealSize.Y + FallMargin));
            lump.InitDropSnow(_pattern2Speed);
            waiting.Enqueue(lump);
        }

        for (var i = 0; i < Shakes; i++)
        {
            yield return CommonUtil.Instance.ShakeXSideCam(0.15f, 1, 0.2f);
        }

        for (var i = 0; i < _pattern2Num; i++)
        {
            warningGrid.PlayWarningLine(1, () =>
            {
                dropSnowParticle?.On();
                waiting.Dequeue().PlayDropSnow();
            });
            yield return Wait.Seconds(StripeGap);
        }

        yield return Wait.Seconds(AfterLastStripe);
    }

    protected override void ResetPattern2() => dropSnowParticle?.Off();
}
