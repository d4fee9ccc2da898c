/*
 * Reads the two bar colours from a JSON text resource; a missing resource is logged and gives
 * null, on which SplashScene leaves the bar's colours alone.
 */
using System.Text.Json;

namespace Morvi.Module.CommonScene;

/// <summary>The colours of the splash's loading bar.</summary>
public sealed record LoadingBarData(ColorData background, ColorData bar)
{
    public static LoadingBarData? Load(string resource)
    {
        if (Content.ReadTextOrNull($"{resource}.json") is not { } text)
        {
            Log.Error($"There is no text resource '{resource}'.");
            return null;
        }

        var json = JsonElement.Parse(text);
        // The JSON keys are the record's own parameter names, so renaming one here changes the key
        // looked for, and a missing key throws.
        return new(ReadColor(json.GetProperty(nameof(background))), ReadColor(json.GetProperty(nameof(bar))));
    }

    private static ColorData ReadColor(JsonElement color)
    {
        return new(Read("r"), Read("g"), Read("b"), Read("a"));

        int Read(string component) => color.GetProperty(component).GetInt32();
    }
}
