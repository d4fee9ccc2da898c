/*
 * Registers the run's scene with a step that preloads its art and a step that builds its nodes.
 * Building goes from the camera and scenery through the HUD and the two bosses to the world.
 * MapBuilder comes last, since it is handed the scenery, gauge, appear zone and tutorials made on
 * the way.
 */
using Quorvan.Scripts.BackGround;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.Map;

/// <summary>The scene of the run.</summary>
public static class RunScene
{
    /// <summary>A foot that gets this low is in a hole.</summary>
    private const float HoleDepthY = -3.3f;

    /// <summary>In from the right, a loop past the hero's nose, and away to the top right.</summary>
    private static readonly BezierPath BossSwoop = new(
        new(11, 0.5f), new(7, -1.5f), new(3, -2), new(0, -0.8f),
        new(-3, 0.4f), new(-3, 2.4f), new(-0.5f, 2),
        new(2, 1.6f), new(6, 0), new(12, 4));

    private static readonly BezierPath HeroChase =
        new(new(HeroMeasures.X, -2), new(-1, -1.8f), new(4, -0.5f), new(11, 3));

    private static GameManager Game => GameManager.Instance;

    public static void Register() => Scenes.Register(GameManager._Map, Build, Prepare);

    /// <summary>
    /// Both preloads run side by side, and the scene's preparation is done when the slower one is.
    /// </summary>
    private static Task Prepare() => Task.WhenAll(
        Assets.Preload(
        [
            .. GameArt.RunSheetsOf(Game.currMapKind),
            GameArt.ObstacleFolderOf(Game.currMapKind),
            $"{GameArt.FolderOf(Game.currMapKind)}/icons",
            .. Game.copyHeroOrder.Select(GameArt.RigOf),
            "worlds/common", "heroes/portraits", "heroes/charms", "run", "effects", "ui/guides", "ui/buttons",
        ]),
        Assets.Preload(VisitingBoss.ArtOf(Game.currMapKind)));

    private static void Build(Node scene)
    {
        // Comes before all else, as the steps below rely on the game's state.
        Game.InitIfOpenedDirectly();
        CameraAutoAspect.AddTo(scene);
        var scenery = BackgroundTemplates.Scenery.Instantiate(scene);

        var hud = scene.AddHud();
        hud.AddJellyCounter();
        var gauge = hud.AddRunGauge();
        hud.AddPauseButton();
        hud.AddMapButton();
        hud.AddRelayStrip();
        if (Platform.IsDebugBuild)
        {
            hud.AddLabel("Difficulty", "", 20, Color.White)
                .Anchor(Anchor.BottomLeft, Hud.Margin, Hud.Margin).Node.Add<CheckUI>();
        }

        scene.AddChild("Laughing boss").Add<LaughBoss>();
        scene.AddChild("Passing boss").Add(new RunGameEndBoss
        {
            bezierBossCurve = BossSwoop,
            bezierPlayerCurve = HeroChase,
            warning = AddWarning(scene.AddChild("Warning")),
        });

        // Centred at -4.3 and 2 high, the zone has its top edge at -3.3, exactly HoleDepthY.
        AddZone(scene, Tags.FallZone, Rect.Around(new Vector2(0, HoleDepthY - 1), new Vector2(40, 2)));
        scene.AddChild("World").Add(new MapBuilder
        {
            runGameSoundSourceData = SoundSourceData.Load(GameManager._Map),
            backgroundBuilder = scenery,
            gauge = gauge,
            appearSoundBox = AddZone(scene, Tags.AppearZone, default),
            lastTileTransform = scene.AddChild("First corner"),
            tutorialUp = AddSwipeTutorial(scene, direction: 1),
            tutorialDown = AddSwipeTutorial(scene, direction: -1),
        });
    }

    /// <summary>
    /// Tiles and obstacles recognise a zone by its tag, so the tag must be the one their trigger
    /// handlers test. The appear zone is made with an empty area, at the origin and without size,
    /// and its collider is passed to MapBuilder.
    /// </summary>
    private static BoxCollider AddZone(Node scene, string tag, Rect area)
    {
        var zone = scene.AddChild(tag, area.Center);
        zone.Tag = tag;
        zone.Add<Body>();
        return zone.Add(new BoxCollider { Size = area.Size });
    }

    private static EndRunGameWarning AddWarning(Node node)
    {
        // The bubble starts at scale 0 and the line below at alpha 0, so neither is seen until the
        // warning is played.
        var bubble = node.AddPicture("run/hud/warning_bubble", Order.Warning + 1).Node.Scaled(0);
        var line = node.AddPicture("run/hud/warning_line", Order.Warning);
        line.Alpha = 0;
        return node.Add(new EndRunGameWarning { warningBubble = bubble, warningLine = line });
    }

    /// <summary>Dims all but a spot in which a hand swipes up (1) or down (-1). Any touch counts as a try.</summary>
    private static Tutorial AddSwipeTutorial(Node scene, int direction)
    {
        var spot = new Vector2(-3.7f, direction > 0 ? -1.2f : -0.6f);
        // The hand travels one unit either side of the middle. For up, the spot's -1.2 gives a
        // middle of -1 and a path from -2 to 0; for down, -0.6 gives -0.4 and a path from 0.6 to
        // -1.4.
        var (middle, half) = (spot + new Vector2(1.3f, 0.2f), new Vector2(0, direction));
        var name = direction > 0 ? "Jump tutorial" : "Drop tutorial";
        var tutorial = scene.AddTutorialOverlay(name, spot, 1.6f, middle - half, middle + half, dragSeconds: 0.6f);
        var arrow = tutorial.Node.AddPicture("ui/guides/arrow", Order.Tutorial + 1, spot + new Vector2(0.5f, 0));
        // The picture is used unflipped for up, so down needs it mirrored.
        arrow.FlipY = direction < 0;
        return tutorial;
    }
}
