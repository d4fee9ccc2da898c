namespace Morvi.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves the old contents or the new.</summary>
internal static class SafeFile
{
    public static string FallbackOf(string path) => path + ".bak";

    public static void Write(string path, byte[] bytes, bool keepFallback)
    {
        var fresh = path + ".new";
        using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepFallback && File.Exists(path))
        {
            File.Replace(fresh, path, FallbackOf(path));
        }
        else
        {
            File.Move(fresh, path, overwrite: true);
        }
    }

    /// <summary>Renames a damaged file to a name that no earlier one has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var number = 1;
        while (Path.Exists($"{path}.damaged-{number}"))
        {
            number++;
        }

        var aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system's way of saying no.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
