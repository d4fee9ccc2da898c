using System.Diagnostics;
using Quorvan.Desktop.Sdl;
using SkiaSharp;

namespace Quorvan.Workbench.Bench;

/// <summary>
/// The yardstick: three screen-wide layers and 300 turning sprites, drawn straight through Skia. Its frames are
/// drawn between the game's, so that both meet the same load of the machine.
/// </summary>
internal sealed class ReferenceFrame : IDisposable
{
    private const int Layers = 3;
    private const int Sprites = 300;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _layer = Oval(Display.Width, Display.Height);
    private readonly SKImage _sprite = Oval(Display.Height / 10, Display.Height / 10);
    private int _frame;

    /// <summary>Milliseconds from the start of each frame until it is on the screen.</summary>
    public Samples Times { get; } = new();

    /// <summary>Draws one frame in the window, timed as the game's frames are: from polling to presenting.</summary>
    /// <param name="counts">False while warming up.</param>
    public void Measure(GameWindow window, bool counts)
    {
        var start = Stopwatch.GetTimestamp();
        window.PollEvents();
        window.Show(Draw);
        if (counts)
        {
            Times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        _frame++;
    }

    public void Dispose()
    {
        _layer.Dispose();
        _sprite.Dispose();
    }

    private static SKImage Oval(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.HotPink.WithAlpha(200), IsAntialias = true };
        surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
        return surface.Snapshot();
    }

    private void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.SkyBlue);
        for (var i = 1; i <= Layers; i++)
        {
            canvas.DrawImage(_layer, -(_frame * i * 0.3f % 10), 0, Smooth);
        }

        for (var i = 0; i < Sprites; i++)
        {
            canvas.Save();
            canvas.Translate(i * 97 % Display.Width, i * 53 % Display.Height);
            canvas.RotateDegrees(_frame + i);
            canvas.DrawImage(_sprite, -_sprite.Width / 2f, -_sprite.Height / 2f, Smooth);
            canvas.Restore();
        }
    }
}
