/*
 * Runs a small HTTP listener and hands each request to the answer function it was given. The
 * constructor binds a port, takes the address from it and starts Accept in the background, which
 * gives each request a task of its own running Serve. Serve closes the response once the answer is
 * done, so the function must not return before it has written everything. Disposing aborts the
 * listener, which makes the waiting Accept throw and so end.
 */
using System.Net;
using System.Net.Sockets;

namespace Quorvan.Desktop.Server;

/// <summary>Serves HTTP on a free port of the loopback address, off the main thread, until it is disposed of.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const int Attempts = 5;

    private readonly HttpListener _listener;

    public LoopbackServer(Func<HttpListenerContext, Task> answer)
    {
        _listener = Listen();
        // A listener's prefix must end in a slash, but callers add paths that begin with one, so
        // it is cut off here.
        Address = _listener.Prefixes.Single().TrimEnd('/');
        Task.Run(() => Accept(answer));
    }

    /// <summary>Scheme, host and port.</summary>
    public string Address { get; }

    public void Dispose() => _listener.Abort();

    // The listener cannot pick a port itself, and another program may take ours between the asking and the binding.
    private static HttpListener Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var listener = new HttpListener { Prefixes = { $"http://{IPAddress.Loopback}:{FindFreePort()}/" } };
                listener.Start();
                return listener;
            }
            catch (Exception error) when (error is HttpListenerException or SocketException)
            {
                // A failed try goes round again with a newly found port; the fifth failure is the
                // one that reaches the caller.
                if (attempt == Attempts)
                {
                    throw new LaunchException($"Cannot start the built-in server: {error.Message}");
                }
            }
        }
    }

    /// <summary>
    /// Port 0 has the system choose a free one. The socket is released on return, so that the
    /// listener can bind the same port.
    /// </summary>
    private static int FindFreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

    private static async Task Serve(HttpListenerContext context, Func<HttpListenerContext, Task> answer)
    {
        try
        {
            await answer(context);
            context.Response.Close();
        }
        catch (Exception error)
        {
            // These errors are what a client that hangs up or a closed listener brings about, so
            // they stay out of the log; the response is aborted either way.
            if (error is not (HttpListenerException or IOException or ObjectDisposedException))
            {
                Log.Error($"The built-in server failed at {context.Request.RawUrl}: {error}");
            }

            context.Response.Abort();
        }
    }

    private async Task Accept(Func<HttpListenerContext, Task> answer)
    {
        try
        {
            while (true)
            {
                var context = await _listener.GetContextAsync();
                // Not awaited, so a slow answer does not hold up the next request. Answers can
                // therefore run at the same time, and state they share needs its own lock.
                _ = Task.Run(() => Serve(context, answer));
            }
        }
        catch (Exception error) when (error is HttpListenerException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }
}
