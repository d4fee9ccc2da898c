namespace Morvi.Engine;

/// <summary>
/// The one pointer: the mouse with its left button, or the first finger. Positions are screen points, in pixels from
/// the bottom left corner.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool? Down)> Reports = new();
    private static float _wheelReported;

    static Pointer() => Statics.OnReset(() =>
    {
        Reports.Clear();
        (Position, Wheel, _wheelReported) = (default, 0, 0);
        IsDown = WasPressed = WasReleased = IsTouch = IsSecondaryDown = false;
    });

    public static Vector2 Position { get; private set; }
    public static bool IsDown { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The pointer is a finger, which is nowhere while it is lifted. The host keeps this current.</summary>
    public static bool IsTouch { get; set; }

    /// <summary>The right mouse button is held. The host keeps this current.</summary>
    public static bool IsSecondaryDown { get; set; }

    public static void Move(Vector2 position) => Reports.Enqueue((position, null));

    public static void Press(Vector2 position) => Reports.Enqueue((position, true));

    public static void Release(Vector2 position) => Reports.Enqueue((position, false));

    public static void Scroll(float notches) => _wheelReported += notches;

    /// <summary>
    /// Takes in what the host reported. However quick a swipe is, the game sees its press, its move and its release,
    /// each in a frame of its own.
    /// </summary>
    internal static void BeginFrame()
    {
        WasPressed = WasReleased = false;
        (Wheel, _wheelReported) = (_wheelReported, 0);
        var start = Position;
        while (!WasPressed && !WasReleased && Reports.TryPeek(out var report))
        {
            Position = report.Position;
            if (IsDown && report.Down == false && Position != start)
            {
                return;
            }

            Reports.Dequeue();
            if (report.Down is { } down && down != IsDown)
            {
                (IsDown, WasPressed, WasReleased) = (down, down, !down);
            }
        }
    }
}
