namespace Morvi.Engine;

/// <summary>
/// One play of a clip inside the mixer. The main thread sets its properties; the audio thread glides to them, so no
/// change is heard as a click.
/// </summary>
internal sealed class Voice(DecodedSound sound, float delay)
{
    private const float GlideSeconds = 0.01f;

    // Four neighbouring frames of the clip: the sound is now between the second and the third.
    private const int Neighbours = 4;
    private Vector2 _before, _current, _next, _after;
    private float _fraction;
    private int _nextFrame;

    private double _secondsToStart = delay;
    private bool _hasBegun;
    private float _gain;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch of sound to the output. False when there will be no more.</summary>
    public bool MixInto(Span<Vector2> output, int outputRate)
    {
        var isHalted = IsPaused || IsStopped;
        if (isHalted && _gain == 0)
        {
            return !IsStopped;
        }

        output = SkipDelay(output, outputRate);
        var step = (float)sound.SampleRate / outputRate;
        if (output.IsEmpty || !sound.IsReadyUpTo(_nextFrame + (int)(output.Length * step) + Neighbours))
        {
            return !sound.HasFailed;
        }

        var target = isHalted ? 0 : Volume * AudioListener.Volume;
        if (!_hasBegun)
        {
            // No glide at the start: it would blunt the clip's attack.
            (_hasBegun, _gain) = (true, target);
        }

        var glide = 1 / (GlideSeconds * outputRate);
        foreach (ref var frame in output)
        {
            _gain += Math.Clamp(target - _gain, -glide, glide);
            if (isHalted && _gain == 0)
            {
                break;
            }

            for (_fraction += step; _fraction >= 1; _fraction--)
            {
                Advance();
            }

            frame += Interpolate() * _gain;
        }

        return _nextFrame < sound.Frames + Neighbours;
    }

    private Span<Vector2> SkipDelay(Span<Vector2> output, int outputRate)
    {
        var frames = (int)Math.Clamp(_secondsToStart * outputRate, 0, output.Length);
        _secondsToStart -= (double)frames / outputRate;
        return output[frames..];
    }

    private void Advance()
    {
        if (Loop && _nextFrame >= sound.Frames)
        {
            _nextFrame = 0;
        }

        (_before, _current, _next) = (_current, _next, _after);
        _after = _nextFrame < sound.Frames ? sound[_nextFrame] : Vector2.Zero;
        _nextFrame++;
    }

    /// <summary>A Catmull-Rom curve through the four frames.</summary>
    private Vector2 Interpolate()
    {
        var cubic = (3 * (_current - _next)) + _after - _before;
        var square = (2 * _before) - (5 * _current) + (4 * _next) - _after;
        var linear = _next - _before;
        return _current + (0.5f * _fraction * (linear + (_fraction * (square + (_fraction * cubic)))));
    }
}
