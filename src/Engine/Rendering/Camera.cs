namespace Morvi.Engine;

/// <summary>An orthographic view of the world around its node.</summary>
public sealed class Camera : Component
{
    private static Camera? _main;

    static Camera() => Statics.OnReset(() => _main = null);

    /// <summary>The camera through which the scene is drawn, if it has one.</summary>
    public static Camera? Main => _main is { Node.IsLive: true, IsDestroyed: false } ? _main : null;

    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 3.6f;

    /// <summary>The part of the display that is drawn on, as fractions of its size.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Color Background { get; set; } = Color.Black;

    /// <summary>Before anything that might look for the main camera.</summary>
    public override int ExecutionOrder => -1000;

    /// <summary>The viewport in screen points.</summary>
    public Rect ScreenRect => new(Viewport.Min * Display.Size, Viewport.Max * Display.Size);

    public float PixelsPerUnit => ScreenRect.Height / (2 * HalfHeight);

    /// <summary>What is in view, in world units.</summary>
    public Rect View => Rect.Around(Node.Position, ScreenRect.Size / PixelsPerUnit);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(ScreenRect.Center);

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.Position) * PixelsPerUnit + ScreenRect.Center;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - ScreenRect.Center) / PixelsPerUnit + Node.Position;

    protected override void OnEnable()
    {
        if (IsMain)
        {
            _main = this;
        }
    }
}
