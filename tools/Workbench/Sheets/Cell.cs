using SkiaSharp;

namespace Quorvan.Workbench;

/// <summary>A labelled drawing on a contact page. <c>Draw</c> gets a y-up canvas that counts units.</summary>
internal sealed record Cell(string Label, Rect Bounds, float Scale, Action<SKCanvas> Draw)
{
    /// <summary>Shown after the label, in the colour of the marks.</summary>
    public string Note { get; init; } = "";

    public bool HasGroundLine { get; init; }
}
