using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Morvi.Engine;

/// <summary>
/// Adds up everything that sounds. A host with an audio device opens the mixer and pulls from it on the device's
/// thread; without one nothing is decoded, and the game's timing is the same.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private readonly ConcurrentQueue<Voice> _arriving = [];
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new(SampleRate);

    static Mixer() => Statics.OnReset(() => Current = null);

    private Mixer()
    {
    }

    internal static Mixer? Current { get; private set; }

    /// <summary>Makes the mixer through which every later sound plays.</summary>
    public static Mixer Open() => Current = new Mixer();

    /// <summary>Writes the next samples, left and right in turn. For one thread at a time.</summary>
    public void Fill(Span<float> samples)
    {
        while (_arriving.TryDequeue(out var voice))
        {
            _voices.Add(voice);
        }

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(frames, SampleRate))
            {
                _voices.RemoveAt(i);
            }
        }

        _limiter.Apply(frames);
    }

    internal void Add(Voice voice) => _arriving.Enqueue(voice);
}
