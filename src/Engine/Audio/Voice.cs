namespace Morvi.Engine;

/// <summary>
/// One play of a clip inside the mixer. The main thread sets its properties; the audio thread glides to them, so no
/// change is heard as a click.
/// </summary>
internal sealed class Voice(Task<ISampleReader> opening, float delay)
{
    private const float GlideSeconds = 0.01f;

    // Four neighbouring frames of the clip: the sound is now between the second and the third.
    private const int Neighbours = 4;
    private Vector2 before, current, next, after;
    private float fraction;
    private int framesPastEnd;

    private double secondsToStart = delay;
    private bool hasBegun;
    private float gain;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch of sound to the output. False when there will be no more.</summary>
    public bool MixInto(Span<Vector2> output, int outputRate)
    {
        var isHalted = IsPaused || IsStopped;
        if (isHalted && gain == 0)
        {
            return !IsStopped;
        }

        output = SkipDelay(output, outputRate);
        if (output.IsEmpty || !opening.IsCompleted)
        {
            return true;
        }

        var reader = opening.GetAwaiter().GetResult();
        var target = isHalted ? 0 : Volume * AudioListener.Volume;
        if (!hasBegun)
        {
            // No glide at the start: it would blunt the clip's attack.
            (hasBegun, gain) = (true, target);
        }

        var glide = 1 / (GlideSeconds * outputRate);
        var step = Pitch * reader.SampleRate / outputRate;
        foreach (ref var frame in output)
        {
            gain += Math.Clamp(target - gain, -glide, glide);
            if (isHalted && gain == 0)
            {
                break;
            }

            for (fraction += step; fraction >= 1; fraction--)
            {
                Advance(reader);
            }

            frame += Interpolate() * gain;
        }

        return framesPastEnd < Neighbours;
    }

    private Span<Vector2> SkipDelay(Span<Vector2> output, int outputRate)
    {
        var frames = (int)Math.Clamp(secondsToStart * outputRate, 0, output.Length);
        secondsToStart -= (double)frames / outputRate;
        return output[frames..];
    }

    private void Advance(ISampleReader reader)
    {
        (before, current, next) = (current, next, after);
        if (reader.TryRead(out after))
        {
            return;
        }

        if (Loop)
        {
            reader.Rewind();
            reader.TryRead(out after);
        }
        else
        {
            framesPastEnd++;
        }
    }

    /// <summary>A Catmull-Rom curve through the four frames.</summary>
    private Vector2 Interpolate()
    {
        var cubic = (3 * (current - next)) + after - before;
        var square = (2 * before) - (5 * current) + (4 * next) - after;
        var linear = next - before;
        return current + (0.5f * fraction * (linear + (fraction * (square + (fraction * cubic)))));
    }
}
