using System.Collections.Concurrent;

namespace Morvi.Engine;

/// <summary>An Ogg Vorbis file of the content folder. Finding one is cheap: nothing is decoded until it is heard.</summary>
public sealed class AudioClip
{
    private const string Extension = ".ogg";
    private const float LongestCachedSeconds = 3;

    private static readonly ConcurrentDictionary<string, AudioClip?> Clips = [];

    private readonly string _file;
    private readonly Lazy<DecodedSound> _decoded;

    static AudioClip() => Statics.OnReset(Clips.Clear);

    private AudioClip(string file)
    {
        _file = file;
        _decoded = new Lazy<DecodedSound>(() => DecodedSound.From(file));
        Name = Path.GetFileNameWithoutExtension(file);
        Length = OggHeader.ReadSeconds(file);
    }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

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

    /// <summary>Too slow for the main thread. A short clip is decoded once and kept; a long one is streamed.</summary>
    internal ISampleReader OpenReader()
    {
        return Length <= LongestCachedSeconds ? _decoded.Value.OpenReader() : new VorbisStream(_file);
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
