/*
 * Runs each web request on a pool thread and delivers its outcome on the main thread. The public
 * methods go through Start, which returns the HttpRequest at once, while Send does the exchange
 * and turns failures into an error text. Background.Post then queues Finish for the start of a
 * frame, so game code sees the result there and needs no lock. Two clients, created on first use,
 * are shared by all requests.
 */
using System.Net.Http.Headers;
using System.Net.NetworkInformation;

namespace Morvi.Engine;

/// <summary>Sends web requests. No failure throws: see <see cref="HttpRequest.Error"/>.</summary>
public static class Http
{
    /// <summary>A longer reply is a failure.</summary>
    public const int MaxReplyBytes = 8 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> ByProxy = new(() => CreateClient(useProxy: true));

    /// <summary>Whether this machine is connected to any network, which does not promise the internet.</summary>
    public static bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public static HttpRequest Get(string url, float timeoutSeconds) => Start(HttpMethod.Get, url, null, timeoutSeconds);

    public static HttpRequest Head(string url, float timeoutSeconds)
    {
        return Start(HttpMethod.Head, url, null, timeoutSeconds);
    }

    public static HttpRequest Post(string url, WebForm form, float timeoutSeconds)
    {
        var body = new ByteArrayContent(form.ToBytes());
        body.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        return Start(HttpMethod.Post, url, body, timeoutSeconds);
    }

    public static HttpRequest PostJson(string url, string json, float timeoutSeconds) =>
        Start(HttpMethod.Post, url, new StringContent(json, encoding: null, "application/json"), timeoutSeconds);

    private static HttpRequest Start(HttpMethod method, string url, HttpContent? body, float timeoutSeconds)
    {
        var request = new HttpRequest();
        // Finish is posted before the tracked task ends. A host that calls WaitForTracked and then
        // steps a frame therefore gets the reply in that same frame.
        Background.Track(Task.Run(async () =>
        {
            var (status, bytes, error) = await Send(method, url, body, timeoutSeconds);
            Background.Post(() => request.Finish(status, bytes, error));
        }));
        return request;
    }

    private static async Task<(int Status, byte[] Bytes, string? Error)> Send(
        HttpMethod method, string url, HttpContent? body, float timeoutSeconds)
    {
        if (WebAddress.Parse(url) is not { } address)
        {
            return (0, [], $"Not a web address: '{url}'");
        }

        try
        {
            // One token limits the whole exchange, body included. It is created inside the try, so
            // a timeout value it rejects also ends as an error.
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var message = new HttpRequestMessage(method, address) { Content = body };

            // A proxy would look for a loopback address on its own machine.
            var client = address.IsLoopback ? Direct : ByProxy;
            // This call buffers the body before it returns, so a reply over MaxReplyBytes throws
            // here and is reported with status 0.
            using var reply = await client.Value.SendAsync(message, timeout.Token);
            var bytes = await reply.Content.ReadAsByteArrayAsync(timeout.Token);
            var status = (int)reply.StatusCode;
            // An HTTP failure keeps its status and body beside the error: a 404 gives 404, the
            // bytes and a text starting with "HTTP 404".
            return (status, bytes, reply.IsSuccessStatusCode ? null : $"HTTP {status} {reply.ReasonPhrase}");
        }
        catch (Exception error)
        {
            // Whatever went wrong, the routine that waits for this request must hear of it.
            return (0, [], error is OperationCanceledException ? "Request timeout" : error.Message);
        }
    }

    private static HttpClient CreateClient(bool useProxy)
    {
        // Cookies are off so that requests sharing a client carry no state between them. The
        // client's own timeout is off because its default of 100 seconds would cut short a longer
        // timeoutSeconds.
        return new HttpClient(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }
}
