using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Text in a rectangle. It is shaped again only when the text, its style or its room changes.</summary>
public sealed class Label : Graphic, IHasContentSize
{
    private TextLayout? _layout;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 32;

    /// <summary>How small the letters may get to fit the rectangle; 0 keeps their size.</summary>
    public float MinFontSize { get; set; }

    /// <summary>The text holds the markup of <see cref="RichText"/>.</summary>
    public bool IsRich { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Wrapped lines are evened out, so that none ends with a lone word.</summary>
    public bool BalancesLines { get; set; } = true;

    /// <summary>Where the text stands in its rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The room for the text on an axis where the rectangle is fitted to it.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>The size that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    internal TextLayout Layout
    {
        get
        {
            var format = new TextFormat(Text, Font, FontSize)
            {
                IsRich = IsRich,
                Align = (TextAlign)MathF.Round(Alignment.X * 2),
                Room = Room,
                Wraps = Wraps,
                Balances = BalancesLines,
                MinFontSize = MinFontSize,
            };
            if (_layout?.Format != format)
            {
                _layout?.Dispose();
                _layout = new TextLayout(format);
            }

            return _layout;
        }
    }

    /// <summary>The text's top left corner in the node's coordinates.</summary>
    internal Vector2 Origin
    {
        get
        {
            var (area, size) = (this.Rect.Area, TextSize);
            return area.Min + (area.Size - size) * Alignment + new Vector2(0, size.Y);
        }
    }

    private Vector2 Room
    {
        get
        {
            var (rect, shrinks) = (this.Rect, MinFontSize > 0);
            var width = rect.FitsWidth || !(Wraps || shrinks) ? MaxSize.X : rect.Width;
            return new Vector2(width, rect.FitsHeight || !shrinks ? MaxSize.Y : rect.Height);
        }
    }

    /// <summary>The id of the link at a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 point) => Layout.LinkAt(this.Rect.FromScreen(point) - Origin);

    float IHasContentSize.ContentLength(int axis) => Text.Length == 0 ? 0 : TextSize[axis];

    internal override bool Catches(Vector2 local) =>
        base.Catches(local) || (IsRich && Layout.LinkAt(local - Origin) != null);

    protected override void OnDestroy()
    {
        _layout?.Dispose();
        _layout = null;
    }

    private protected override void Draw(SKCanvas canvas, Rect area, Color color) =>
        Layout.Draw(canvas, Origin, color, OutlineColor, OutlineWidth);
}
