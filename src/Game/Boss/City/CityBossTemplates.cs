/*
 * Builds the robot, its bombs, its laser hands and its fists as templates that put colliders, rigs
 * and behaviour on a node. The robot's template hands the weapon templates to CityBoss, but makes
 * the two fists at once, as children of its wrists.
 */
namespace Quorvan.Scripts.BossMap.Boss.City;

/// <summary>The robot and its weapons.</summary>
public static class CityBossTemplates
{
    /// <summary>
    /// At scale 0 nothing of the bomb shows until its scale is raised.
    /// </summary>
    public static readonly Template<Bomb> Bomb = new("Bomb", node => node.Scaled(0).Add(new Bomb
    {
        bombSkelAnim = node.AsWeapon("worlds/city/bomb", new CircleCollider { Radius = 0.42f }),
    }));

    public static readonly Template<LaserHand> LaserHand = new("Laser hand", node =>
    {
        // The box spans x from -16.6 to -0.6, so the beam points left when unrotated, which
        // InitLaserHand's angles count on. LaunchLaser enables it.
        var beam = new BoxCollider { Offset = new Vector2(-8.6f, 0), Size = new Vector2(16, 0.8f), Enabled = false };
        node.AsWeapon("worlds/city/laser_hand", beam).Play("ready", loop: true);
        // LaserHand looks up the collider and the rig in OnCreate, so both are attached before it.
        return node.Add<LaserHand>();
    });

    public static readonly Template<BossBase> Boss = new("Robot", node =>
    {
        var rig = node.AsBoss(EMapKind.City);
        rig.AddHitArea("body", new CapsuleCollider { Size = new Vector2(2.3f, 3) });
        // ConvertAll keeps the order, so punches[i] hangs on punchPos[i].
        Node[] wrists = [AddWrist(rig, "fist_0"), AddWrist(rig, "fist_1")];
        return node.Add(new CityBoss
        {
            bossSkelAnim = rig,
            bossHpGauge = BossHpGauge.AddTo(rig, height: 2.4f),
            bombPref = Bomb,
            laserHandPref = LaserHand,
            punchPos = wrists,
            punches = Array.ConvertAll(wrists, AddFist),
        });
    });

    /// <summary>It undoes the robot's scale, so that a fist is the same size on it as in flight.</summary>
    private static Node AddWrist(Rig robot, string bone) => robot.Node.AddChild(bone)
        .Scaled(1 / BossBase.BattleScale)
        .Add(new BoneRider(robot, bone) { FollowsShape = false }).Node;

    private static RocketPunch AddFist(Node wrist)
    {
        var node = wrist.AddChild("Fist");
        node.Active = false;
        var knuckles = new BoxCollider { Size = new Vector2(0.85f, 0.75f) };
        node.AsWeapon("worlds/city/fist", knuckles).Play("idle", loop: true);
        // A fist is used again: RocketPunch.ResetPunch hangs it back on its wrist.
        return node.Add(new RocketPunch { endDestroy = false });
    }
}
