/*
 * Puts the home scene together in code: camera, title picture, canvas with its buttons, side bar,
 * sound and four heroes. BuildHome makes the title rig first because HomeScene, PlayHomeSound and
 * the TitleHero components share it: HomeScene starts its animation, and the events in that
 * animation cue the voices and the heroes' tricks.
 */
using MoreApp;
using Morvi.Module.Core;
using Quorvan.Scripts;

namespace Morvi.Module.CommonScene;

/// <summary>Builds the home scene.</summary>
internal static class HomeTemplates
{
    private const float HeroScale = 0.8f;
    private const float CornerButtonSize = 96;
    private const float CornerMargin = 18;
    private const int TitleOrder = 1;
    private const int HeroOrder = 2;

    /// <summary>
    /// Keep the order from left to right: the index becomes the hero's Place, which sets its delay
    /// and its first trick. Tasu at 0 starts at once, Kibo at 3 waits 0.42 seconds.
    /// </summary>
    private static readonly (EHeroKind Hero, Vector2 Feet)[] Cast =
    [
        (EHeroKind.Tasu, new(-3.9f, -2.74f)),
        (EHeroKind.Nilo, new(-2.05f, -2.88f)),
        (EHeroKind.Miro, new(2.05f, -2.88f)),
        (EHeroKind.Kibo, new(3.9f, -2.74f)),
    ];

    /// <summary>
    /// The hero rigs are taken from Cast, so a change of cast carries over to this list.
    /// </summary>
    public static IEnumerable<string> Art =>
        [HomeScene.TitleRig, .. Cast.Select(member => GameArt.RigOf(member.Hero)), "shell", "ui/icons", "ui/popups"];

    public static void BuildHome(Node scene)
    {
        CameraAutoAspect.AddTo(scene);
        // The rig is still without data here; HomeScene.OnStart supplies it.
        var title = scene.AddChild("Title").Add(new Rig { Order = TitleOrder });

        var canvas = scene.AddCanvas();
        var play = canvas.AddImage("Play", "CommonScene/button_start").At(0, -205);
        var back = canvas.AddCustomButton("Back", Assets.Sprite("ui/buttons/back")).WithBackKey();
        back.Sized(CornerButtonSize, CornerButtonSize).Anchor(Anchor.TopLeft, CornerMargin, -CornerMargin);
        var settings = canvas.AddButton("Settings", Assets.Sprite("ui/buttons/settings"));
        settings.Sized(CornerButtonSize, CornerButtonSize).Anchor(Anchor.TopRight, -CornerMargin, -CornerMargin);

        scene.AddChild("Home").Add(new HomeScene
        {
            bg = scene.AddChild("Background").Add<SpriteRenderer>(),
            bgSpine = title,
            playImage = play,
            playButton = play.AsButton(),
            settingButton = settings,
            backButton = back,
            sideAds = MoreAppTemplates.AddSideBarAndPage(canvas),
            hiddenBlock = canvas.AddPanel("Block", Color.Clear).Stretch().Hidden().Node,
            nextSceneName = ShellScenes.FirstGameScene,
        });
        scene.AddChild("Sound").Add(new PlayHomeSound
        {
            homeSkelAnim = title,
            sourceData = SoundSourceData.Load("Home"),
            bgmName = "bgm_home",
        });

        foreach (var (place, (hero, feet)) in Cast.Index())
        {
            // All four face the play button.
            var node = scene.AddChild(hero.ToString(), feet);
            // Feet at -3.9 give a scale of (0.8, 0.8), and at 3.9 a mirrored (-0.8, 0.8). A hero
            // at exactly 0 would get no width.
            node.Scale = new Vector2(-MathF.Sign(feet.X), 1) * HeroScale;
            node.Add(new Rig(GameArt.RigOf(hero)) { Order = HeroOrder });
            // TitleHero looks up the Rig on its own node when it starts, so both belong on the
            // same one.
            node.Add(new TitleHero { Title = title, Place = place });
        }
    }
}
