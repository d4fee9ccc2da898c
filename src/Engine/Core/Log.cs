namespace Morvi.Engine;

/// <summary>The game's log. The host decides where the lines go; any thread may write.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    static Log() => Statics.OnReset(() => Written = null);

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            Written?.Invoke(level, message);
        }
    }
}
