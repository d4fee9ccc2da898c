/*
 * A fixed obstacle that shows the stage's rig or plain picture and is heard on appearing just when
 * rigged and not hard.
 */
namespace Quorvan.Scripts.Map;

/// <summary>A low obstacle, to be jumped over.</summary>
public sealed class Jump : AttachToTileBase
{
    protected override void OnStart()
    {
        SetSpineOrSprite(Game.jump, $"{Game.StagePrefix}_jump", 0.5f, ObstacleMeasures.Jump.Fit);
        if (IsAnimated)
        {
            // A rig 2 high has its collider lowered by 0.5.
            objectCollider2D.Offset -= new Vector2(0, objectRenderer.Bounds.Height / 4);
        }
    }

    protected override void OnAppear()
    {
        if (IsAnimated && !isHard)
        {
            PlayObstacleSound("nomal");
        }
    }
}
