using System.Runtime.InteropServices;

namespace Quorvan.Desktop.Sdl;

/// <summary>
/// Keeps the C library's heap from holding on to the memory of pictures once they are freed. Sheets are rasterised
/// on many threads at once, and each would otherwise keep an arena of its own; a large block that is freed goes
/// back to the system, rather than raise the size from which blocks are mapped apart; and once a scene's pictures
/// have gone, what the heap holds free is handed back too.
/// </summary>
public static partial class NativeHeap
{
    private const int MapThresholdParameter = -3;
    private const int ArenaMaxParameter = -8;
    private const int Arenas = 2;
    private const int MapThresholdBytes = 128 * 1024;

    /// <summary>Call before the first picture is drawn. Elsewhere than on Linux with glibc, it does nothing.</summary>
    public static void Tighten()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Mallopt(ArenaMaxParameter, Arenas);
            _ = Mallopt(MapThresholdParameter, MapThresholdBytes);
            Housekeeping.TrimNativeHeap = static () => _ = MallocTrim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has no such settings, or none by that name.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
