using System.Collections.Concurrent;

namespace Morvi.Samples;

/// <summary>Shows the last lines of the log on the label of its node.</summary>
internal sealed class LogTail : Component
{
    private const int Lines = 5;
    private const int LongestLine = 130;

    // Any thread may write to the log.
    private readonly ConcurrentQueue<string> _arrived = new();
    private readonly List<string> _shown = [];

    protected override void OnCreate() => Log.Written += Hear;

    protected override void OnDestroy() => Log.Written -= Hear;

    protected override void OnUpdate()
    {
        while (_arrived.TryDequeue(out var line))
        {
            _shown.Add(line.Length > LongestLine ? $"{line[..LongestLine]}…" : line);
            _shown.RemoveRange(0, Math.Max(0, _shown.Count - Lines));
            Node.Get<Label>().Text = string.Join('\n', _shown);
        }
    }

    private void Hear(LogLevel level, string message) => _arrived.Enqueue(message.ReplaceLineEndings(" "));
}
