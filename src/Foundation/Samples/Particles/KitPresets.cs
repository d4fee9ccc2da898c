/*
 * Describes effects as templates, each a name and a function that fills in a node. Plain loads one
 * effect file, Swinging and Pattern put a Plain child under the node and move or recolour it, and
 * Stars consists of sprites run by StartEffect. NewCatalogue groups them into four families, which
 * the preset viewer steps through.
 */
namespace Morvi.Samples;

/// <summary>The templates of the particle kit, in the order of their descriptions in <see cref="Constants"/>.</summary>
internal static class KitPresets
{
    private const int Order = 10;
    private const int StarCount = 16;

    private static readonly Color[] StarColors = [Color.White, Color.Hex("#ffd23f"), Color.Hex("#ff70b5")];

    public static readonly Template<Node> Stars = new("stars", node =>
    {
        for (var i = 0; i < StarCount; i++)
        {
            var star = node.AddChild("Star");
            star.Add(new SpriteRenderer { Sprite = Assets.Sprite("effects/common/star"), Order = Order });
            star.Add(new StartEffect { colors = StarColors, moveSpeed = 0.05f, sizeSpeed = 0.5f });
        }

        return node;
    });

    /// <summary>
    /// ParticleSample uses one index for a preset and for its note in Constants, so adding,
    /// removing or moving a mini or full preset needs the same change in the notes.
    /// </summary>
    public static ParticlePrefabs NewCatalogue() => new()
    {
        objMiniParticles =
        [
            Plain("fly_down"), Plain("fly_up"), Swinging("follow"), Pattern(), Plain("sparkle"), Plain("splash"),
            Plain("spread_burst"), Plain("spread_spin"), Stars, Plain("round"), Plain("steam"), Swinging("tail"),
        ],
        objFullParticles = [Plain("center"), Plain("fan_fare"), Plain("flutter"), Plain("pop"), Plain("top_under")],
        objWaterParticles = [Plain("splash", "common"), Plain("bubbles", "common")],
        objEtcParticles = [Plain("firework", "common"), Plain("flames", "common"), Plain("snow", "common")],
    };

    /// <summary>
    /// Plain("splash") loads effects/kit/splash and Plain("splash", "common") loads
    /// effects/common/splash, though both templates are named splash.
    /// </summary>
    public static Template<Node> Plain(string effect, string file = "kit") => new(effect, node =>
    {
        node.Add(new Particles($"effects/{file}/{effect}") { Order = Order });
        return node;
    });

    /// <summary>Keeps moving an effect that only shows on the move.</summary>
    public static Template<Node> Swinging(string effect) => new(effect, node =>
    {
        var mover = Plain(effect).Instantiate(new Vector2(-1.8f, -0.8f), node);
        // The unequal times make the path weave instead of running along one diagonal: at 1.2 and
        // 0.45, eight vertical passes take as long as three horizontal ones.
        mover.LocalMoveX(1.8f, 1.2f).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        mover.LocalMoveY(0.8f, 0.45f).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        return node;
    });

    public static Template<Node> Pattern() => new("pattern", node =>
    {
        Plain("pattern").Instantiate(node)
            .Add(new ChangeColor { midpoint = 0.7f, StartColor = StarColors[1], ChangedColor = StarColors[2] });
        return node;
    });
}
