namespace Morvi.Engine;

/// <summary>Calls into the game so that an exception costs one callback and not the frame.</summary>
public static class Guard
{
    public static void Run(Action? callback, object? where = null) => Run(callback, static it => it?.Invoke(), where);

    public static void Run<T>(T subject, Action<T> callback, object? where = null)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Report(exception, where ?? subject);
        }
    }

    public static void Report(Exception exception, object? where) => Log.Error($"{where}: {exception}");
}
