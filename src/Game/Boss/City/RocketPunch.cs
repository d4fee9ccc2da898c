namespace Quorvan.Scripts.BossMap.Boss.City;

/// <summary>One of the robot's fists. It is shown only while it is away from its wrist.</summary>
public sealed class RocketPunch : BossAtkBase
{
    /// <summary>Where it turns round, beyond the left edge.</summary>
    private static float _returnXPos => -2.338492f - GameRealSize.X;

    public Tween ReachEndPosX(float speed)
    {
        Node.SetParent(Game.mapTransform);
        Node.LocalRotation = 0;
        return Node.MoveX(_returnXPos, speed).AtSpeed().Linear();
    }

    /// <summary>Flies back along the row at <paramref name="returnPos"/>.</summary>
    public Tween ReturnToBoss(float returnPos, Node parent, float speed)
    {
        (Node.Rotation, Node.Y) = (180, returnPos);
        Sounds.Play("boss_robot_missile_launch");
        return Node.Move(parent.Position + new Vector2(0, 0.4f), speed).AtSpeed().Linear()
            .OnComplete(() => ResetPunch(parent));
    }

    public void ResetPunch(Node parent)
    {
        ChangeSkinToAngry(Node.Get<Rig>());
        DeActiveAtk();
        Node.SetParent(parent, keepWorldPose: false);
        (Node.LocalPosition, Node.LocalRotation) = (Vector2.Zero, 0);
    }
}
