namespace Morvi.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a change has come when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // The eases come in threes: a shape, its mirror image, and the two joined.
        var variant = (ease - Ease.InSine) % 3;
        var shape = ease - variant;
        return variant switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        var (apex, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromApex = t * 2.75f - apex;
        return fromApex * fromApex + height;
    }
}
