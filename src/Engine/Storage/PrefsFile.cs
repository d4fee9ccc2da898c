/*
 * Turns the preferences between a dictionary of boxed values and indented JSON. Encode sorts the
 * values into sections by their runtime type and Decode reads those sections back, so the two must
 * agree on the section names and on floats being text. Read tries the main file and then its
 * fallback; a file that fails is renamed and counts as missing, and with neither the preferences
 * start empty.
 */
using System.Globalization;
using System.Text.Json;

namespace Morvi.Engine;

/// <summary>The preferences as they are stored: a JSON object with one section for each kind of value.</summary>
internal static class PrefsFile
{
    public const string Name = "prefs.json";

    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    /// <summary>Reads the newest good file of a folder, and sets aside the damaged ones that it meets.</summary>
    public static Dictionary<string, object> Read(string folder)
    {
        var path = Path.Combine(folder, Name);
        return ReadOrSetAside(path) ?? ReadOrSetAside(SafeFile.FallbackOf(path)) ?? [];
    }

    public static byte[] Encode(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it, so its block has to end before the stream is copied
        // out.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, Ints, values, json.WriteNumberValue);

            // As text, because a JSON number cannot be infinite.
            WriteSection<float>(
                json, Floats, values, value => json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>(json, Strings, values, json.WriteStringValue);
            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    private static void WriteSection<T>(
        Utf8JsonWriter json, string section, Dictionary<string, object> values, Action<T> writeValue)
    {
        json.WriteStartObject(section);
        // Sorted, so that equal values give equal bytes whatever the dictionary's order.
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is T typed)
            {
                json.WritePropertyName(key);
                writeValue(typed);
            }
        }

        json.WriteEndObject();
    }

    private static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || IsDamage(error))
        {
            // Left in place, a damaged main file would become the fallback at the next write and
            // push out the good one. If the renaming fails too, the exception goes up to
            // DataFolder.Open.
            var aside = Path.GetFileName(SafeFile.SetAside(path));
            Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {aside}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// In turn: broken JSON, a number or text that does not parse, a value of the wrong JSON kind,
    /// a missing section.
    /// </summary>
    private static bool IsDamage(Exception error)
    {
        return error is JsonException or FormatException or InvalidOperationException or KeyNotFoundException;
    }

    /// <summary>
    /// All or nothing: one bad value rejects the whole file, and Read moves on to the fallback.
    /// </summary>
    private static Dictionary<string, object> Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        ReadSection(Ints, value => value.GetInt32());
        ReadSection(Floats, value => float.Parse(TextOf(value), CultureInfo.InvariantCulture));
        ReadSection(Strings, TextOf);
        return values;

        void ReadSection(string section, Func<JsonElement, object> readValue)
        {
            foreach (var member in document.RootElement.GetProperty(section).EnumerateObject())
            {
                values[member.Name] = readValue(member.Value);
            }
        }
    }

    private static string TextOf(JsonElement value) => value.GetString() ?? throw new FormatException("A null value.");
}
