/*
 * Builds the sphinx and its weapons as templates. The weapons pair a collider with a rig or a
 * picture and end with the component that drives them, while AddFeet, AddWall and AddEyeLaser hold
 * the shared or longer steps. The boss template passes the weapon templates to DesertBoss, which
 * instantiates them during its patterns; the eye beams are different, being parts of the boss's
 * own rig from the start.
 */
namespace Quorvan.Scripts.BossMap.Boss.Desert;

/// <summary>The sphinx and what it sends at the hero. Its areas are in the units of their bones.</summary>
public static class DesertBossTemplates
{
    private const string Folder = "worlds/desert";
    private const string Pictures = "worlds/desert/sphinx";

    /// <summary>A wall's picture, and the box within it that hurts.</summary>
    private static readonly Vector2 WallArea = new(5.8f, 5.2f);

    /// <summary>A pole's box, standing on its foot.</summary>
    private static readonly Vector2 PoleArea = new(1.1f, 7.8f);

    public static readonly Template<Feather> Feather = new("Feather", node =>
    {
        node.Add<Body>();
        var rig = node.Add(new Rig($"{Folder}/feather") { Order = Order.BossAtk });
        // The box rides on the feather bone, so it follows the animation and not just the node.
        rig.AddRider("feather").Add(new BoxCollider { Size = new Vector2(1.5f, 0.44f) });
        return node.Add<Feather>();
    });

    public static readonly Template<DesertStamp> Stamp = new("Foot stamp", node =>
    {
        // The boxes span x from -3.1 to -0.1 and from 0.1 to 3.1, evenly about the pivot.
        var rig = AddFeet(node, "stamp", new Vector2(3, 9.6f), -1.6f, 1.6f);
        return node.Add(new DesertStamp { stampSkelAnim = rig, stampParticle = Effect("stamp") });
    });

    public static readonly Template<DesertBigStamp> BigStamp = new("Big foot stamp", node =>
    {
        // These paws lie off centre, from -1.5 to 2.3 and from 2.5 to 6.3, which covers the right
        // side. InitBigStamp mirrors the node for the left, giving -6.3 to 1.5.
        var rig = AddFeet(node, "big_stamp", new Vector2(3.8f, 10.6f), 0.4f, 4.4f);
        return node.Add(new DesertBigStamp { bigStampSkelAnim = rig, stampParticle = Effect("stamp") });
    });

    public static readonly Template<DesertWing> Wing = new("Wing", node =>
    {
        // The box reaches from 10.7 to 0.2 units left of the pivot, which PlayDesertAtk places at
        // the wing's root.
        node.AsWeapon($"{Folder}/wing", new BoxCollider { Offset = new Vector2(-5.45f, 0), Size = new Vector2(10.5f, 1.3f) })
            .Play("idle", loop: true);
        return node.Add<DesertWing>();
    });

    public static readonly Template<DesertPole> Pole = new("Pole", node =>
    {
        node.Add<Body>();
        // Raised by half its height, 3.9, the box runs from 0 to 7.8 above the pivot. A pole
        // created at the top edge thus starts wholly above the screen.
        node.Add(new BoxCollider { Offset = new Vector2(0, PoleArea.Y / 2), Size = PoleArea });
        node.AddPicture($"{Pictures}/pole", Order.BossAtk);
        return node.Add(new DesertPole { preParticlePref = Effect("pole_start"), arriveParticlePref = Effect("pole_land") });
    });

    public static readonly Template<DesertWall> Wall = new("Walls", node =>
    {
        // The one body sits on the parent, and the two walls are children with a box each.
        node.Add<Body>();
        return node.Add(new DesertWall
        {
            leftWall = AddWall(node, "wall_left"),
            rightWall = AddWall(node, "wall_right"),
            particlePref = Effect("wall_dust"),
        });
    });

    public static readonly Template<BossBase> Boss = new("Sphinx", node =>
    {
        // The rig comes first because the hit area, the gauge and the eye beams are all attached
        // to it.
        var rig = node.AsBoss(EMapKind.Desert);
        // With its offset of 0.5 the capsule reaches from 1.9 below the pivot to 2.9 above it.
        rig.AddHitArea("body", new CapsuleCollider { Size = new Vector2(4.4f, 4.8f), Offset = new Vector2(0, 0.5f) });
        return node.Add(new DesertBoss
        {
            bossSkelAnim = rig,
            bossHpGauge = BossHpGauge.AddTo(rig, height: 2.3f),
            eyeLaser0 = AddEyeLaser(rig, "laser_0"),
            eyeLaser1 = AddEyeLaser(rig, "laser_1"),
            featherPref = Feather,
            polePref = Pole,
            wallPerf = Wall,
            stampPref = Stamp,
            bigStampPref = BigStamp,
            wingPref = Wing,
        });
    });

    private static Template<Particles> Effect(string name) =>
        Particles.TemplateOf($"{Folder}/boss_effects/{name}", Order.Effects);

    /// <summary>A beam from the eye, as drawn: it hurts only while its body is simulated.</summary>
    private static Body AddEyeLaser(Rig sphinx, string bone)
    {
        var beam = sphinx.AddRider(bone);
        beam.Tag = Tags.BossAtk;
        // A body of its own lets SetLaserSimulated switch the beam apart from rigid2D, which
        // MoveDownSide turns off during the drop.
        var body = beam.Add(new Body { Simulated = false });
        // The box runs from the bone 10 units to the left, so the beam's direction depends on how
        // the boss is turned.
        beam.Add(new BoxCollider { Offset = new Vector2(-5, 0), Size = new Vector2(10, 0.44f) });
        return body;
    }

    /// <summary>Two paws standing on the pivot's line, each hurting within a box of that size.</summary>
    private static Rig AddFeet(Node node, string rig, Vector2 paw, float leftX, float rightX)
    {
        node.Add<Body>();
        // Half the height as offset puts the sole at y = 0: a paw 9.6 high has its centre at 4.8.
        node.Add(new BoxCollider { Offset = new Vector2(leftX, paw.Y / 2), Size = paw });
        node.Add(new BoxCollider { Offset = new Vector2(rightX, paw.Y / 2), Size = paw });
        var feet = node.Add(new Rig($"{Folder}/{rig}") { Order = Order.BossAtk });
        feet.Play("idle", loop: true);
        return feet;
    }

    /// <summary>
    /// The picture's name also names the child node.
    /// </summary>
    private static Node AddWall(Node walls, string picture)
    {
        var wall = walls.AddChild(picture);
        wall.Add(new BoxCollider { Size = WallArea });
        wall.AddPicture($"{Pictures}/{picture}", Order.BossAtk);
        return wall;
    }
}
