/*
 * Builds the nodes of the witch and her creatures: each template adds a rig, its colliders and the
 * component that drives them. The Boss template hands the creature templates to ThemeParkBoss,
 * whose attack patterns then instantiate creatures from them. Colliders that must not act from the
 * start are built disabled and passed to their component.
 */
namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

/// <summary>The witch and her creatures. The creatures are drawn for a scale of 1, their areas in world units.</summary>
public static class ThemeParkBossTemplates
{
    private const string Folder = "worlds/themepark";

    /// <summary>
    /// The box hangs from the node's origin, from y 0 down to -9, and starts disabled; the
    /// component receives it as boxCollider2D.
    /// </summary>
    public static readonly Template<Spider> Spider = new("Spider", node =>
    {
        node.Add<Body>();
        var rig = node.AddChild("Thread").Add(new Rig($"{Folder}/spider") { Order = Order.BossAtk });
        rig.Play("idle", loop: true);

        // The thread does not hurt, only the spider at its end.
        var reach = node.Add(new BoxCollider
        {
            Offset = new Vector2(0, -4.5f),
            Size = new Vector2(1.6f, 9),
            Enabled = false,
        });
        // The helper divides by the bone's scale: 1.55 / 0.62 gives a box 2.5 wide, which the bone
        // shrinks back to 1.55. A wrong boneScale would change the area in the world.
        AddBodyArea(rig, new Vector2(1.55f, 0.95f), boneScale: 0.62f);
        return node.Add(new Spider { boxCollider2D = reach });
    });

    /// <summary>
    /// The wave box lies wholly to the left of the bat, from x -14.2 to -0.6, and the body starts
    /// unsimulated.
    /// </summary>
    public static readonly Template<Bat> Bat = new("Bat", node =>
    {
        var wave = new BoxCollider { Offset = new Vector2(-7.4f, 0), Size = new Vector2(13.6f, 2) };
        node.AsWeapon($"{Folder}/bat", wave);
        node.Get<Body>().Simulated = false;
        return node.Add<Bat>();
    });

    public static readonly Template<BatSwarm> BatSwarm = new("Bat swarm", node =>
    {
        node.AsWeapon($"{Folder}/bat_swarm", new BoxCollider { Size = new Vector2(2.6f, 2) }).Play("idle", loop: true);
        return node.Add<BatSwarm>();
    });

    public static readonly Template<BombPumpkin> Pumpkin = new("Pumpkin", node =>
    {
        node.AsWeapon($"{Folder}/pumpkin", new CircleCollider { Radius = 0.95f }).Play("idle", loop: true);
        return node.Add<BombPumpkin>();
    });

    public static readonly Template<Dragon> Dragon = new("Dragon", node =>
    {
        // The fire reaches from x 1.2 to 17.7, to the right of the dragon. One collider serves as
        // both the weapon's area and breathCol2D, so enabling it through the component arms the
        // breath.
        var fire = new BoxCollider { Offset = new Vector2(9.45f, 0), Size = new Vector2(16.5f, 0.8f), Enabled = false };
        var rig = node.AsWeapon($"{Folder}/dragon", fire);
        rig.Play("fly", loop: true);
        return node.Add(new Dragon
        {
            dragonSkelAnim = rig,
            breathCol2D = fire,
            bodyCol2D = AddBodyArea(rig, new Vector2(2.3f, 1.6f), boneScale: 0.8f),
            rigid2D = node.Get<Body>(),
        });
    });

    public static readonly Template<BossBase> Boss = new("Witch", node =>
    {
        var rig = node.AsBoss(EMapKind.ThemePark);
        rig.AddHitArea("body", new CapsuleCollider { Size = new Vector2(1.8f, 3.4f), Offset = new Vector2(0, 0.9f) });
        return node.Add(new ThemeParkBoss
        {
            bossSkelAnim = rig,
            bossHpGauge = BossHpGauge.AddTo(rig, height: 2.4f),
            spiderPref = Spider,
            batPref = Bat,
            batSwarmPref = BatSwarm,
            pumpKinPref = Pumpkin,
            dragonPref = Dragon,
        });
    });

    /// <summary>A creature's own body, which turns with its bone; the bone's scale is undone so the size holds.</summary>
    private static BoxCollider AddBodyArea(Rig creature, Vector2 size, float boneScale) =>
        creature.AddRider("body").Add(new BoxCollider { Size = size / boneScale });
}
