using System.Text;

namespace Morvi.Engine;

/// <summary>A request under way, which a routine can yield. It ends on the main thread.</summary>
public sealed class HttpRequest : IWaitable
{
    internal HttpRequest()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>Null, or what went wrong: the address, the network, the time, the size or the status.</summary>
    public string? Error { get; private set; }

    /// <summary>The status of the reply; 0 when none came.</summary>
    public int Status { get; private set; }

    /// <summary>The body of the reply, also of one with an error status.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static implicit operator Wait(HttpRequest request) => Wait.For(request);

    internal void Finish(int status, byte[] bytes, string? error) =>
        (Status, Bytes, Error, IsDone) = (status, bytes, error, true);
}
