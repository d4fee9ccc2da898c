using NVorbis;

namespace Morvi.Engine;

/// <summary>Decodes a file a little at a time, from a copy in memory so that the mixer never waits for a disk.</summary>
internal sealed class VorbisStream : ISampleReader
{
    private const int FramesPerBlock = 1024;

    private readonly byte[] bytes;
    private readonly float[] block;
    private VorbisReader decoder;
    private int count;
    private int next;

    public VorbisStream(string file)
    {
        bytes = File.ReadAllBytes(file);
        decoder = new VorbisReader(new MemoryStream(bytes));
        Channels = decoder.Channels;
        SampleRate = decoder.SampleRate;
        block = new float[FramesPerBlock * Channels];
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public bool TryRead(out Vector2 frame)
    {
        if (next >= count)
        {
            (count, next) = (decoder.ReadSamples(block, 0, block.Length), 0);
        }

        if (count == 0)
        {
            frame = Vector2.Zero;
            return false;
        }

        frame = new Vector2(block[next], block[Channels > 1 ? next + 1 : next]);
        next += Channels;
        return true;
    }

    // A new decoder starts on the very first frame, as a seamless loop needs; a seek does not promise that.
    public void Rewind()
    {
        decoder = new VorbisReader(new MemoryStream(bytes));
        (count, next) = (0, 0);
    }
}
