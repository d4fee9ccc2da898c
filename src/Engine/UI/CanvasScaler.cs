namespace Morvi.Engine;

/// <summary>Decides how many pixels a unit of the canvas on the same node takes.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>
    /// 0 keeps the reference width, 1 its height. Null keeps all of it in view and expands the other side.
    /// </summary>
    public float? Match { get; set; }

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceSize;
        return Match is { } match ? float.Lerp(ratio.X, ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
    }
}
