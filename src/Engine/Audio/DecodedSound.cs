namespace Morvi.Engine;

/// <summary>A whole sound in memory as 16-bit samples, shared by every voice that plays it.</summary>
internal sealed class DecodedSound(short[] samples, bool isStereo, int sampleRate)
{
    public static DecodedSound From(string file)
    {
        var stream = new VorbisStream(file);
        var isStereo = stream.Channels > 1;
        var samples = new List<short>();
        while (stream.TryRead(out var frame))
        {
            samples.Add((short)(frame.X * short.MaxValue));
            if (isStereo)
            {
                samples.Add((short)(frame.Y * short.MaxValue));
            }
        }

        return new DecodedSound([.. samples], isStereo, stream.SampleRate);
    }

    public ISampleReader OpenReader() => new Reader(samples, isStereo, sampleRate);

    private sealed class Reader(short[] samples, bool isStereo, int sampleRate) : ISampleReader
    {
        private int _next;

        public int SampleRate => sampleRate;

        public bool TryRead(out Vector2 frame)
        {
            if (_next >= samples.Length)
            {
                frame = Vector2.Zero;
                return false;
            }

            var left = samples[_next++];
            var right = isStereo ? samples[_next++] : left;
            frame = new Vector2(left, right) / short.MaxValue;
            return true;
        }

        public void Rewind() => _next = 0;
    }
}
