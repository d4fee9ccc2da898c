using System.Collections.Concurrent;
using System.Text;

namespace Morvi.Engine;

/// <summary>
/// The player's own files, each read and written whole by its plain name. A write never stalls a frame and can be
/// read back at once. Until a folder is opened the files live in memory.
/// </summary>
public static class DataFolder
{
    private const string LockName = "game.lock";
    private const int MaxNameBytes = 240;

    private static readonly ConcurrentDictionary<string, byte[]> Memory = [];
    private static FileStream? _claim;
    private static WriteQueue? _writes;

    static DataFolder()
    {
        Statics.OnReset(() =>
        {
            Release();
            Memory.Clear();
        });
    }

    /// <summary>The full name of the open folder, or null while the files live in memory.</summary>
    public static string? Location { get; private set; }

    /// <summary>Claims a folder for this process, making it if need be, and loads the preferences from it.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another copy of the game is using it.</exception>
    public static void Open(string folder)
    {
        Close();
        try
        {
            var location = Directory.CreateDirectory(folder).FullName;
            ProveWritable(location);
            _claim = Claim(location);
            Prefs.Load(location);
            _writes = new WriteQueue(location);
            Location = location;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is ArgumentException)
        {
            Release();
            throw new DataFolderException($"Cannot write to the data folder {folder}: {error.Message}", error);
        }
    }

    /// <summary>Puts everything on the disk and lets go of the folder.</summary>
    public static void Close()
    {
        Prefs.Commit();
        Release();
    }

    /// <summary>Blocks until every write so far has been tried. For hosts and tests, never for a frame.</summary>
    public static void Flush() => _writes?.Flush();

    /// <summary>Whether a name is that of a file directly in the folder, on every operating system.</summary>
    public static bool IsPlainName(string name)
    {
        return name is not ("" or ".")
            && !name.Contains("..", StringComparison.Ordinal)
            && !name.Any(letter => letter is '/' or '\\' || char.IsControl(letter))
            && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
            && Encoding.UTF8.GetByteCount(name) <= MaxNameBytes;
    }

    public static bool Exists(string name)
    {
        RequirePlain(name);
        return Location == null
            ? Memory.ContainsKey(name)
            : _writes?.Peek(name) != null || File.Exists(Path.Combine(Location, name));
    }

    /// <summary>The contents of a file, or null when it is missing or cannot be read.</summary>
    public static byte[]? ReadBytes(string name)
    {
        if (!Exists(name))
        {
            return null;
        }

        try
        {
            return Location == null
                ? Memory[name]
                : _writes?.Peek(name) ?? File.ReadAllBytes(Path.Combine(Location, name));
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Warning($"Cannot read {name}: {error.Message}");
            return null;
        }
    }

    /// <summary>The text of a file, or null when it is missing or cannot be read.</summary>
    public static string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static void WriteBytes(string name, byte[] bytes) => Write(name, bytes, keepFallback: false);

    public static void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    internal static void Write(string name, byte[] bytes, bool keepFallback)
    {
        RequirePlain(name);
        if (_writes == null)
        {
            Memory[name] = bytes;
        }
        else
        {
            _writes.Add(name, bytes, keepFallback);
        }
    }

    private static void RequirePlain(string name)
    {
        if (!IsPlainName(name))
        {
            throw new ArgumentException($"Not a plain file name: {name}", nameof(name));
        }
    }

    private static void ProveWritable(string location)
    {
        var probe = Path.Combine(location, $"probe-{Environment.ProcessId}");
        File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
    }

    // The system drops the lock with the process, so a crash never leaves the folder claimed.
    private static FileStream Claim(string location)
    {
        var path = Path.Combine(location, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new DataFolderException($"The game is already running on the data folder {location}.", error);
        }
    }

    private static void Release()
    {
        _writes?.Close();
        _claim?.Dispose();
        (_writes, _claim, Location) = (null, null, null);
    }
}
