/*
 * Builds the running hero as a tree of nodes, with the foot and the controller on top and the
 * children Body and Reach below it. Body holds what obstacles touch and the skill's blast; Reach
 * holds what collects items and, below it, the magnet. The parts are wired to one another here, so
 * the order of building matters: the body comes before the reach, which needs it, and the
 * controller comes last.
 */
namespace Quorvan.Scripts.Map;

/// <summary>The running hero. The foot's body is on the top node, so physics and tweens move the same thing.</summary>
public static class HeroTemplates
{
    public static readonly Template<PlayerController> Hero = new("Hero", node =>
    {
        node.Scaled(HeroMeasures.Scale).LocalPosition = new Vector2(HeroMeasures.X, RunGrid.FloorY);
        node.Add(new Body { IsKinematic = false, GravityScale = HeroMeasures.GravityScale, LockX = true });
        node.Add(
            new BoxCollider { Offset = HeroMeasures.Foot.Center, Size = HeroMeasures.Foot.Size, IsTrigger = false });

        var body = WireBody(node.AddChild("Body"));
        var hero = node.Add(new PlayerController
        {
            playerFoot = node.Add<PlayerFoot>(),
            playerBody = body,
            playerItemBody = WireReach(node.AddChild("Reach"), body),
            hpBar = HeroHpBar.AddTo(node, Order.Hearts, scale: 1 / HeroMeasures.Scale, lift: -2.35f),
            playerTailParticles = [.. Heroes.Select(hero => Effect(hero, "trail", Order.Creature))],
        });
        // The foot and the body exist before the controller does, so their links back to it are
        // null until this line. Both call it without a null check.
        hero.playerFoot.playerController = body.playerController = hero;
        return hero;
    });

    private const float MagnetRadius = 8;

    /// <summary>
    /// The arrays built from this are indexed with the hero kind cast to int, so the kinds must run
    /// from 0 upwards without gaps.
    /// </summary>
    private static EHeroKind[] Heroes => Enum.GetValues<EHeroKind>();

    private static PlayerBody WireBody(Node node)
    {
        node.Tag = Tags.Player;
        // PlayerBody takes the Body, the Rig and the capsule from its own node in OnCreate, so
        // they must all sit on this one.
        node.Add<Body>();
        node.Add(new Rig { Order = Order.Hero });
        node.Add(new CapsuleCollider { Offset = HeroMeasures.Body.Center, Size = HeroMeasures.Body.Size });

        var blast = node.AddChild("Skill", 3.6f, 1.15f);
        blast.Tag = Tags.Skill;
        var exhaust = new Vector2(-1.46f, 0.54f);
        return node.Add(new PlayerBody
        {
            hitParticle = Particles.TemplateOf("effects/common/hit", Order.Effects),
            skillCollider = blast.Add(new CapsuleCollider
            {
                Size = new Vector2(5, 2.4f),
                Direction = CapsuleDirection.Horizontal,
                Enabled = false,
            }),
            bikeFireParticles = Array.ConvertAll(
                Heroes, hero =>
                    LoopParticleOnOff.AddTo(node, GameArt.EffectOf(hero, "bike_fire"), Order.Creature, exhaust)),
        });
    }

    private static PlayerItemBody WireReach(Node node, PlayerBody body)
    {
        node.Tag = Tags.ItemBody;
        node.Add<Body>();
        node.Add(new BoxCollider { Offset = HeroMeasures.Reach.Center, Size = HeroMeasures.Reach.Size });

        // The magnet has a body of its own, or items would count as collected on entering it.
        var magnet = node.AddChild("Magnet", HeroMeasures.Reach.Center);
        magnet.Add<Body>();
        // This one collider is shared: PlayerItemBody switches it on for the magnet's time, and
        // MagnetArea checks it before pulling an item. It starts switched off.
        var circle = magnet.Add(new CircleCollider { Radius = MagnetRadius, Enabled = false });
        magnet.Add(new MagnetArea { magnetCollider = circle });

        // The order is part of the index that PlayJellyParticle computes: small 0, middle 1, big
        // 2, then the next hero's three.
        string[] jellies = ["jelly_small", "jelly_middle", "jelly_big"];
        return node.Add(new PlayerItemBody
        {
            playerBody = body,
            magnetCollider = circle,
            heartSkelAnim = node.AddChild("Heart").Add(new Rig("heroes/charms") { Order = Order.Charms }),
            magnetSkelAnim = node.AddChild("Pull").Add(new Rig("heroes/charms") { Order = Order.Charms }),
            jellyParticles = [.. Heroes.SelectMany(hero => jellies.Select(name => Effect(hero, name, Order.Effects)))],
        });
    }

    private static Template<Particles> Effect(EHeroKind hero, string name, int order) =>
        Particles.TemplateOf(GameArt.EffectOf(hero, name), order);
}
