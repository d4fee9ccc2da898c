/*
 * Hangs a little off its cell's height, as a rig or a picture, and sounds on appearing just when
 * rigged.
 */
namespace Quorvan.Scripts.Map;

/// <summary>An obstacle that hangs in the air.</summary>
public sealed class TopObstacle : AttachToTileBase
{
    private const float Sag = -0.2f;
    private const float Lift = 0.15f;

    protected override void OnStart()
    {
        SetSpineOrSprite(Game.top, $"{Game.StagePrefix}_up", Sag, ObstacleMeasures.Hanging.Fit, Lift);
        if (IsAnimated)
        {
            // SetSpineOrSprite shifts pictures alone, so a rig is shifted here.
            SetYPos(Node, Sag, Lift);
        }
    }

    protected override void OnAppear()
    {
        if (IsAnimated)
        {
            PlayObstacleSound("nomal");
        }
    }
}
