/*
 * Lays out rows of test buttons that open popups, and one more button for a toast. Build makes the
 * buttons; OnCreate fills three lists of callbacks, and Wire joins each list to its row by
 * position. The handlers for bare kinds go through OpenBare to OpenLogged, which logs a popup's
 * creation and its end, and the track's notices use OpenLogged too. OnUpdate hides the buttons
 * while a popup is active.
 */
using Morvi.Samples;

namespace Morvi.Module.Popup;

/// <summary>A button for every kind of popup, for every ready-made one, for a track and for a toast.</summary>
public sealed partial class SampleScene : Component
{
    public bool isAutoHideTestButton;
    public required Canvas testUICanvas;
    public required Sprite adsTestSpr;
    public required Button[] simpleTestButtons;
    public required Button[] extensionTestButtons;
    public required Button[] trackTestButtons;

    public readonly List<Action> simpleTestCallbackList = [];
    public readonly List<Action> extensionTestCallbackList = [];
    public readonly List<Action> trackTestCallbackList = [];

    private static readonly Vector2 ButtonSize = new(194, 52);

    private static readonly string[] ToastTexts =
        ["루마로 여름휴가에 오신 걸 진심으로 정말로 환영합니다아~~", "리뷰 감사합니다.", "루마로 월드와 함께 라면~"];

    private static PopupManager Popups => PopupManager.Instance;

    public static void Build(Node scene)
    {
        scene.AddSampleCanvas("Popups");
        // The test buttons get a canvas of their own, so that hiding them leaves the title and the
        // log in view.
        var canvas = scene.AddCanvas("Test buttons", SampleLayout.CanvasOrder);
        // The component sits beside the buttons' canvas and not in it, or OnUpdate would switch
        // off its own node and could not bring the buttons back.
        var sample = scene.AddChild("Sample").Add(new SampleScene
        {
            isAutoHideTestButton = true,
            testUICanvas = canvas,
            adsTestSpr = Assets.Sprite("server/promos/popup_dino"),
            simpleTestButtons = AddRow(
                canvas, "Bare kinds", 190,
                ["One button", "Exception", "Poster", "Stars", "Review", "Gate", "Setting", "Home", "Pictures", "Close top"]),
            extensionTestButtons = AddRow(
                canvas, "Ready-made", 10,
                [
                    "No internet", "Call failed", "Service down", "Notice", "Advertisement", "Rate us", "Write to us",
                    "Parents only", "Settings", "Quit", "Go home",
                ]),
            trackTestButtons = AddRow(canvas, "Tracks", -140, ["Track 0"]),
        });
        // This button belongs to no row or list, so it is tied directly to the finished component.
        // Its x is 2.5 * 194 = 485.
        canvas.AddTextButton("Toast", sample.OnClickToast).Sized(ButtonSize).At(2.5f * ButtonSize.X, -140);
    }

    public void OnClickSimpleOneButton() => OpenBare(EType.SimpleOneButton);

    public void OnClickException() => OpenBare(EType.Exception);

    public void OnClickAdvertisement() => OpenBare(EType.Advertisement);

    public void OnClickReviewStar() => OpenBare(EType.ReviewStar);

    public void OnClickReviewInput() => OpenBare(EType.ReviewInput);

    public void OnClickKidslock() => OpenBare(EType.Kidslock);

    public void OnClickSetting() => OpenBare(EType.Setting);

    public void OnClickHome() => OpenBare(EType.Home);

    /// <summary>
    /// The cast gives null when no popup came and also when it is of another type, and then no
    /// listener is added.
    /// </summary>
    public void OnClickImage4Button() => (OpenBare(EType.Image4Button) as Image4Button)?.onClickButton
        .Add(static index => Log.Info($"Clicked image button {index}"));

    public void OnDestroyPopup() => Popups.DestroyPopup();

    public void OnClickToast()
    {
        var toast = Popups.CreateToast();
        toast.Build();
        toast.Show(Chance.Pick(ToastTexts));
    }

    protected override void OnCreate()
    {
        EndrollDefaultFuntionEvents();
        EndrollExtensionFunctionEvents();
        EndrollTrackFunctioEvents();
    }

    protected override void OnUpdate()
    {
        if (isAutoHideTestButton)
        {
            testUICanvas.Node.Active = Popups.ActiveCount == 0;
        }
    }

    private static Button[] AddRow(Canvas canvas, string heading, float y, string[] captions)
    {
        // The heading stands on the line at y and the grid hangs below it. With six columns, ten
        // or eleven buttons take two rows.
        canvas.AddLabel(heading, heading, 22, Color.White).Pivoted(Anchor.Bottom).At(0, y);
        var grid = canvas.AddButtonGrid(6).Pivoted(Anchor.Top).At(0, y);
        return Array.ConvertAll(captions, caption => grid.AddTextButton(caption).Sized(ButtonSize));
    }

    private static void Wire(Button[] buttons, List<Action> callbacks, Action[] handlers)
    {
        // The list has to be empty on entry, because the pairing starts at its beginning and not
        // at the handlers just added. Zip stops at the shorter side, so a button without a handler
        // stays dead and raises no error.
        callbacks.AddRange(handlers);
        foreach (var (button, callback) in buttons.Zip(callbacks))
        {
            button.Clicked.Add(callback);
        }
    }

    private static PopupBase? OpenBare(EType kind)
    {
        var popup = OpenLogged(kind, PopupManager.NoTrack, canRewind: false);
        popup?.SetExitButton(Logs("Click exit button"));
        return popup;
    }

    private static PopupBase? OpenLogged(EType kind, int track, bool canRewind)
    {
        var popup = Popups.CreatePopup(kind, Logs($"OnClick{kind} onCreateed"), track, canRewind);
        popup?.onDestroyed.Add(() => Log.Info($"OnClick{kind} onDestroyed"));
        return popup;
    }

    /// <summary>
    /// The popup passed in is ignored, so a fixed line can serve wherever an
    /// Action&lt;PopupBase&gt; is wanted.
    /// </summary>
    private static Action<PopupBase> Logs(string line) => _ => Log.Info(line);

    /// <summary>
    /// The order follows the captions of the "Bare kinds" row in Build, from "One button" to "Close
    /// top".
    /// </summary>
    private void EndrollDefaultFuntionEvents() => Wire(simpleTestButtons, simpleTestCallbackList,
    [
        OnClickSimpleOneButton, OnClickException, OnClickAdvertisement, OnClickReviewStar, OnClickReviewInput,
        OnClickKidslock, OnClickSetting, OnClickHome, OnClickImage4Button, OnDestroyPopup,
    ]);
}
