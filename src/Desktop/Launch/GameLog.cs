namespace Quorvan.Desktop;

/// <summary>Writes the log to game.log in the data folder, anew at every launch and never without bound.</summary>
public sealed class GameLog : IDisposable
{
    private const string FileName = "game.log";
    private const long MaxBytes = 4 * 1024 * 1024;

    private readonly List<(LogLevel Level, string Message)> _early = [];
    private string? _path;
    private StreamWriter? _writer;

    /// <summary>Starts listening. The lines wait in memory until the data folder is known to be ours.</summary>
    public GameLog() => Log.Written += Write;

    public void StartIn(string folder)
    {
        _path = Path.Combine(folder, FileName);
        _early.ForEach(line => Write(line.Level, line.Message));
        _early.Clear();
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _writer?.BaseStream.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        if (_path == null)
        {
            _early.Add((level, message));
            return;
        }

        var line = level == LogLevel.Info ? message : $"{level.ToString().ToUpperInvariant()} {message}";
        try
        {
            if (_writer == null || _writer.BaseStream.Length > MaxBytes)
            {
                _writer = StartFile(_path);
            }

            _writer.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game.
            Console.Error.WriteLine(line);
        }
    }

    /// <summary>Keeps the last file as game.log.old, which is where a crash is found after a restart.</summary>
    private StreamWriter StartFile(string path)
    {
        _writer?.BaseStream.Dispose();
        _writer = null;
        if (File.Exists(path))
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        return new StreamWriter(stream) { AutoFlush = true };
    }
}
