namespace Morvi.Module.Localize;

// Texts and the fonts to show them in.
public sealed partial class LocalizeResourceManager
{
    /// <summary>The name of the text table in every pack.</summary>
    public const string TextTable = "lumaro_text";

    private Dictionary<string, string>? _stringDataDict;
    private DefaultText? _defaultText;
    private bool _init;
    private Font? _fontNotoSansBold;
    private Font? _fontNotoSansRegular;

    /// <summary>Reads the pack's text table, once in a run of the game.</summary>
    public void LoadTextDataFromBundle(string stringDataName)
    {
        if (_init || !HasAssetBundle())
        {
            return;
        }

        _init = true;
        if (GetTextAssetByName(stringDataName) is { } table)
        {
            XmlManager.ReadXmlToDicString(table, out _stringDataDict);
        }
        else
        {
            Log.Error($"Can not found TextAsset : {stringDataName}");
        }
    }

    /// <summary>A text of the language pack; empty when there is none.</summary>
    public string GetStringByKey(string key)
    {
        // Those who ask for these put them together with others, and shape the result.
        var isPiece = key is "maintenance" or "parents_gate" or "yellow" or "blue" or "green";
        return ForDisplay(_stringDataDict?.GetValueOrDefault(key), shape: isUseArabic && !isPiece);
    }

    /// <summary>A built-in text, which is there before any pack; empty when there is none.</summary>
    public string GetDefaultStringByKey(string key)
    {
        _defaultText ??= DefaultText.Load("default_localize_text");
        var text = _defaultText.GetLocalData()?.dataList.Find(data => data.key == key)?.value;
        return ForDisplay(text, shape: Platform.Language == "Arabic" && key != "terms");
    }

    public bool GetTextFontChange() => Platform.Language is "Japanese" or "Spanish" or "Indonesian" or "Chinese"
        or "ChineseSimplified" or "Arabic" or "German" or "Portuguese" or "French" or "Vietnamese";

    /// <summary>The font to use in place of the named one, or null to keep it.</summary>
    public Font? SetTextFont(string fontName) => fontName switch
    {
        _ when fontName.Contains("NotoSans", StringComparison.Ordinal) => null,
        "lumaroBold" or "lumaroBlack" => _fontNotoSansBold ??= Font.Load("NotoSans-Bold"),
        _ => _fontNotoSansRegular ??= Font.Load("NotoSans-Regular"),
    };

    private static string ForDisplay(string? text, bool shape)
    {
        text ??= "";
        return (shape ? RightToLeft.Shape(text) : text).Replace(@"\n", "\n", StringComparison.Ordinal);
    }
}
