/*
 * Picks a bundled font for the family names and characters that the text shaper asks about.
 * PrepareFor scans a whole text and sets a flag that later MatchCharacter calls read, so it has to
 * run before that text is shaped. Lookups go through Load, which opens a font file once and keeps
 * it for reuse.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Morvi.Engine;

/// <summary>Gives the text shaper the bundled fonts, so that text looks the same on every machine.</summary>
internal sealed class Typefaces : FontMapper, ICharacterMatcher
{
    private const string Japanese = "NotoSansJP";
    private const string Chinese = "NotoSansSC";

    /// <summary>
    /// Order matters: the first family with the glyph wins, so Chinese comes before Japanese unless
    /// the text prefers Japanese.
    /// </summary>
    private static readonly string[] Fallbacks = ["NotoSans", "NotoSansArabic", Chinese, Japanese, "NotoSansKR"];

    private readonly Dictionary<string, SKFont> _loaded = [];
    private bool _prefersJapanese;

    /// <summary>
    /// The matcher is static, so fallback goes through this class only once Shared has been
    /// created.
    /// </summary>
    private Typefaces() => FontFallback.CharacterMatcher = this;

    public static Typefaces Shared { get; } = new();

    /// <summary>Japanese and Chinese draw the same ideographs differently: one text keeps to one of the two.</summary>
    public void PrepareFor(string text) =>
        _prefersJapanese = text.Any(letter => IsKana(letter) || (IsIdeograph(letter) && !Has(Chinese, letter)));

    public bool CanDraw(int character) =>
        Has(Font.Default.Family, character) || Array.Exists(Fallbacks, fallback => Has(fallback, character));

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Load(style.FontFamily).Typeface;

    /// <summary>
    /// Goes by glyph coverage alone, whatever the weight, slant or language asked for; null means
    /// that no fallback has the character.
    /// </summary>
    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        var family = _prefersJapanese && Has(Japanese, character)
            ? Japanese
            : Array.Find(Fallbacks, fallback => Has(fallback, character));
        return family == null ? null : Load(family).Typeface;
    }

    private static bool IsKana(char letter) => letter is >= '\u3041' and <= '\u30fa';

    private static bool IsIdeograph(char letter) => letter is >= '\u4e00' and <= '\u9fff';

    private bool Has(string family, int character) => Load(family).ContainsGlyph(character);

    private SKFont Load(string family)
    {
        if (!_loaded.TryGetValue(family, out var font))
        {
            // A missing file throws even from a mere Has check, instead of counting as a missing
            // glyph.
            var typeface = SKTypeface.FromFile(Content.PathOf($"fonts/{family}.ttf"))
                ?? throw new FileNotFoundException($"The font '{family}' is missing");
            _loaded[family] = font = new SKFont(typeface);
        }

        return font;
    }
}
