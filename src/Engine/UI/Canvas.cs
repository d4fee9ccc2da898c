namespace Morvi.Engine;

/// <summary>The top of a tree of UI. It places and draws what is below it, later siblings over earlier ones.</summary>
public sealed class Canvas : Renderer
{
    /// <summary>In camera mode a canvas is an overlay for as long as there is no camera.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>The camera that it is tied to. Without one it follows the main camera.</summary>
    public Camera? Camera
    {
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>After the camera has been fitted to the display, and before anything asks where a widget is.</summary>
    public override int ExecutionOrder => -400;

    internal override bool IsOverlay => Mode == CanvasMode.Overlay || Viewer == null;

    internal override bool DrawsChildren => true;

    internal Matrix3x2 WorldToScreen => IsOverlay ? Matrix3x2.Identity : Viewer!.WorldToScreenMatrix;

    private Camera? Viewer => Camera ?? Camera.Main;

    private Rect Screen => IsOverlay ? new Rect(Vector2.Zero, Display.Size) : Viewer!.ScreenRect;

    /// <summary>
    /// Fits the canvas to the display and places everything on it, without waiting for the frame's end.
    /// </summary>
    public void UpdateLayout()
    {
        var rect = Node.Get<UIRect>();
        if (Mode != CanvasMode.World)
        {
            var pixels = Screen.Size;
            var scale = Node.Find<CanvasScaler>()?.ScaleFor(pixels) ?? 1;
            rect.SizeDelta = pixels / scale;
            Node.Position = IsOverlay ? pixels / 2 : Viewer!.Node.Position;
            Node.WorldScale = new Vector2(IsOverlay ? scale : scale / Viewer!.PixelsPerUnit);
        }

        rect.UpdateLayout();
    }

    internal override void Draw(Painter painter)
    {
        UpdateLayout();
        DrawTree(Node, painter);
    }

    /// <summary>The topmost graphic that catches the pointer at a screen point.</summary>
    internal Graphic? GraphicAt(Vector2 point) =>
        Screen.Contains(point) ? GraphicAt(Node, IsOverlay ? point : Viewer!.ScreenToWorld(point)) : null;

    protected override void OnEnable()
    {
        UIEvents.Add(this);
        UpdateLayout();
    }

    protected override void OnAnimate() => UpdateLayout();

    protected override void OnDisable() => UIEvents.Remove(this);

    private static Graphic? GraphicAt(Node node, Vector2 world)
    {
        if (!node.IsLive || !Matrix3x2.Invert(node.ToWorld, out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(world, toLocal);
        if (node.Find<UIGroup>() is { } group && !group.LetsPointerIn(local))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (GraphicAt(node.Children[i], world) is { } above)
            {
                return above;
            }
        }

        return node.Find<Graphic>() is { IsLive: true } graphic && graphic.Catches(local) ? graphic : null;
    }

    private static void DrawTree(Node node, Painter painter)
    {
        var group = node.Find<UIGroup>();
        if (!node.IsLive || group?.Alpha <= 0)
        {
            return;
        }

        var depth = painter.Canvas.SaveCount;
        group?.Begin(painter);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsLive: true } renderer and not Canvas)
            {
                renderer.Draw(painter);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            DrawTree(node.Children[i], painter);
        }

        painter.Canvas.RestoreToCount(depth);
    }
}
