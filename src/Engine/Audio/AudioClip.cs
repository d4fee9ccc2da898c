using System.Collections.Concurrent;

namespace Morvi.Engine;

/// <summary>An Ogg Vorbis file of the content folder. Nothing is decoded until it is heard.</summary>
public sealed class AudioClip
{
    private const string Extension = ".ogg";
    private const float LongestCachedSeconds = 3;

    private static readonly ConcurrentDictionary<string, AudioClip?> Clips = [];

    private readonly string _file;
    private readonly OggHeader _header;
    private DecodedSound? _decoded;

    static AudioClip() => Statics.OnReset(Clips.Clear);

    private AudioClip(string file)
    {
        _file = file;
        _header = OggHeader.Read(file);
        Name = Path.GetFileNameWithoutExtension(file);
    }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)_header.Frames / _header.SampleRate;

    /// <summary>The clip at a content path such as "sound/clips/jump" (".ogg" is optional), or quietly null.</summary>
    public static AudioClip? Find(string path) => Clips.GetOrAdd(path, Read);

    /// <summary>Like <see cref="Find"/>, for a clip that must exist: a missing one is an error in the log.</summary>
    public static AudioClip? Load(string path)
    {
        var clip = Find(path);
        if (clip == null)
        {
            Log.Error($"Missing audio clip: {path}");
        }

        return clip;
    }

    /// <summary>A short clip is decoded once and kept; a long one is in memory only while it plays.</summary>
    internal DecodedSound Decode()
    {
        return Length <= LongestCachedSeconds ? _decoded ??= new(_file, _header) : new(_file, _header);
    }

    private static AudioClip? Read(string path)
    {
        var file = Content.PathOf(path.EndsWith(Extension, StringComparison.Ordinal) ? path : path + Extension);
        try
        {
            return File.Exists(file) ? new AudioClip(file) : null;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is InvalidDataException)
        {
            Log.Error($"Cannot read the audio clip {path}: {error.Message}");
            return null;
        }
    }
}
