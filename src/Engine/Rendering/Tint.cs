using SkiaSharp;

namespace Morvi.Engine;

/// <summary>How a picture is recoloured: its white becomes <c>Light</c> and its black <c>Dark</c>.</summary>
internal readonly record struct Tint(Color Light, Color Dark = default, SKBlendMode Blend = SKBlendMode.SrcOver)
{
    private const int MaxFilters = 2048;

    private static readonly SKPaint Paint = new();
    private static readonly Dictionary<ulong, SKColorFilter> Filters = [];

    public static implicit operator Tint(Color color) => new(color);

    /// <summary>
    /// The one shared paint, set to this tint. It does not smooth edges, which would show as seams between tiles.
    /// </summary>
    public SKPaint ToPaint()
    {
        var light = Light.ToSkia();
        Paint.Color = SKColors.White.WithAlpha(light.Alpha);
        Paint.ColorFilter = FilterOf(light.WithAlpha(byte.MaxValue), Dark.ToSkia().WithAlpha(byte.MaxValue));
        Paint.BlendMode = Blend;
        return Paint;
    }

    private static SKColorFilter? FilterOf(SKColor light, SKColor dark)
    {
        if (light == SKColors.White && dark == SKColors.Black)
        {
            return null;
        }

        var key = (ulong)(uint)light << 32 | (uint)dark;
        if (!Filters.TryGetValue(key, out var filter))
        {
            if (Filters.Count == MaxFilters)
            {
                // The shared paint keeps its own hold on the filter it has now.
                foreach (var dropped in Filters.Values)
                {
                    dropped.Dispose();
                }

                Filters.Clear();
            }

            filter = dark == SKColors.Black
                ? SKColorFilter.CreateBlendMode(light, SKBlendMode.Modulate)
                : Ramp(light, dark);
            Filters[key] = filter;
        }

        return filter;
    }

    private static SKColorFilter Ramp(SKColorF light, SKColorF dark) => SKColorFilter.CreateColorMatrix(
    [
        light.Red - dark.Red, 0, 0, 0, dark.Red,
        0, light.Green - dark.Green, 0, 0, dark.Green,
        0, 0, light.Blue - dark.Blue, 0, dark.Blue,
        0, 0, 0, 1, 0,
    ]);
}
