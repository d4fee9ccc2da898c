using System.Text.Json;

namespace Morvi.Module.Localize;

/// <summary>The texts that can be needed before a language pack is loaded, in every language.</summary>
public sealed class DefaultText
{
    public List<LocalData> localDataList = [];

    /// <summary>Reads a file of the form <c>{ "English": { "key": "text" } }</c>.</summary>
    public static DefaultText Load(string resource)
    {
        using var json = JsonDocument.Parse(Content.ReadTextOrNull($"{resource}.json") ?? "{}");
        return new DefaultText { localDataList = [.. json.RootElement.EnumerateObject().Select(ReadLanguage)] };
    }

    /// <summary>The texts of the device's language, or else the English ones.</summary>
    public LocalData? GetLocalData() =>
        localDataList.Find(data => data.key == Platform.Language) ?? localDataList.Find(data => data.key == "English");

    private static LocalData ReadLanguage(JsonProperty language) => new(
        language.Name,
        [.. language.Value.EnumerateObject().Select(text => new StringData(text.Name, text.Value.GetString() ?? ""))]);

    public sealed record LocalData(string key, List<StringData> dataList);

    public sealed record StringData(string key, string value);
}
