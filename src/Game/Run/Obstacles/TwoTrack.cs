namespace Quorvan.Scripts.Map;

/// <summary>An obstacle so tall that it bars two lanes.</summary>
public sealed class TwoTrack : AttachToTileBase
{
    protected override void OnStart() =>
        SetSpineOrSprite(Game.twoTrack, $"{Game.StagePrefix}_2track", 0.5f, ObstacleMeasures.TwoTrack.Fit);

    protected override void OnAppear() => PlayObstacleSound("nomal");
}
