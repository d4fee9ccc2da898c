using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Morvi.Module.Server;

/// <summary>Reads the server's JSON into the reply records.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    Converters = [typeof(AnyAsTextConverter)])]
[JsonSerializable(typeof(InitResponse))]
[JsonSerializable(typeof(MoreAppResponse))]
[JsonSerializable(typeof(ReviewResponse))]
[JsonSerializable(typeof(LogResponse))]
internal sealed partial class ReplyJson : JsonSerializerContext
{
    private const string NotFoundMarker = "request app is not found";

    /// <summary>The record that a text holds, or null when it holds none. A null member counts as missing.</summary>
    public static T? ReadOrNull<T>(string text)
        where T : ResponseBase
    {
        try
        {
            var reply = Parse(text);
            DropNulls(reply);
            return reply.Deserialize(typeof(T), Default) as T;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether the body of a failed call says that the server does not know this app.</summary>
    public static bool SaysAppNotFound(string body)
    {
        return ReadOrNull<LogResponse>(body)?.data.Contains(NotFoundMarker, StringComparison.Ordinal) ?? false;
    }

    private static JsonNode? Parse(string text)
    {
        var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
        return JsonNode.Parse(text.TrimStart('\uFEFF'), documentOptions: options);
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item == null);
            items.ToList().ForEach(DropNulls);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToList())
            {
                DropNulls(value);
                if (value == null)
                {
                    members.Remove(name);
                }
            }
        }
    }

    /// <summary>A server may write a key as a number, or "success" as a bare true.</summary>
    private sealed class AnyAsTextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            return reader.TokenType == JsonTokenType.String
                ? reader.GetString()
                : JsonElement.ParseValue(ref reader).GetRawText();
        }

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            writer.WriteStringValue(value);
        }
    }
}
