namespace Morvi.Engine;

/// <summary>Hands out a sound one frame at a time: x is the left channel and y the right.</summary>
internal interface ISampleReader
{
    int SampleRate { get; }

    /// <summary>False, with a silent frame, at the end of the sound.</summary>
    bool TryRead(out Vector2 frame);

    void Rewind();
}
