using Morvi.Module.Resolution;

namespace Morvi.Samples;

/// <summary>The look that the developers' scenes share.</summary>
public static class SampleLayout
{
    public const int CanvasOrder = 100;

    private const float Gap = 8;
    private const float Margin = 20;

    private static readonly Color Backdrop = Color.Hex("#46357a");

    /// <summary>Adds a camera, and a canvas with a title above and the end of the log below.</summary>
    public static Canvas AddSampleCanvas(this Node scene, string title, bool showsLog = true)
    {
        CameraAutoAspect.AddTo(scene, Backdrop);
        var canvas = scene.AddCanvas(order: CanvasOrder);
        canvas.AddLabel("Title", title, 36, Color.White).Anchor(Anchor.Top, 0, -Margin);
        if (showsLog)
        {
            var log = canvas.AddLabel("Log", "", 18, Color.White.WithAlpha(0.75f)).Aligned(Anchor.BottomLeft);
            log.Unwrapped().Stretch(Margin).Node.Add<LogTail>();
        }

        return canvas;
    }

    public static UIRect AddButtonGrid(this SceneObject parent, int columns) =>
        parent.AddRect("Buttons").AsGrid(columns, Gap);
}
