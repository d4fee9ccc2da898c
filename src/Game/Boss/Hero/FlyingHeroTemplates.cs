/*
 * Builds the templates for the hero, the shots and the skill's sweep. Hero is wired to Shot and
 * Sweep, so the controller can make both without looking them up, and Shot gets four sets of
 * effects, picked by hero and by power. The nodes leave here incomplete: InitBullet gives a shot
 * its picture and size, and InitHero gives the figure its rig data.
 */
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.BossMap;

/// <summary>The hero of the battle, and what the hero throws.</summary>
public static class FlyingHeroTemplates
{
    public const float Scale = 0.55f;

    /// <summary>
    /// Users index these arrays with (int)heroKind, so the enum's values must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly Template<Particles>[] Trails = Effects("shot_trail", Order.Shot - 1);
    private static readonly Template<Particles>[] StrongTrails = Effects("shot_trail_strong", Order.Shot - 1);
    private static readonly Template<Particles>[] Impacts = Effects("shot_hit", Order.Effects);
    private static readonly Template<Particles>[] StrongImpacts = Effects("shot_hit_strong", Order.Effects);

    public static readonly Template<Bullet> Shot = new("Shot", node =>
    {
        node.Add<Body>();
        node.Add(new BoxCollider());
        node.Add(new SpriteRenderer { Order = Order.Shot });
        return node.Add(new Bullet
        {
            bulletParticlePrefs = Trails,
            powerBulletParticlePrefs = StrongTrails,
            bulletColParticlePrefs = Impacts,
            powerBulletColParticlePrefs = StrongImpacts,
        });
    });

    /// <summary>
    /// The wave moves itself to the right from wherever it is made, so the caller must place it
    /// beyond the left edge.
    /// </summary>
    public static readonly Template<DefenceEnergy> Sweep = new("Sweep", node =>
    {
        node.AddPicture("boss/sweep/wave", Order.Effects);
        return node.Add<DefenceEnergy>();
    });

    public static readonly Template<PlayerBossController> Hero = new("Hero", node =>
    {
        // OnCreate keeps this scale as the hero's size. The position is only where the fly-in
        // starts.
        node.Scaled(Scale).LocalPosition = new Vector2(-9, -3);
        node.Tag = Tags.Player;
        node.Add<Body>();

        // Smaller than the picture, so that a near miss is a miss.
        node.Add(new BoxCollider { Offset = Middle, Size = new Vector2(1.2f, 1.1f) });
        // The hearts are scaled by 1 / Scale to cancel the hero's own scale: 0.55 * (1 / 0.55) =
        // 1.
        var hero = node.Add(new PlayerBossController
        {
            playerSkelAnim = node.AddChild("Figure").Add(new Rig { Order = Order.Hero }),
            bulletPref = Shot,
            bulletSpawnPoint = node.AddChild("Fist", 1.3f, 1.05f),
            heartSkelAnim = node.AddChild("Heart").Add(new Rig("heroes/charms") { Order = Order.Charms }),
            bumpSkelAnim = node.AddChild("Bump").Add(new Rig("heroes/charms") { Order = Order.Charms }),
            defenceEnergyPref = Sweep,
            hpBar = HeroHpBar.AddTo(node, Order.Hearts, scale: 1 / Scale, lift: -2.5f),
            tailParticlePrefs = Effects("trail", Order.Hero - 1),
            playerBossItemBody = WireReach(node.AddChild("Reach")),
        });
        // The reach is built before the controller exists, so the link back is made afterwards.
        hero.playerBossItemBody.playerBossController = hero;
        return hero;
    });

    /// <summary>
    /// In world units this is 1.363636 * 0.55, about 0.75 above the feet.
    /// </summary>
    private static Vector2 Middle => new(0, PlayerBossController._grabPointValue);

    /// <summary>Each hero's effect of that name.</summary>
    public static Template<Particles>[] Effects(string name, int order) =>
        [.. Enum.GetValues<EHeroKind>().Select(hero => Particles.TemplateOf(GameArt.EffectOf(hero, name), order))];

    /// <summary>
    /// A separate body on a child node lets the reach be switched apart from the hero's own
    /// collider. It is also larger, 2.2 by 2.4 against 1.2 by 1.1.
    /// </summary>
    private static PlayerBossItemBody WireReach(Node node)
    {
        node.Tag = Tags.ItemBody;
        node.Add<Body>();
        node.Add(new BoxCollider { Offset = Middle, Size = new Vector2(2.2f, 2.4f) });
        return node.Add<PlayerBossItemBody>();
    }
}
