/*
 * Holds one table from locale codes to English language names, read in two directions. OfLocale
 * goes from a code to a name and falls back to Unknown, while Find brings a name typed in any case
 * to the table's spelling.
 */
namespace Quorvan.Desktop;

/// <summary>The names by which the game and its server know the languages of devices.</summary>
public static class Languages
{
    /// <summary>
    /// Not a name in the table, so Find returns null for it.
    /// </summary>
    public const string Unknown = "Unknown";

    /// <summary>
    /// A key is a language alone or a language with a region or script, in any case. Several codes
    /// may share a name, as nb, nn and no do.
    /// </summary>
    private static readonly Dictionary<string, string> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["eu"] = "Basque",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["zh"] = "Chinese",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["en"] = "English",
        ["et"] = "Estonian",
        ["fo"] = "Faroese",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["de"] = "German",
        ["el"] = "Greek",
        ["he"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["is"] = "Icelandic",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lv"] = "Latvian",
        ["lt"] = "Lithuanian",
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["no"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["hr"] = "SerboCroatian",
        ["sr"] = "SerboCroatian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh-CN"] = "ChineseSimplified",
        ["zh-SG"] = "ChineseSimplified",
        ["zh-Hans"] = "ChineseSimplified",
        ["zh-HK"] = "ChineseTraditional",
        ["zh-MO"] = "ChineseTraditional",
        ["zh-TW"] = "ChineseTraditional",
        ["zh-Hant"] = "ChineseTraditional",
    };

    /// <summary>The language of a locale such as "pt" and "BR".</summary>
    public static string OfLocale(string? language, string? region)
    {
        // The pair is tried before the language alone: "zh" and "TW" give ChineseTraditional,
        // while "pt" and "BR" have no entry together and fall back to "pt", Portuguese. The ?? is
        // needed because a dictionary throws on a null key.
        return ByCode.GetValueOrDefault($"{language}-{region}") ?? ByCode.GetValueOrDefault(language ?? "", Unknown);
    }

    /// <summary>The proper spelling of a name in any case, or null when it names no language.</summary>
    public static string? Find(string name)
    {
        return ByCode.Values.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
    }
}
