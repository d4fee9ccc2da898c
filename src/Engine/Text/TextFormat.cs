namespace Morvi.Engine;

/// <summary>Everything that decides where the letters of a text go.</summary>
internal readonly record struct TextFormat(string Text, Font Font, float FontSize)
{
    public bool IsRich { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>The room for the text. Lines wrap at its width.</summary>
    public Vector2 Room { get; init; } = new(float.PositiveInfinity);

    public bool Wraps { get; init; } = true;

    /// <summary>
    /// Wrapped lines are made as even as their number allows, so that no word is left alone on the last line.
    /// </summary>
    public bool Balances { get; init; } = true;

    /// <summary>How small the letters may get to fit the room; 0 keeps their size.</summary>
    public float MinFontSize { get; init; }
}
