using NVorbis;

namespace Morvi.Engine;

/// <summary>Decodes a file a little at a time, from a copy in memory so that the mixer never waits for a disk.</summary>
internal sealed class VorbisStream : ISampleReader
{
    private const int FramesPerBlock = 1024;

    private readonly byte[] _bytes;
    private readonly float[] _block;
    private VorbisReader _decoder;
    private int _count;
    private int _next;

    public VorbisStream(string file)
    {
        _bytes = File.ReadAllBytes(file);
        _decoder = new VorbisReader(new MemoryStream(_bytes));
        Channels = _decoder.Channels;
        SampleRate = _decoder.SampleRate;
        _block = new float[FramesPerBlock * Channels];
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public bool TryRead(out Vector2 frame)
    {
        if (_next >= _count)
        {
            (_count, _next) = (_decoder.ReadSamples(_block, 0, _block.Length), 0);
        }

        if (_count == 0)
        {
            frame = Vector2.Zero;
            return false;
        }

        frame = new Vector2(_block[_next], _block[Channels > 1 ? _next + 1 : _next]);
        _next += Channels;
        return true;
    }

    // A new decoder starts on the very first frame, as a seamless loop needs; a seek does not promise that.
    public void Rewind()
    {
        _decoder = new VorbisReader(new MemoryStream(_bytes));
        (_count, _next) = (0, 0);
    }
}
