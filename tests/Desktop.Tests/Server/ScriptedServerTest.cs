/*
 * Starts a loopback HTTP server for each test and makes it the game's RealServer. A test chooses
 * the reply with AnswerWith before the game makes its call; Serve then records the request and
 * sends that reply, and the same one again until another is chosen.
 */
using System.Net;
using System.Text;
using Morvi.Module.Server;
using Quorvan.Desktop.Server;

namespace Quorvan.Tests.Server;

/// <summary>Points the game at a real HTTP server whose answers the test chooses.</summary>
public abstract class ScriptedServerTest : GameTest
{
    private readonly LoopbackServer _server;
    /// <summary>
    /// Until AnswerWith sets it the status is 0, which HttpListenerResponse refuses.
    /// </summary>
    private (int Status, byte[] Body, TimeSpan Delay) _answer;

    protected ScriptedServerTest()
    {
        _server = new LoopbackServer(Serve);
        ServerSettings.RealServer = Address;
    }

    protected string Address => _server.Address;

    /// <summary>The path and the body of every request so far.</summary>
    protected List<string> Requests { get; } = [];

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    protected void AnswerWith(string body, int status = 200, double afterSeconds = 0)
    {
        _answer = (status, Encoding.UTF8.GetBytes(body), TimeSpan.FromSeconds(afterSeconds));
    }

    protected void AnswerWith(byte[] body) => _answer = (200, body, TimeSpan.Zero);

    private async Task Serve(HttpListenerContext context)
    {
        // Copied before the first await, so a later AnswerWith does not alter a reply that is
        // still being delayed.
        var (status, body, delay) = _answer;
        using var reader = new StreamReader(context.Request.InputStream);
        Requests.Add($"{context.Request.RawUrl} {await reader.ReadToEndAsync()}");
        await Task.Delay(delay);
        context.Response.StatusCode = status;
        await context.Response.OutputStream.WriteAsync(body);
    }
}
