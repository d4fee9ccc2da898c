/*
 * Reads channels and sample rate from the start of a file and the frame count from its last page,
 * each found by a mark and checked before a header is returned.
 */
using System.Buffers.Binary;

namespace Morvi.Engine;

/// <summary>What the first and the last page of an Ogg Vorbis file tell, without any sound being decoded.</summary>
internal readonly record struct OggHeader(int Channels, int SampleRate, int Frames)
{
    private const int FirstPageBytes = 58;
    /// <summary>
    /// Offsets count from the mark, not from the start of the file.
    /// </summary>
    private const int ChannelsOffset = 11;
    private const int SampleRateOffset = 12;
    private const int FrameCountOffset = 6;
    private const int LargestPageBytes = 65_307;

    private static ReadOnlySpan<byte> IdentificationMark => "\u0001vorbis"u8;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis.</exception>
    public static OggHeader Read(string path)
    {
        using var file = File.OpenHandle(path);
        var size = RandomAccess.GetLength(file);
        Span<byte> head = stackalloc byte[FirstPageBytes];
        // A page is at most this long, so the last one begins within these bytes; a shorter file
        // is taken whole.
        Span<byte> tail = stackalloc byte[(int)Math.Min(size, LargestPageBytes)];
        RandomAccess.Read(file, head, 0);
        RandomAccess.Read(file, tail, size - tail.Length);

        var identification = From(IdentificationMark, head, SampleRateOffset + sizeof(int));
        var lastPage = From(PageMark, tail, FrameCountOffset + sizeof(int));
        // Only the low four bytes of the last page's position are read; a count that turns
        // negative this way is refused below.
        var header = new OggHeader(
            identification[ChannelsOffset],
            BinaryPrimitives.ReadInt32LittleEndian(identification[SampleRateOffset..]),
            BinaryPrimitives.ReadInt32LittleEndian(lastPage[FrameCountOffset..]));
        return header is { Channels: > 0, SampleRate: > 0, Frames: > 0 } ? header : throw NotVorbis();
    }

    /// <summary>So many bytes from the last place where a mark stands.</summary>
    private static ReadOnlySpan<byte> From(ReadOnlySpan<byte> mark, ReadOnlySpan<byte> bytes, int length)
    {
        // The last match matters for the tail, which may hold several pages. A mark too close to
        // the end counts as not found.
        var start = bytes.LastIndexOf(mark);
        return start >= 0 && start + length <= bytes.Length ? bytes.Slice(start, length) : throw NotVorbis();
    }

    private static InvalidDataException NotVorbis() => new("Not an Ogg Vorbis file.");
}
