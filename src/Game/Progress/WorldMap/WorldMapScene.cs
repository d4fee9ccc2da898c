/*
 * Builds the world map in code: Prepare preloads the art, and Build puts together the corner
 * buttons, the landmarks, the pad, the sirens and a developer panel. Nearly all of it is handed to
 * one ContentSelectScene through its initialiser, so the buttons, the spotlight and the panel have
 * to exist before that component does. The private helpers each make one piece and mostly return
 * the very part the component keeps.
 */
using Morvi.Module.Core;
using Morvi.Module.HandsGuide.Scripts;
using Morvi.Module.Input;
using Morvi.Module.StickerBook.Scripts;
using Quorvan.Scripts.Map;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.ContentSelect;

/// <summary>The scene of the world map.</summary>
internal static class WorldMapScene
{
    private const string Land = "progress/map";
    private const string Life = "progress/map_life";
    private const string Landmarks = "progress/landmarks";
    private const string Bubbles = "progress/bubbles";
    private const string Siren = "progress/siren";
    private const float PadY = -3.3f;

    /// <summary>Beyond the edge of the widest screen.</summary>
    private static readonly Vector2 SirenStart = new(11, 1.65f);

    /// <summary>
    /// Indexed by world value minus one, so the order here has to follow EMapKind, and a new world
    /// needs a place of its own or AddLandmark runs past the end.
    /// </summary>
    private static readonly Vector2[] LandmarkPlaces =
    [
        new(-4.8f, -2.35f), new(-4.05f, 0.25f), new(-1.4f, 0.85f),
        new(1.4f, 0.85f), new(4.05f, 0.25f), new(4.8f, -2.35f),
    ];

    /// <summary>Where on the pad the heroes stand, by the size of the party.</summary>
    private static readonly float[][] PartyPlaces = [[0], [-0.8f, 0.8f], [0, -1.4f, 1.4f], [0.68f, -0.68f, 2.04f, -2.04f]];

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Both loads start together, and the task ends when both have. The rewards are chosen by the
    /// map kind at the moment of the call, so that has to be set before.
    /// </summary>
    public static Task Prepare() => Task.WhenAll(
        Assets.Preload(
        [
            Land, Life, Landmarks, Bubbles, Siren, .. MapEvents.Art, .. StoryArt.HeroRigs,
            "effects", "ui/buttons", "ui/guides",
        ]),
        Assets.Preload([.. Hud.CoinArt, .. MapEvents.RewardsOf(Game.currMapKind)]));

    public static void Build(Node scene)
    {
        // Comes before the rest because later steps, such as AddPad, read the game's state.
        Game.InitIfOpenedDirectly();
        CameraAutoAspect.AddTo(scene);
        scene.AddPicture($"{Land}/background", MapOrder.Land);
        scene.AddRig(Life, MapOrder.Land, loop: "idle");
        scene.AddChild("Touches").Add(new ScreenTouchEffectSpawner { screenTouchSoundKey = "ui_touch" });

        var hud = scene.AddHud();
        var home = hud.AddCornerButton("home").Anchor(Anchor.TopLeft, Hud.Margin, -Hud.Margin / 2);
        var coins = hud.AddCoinCounter().Anchor(Anchor.TopLeft, Hud.Margin + Hud.ButtonStep, -Hud.Margin);
        var (shop, book) = (hud.AddCornerButton("shop", place: 1), hud.AddCornerButton("sticker_book"));
        LeadTo(home, GameData.Home);
        LeadTo(shop, "UpgradeShop");

        // The spotlight, the sparkles and the guide hand all hang from this node, so they stay
        // with the shop button.
        var aroundShop = shop.AddWorldArt("Tutorial");
        var spotlight = aroundShop.AddChild("Spotlight").Scaled(1.3f)
            .Add(new SpriteMask { Sprite = Assets.Sprite("ui/buttons/round_yellow") }).Offstage();

        var testBtn = hud.AddTextButton("Test").Sized(96, 52).Anchor(Anchor.BottomLeft, Hud.Margin, Hud.Margin);
        // The panel is built in other builds too, because the scene component requires its
        // controls; only the button that opens it is switched off.
        testBtn.Node.Active = Platform.IsDebugBuild;
        var panel = hud.AddPanel("Developers", Color.Black.WithAlpha(0.75f), 16).AsColumn(8, 16).Hidden();

        var node = scene.AddChild("World map");
        // The pieces are made in the order written here. The dropdown puts "None" before the
        // worlds, so entry 1 is the world with value 1, matching an enum that counts from one.
        var map = node.Add(new ContentSelectScene
        {
            soundSourceData = SoundSourceData.Load(GameManager._contentSelect),
            heroPref = new("Hero", hero => hero.Add<Rig>()),
            heroTailParticle = [.. Enum.GetValues<EHeroKind>().Select(TrailOf)],
            inPos = AddPad(scene).Children,
            mapButtons = [.. Enum.GetValues<EMapKind>().Select(world => AddLandmark(scene, world))],
            leftSiren = AddSiren(scene, side: -1),
            rightSiren = AddSiren(scene, side: 1),
            openingEvent = MapEvents.AddOpening(scene, coins, shop.Node.Add<UIMover>(), book.Node.Add<UIMover>()),
            rewardEvent = MapEvents.AddReward(scene, book),
            stickerDataManager = node.Add(new StickerDataManager { stickerResourceData = StickerResourceData.Load() }),

            homeBtn = home,
            upgradeShopBtn = shop,
            stickerBookBtn = book,
            shopBtnParticle = [AddSparkles(aroundShop, MapOrder.Tutorial + 1)],
            stickerBookParticle = [AddSparkles(book.AddWorldArt("Sparkles"), MapOrder.Sparkles)],
            darkBack = AddDimmer(scene, spotlight),
            maskUpgrade = spotlight.Node,
            touchGuideHand = aroundShop.AddTouchGuide(new Vector2(0.1f, -0.25f)).Offstage().Node,

            testBtn = testBtn,
            testCanvas = panel.Node,
            mapKind = panel.AddDropdown("World", ["None", .. Enum.GetNames<EMapKind>()]),
            difficulty = AddSwitch(panel, "Hard"),
            drawTileInfo = AddSwitch(panel, "Tile info"),
            mapStartBtn = panel.AddTextButton("Run"),
            bossStartBtn = panel.AddTextButton("Boss"),
            endingBtn = panel.AddTextButton("Ending"),
            addCoinBtn = panel.AddTextButton("100 coins"),
            clearSpaceBossBtn = panel.AddTextButton("Clear Space boss"),
        });
        // These two buttons are not handed to the scene component; each carries its own loader
        // instead.
        panel.AddTextButton("Run, live tables").Node.Add(new TestLoadToGoogle { loadMap = true });
        panel.AddTextButton("Boss, live table").Node.Add(new TestLoadToGoogle { loadBoss = true });
        // Wired last because the button has to exist before the map, and the handler belongs to
        // the map.
        testBtn.Clicked.Add(map.ToggleTestCanvas);
    }

