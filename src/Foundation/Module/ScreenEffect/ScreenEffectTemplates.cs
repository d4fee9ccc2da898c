/*
 * Registers a builder for each path that ScreenEffectManager loads. Each builder shapes an empty
 * node and adds the component that the manager asks for. The components look up images, irises and
 * rigs on or below their node, so the structure built here must match those lookups.
 */
namespace Morvi.Module.ScreenEffect;

/// <summary>The templates of the overlay canvas and its effects.</summary>
public static class ScreenEffectTemplates
{
    /// <summary>Above every scene and popup.</summary>
    public const int CanvasOrder = 30000;

    private const string LoadingSheet = "ui/loading";
    /// <summary>
    /// The sheet must hold frame_0 to frame_7.
    /// </summary>
    private const int HopFrames = 8;
    private const float BarInset = 9;

    private static readonly Color Plum = Color.Hex("#33204a");

    public static void Register()
    {
        Templates.Register(ScreenEffectManager.CANVAS_PREFAB_PATH, BuildCanvas);
        Templates.Register(ScreenEffectManager.FADE_PREFAB_PATH, BuildFade);
        Templates.Register(ScreenEffectManager.FOCUS_PREFAB_PATH, BuildFocus);
        Templates.Register(ScreenEffectManager.LOADINGPROGRESS_PREFAB_PATH, BuildProgress);
        Templates.Register(ScreenEffectManager.LOADINGSPRITE_PREFAB_PATH, BuildSprite);
        Templates.Register(ScreenEffectManager.LOADINGSPINE_PREFAB_PATH, BuildSpine);

        // A cover has to be up at once, while the workers are busy with the next scene.
        _ = Assets.Keep(LoadingSheet);
    }

    /// <summary>
    /// The clear panel must stay the first child, which the manager takes as its blocker. It starts
    /// untouchable, so touches reach the scene until a cover begins.
    /// </summary>
    private static void BuildCanvas(Node node) =>
        node.AsCanvas(CanvasOrder, CanvasMode.Overlay).AddPanel("Block", Color.Clear).Stretch().Untouchable();

    private static void BuildFade(Node node)
    {
        // Alpha 0 keeps the panel invisible until a fade raises it.
        node.AsImage(null).Untouchable().Alpha = 0;
        node.Add<Fade>();
    }

    private static void BuildFocus(Node node)
    {
        node.AsRect();
        // Focus fetches the Iris from this same node when it is created, so the Iris goes on
        // first.
        node.Add(new Iris { Color = Plum.WithAlpha(0) });
        node.Add<Focus>();
    }

    private static void BuildProgress(Node node)
    {
        var art = Assets.Sheet(LoadingSheet);
        var background = node.AsRect().AddImage("Background", art["background"]).Stretch();
        background.Covers = true;

        var bar = node.AddSlider("Slider", art["bar_track"], art["bar_fill"], BarInset).Sized(860, 52).At(0, -190);
        bar.Handle.AddImage("Knob", art["bar_handle"]);

        // A single frame that hops: a move swaps only the first one for its hero, who would flicker among others.
        var runner = bar.Handle.AddRect("Seat").At(0, 175).AddImage("Runner", art["frame_0"]).Within(280, 280);
        runner.Node.Add<Hopper>();
        node.Add(new LoadingProgress
        {
            animationSprites = [art["frame_0"]],
            animationImage = runner,
            slider = bar,
            backGroundImage = background,
        });
    }

    private static void BuildSprite(Node node)
    {
        var art = Assets.Sheet(LoadingSheet);
        // The background is the root's own image, where LoadingSprite looks for it. Alpha 0 is
        // what that class reads as switched off.
        var background = node.AsImage(art["background"]);
        (background.Covers, background.Alpha) = (true, 0);
        node.Add(new LoadingSprite
        {
            animationSprites = [.. Enumerable.Range(0, HopFrames).Select(i => art[$"frame_{i}"])],
            animationImage = node.AddImage("Frame", art["frame_0"]),
        });
    }

    private static void BuildSpine(Node node)
    {
        var curtain = node.AsRect().AddWorldArt("Curtain");
        // The rig and the image share one node, because LoadingSpine finds the rig below the root
        // and its SetBlock then takes the image beside it.
        curtain.Add(new Rig("ui/loading_curtain"));
        curtain.AsImage(null).Sized(156, 96).Untouchable().Alpha = 0;
        node.Add<LoadingSpine>();
    }
}
