namespace Morvi.Engine;

/// <summary>
/// Plays a clip, when told to and for as long as it is live. Whether it is playing follows from unscaled time alone,
/// so that what waits for a sound goes on without a sound card.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> _oneShots = [];
    private Playback? _playback;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplySettings();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    }

    /// <summary>True from the call that plays the clip, through any delay, to its end; false while paused.</summary>
    public bool IsPlaying => _playback is { IsPaused: false, IsOver: false };

    private float Loudness => Mute ? 0 : Volume;

    // Not IsLive: a component that is enabled before this one may already want to play.
    private bool CanPlay => Enabled && Node.IsLive;

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => PlayDelayed(0);

    /// <summary>Plays the clip from its start, after some real seconds.</summary>
    public void PlayDelayed(float seconds)
    {
        _playback?.Stop();
        _playback = Clip != null && CanPlay ? new Playback(Clip, seconds, Loudness, Loop) : null;
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        _oneShots.RemoveAll(static shot => shot.IsOver);
        if (clip != null && CanPlay)
        {
            _oneShots.Add(new Playback(clip, delay: 0, Loudness, loop: false));
        }
    }

    public void Pause() => ForEachPlayback(static playback => playback.Pause());

    public void Resume() => ForEachPlayback(static playback => playback.Resume());

    public void Stop()
    {
        ForEachPlayback(static playback => playback.Stop());
        _oneShots.Clear();
        _playback = null;
    }

    protected override void OnDisable() => Stop();

    private void ApplySettings()
    {
        _playback?.Change(Loudness, Loop);
        foreach (var shot in _oneShots)
        {
            shot.Change(Loudness, loop: false);
        }
    }

    private void ForEachPlayback(Action<Playback> action)
    {
        _oneShots.ForEach(action);
        if (_playback != null)
        {
            action(_playback);
        }
    }
}
