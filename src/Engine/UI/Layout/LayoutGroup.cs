namespace Morvi.Engine;

/// <summary>
/// Puts the active children of its node in a row, a column or a grid, in their order from the top left. They keep their
/// sizes; a grid's rows are as high as their highest child.
/// </summary>
public sealed class LayoutGroup : Component, IHasContentSize
{
    /// <summary>Children to a row: 1 makes a column, and the default a single row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    /// <summary>The margin at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public float ContentLength(int axis)
    {
        var length = 0f;
        for (var index = 0; NextRow(ref index, axis) is { } row;)
        {
            length = axis == 0 ? Math.Max(length, row) : length + row + Spacing.Y;
        }

        return (axis == 0 ? length : Math.Max(0, length - Spacing.Y)) + 2 * Padding[axis];
    }

    internal void Arrange(Rect area)
    {
        var top = area.Max.Y - Padding.Y - (area.Height - ContentLength(1)) * (1 - Alignment.Y);
        var gridWidth = ContentLength(0) - 2 * Padding.X;
        for (var start = 0; start < Node.Children.Count;)
        {
            var (end, again) = (start, start);
            var height = NextRow(ref end, 1) ?? 0;

            // A grid's last row starts under its first; the rows of a column are aligned each for itself.
            var width = Columns == 1 ? NextRow(ref again, 0, stretched: true) ?? 0 : gridWidth;
            var left = area.Min.X + Padding.X + (area.Width - 2 * Padding.X - width) * Alignment.X;
            for (; start < end; start++)
            {
                if (MemberAt(start) is { } member)
                {
                    var size = member.Size;
                    var corner = new Vector2(left, top - height + (height - size.Y) * Alignment.Y);
                    member.Node.LocalPosition = corner + size * member.Pivot;
                    left += size.X + Spacing.X;
                }
            }

            top -= height + Spacing.Y;
        }
    }

    private UIRect? MemberAt(int index) =>
        Node.Children[index] is { Active: true, IsDoomed: false } child ? child.Find<UIRect>() : null;

    /// <summary>Measures the row that starts at this child, and steps past it. Null when no child is left.</summary>
    private float? NextRow(ref int index, int axis, bool stretched = false)
    {
        var (count, length) = (0, 0f);
        for (; index < Node.Children.Count && count < Columns; index++)
        {
            if (MemberAt(index) is { } member)
            {
                var own = stretched ? member.Size[axis] : member.OwnLength(axis);
                length = axis == 0 ? length + own + (count > 0 ? Spacing.X : 0) : Math.Max(length, own);
                count++;
            }
        }

        return count > 0 ? length : null;
    }
}
