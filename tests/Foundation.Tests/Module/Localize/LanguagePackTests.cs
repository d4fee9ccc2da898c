/*
 * Compares the texts and clips of each language with the English ones, straight from the content
 * files. The packs are read from XML and the built-in table from JSON, both into dictionaries by
 * key, and then pass the same checks of keys, placeholders and drawable letters. Keys are compared
 * first, because the placeholder check looks up each English key in the other language.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Morvi.Module.Localize;

namespace Quorvan.Tests.Module.Localize;

/// <summary>Every language that the game ships is as whole as English, and every letter of it can be drawn.</summary>
public sealed partial class LanguagePackTests
{
    public static TheoryData<string> Languages =>
    [
        "arabic", "chinese", "english", "french", "german", "indonesian", "japanese", "korean", "portuguese",
        "spanish", "vietnamese",
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void APackHasEveryTextWithItsPlaceholdersAndEveryClip(string language)
    {
        Assert.NotNull(LanguagePack.Open(language));
        var english = Texts("english");
        var texts = Texts(language);
        // Both sides are sorted, so the order in the files is free, while a missing key and a
        // surplus one both fail.
        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(english, text => Assert.Equal(Placeholders(text.Value), Placeholders(texts[text.Key])));

        Assert.Equal(Clips("english"), Clips(language));
        Assert.All(texts.Values, AssertDrawable);
    }

    [Fact]
    public void TheBuiltInTableHasEveryTextInEveryLanguage()
    {
        var table = JsonElement.Parse(File.ReadAllText(Content.PathOf("default_localize_text.json")));
        var english = Entries(table.GetProperty("English"));
        var languages = table.EnumerateObject().ToList();
        // The fixed count makes a language that drops out of the table fail here; the loop alone
        // would not notice it. A new language has to raise it.
        Assert.Equal(12, languages.Count);
        foreach (var language in languages)
        {
            var texts = Entries(language.Value);
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            Assert.All(english, text => Assert.Equal(Placeholders(text.Value), Placeholders(texts[text.Key])));
            Assert.All(texts.Values, AssertDrawable);
            Assert.All(texts.Values, AssertLinksStandApart);
        }
    }

    /// <summary>
    /// Element names serve as the keys, and ToDictionary throws if a pack has the same one twice.
    /// </summary>
    private static Dictionary<string, string> Texts(string language) =>
        XDocument.Parse(File.ReadAllText(Content.PathOf($"packs/{language}/{LocalizeResourceManager.TextTable}.xml")))
            .Root!.Elements().ToDictionary(element => element.Name.LocalName, element => element.Value);

    private static Dictionary<string, string> Entries(JsonElement language) =>
        language.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString()!);

    private static string[] Clips(string language) => [.. Directory.GetFiles(Content.PathOf($"packs/{language}"), "*.ogg")
        .Select(Path.GetFileName).Order()!];

    /// <summary>
    /// Sorting lets a translation reorder its placeholders, but repeats are kept: "{1} {0} {1}"
    /// gives {0}, {1}, {1}, so each must occur as often as in English.
    /// </summary>
    private static string[] Placeholders(string text) => [.. Placeholder().Matches(text).Select(it => it.Value).Order()];

    private static void AssertDrawable(string text)
    {
        // Characters below the space, such as line breaks, need no glyph. Runes keep a surrogate
        // pair together as one letter.
        var missing = text.EnumerateRunes().Where(rune => rune.Value >= ' ')
            .Where(static rune => !Font.CanDraw(rune.Value)).Select(static rune => rune.ToString());
        Assert.True(!missing.Any(), $"No bundled font draws [{string.Concat(missing)}] of \"{text}\".");
    }

    /// <summary>In a language that spaces its words, a link glued to a letter has swallowed part of a word.</summary>
    private static void AssertLinksStandApart(string text) =>
        Assert.False(GluedLink().IsMatch(text), $"A link runs into a word in \"{text}\".");

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Only Latin letters count, so scripts written without spaces may touch a link. The lookbehind
    /// spares a written-out line break: the n in "\n&lt;link" passes, while the one in "on&lt;link"
    /// is caught.
    /// </summary>
    [GeneratedRegex(@"</link>[A-Za-z\u00C0-\u024F\u1E00-\u1EFF]|(?<!\\)[A-Za-z\u00C0-\u024F\u1E00-\u1EFF]<link")]
    private static partial Regex GluedLink();
}
