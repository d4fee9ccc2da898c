using Morvi.Module.Native;

namespace Quorvan.Tests;

/// <summary>A native plugin that notes what it is asked.</summary>
internal sealed class RecordingPlugin : IJavaObject
{
    public List<string> Calls { get; } = [];

    public object? Call(string member, params object?[] arguments)
    {
        Calls.Add($"{member} {string.Join(' ', arguments)}");
        return member == "getInstance" ? this : null;
    }
}
