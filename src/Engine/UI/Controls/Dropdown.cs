namespace Morvi.Engine;

/// <summary>Shows one of several options, and a list of them all when it is clicked.</summary>
public sealed class Dropdown : Control
{
    private const float ListGap = 4;

    private Node? _list;

    public required Label Caption { get; init; }

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>Raised by every change, whether a click made it or the code.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Options.Count - 1);
            Caption.Text = Options[field];
            if (field != before)
            {
                Changed.Raise(field);
            }
        }
    }

    protected override void Click(PointerEvent pointer)
    {
        // The list hangs last on the canvas, to lie over everything; a click beside it closes it.
        var outside = Node.FindAbove<Canvas>()!.AddPanel("Dropdown List", Color.Clear).Stretch().AsButton(Close);
        var screen = outside.Rect.Area;
        var own = this.Rect.ScreenRect;
        var box = new Rect(outside.Rect.FromScreen(own.Min), outside.Rect.FromScreen(own.Max));
        var column = outside.AddPanel("Options", UIControls.Ink, UIControls.Rounding).AsColumn(ListGap / 2, ListGap);
        foreach (var (index, option) in Options.Index())
        {
            var color = index == Value ? UIControls.Accent : UIControls.Paper;
            var row = column.AddPanel(option, color, UIControls.Rounding);
            row.Sized(box.Size).AsButton(() => Choose(index));
            row.AddLabel("Text", option, Caption.FontSize, UIControls.Ink);
        }

        var top = Math.Max(box.Min.Y, screen.Min.Y + column.Rect.Height);
        column.Pivoted(Anchor.Top).At(box.Center.X, top);
        _list = outside.Node;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close() => _list?.Destroy();
}
