/*
 * Builds the node tree of the intro and hands it to HeroIntro, which runs the story. Prepare
 * preloads the sheets that Build takes its pictures from, so both use the same path constants and
 * SheetOf. Whatever has to wait for its moment is built offstage, and HeroIntro switches it on.
 * The draw orders stack the stage: pose 0, dark background 1, heroes 2, and the panels above them
 * all.
 */
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.HeroIntro;

/// <summary>The scene of the intro.</summary>
internal static class IntroScene
{
    private const string Heroes = "progress/intro_heroes";
    private const string Pose = "progress/intro_pose";
    private const int PanelCount = 4;
    /// <summary>
    /// Panels 1 to 4 get the orders 99 down to 96, which keeps them in front of the heroes at 2.
    /// </summary>
    private const int FirstPanelOrder = 100;
    private const float PanSeconds = 6;
    private const float HeroStep = 3.1f;
    private const float BackDrift = -0.2f;
    private const float FrontDrift = 0.35f;

    private static IEnumerable<int> PanelNumbers => Enumerable.Range(1, PanelCount);

    public static Task Prepare() => Assets.Preload([.. PanelNumbers.Select(SheetOf), Heroes, Pose, "ui/buttons"]);

    public static void Build(Node scene)
    {
        GameManager.Instance.InitIfOpenedDirectly();
        CameraAutoAspect.AddTo(scene);

        var hud = scene.AddHud();
        // Starts hidden; HeroIntro decides whether this run of the intro may be skipped.
        var skip = hud.AddCornerButton("skip").Offstage().Node;
        skip.Add(new LoadSceneButton
        {
            sceneName = GameManager._contentSelect,
            loadingType = LoadSceneButton.ELoadingType.OpenAndClose,
            checkPlayTime = false,
        });

        var developers = hud.AddRect("Developers").AsColumn(8).Anchor(Anchor.BottomLeft, Hud.Margin, Hud.Margin);
        developers.Node.Active = Platform.IsDebugBuild;

        scene.AddChild("Intro").Add(new HeroIntro
        {
            introSoundData = SoundSourceData.Load(ProgressScenes.Intro),
            introHeroSkelAnim = scene.AddRig(Pose, order: 0).Offstage(),
            darkBackground = scene.AddPicture($"{Heroes}/dark_background", order: 1).Node,
            lumaroHeros = [.. Enum.GetValues<EHeroKind>().Select(hero => AddHero(scene, hero))],
            slowMovers = [.. PanelNumbers.Select(number => AddPanel(scene, number))],
            skipBtn = skip,
            updateClearMapIndex = developers.AddTextButton("Clear a world").Sized(260, 84),
            resetClearMapIndex = developers.AddTextButton("Erase everything").Sized(260, 52),
        });
    }

    private static string SheetOf(int panel) => $"progress/intro_{panel}";

    private static SpriteRenderer AddHero(Node scene, EHeroKind hero) =>
        scene.AddPicture($"{Heroes}/{hero.Key}", order: 2, new Vector2(((int)hero - 1.5f) * HeroStep, 0)).Offstage();

    /// <summary>Each panel lies behind the one before it.</summary>
    private static IntroSlowMover AddPanel(Node scene, int number)
    {
        var (node, sheet, order) = (scene.AddChild($"Panel {number}"), SheetOf(number), FirstPanelOrder - number);
        return node.Add(new IntroSlowMover
        {
            backGround = node.AddPicture($"{sheet}/background", order),
            back = node.AddPicture($"{sheet}/back", order),
            front = node.AddPicture($"{sheet}/front", order),
            backTargetPos = node.AddChild("Back target", BackDrift, 0),
            frontTargetPos = node.AddChild("Front target", FrontDrift, 0),
            moveDuration = PanSeconds,
            narrSoundKey = $"narr_quorvan_0{number}",
            effSoundKey = $"intro_0{number}",
        }).Offstage();
    }
}
