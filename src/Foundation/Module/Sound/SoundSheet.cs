using System.Text.Json;

namespace Morvi.Module.Sound;

/// <summary>A sound table as the spreadsheet's web app sends and takes it.</summary>
public sealed class SoundSheet
{
    public List<SoundSheetRow> datas { get; set; } = [];

    /// <summary>Null when the text does not read as a sheet.</summary>
    public static SoundSheet? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, SoundSheetJson.Default.SoundSheet);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, SoundSheetJson.Default.SoundSheet);
}
