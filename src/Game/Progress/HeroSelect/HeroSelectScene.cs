/*
 * Preloads and builds the scene for picking the relay's order, and hands its dimmer, halo and rows
 * of places to one HeroSelect. Prepare loads the rigs of just those heroes that are in heroOrder,
 * so the party must be set by then. HeroSelect later makes cards and heroes from the two templates
 * and puts them on the row for the party's size, which AddRows builds for each size from one up to
 * the number of hero kinds.
 */
using Morvi.Module.HandsGuide.Scripts;
using Morvi.Module.Input;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.HeroSelect;

/// <summary>The scene in which the relay's order is picked.</summary>
internal static class HeroSelectScene
{
    private const string Deck = "progress/hero_select";
    private const string Cards = "heroes/cards";
    private const string Halo = "progress/halo";
    /// <summary>
    /// Rows are centred on zero: four cards stand at -4.5, -1.5, 1.5 and 4.5 and, being 2.8 wide,
    /// leave gaps of 0.2.
    /// </summary>
    private const float CardStep = 3;
    /// <summary>
    /// Passed on with a minus sign, which turns the row round: three heroes stand at 2.5, 0 and
    /// -2.5.
    /// </summary>
    private const float HeroStep = 2.5f;
    private const float PadY = -2.2f;
    private const int HaloOrder = 1;
    private const int HeroOrder = 2;
    /// <summary>
    /// Between the heroes' 2 and the cards' 20, so that it darkens the scene but not the cards.
    /// </summary>
    private const int DimmerOrder = 10;
    private const int CardOrder = 20;

    private static readonly Template<HeroCard> Card = new("Card", node =>
    {
        node.Add(new SpriteRenderer { Order = CardOrder });
        node.Add(new BoxCollider { Size = new Vector2(2.8f, 3.8f) });
        // The input starts disabled, so that a card cannot be tapped in flight. InitCard enables
        // it on arrival.
        node.Add(new UserInput { useClick = true, Enabled = false });
        // Added last, because its OnCreate looks up the renderer, the collider and the input on
        // this node.
        return node.Add(new HeroCard
        {
            selectNum = node.AddChild("Badge", 0, -1.55f).Add(new SpriteRenderer { Order = CardOrder + 1 }),
            selectOutlineParticle = Particles.TemplateOf("progress/effects/card_outline", CardOrder + 2),
            touchHandGuide = node.AddTouchGuide(new Vector2(0.3f, -0.6f)).Offstage().Node,
        });
    });

    public static Task Prepare() => Assets.Preload(
        [Deck, Cards, Halo, "effects", "ui/guides", .. GameManager.Instance.heroOrder.Select(GameArt.RigOf)]);

    public static void Build(Node scene)
    {
        GameManager.Instance.InitIfOpenedDirectly();
        CameraAutoAspect.AddTo(scene);
        scene.AddPicture($"{Deck}/background", order: 0);
        scene.AddChild("Touches").Add<ScreenTouchEffectSpawner>();

        // Starts fully clear, as HeroSelect fades it to 0.7 when the cards come and back to 0 when
        // they go.
        var dusk = Color.Hex("#1d1140").WithAlpha(0);
        scene.AddChild("Choice").Add(new HeroSelect
        {
            selectSoundSourceData = SoundSourceData.Load(GameManager._heroSelect),
            atlas = new Atlas(Cards, Deck),
            darkBack = scene.AddCanvas("Dimmer", DimmerOrder).AddPanel("Dark", dusk).Stretch().Untouchable(),
            heroCardPref = Card,
            heroPref = new("Hero", node => node.Add(new Rig { Order = HeroOrder })),
            haloSkelAnim = scene.AddRig(Halo, HaloOrder, new Vector2(0, PadY)),
            cardPointBundle = AddRows(scene, CardStep, y: 0),

            // They leave to the right, so that is where the first one stands.
            heroGoPointBundle = AddRows(scene, -HeroStep, PadY),
        });
    }

    /// <summary>A centred row of places for each size of the party.</summary>
    private static List<Node> AddRows(Node scene, float step, float y) =>
    [
        .. Enumerable.Range(1, Enum.GetValues<EHeroKind>().Length).Select(size => scene.AddPlaces(
            $"Row of {size}",
            Enumerable.Range(0, size).Select(place => new Vector2((place - (size - 1) / 2f) * step, y)))),
    ];
}
