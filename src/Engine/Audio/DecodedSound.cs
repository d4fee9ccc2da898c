using NVorbis;

namespace Morvi.Engine;

/// <summary>
/// A clip as 16-bit samples. A worker decodes it, far faster than it plays, and the mixer can start on
/// it as soon as its beginning is there.
/// </summary>
internal sealed class DecodedSound
{
    private const int FramesPerBlock = 4096;

    private readonly int _channels;
    private short[] _samples = [];
    private volatile int _framesReady;
    private volatile bool _hasFailed;

    public DecodedSound(string file, OggHeader header)
    {
        (SampleRate, Frames, _channels) = (header.SampleRate, header.Frames, header.Channels);
        Background.Track(Task.Run(() => Decode(file)));
    }

    public int SampleRate { get; }

    public int Frames { get; }

    public bool HasFailed => _hasFailed;

    /// <summary>One frame of those that are ready: x is the left channel and y the right.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            var left = frame * _channels;
            return new Vector2(_samples[left], _samples[_channels > 1 ? left + 1 : left]) / short.MaxValue;
        }
    }

    public bool IsReadyUpTo(int frame) => _framesReady >= Math.Min(frame, Frames);

    private void Decode(string file)
    {
        try
        {
            using var decoder = new VorbisReader(file);
            var block = new float[FramesPerBlock * _channels];
            _samples = new short[Frames * _channels];

            // The header decides the length: the decoder may add padding, which would be a gap in a loop.
            var filled = 0;
            while (decoder.ReadSamples(block, 0, Math.Min(block.Length, _samples.Length - filled)) is > 0 and var count)
            {
                foreach (var sample in block.AsSpan(0, count))
                {
                    _samples[filled++] = (short)(sample * short.MaxValue);
                }

                _framesReady = filled / _channels;
            }

            _framesReady = Frames;
        }
        catch (Exception error)
        {
            _hasFailed = true;
            Log.Error($"Cannot decode {Path.GetFileName(file)}: {error.Message}");
        }
    }
}
