/*
 * Builds tweens that read and write a target's Color, either whole or through its alpha alone.
 */
namespace Morvi.Engine;

/// <summary>Fades and tints of anything that has a colour.</summary>
public static class TintTweens
{
    extension(ITinted tinted)
    {
        public float Alpha
        {
            get => tinted.Color.A;
            set => tinted.Color = tinted.Color.WithAlpha(value);
        }

        public ValueTween Fade(float to, float seconds) =>
            Tweens.To(tinted, () => tinted.Alpha, value => tinted.Alpha = value, to, seconds);

        // Writes the whole colour, alpha included, so it competes with a Fade on the same target.
        public ValueTween Tint(Color to, float seconds) =>
            Tweens.To(tinted, () => tinted.Color, value => tinted.Color = value, to, seconds);
    }
}
