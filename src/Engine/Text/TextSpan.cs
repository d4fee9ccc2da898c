namespace Morvi.Engine;

/// <summary>A stretch of text in one style. What it leaves unset is the paragraph's.</summary>
internal readonly record struct TextSpan(string Text)
{
    public float? Size { get; init; }
    public Color? Color { get; init; }
    public bool IsBold { get; init; }
    public bool IsItalic { get; init; }
    public bool IsUnderlined { get; init; }
    public string? Link { get; init; }
}
