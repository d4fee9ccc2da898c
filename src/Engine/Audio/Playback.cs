namespace Morvi.Engine;

/// <summary>One play of a clip: a stretch of unscaled time, with a voice if there is a mixer.</summary>
internal sealed class Playback
{
    private readonly float _length;
    private readonly Voice? _voice;
    private double _startsAt;
    private double? _pausedAt;
    private bool _loop;

    public Playback(AudioClip clip, float delay, float volume, bool loop)
    {
        (_length, _loop) = (clip.Length, loop);
        _startsAt = Time.Unscaled + Math.Max(0, delay);
        if (Mixer.Current is { } mixer)
        {
            _voice = new Voice(clip.Decode(), delay) { Volume = volume, Loop = loop };
            mixer.Add(_voice);
        }
    }

    public bool IsPaused => _pausedAt != null;

    public bool IsOver => !_loop && Position >= _length;

    private double Position => (_pausedAt ?? Time.Unscaled) - _startsAt;

    public void Change(float volume, bool loop)
    {
        if (_loop && !loop && Position > 0)
        {
            // The pass that is under way becomes the last one.
            _startsAt += Math.Floor(Position / _length) * _length;
        }

        _loop = loop && !IsOver;
        _voice?.Volume = volume;
        _voice?.Loop = _loop;
    }

    public void Pause()
    {
        _pausedAt ??= Time.Unscaled;
        _voice?.IsPaused = true;
    }

    public void Resume()
    {
        _startsAt = Time.Unscaled - Position;
        _pausedAt = null;
        _voice?.IsPaused = false;
    }

    public void Stop() => _voice?.IsStopped = true;
}
