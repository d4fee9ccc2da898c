using System.Buffers.Binary;

namespace Morvi.Engine;

/// <summary>Finds the length of an Ogg Vorbis file from its first and last page, without decoding any sound.</summary>
internal static class OggHeader
{
    private const int FirstPageBytes = 58;
    private const int SampleRateOffset = 12;
    private const int FrameCountOffset = 6;
    private const int LargestPageBytes = 65_307;

    private static ReadOnlySpan<byte> IdentificationMark => "\u0001vorbis"u8;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis.</exception>
    public static float ReadSeconds(string path)
    {
        using var file = File.OpenHandle(path);
        Span<byte> head = stackalloc byte[FirstPageBytes];
        RandomAccess.Read(file, head, 0);
        var identification = head.IndexOf(IdentificationMark);

        var size = RandomAccess.GetLength(file);
        Span<byte> tail = stackalloc byte[(int)Math.Min(size, LargestPageBytes)];
        RandomAccess.Read(file, tail, size - tail.Length);
        var lastPage = tail.LastIndexOf(PageMark);

        if (identification < 0
            || lastPage < 0
            || !BinaryPrimitives.TryReadInt32LittleEndian(head[identification..][SampleRateOffset..], out var rate)
            || !BinaryPrimitives.TryReadInt64LittleEndian(tail[lastPage..][FrameCountOffset..], out var frames)
            || rate <= 0
            || frames <= 0)
        {
            throw new InvalidDataException("Not an Ogg Vorbis file.");
        }

        return (float)((double)frames / rate);
    }
}
