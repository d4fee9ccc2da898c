namespace Morvi.Module.Localize;

/// <summary>Prepares Arabic for display.</summary>
public static class RightToLeft
{
    /// <summary>The text layer joins and orders the letters as it draws, so only the vowel marks have to go.</summary>
    public static string Shape(string text) => string.Concat(text.Where(static letter => !IsDiacritic(letter)));

    private static bool IsDiacritic(char letter) => letter is (>= '\u064B' and <= '\u0652') or '\u0670';
}
