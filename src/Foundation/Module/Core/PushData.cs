using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Morvi.Module.Core;

/// <summary>A local notification, as the native plugin wants to be told of it.</summary>
public sealed class PushData(string key, string title, string contents, float duration, float renewTime, bool isTest)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string key = key;
    public string title = title;
    public string contents = contents;
    public float duration = duration;
    public float renewTime = renewTime;
    public bool isTest = isTest;

    public string SaveToJson()
    {
        var json = new JsonObject
        {
            [nameof(key)] = key,
            [nameof(title)] = title,
            [nameof(contents)] = contents,
            [nameof(duration)] = duration,
            [nameof(renewTime)] = renewTime,
            [nameof(isTest)] = isTest,
        };
        return json.ToJsonString(Readable);
    }
}
