namespace Morvi.Module.Input;

// Where a dragged target may go.
public sealed partial class UserInput
{
    public float customPaddingLeft;
    public float customPaddingRight;
    public float customPaddingTop;
    public float customPaddingBottom;

    /// <summary>Keep the target inside the screen, or inside the input manager's boundary.</summary>
    public bool boundraryScreen = true;

    public bool allowXAxis = true;
    public bool allowLeft = true;
    public bool allowRight = true;
    public bool allowYAxis = true;
    public bool allowUp = true;
    public bool allowDown = true;

    private Vector2 _paddingLeftBottom;
    private Vector2 _paddingRightTop;

    /// <summary>
    /// Measures anew how far the collider reaches from the node, after its shape or scale has changed.
    /// </summary>
    public void RefreshColliderData()
    {
        var scale = Node.WorldScale;
        var (half, factor) = TouchCollider switch
        {
            CircleCollider circle => (new Vector2(circle.Radius), new Vector2(Math.Max(scale.X, scale.Y))),
            BoxCollider box => (box.Size / 2, scale),
            PolygonCollider polygon => (HalfExtents([.. polygon.Paths.SelectMany(static path => path)]), scale),
            _ => (Vector2.Zero, scale),
        };
        var offset = TouchCollider?.Offset ?? Vector2.Zero;
        _paddingLeftBottom = (half - offset) * factor + new Vector2(customPaddingLeft, customPaddingBottom);
        _paddingRightTop = (half + offset) * factor + new Vector2(customPaddingRight, customPaddingTop);
    }

    /// <summary>Moves toward a world point, as far as the allowed directions and the boundary let it.</summary>
    public void Move(Vector2 to)
    {
        var from = Node.Position;
        var x = allowXAxis && (to.X < from.X ? allowLeft : allowRight) ? to.X : from.X;
        var y = allowYAxis && (to.Y < from.Y ? allowDown : allowUp) ? to.Y : from.Y;
        if (boundraryScreen && Boundary() is { } boundary)
        {
            var (min, max) = (boundary.Min + _paddingLeftBottom, boundary.Max - _paddingRightTop);

            // A target too big for the boundary keeps to its left and top.
            x = !allowXAxis ? x : x < min.X ? min.X : Math.Min(x, max.X);
            y = !allowYAxis ? y : y > max.Y ? max.Y : Math.Max(y, min.Y);
        }

        Node.Position = new Vector2(x, y);
    }

    private static Vector2 HalfExtents(Vector2[] points) =>
        points.Length == 0 ? Vector2.Zero : (points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min)) / 2;

    private static Rect? Boundary()
    {
        if (InputManager.Instance.MovableBoundary is { IsDestroyed: false } box)
        {
            return Rect.Around(box.Node.Position + box.Offset, box.Size);
        }

        var ratio = Math.Min(InputManager.MaxScreenRatio, Display.Aspect);
        return Camera.Main is { } camera
            ? Rect.Around(camera.Node.Position, 2 * camera.HalfHeight * new Vector2(ratio, 1))
            : null;
    }
}