    /// <summary>
    /// Home and shop get their target scene here, while the sticker book button is only passed on
    /// to the scene component.
    /// </summary>
    private static void LeadTo(CustomUIButton button, string sceneName) => button.Node.Add(
        new LoadSceneButton { sceneName = sceneName, loadingType = LoadSceneButton.ELoadingType.OpenAndClose });

    /// <summary>
    /// The particles do not play on enable, so the trail stays still until something starts it.
    /// </summary>
    private static Template<LoopParticleOnOff> TrailOf(EHeroKind hero) => new("Trail", node =>
    {
        node.LocalY = 1.36f;
        node.Add(new Particles(GameArt.EffectOf(hero, "trail")) { Order = MapOrder.Trails, PlaysOnEnable = false });
        return node.Add<LoopParticleOnOff>();
    });

    /// <summary>
    /// SetHeroNum runs before the saved number is read. A party of 3 takes row 2 and stands at 0,
    /// -1.4 and 1.4; a number outside 1 to 4 has no row and throws.
    /// </summary>
    private static Node AddPad(Node scene)
    {
        Game.SetHeroNum();
        var places = PartyPlaces[Prefs.GetInt(GameManager._heroNum) - 1];
        return scene.AddPlaces("Pad", places.Select(static x => new Vector2(x, PadY)));
    }

    /// <summary>Its bubble is on the side of the map's middle.</summary>
    private static MapButton AddLandmark(Node scene, EMapKind world)
    {
        // The height also sets the drawing order below: -2.35 is cut to -2 and gives Landmarks +
        // 2, while 0.25 and 0.85 are both cut to 0 and give plain Landmarks.
        var place = LandmarkPlaces[(int)world - 1];
        var node = scene.AddChild(world.ToString(), place);
        node.Add(new CircleCollider { Radius = 1.3f, Offset = new Vector2(0, 0.45f) });

        // What is lower on the map is nearer.
        var picture = node.AddRig($"{Landmarks}/{world.Key}", MapOrder.Landmarks - (int)place.Y, loop: "idle_01");
        // At x = -4.8 the offset is +0.8, at x = 4.8 it is -0.8; on the right the bubble is also
        // marked for mirroring below.
        var bubblePlace = new Vector2(-MathF.Sign(place.X) * 0.8f, 0.7f);
        // A landmark starts passive: its input is disabled, its bubble has scale 0 and its hand is
        // offstage, until other code turns them on.
        return node.Add(new MapButton
        {
            userInput = node.Add(new UserInput { useClick = true, Enabled = false }),
            mapKind = world,
            mapSkelAnim = picture,
            mapButton = picture.Node,
            alertBubble = node.AddPicture($"{Bubbles}/{world.Key}", MapOrder.Bubbles, bubblePlace).Node.Scaled(0),
            reverseBubbleXScale = place.X > 0,
            touchGuideHand = node.AddTouchGuide(new Vector2(0.2f, 0.1f)).Offstage().Node,
        });
    }

    /// <summary>
    /// Side is -1 or 1 and sets both place and facing: -1 gives x = -11 with scale 1, and 1 gives x
    /// = 11 with a mirrored scale of -1.
    /// </summary>
    private static Node AddSiren(Node scene, int side)
    {
        var siren = scene.AddRig(Siren, MapOrder.Sirens, SirenStart with { X = side * SirenStart.X }, "idle").Node;
        siren.Scale = new Vector2(-side, 1);
        return siren;
    }

    private static LoopParticleOnOff AddSparkles(Node parent, int order) =>
        LoopParticleOnOff.AddTo(parent, "effects/common/button_twinkle", order);

    /// <summary>
    /// Draws only outside the mask, which leaves the spot around the shop button undimmed. It
    /// starts offstage with alpha 0, so showing it takes a fade as well.
    /// </summary>
    private static SpriteRenderer AddDimmer(Node scene, SpriteMask hole)
    {
        var dimmer = scene.AddPicture("ui/frames/toast", MapOrder.Tutorial).Offstage();
        (dimmer.Size, dimmer.Color) = (new Vector2(18, 12), Color.Hex("#120a2a").WithAlpha(0));
        (dimmer.Masking, dimmer.Mask) = (Masking.Outside, hole);
        return dimmer;
    }

    private static Toggle AddSwitch(Image panel, string caption)
    {
        var row = panel.AddRect(caption).AsRow(12);
        row.AddLabel("Caption", caption, 26, Color.White);
        return row.AddToggle("Switch");
    }
}
