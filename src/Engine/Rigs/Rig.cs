namespace Morvi.Engine;

/// <summary>Plays the animations of a cut-out skeleton on tracks, the higher over the lower.</summary>
public sealed partial class Rig : PictureRenderer
{
    /// <summary>A missing animation still completes, after this long, so that no scene waits for ever.</summary>
    private const float MissingSeconds = 0.1f;

    private readonly List<RigTrack> _tracks = [];
    private readonly Dictionary<string, int> _eventCounts = [];

    public Rig()
    {
    }

    public Rig(string path) => Data = Assets.Rig(path);

    /// <summary>Raised whenever an entry completes, on any track.</summary>
    public event Action<RigEntry>? Completed;

    /// <summary>Raised with the name of every event, on any track.</summary>
    public event Action<string>? EventFired;

    /// <summary>Setting it starts afresh, with empty tracks and the chosen skin if the data has it.</summary>
    public RigData? Data
    {
        get;
        set
        {
            field = value;
            _skin = value?.FindSkin(Skin) ?? value?.Skins[0];
            _poses.Clear();
            ClearAll();
        }
    }

    /// <summary>The chosen skin; while it is empty, the first one shows. It takes effect at once.</summary>
    public string Skin
    {
        get;
        set
        {
            field = value;
            _skin = Data?.FindSkin(value) ?? Data?.Skins[0];
            _bounds = null;
            if (value != "" && Data?.HasSkin(value) == false)
            {
                Log.Error($"The rig '{Data.Path}' has no skin '{value}'");
            }
        }
    } = "";

    /// <summary>How fast every track plays.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The seconds of a cross-fade, for entries that are not given their own.</summary>
    public float DefaultFade { get; set; } = 0.1f;

    public bool HasAnimation(string name) => Data?.FindAnimation(name) != null;

    /// <summary>The entry on a track. One that has played once stays there, holding its last frame.</summary>
    public RigEntry? Current(int track = 0) =>
        TrackAt(track).Current is { } entry && entry.Animation != RigAnimation.None ? entry : null;

    /// <summary>Starts an animation now, in place of what plays and what waits on the track.</summary>
    public RigEntry Play(string name, bool loop = false, int track = 0, float? fade = null)
    {
        var entry = new RigEntry(this, AnimationOf(name), track, loop, fade ?? DefaultFade);
        TrackAt(track).Play(entry);
        _isPosed = false;
        return entry;
    }

    /// <summary>Starts an animation when the last one on the track has ended, or has finished a pass.</summary>
    public RigEntry Queue(string name, bool loop = false, int track = 0, float? fade = null)
    {
        var entry = new RigEntry(this, AnimationOf(name), track, loop, fade ?? DefaultFade);
        TrackAt(track).Enqueue(entry);
        _isPosed = false;
        return entry;
    }

    /// <summary>Empties a track, so that the lower tracks or the setup pose show again.</summary>
    public void Clear(int track = 0, float fade = 0)
    {
        if (fade <= 0 || Current(track) != null)
        {
            TrackAt(track).Play(fade > 0 ? new RigEntry(this, RigAnimation.None, track, loop: false, fade) : null);
            _isPosed = false;
        }
    }

    public void ClearAll()
    {
        _tracks.ForEach(static track => track.Play(null));
        _isPosed = false;
    }

    /// <summary>Until an event of this name is next fired, on any track.</summary>
    public Wait WaitForEvent(string name)
    {
        var before = _eventCounts.GetValueOrDefault(name);
        return Wait.Until(() => _eventCounts.GetValueOrDefault(name) > before);
    }

    internal void ReportEvent(string name)
    {
        _eventCounts[name] = _eventCounts.GetValueOrDefault(name) + 1;
        Guard.Run((EventFired, name), static call => call.EventFired?.Invoke(call.name), this);
    }

    internal void ReportCompletion(RigEntry entry) =>
        Guard.Run((Completed, entry), static call => call.Completed?.Invoke(call.entry), this);

    protected override void OnAnimate()
    {
        var seconds = Time.Delta * TimeScale;
        for (var i = 0; seconds > 0 && i < _tracks.Count; i++)
        {
            _tracks[i].Advance(seconds);
        }

        _isPosed = false;
    }

    private RigTrack TrackAt(int index)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new RigTrack());
        }

        return _tracks[index];
    }

    private RigAnimation AnimationOf(string name)
    {
        if (Data?.FindAnimation(name) is { } animation)
        {
            return animation;
        }

        Log.Error($"{this}: the rig '{Data?.Path}' has no animation '{name}'");
        return new RigAnimation(name, MissingSeconds, [], []);
    }
}
