using SkiaSharp;

namespace Morvi.Engine;

/// <summary>An unseen picture that cuts the sprites and rigs which ask for <see cref="Masking"/>.</summary>
public sealed class SpriteMask : Component
{
    private static readonly List<SpriteMask> Live = [];

    static SpriteMask() => Statics.OnReset(Live.Clear);

    /// <summary>The shape of the mask, which is as soft as the picture's edge.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A size to stretch the picture to, keeping its slice borders.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The one live mask with a picture that cuts, or null when none or several do.</summary>
    internal static SpriteMask? Sole(SpriteMask? only)
    {
        var mask = only ?? (Live.Count == 1 ? Live[0] : null);
        return mask?.Sprite != null && Live.Contains(mask) ? mask : null;
    }

    /// <summary>Cuts the layer being drawn by one mask, or else by all that are live.</summary>
    internal static void Cut(Painter painter, Masking masking, SpriteMask? only)
    {
        var blend = masking == Masking.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        painter.Canvas.SaveLayer(new Tint(Color.White, Blend: blend).ToPaint());
        foreach (var mask in Live)
        {
            if ((only == null || only == mask) && mask.Sprite is { } sprite)
            {
                painter.UseSpace(mask.Node.ToWorld);
                sprite.DrawSliced(painter.Canvas, sprite.BoundsAt(mask.Size), Color.White);
            }
        }

        painter.Canvas.Restore();
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
