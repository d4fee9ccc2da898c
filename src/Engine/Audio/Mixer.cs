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

    private readonly ConcurrentQueue<Voice> arriving = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new(SampleRate);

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
        while (arriving.TryDequeue(out var voice))
        {
            voices.Add(voice);
        }

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!TryMix(voices[i], frames))
            {
                voices.RemoveAt(i);
            }
        }

        limiter.Apply(frames);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    private static bool TryMix(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.MixInto(frames, SampleRate);
        }
        catch (Exception error)
        {
            // On the device's thread an exception would end the process; a damaged clip only falls silent.
            Log.Error($"Cannot decode a sound: {error.Message}");
            return false;
        }
    }
}
