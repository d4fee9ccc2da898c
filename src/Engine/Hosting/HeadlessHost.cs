using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Runs a fresh game with no window and no sound card, on a clock that the caller drives.</summary>
public sealed class HeadlessHost : IHost
{
    public HeadlessHost(int seed = 0)
    {
        Statics.Reset();
        Platform.Host = this;
        Chance.Seed(seed);
        Log.Written += (level, message) => (level == LogLevel.Error ? Errors : Messages).Add(message);
    }

    public int FramesPerSecond { get; set; } = 60;
    public DateTimeOffset StartDate { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);
    public DateTimeOffset Date => StartDate.AddSeconds(Time.Unscaled);
    public string Language { get; set; } = "English";
    public bool IsDebugBuild { get; set; }
    public bool ShowsFrames { get; init; }
    public bool HasQuit { get; private set; }
    public List<Uri> Opened { get; } = [];

    /// <summary>The errors in the log.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The rest of the log.</summary>
    public List<string> Messages { get; } = [];

    public void Open(Uri address) => Opened.Add(address);

    public void Quit() => HasQuit = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Background.WaitForTracked();
            GameLoop.Step(1f / FramesPerSecond);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds and answers how many seconds that took.</summary>
    public float RunUntil(Func<bool> condition, float atMostSeconds = 30)
    {
        var start = Time.Unscaled;
        while (!condition())
        {
            if (Time.Unscaled - start > atMostSeconds)
            {
                throw new TimeoutException(
                    $"Still waiting after {atMostSeconds} s in '{Scenes.ActiveName}'. {string.Join('\n', Errors)}");
            }

            Step();
        }

        return (float)(Time.Unscaled - start);
    }

    /// <summary>Presses and releases at a screen point.</summary>
    public void Tap(Vector2 point) => Drag(point, point, 0);

    /// <summary>Presses, moves in a straight line and releases, in screen points.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Pointer.Press(from);
        Step();
        var frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Pointer.Release(to);
        Step();
    }

    public void Type(Key key)
    {
        Keys.Press(key);
        Keys.Release(key);
        Step(2);
    }

    /// <summary>Draws the current frame into a file.</summary>
    public void SavePng(string file)
    {
        using var bitmap = Draw();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Draws the current frame and reads the colour at a screen point.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var bitmap = Draw();
        var pixel = bitmap.GetPixel((int)point.X, Display.Height - 1 - (int)point.Y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    private static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        FrameDrawer.Draw(canvas);
        return bitmap;
    }
}
