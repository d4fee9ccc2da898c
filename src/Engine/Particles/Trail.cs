using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Draws a ribbon along the way that its node has lately come. Widths are in world units.</summary>
public sealed class Trail : Renderer
{
    private const float MinSpacing = 0.02f;

    /// <summary>Each piece replaces what it covers, in a layer of its own, so the joints do not show.</summary>
    private static readonly SKPaint Paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        BlendMode = SKBlendMode.Src,
    };

    private readonly List<(Vector2 Position, double Time)> _points = [];

    /// <summary>How long the ribbon lingers. At 0 or less there is none.</summary>
    public float Seconds { get; set; } = 1;

    /// <summary>The width at the node.</summary>
    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public void Clear() => _points.Clear();

    internal override void Draw(Painter painter)
    {
        if (_points.Count < 2 || Seconds <= 0)
        {
            return;
        }

        var width = new Vector2(MathF.Max(StartWidth, EndWidth) * 2);
        var area = Rect.Around(_points[0].Position, width);
        foreach (var point in _points)
        {
            area = area.Union(Rect.Around(point.Position, width));
        }

        painter.UseWorldSpace();
        painter.Canvas.SaveLayer(area.ToSkia(), null);
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (_points[i - 1].Position, _points[i].Position);
            var age = (float)(Time.Now - _points[i].Time) / Seconds;
            Paint.StrokeWidth = float.Lerp(StartWidth, EndWidth, age);
            Paint.Color = Color.Lerp(StartColor, EndColor, age).ToSkia();
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paint);
        }

        painter.Canvas.Restore();
    }

    protected override void OnAnimate()
    {
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Position, Node.Position) >= MinSpacing)
        {
            _points.Add((Node.Position, Time.Now));
        }

        while (_points.Count > 0 && Time.Now - _points[0].Time >= Seconds)
        {
            _points.RemoveAt(0);
        }
    }

    protected override void OnDisable() => Clear();
}
