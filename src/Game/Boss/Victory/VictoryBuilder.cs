/*
 * Assembles the victory scene and the converter in code and returns the BossEndEvent that runs
 * them. AddTo creates the display's widgets and the places in the world, and AddConverter builds
 * the machine; both share one jelly counter, which the shower fills and the converter drains.
 * Parts that must stay unseen until their moment are built inactive or at scale zero, and the
 * events wake them.
 */
using Morvi.Module.Input;
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.Item;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.BossMap;

/// <summary>Wires the victory and the converter, with the widgets of the display that they move.</summary>
public static class VictoryBuilder
{
    // The machine's layers lie either side of the jelly that flies over the display and into it.
    private const int ShadeOrder = Order.Hud - 20;
    /// <summary>
    /// From back to front: shade 980, machine back 990, flying jelly 1002, machine front 1010,
    /// button and coins from 1011. Shifting one of these can put the jelly in front of the machine
    /// or behind its back.
    /// </summary>
    private const int BackOrder = Order.Hud - 10;
    private const int FrontOrder = Order.Hud + 10;

    private static readonly Vector2 ShowerMiddle = new(2.6f, 0.3f);

    /// <summary>
    /// The rig is left without a skeleton, since SetHeroToPoint gives it the hero's data, skin and
    /// order.
    /// </summary>
    private static readonly Template<Rig> Supporter = new("Supporter", node =>
        node.Scaled(FlyingHeroTemplates.Scale).Add(new Rig()));

    /// <summary>
    /// CSpawnCoin raises the order by one more, which brings a spawned coin in front of the button.
    /// </summary>
    private static readonly Template<SpriteRenderer> Coin = new("Coin", node =>
        node.Scaled(0.4f).Add(new SpriteRenderer { Sprite = Assets.Sprite("run/hud/coin"), Order = FrontOrder + 1 }));

    public static BossEndEvent AddTo(Node scene, Canvas hud)
    {
        // Made first because both the shower's landing point and the converter need this same
        // counter.
        var jelly = hud.AddJellyCounter();
        var node = scene.AddChild("Victory");
        return node.Add(new BossEndEvent
        {
            pauseUI = hud.AddPauseButton(),
            mapButton = hud.AddMapButton().Node.Add<UIMover>(),
            heroRelayUI = hud.AddRelayStrip(),
            currHeroEndEventPoint = node.AddChild("Fighter", -3.7f, -0.55f),
            supportHeroEndEventPoints =
                node.AddPlaces("Supporters", new(-4.2f, 1.05f), new(-5.3f, -0.45f), new(-4.2f, -2.2f)).Children,
            heroPref = Supporter,
            finalAttack = AddHiddenRig(node, "heroes/final_attack", new Vector2(-2.6f, 0.1f), Order.FinalAttack),
            highlightEff = AddHiddenRig(node, "heroes/highlight", new Vector2(-3.7f, 0.1f), Order.Lane),
            rainbowFullParticle = LoopParticleOnOff.AddTo(node, "effects/common/rainbow_screen", Order.Lane + 1),
            rainbowExplosionParticle = Particles.TemplateOf("effects/common/rainbow_burst", Order.Effects),
            boomSmokeParticle = Particles.TemplateOf("effects/common/smoke", Order.Effects),
            boomParticleSpine = Particles.TemplateOf("effects/common/explosion_big", Order.Effects + 1),
            jellyPref = ItemTemplates.Item,
            jellySpawnPoint = node.AddChild("Shower", 3.8f, -0.6f),
            jellyPointsBundle = node.AddPlaces("Small jelly", Ring(16, radius: 2.1f)),
            jellyMiddlePointsBundle = node.AddPlaces("Middle jelly", Ring(4, radius: 0.9f)),
            jellysTargetPoint = AddLanding(jelly),
            jellyConvertEvent = AddConverter(scene.AddChild("Converter"), jelly, hud.AddCoinCounter()),
        });
    }

    private static JellyConvertEvent AddConverter(Node node, JellyUI jelly, CoinUI coins)
    {
        var shade = node.AddCanvas("Shade", ShadeOrder).AddPanel("Dark", Color.Hex("#1b0f2e00")).Stretch();
        // Starts at scale 0 and inactive; CAppear activates it and pops it up to full size.
        var machine = node.AddChild("Machine", 0, -0.2f).Scaled(0);
        machine.Active = false;
        var button = machine.AddPicture("boss/converter/button", FrontOrder + 1).Node;
        button.LocalY = -1.22f;
        button.Add(new CircleCollider { Radius = 1.1f });
        // Range takes a start and a count, so i runs from -2 to 2 and the stars stand at x -1.44,
        // -0.72, 0, 0.72 and 1.44. Their number also caps the stars the converter can fill.
        var stars = Enumerable.Range(-2, 5).Select(i => new Vector2(0.72f * i, -0.3f));
        // The funnel and the stars hang from the machine and follow its bounce. The row of coins
        // hangs from the outer node instead, the same parent the coins get, so their local
        // positions agree and the machine's scale does not touch them.
        return node.Add(new JellyConvertEvent
        {
            darkBg = shade.Untouchable().Hidden(),
            jellyConverter = machine,
            converterBack = machine.AddChild("Back").Add(new Rig("boss/converter_back") { Order = BackOrder }),
            converterFront = machine.AddChild("Front").Add(new Rig("boss/converter_front") { Order = FrontOrder }),
            convertOffBtn = button.Add(new UserInput { useClick = true }),
            jellyUI = jelly,
            jellyInPoint = machine.AddChild("Funnel", 0, 2.7f),
            coinUI = coins,
            starGaugeParticle = Particles.TemplateOf("boss/converter_effects/star_on", FrontOrder + 2),
            starGaugePoints = machine.AddPlaces("Stars", stars).Children,
            coinSpreadCenterPoint = node.AddChild("Row of coins", -0.25f, -2.9f),
            coinInPoint = AddLanding(coins),
            coinPref = Coin,
        });
    }

    /// <summary>The spot on a counter's icon where prizes land, scaled so that they end at the icon's size.</summary>
    private static Node AddLanding(Counter counter) => counter.AddRect("Landing").At(-76, 0).Node.Scaled(2.5f);

    /// <summary>
    /// CFinalAttack switches these nodes on for the attack and off again after it. The node is
    /// named after the last part of the rig's path.
    /// </summary>
    private static Rig AddHiddenRig(Node parent, string rig, Vector2 position, int order)
    {
        var node = parent.AddChild(Path.GetFileName(rig), position);
        node.Active = false;
        return node.Add(new Rig(rig) { Order = order });
    }

    /// <summary>
    /// The half step turns the ring so that no place lies straight to the right of the middle. With
    /// 4 places the first is at 45 degrees: a radius of 0.9 puts it about 0.64 right of and above
    /// ShowerMiddle.
    /// </summary>
    private static IEnumerable<Vector2> Ring(int count, float radius) => Enumerable.Range(0, count)
        .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / count))
        .Select(way => ShowerMiddle + radius * new Vector2(way.Cos, way.Sin));
}
