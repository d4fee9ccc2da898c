namespace Morvi.Engine;

/// <summary>The size of what is drawn on, in pixels. The host keeps it current.</summary>
public static class Display
{
    /// <summary>The size that the art is drawn for.</summary>
    private const int ArtWidth = 1280, ArtHeight = 720;

    static Display() => Statics.OnReset(() =>
    {
        Resize(ArtWidth, ArtHeight);
        TargetFrameRate = null;
    });

    public static int Width { get; private set; } = ArtWidth;
    public static int Height { get; private set; } = ArtHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The frames a second that the game is content with, on a display that could show more.</summary>
    public static int? TargetFrameRate { get; set; }

    public static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        Assets.Density = Math.Min((float)Width / ArtWidth, (float)Height / ArtHeight);
    }
}
