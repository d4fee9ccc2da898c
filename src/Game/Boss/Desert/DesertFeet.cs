namespace Quorvan.Scripts.BossMap.Boss.Desert;

/// <summary>How the paws come down on their band, shake the ground and go back up.</summary>
internal static class DesertFeet
{
    private const float DownSeconds = 0.5f;
    private const float StandSeconds = 0.5f;
    private const float UpSeconds = 0.8f;

    /// <summary>Blinks the band reserved for the paws, and stamps. The impact takes the paws' mirroring.</summary>
    public static IEnumerator<Wait> CStampDown(
        Node feet, WarningGrid grid, int columns, Template<Particles> impact, Vector2 bounce, float bounceSeconds)
    {
        yield return grid.WaitPlayWarningLine(columns, null);
        var ground = grid.GetHorizonLineValue(1, 0) - WarningGrid.harpYUnitSize;
        yield return feet.MoveY(ground, DownSeconds);

        CommonUtil.Instance.ShakeYSideCam(0.3f, 0.3f);
        UISetter.BounceScaleEvent(feet, bounce, bounceSeconds, "");
        Sounds.Play("boss_desert_foot");
        impact.Instantiate(feet.Position).Node.Scale = new Vector2(Math.Sign(feet.Scale.X), 1);
        yield return Wait.Seconds(StandSeconds);
        yield return feet.MoveY(ResolutionManager.Instance.GameRealSize.Y + 0.5f, UpSeconds).Linear();
    }
}
