/*
 * Lowers the gain when a mix runs above the threshold, then bends the remaining peaks; _level
 * carries over between calls to Apply, so blocks must come in order.
 */
namespace Morvi.Engine;

/// <summary>Turns a pile-up of sounds down and slowly up again, and rounds off the peaks that slip through.</summary>
internal sealed class Limiter(int sampleRate)
{
    private const float Threshold = 0.85f;
    private const float AttackSeconds = 0.002f;
    private const float ReleaseSeconds = 0.25f;

    private readonly float _attack = 1 / (AttackSeconds * sampleRate);
    private readonly float _release = 1 / (ReleaseSeconds * sampleRate);
    private float _level = Threshold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Threshold, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            // The peak is never below Threshold, so _level is not either, and the gain stays at 1
            // or less.
            _level += (peak - _level) * (peak > _level ? _attack : _release);
            frame *= Threshold / _level;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    private static float RoundOff(float sample)
    {
        const float headroom = 1 - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        // Tanh keeps the result from passing 1: a sample of 1.0 becomes about 0.96.
        return excess <= 0 ? sample : MathF.CopySign(Threshold + (headroom * MathF.Tanh(excess / headroom)), sample);
    }
}
