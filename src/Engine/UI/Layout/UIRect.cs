namespace Morvi.Engine;

/// <summary>
/// A node's rectangle, tied by anchors to its parent's. The node stands at the pivot, and may be moved like any other.
/// Sizes are worked out when they are read, so they are never out of date.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 _anchored;
    private Vector2 _anchorPoint;
    private Vector2 _placedAt;
    private Node? _placedUnder;

    /// <summary>A corner of the part of the parent that this follows. With equal anchors that is a point.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>How much larger this is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The width is that of the label or layout group on the same node.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Follow(ParentArea);
            return _anchored;
        }

        set
        {
            (_anchored, _placedAt) = (value, Node.LocalPosition);
            Follow(ParentArea);
        }
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Length(0);
        set => SizeDelta = SizeDelta with { X = value - BetweenAnchors(0) };
    }

    public float Height
    {
        get => Length(1);
        set => SizeDelta = SizeDelta with { Y = value - BetweenAnchors(1) };
    }

    /// <summary>The rectangle in the node's own coordinates.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>Where the rectangle is on the display, in screen points.</summary>
    public Rect ScreenRect
    {
        get
        {
            Node.FindAbove<Canvas>()?.UpdateLayout();
            return Area.Transformed(ToScreen);
        }
    }

    private Matrix3x2 ToScreen => Node.ToWorld
        * (Node.FindAbove<Canvas>()?.WorldToScreen ?? Camera.Main?.WorldToScreenMatrix ?? Matrix3x2.Identity);

    private Rect ParentArea => Node.Parent?.Find<UIRect>()?.Area ?? default;

    /// <summary>A screen point in the node's own coordinates.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen) ? Vector2.Transform(point, fromScreen) : Vector2.Zero;

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public void MovePivot(Vector2 pivot)
    {
        var position = AnchoredPosition + (pivot - Pivot) * SizeDelta;
        Pivot = pivot;
        AnchoredPosition = position;
    }

    /// <summary>Places everything below at once. A canvas does so every frame.</summary>
    public void UpdateLayout() => ArrangeChildren(Node, Area);

    /// <summary>The length without what it takes from its parent, which may in turn be fitted to it.</summary>
    internal float OwnLength(int axis) => FittedTo(axis)?.ContentLength(axis) ?? SizeDelta[axis];

    private static void ArrangeChildren(Node node, Rect area)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active)
            {
                var rect = child.Find<UIRect>();
                rect?.Follow(area);
                if (child.Children.Count > 0)
                {
                    ArrangeChildren(child, rect?.Area ?? default);
                }
            }
        }

        node.Find<LayoutGroup>()?.Arrange(area);
    }

    private float Length(int axis) => FittedTo(axis)?.ContentLength(axis) ?? SizeDelta[axis] + BetweenAnchors(axis);

    private IHasContentSize? FittedTo(int axis) =>
        (axis == 0 ? FitsWidth : FitsHeight) ? Node.Find<IHasContentSize>() : null;

    private float BetweenAnchors(int axis)
    {
        var share = AnchorMax[axis] - AnchorMin[axis];
        return share == 0 ? 0 : share * (Node.Parent?.Find<UIRect>()?.Length(axis) ?? 0);
    }

    private void Follow(Rect parent)
    {
        var anchorPoint = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (Node.LocalPosition != _placedAt)
        {
            // The node was moved directly.
            _anchored = Node.LocalPosition - (Node.Parent == _placedUnder ? _anchorPoint : anchorPoint);
        }

        (_anchorPoint, _placedAt, _placedUnder) = (anchorPoint, anchorPoint + _anchored, Node.Parent);
        if (Node.LocalPosition != _placedAt)
        {
            Node.LocalPosition = _placedAt;
        }
    }
}
