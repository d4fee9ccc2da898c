using System.Diagnostics;
using Quorvan.Desktop.Sdl;
using SkiaSharp;

namespace Quorvan.Workbench.Bench;

/// <summary>The yardstick: three screen-wide layers and 300 turning sprites, drawn straight through Skia.</summary>
internal static class ReferenceFrame
{
    private const int Layers = 3;
    private const int Sprites = 300;
    private const int WarmUpFrames = 30;
    private const int Frames = 300;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The milliseconds that its frames take in this window.</summary>
    public static Samples Measure(GameWindow window)
    {
        using var layer = Oval(Display.Width, Display.Height);
        using var sprite = Oval(Display.Height / 10, Display.Height / 10);
        var times = new Samples();
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.PollEvents();
            window.Show(canvas => Draw(canvas, layer, sprite, frame));
            if (frame >= 0)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return times;
    }

    private static void Draw(SKCanvas canvas, SKImage layer, SKImage sprite, int frame)
    {
        canvas.Clear(SKColors.SkyBlue);
        for (var i = 1; i <= Layers; i++)
        {
            canvas.DrawImage(layer, -(frame * i * 0.3f % 10), 0, Smooth);
        }

        for (var i = 0; i < Sprites; i++)
        {
            canvas.Save();
            canvas.Translate(i * 97 % Display.Width, i * 53 % Display.Height);
            canvas.RotateDegrees(frame + i);
            canvas.DrawImage(sprite, -sprite.Width / 2f, -sprite.Height / 2f, Smooth);
            canvas.Restore();
        }
    }

    private static SKImage Oval(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.HotPink.WithAlpha(200), IsAntialias = true };
        surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
        return surface.Snapshot();
    }
}
