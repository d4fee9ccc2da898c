/*
 * Answers the game's calls, the developers' table tools and a few web pages from one local HTTP
 * server. LoopbackServer accepts each request and passes it to Answer, which picks a handler by
 * method and path, then writes the ServerReply that comes back. Post serves the calls that carry a
 * form, Get the pages, and the sound sheet has a path of its own for both. The handlers only build
 * replies; closing the response is left to LoopbackServer.
 */
using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Web;
using Morvi.Module.Sound;
using Quorvan.Data.Tables;

namespace Quorvan.Desktop.Server;

/// <summary>Stands in for the maker's server, so that the game runs with no network and no set-up.</summary>
public sealed class BuiltInServer : IDisposable
{
    private const int MaxFormBytes = 64 * 1024;
    private const int MaxSheetBytes = 1024 * 1024;

    private readonly LoopbackServer _http;
    private readonly GameReplies _replies;
    private readonly LiveTables _tables;
    private readonly LiveSoundTables _soundTables;

    /// <param name="isDevelopment">Whether to promote everything, as opposed to nothing, and take changes of tables.</param>
    /// <param name="tables">The folder of the live spreadsheets; the game's own snapshots unless given.</param>
    /// <param name="soundTables">The folder of the sound sheets; the game's own sound tables unless given.</param>
    public BuiltInServer(bool isDevelopment, string? tables = null, string? soundTables = null)
    {
        _http = new LoopbackServer(Answer);
        // The replies carry the server's address, which is known only once the listener has found
        // its port, so the listener is made first.
        _replies = new GameReplies(isDevelopment ? "development" : "production", Address);
        _tables = new LiveTables(tables ?? Content.PathOf("tables"), canWrite: isDevelopment);
        _soundTables = new LiveSoundTables(soundTables ?? Content.PathOf(SoundTableFile.Folder), isDevelopment);
    }

    /// <summary>The address of the sound sheet's web app.</summary>
    public string SoundSheetAddress => Address + LiveSoundTables.WebAppPath;

    /// <summary>Scheme, host and port.</summary>
    public string Address => _http.Address;

    public string ProbeAddress => Address + "/probe";

    public string HomePage => Address + "/";

    /// <summary>
    /// Escaping keeps a slash within the name from splitting it, since Get matches a store path of
    /// exactly two parts.
    /// </summary>
    public string StorePageOf(string packageName) => $"{Address}/store/{Uri.EscapeDataString(packageName)}";

    public void Dispose() => _http.Dispose();

    /// <summary>
    /// Reads until the body ends or maxBytes have come in, whichever is first; bytes beyond that
    /// are left unread. The count matters because a short body fills only the start of the buffer.
    /// </summary>
    private static async Task<string> ReadBody(HttpListenerRequest request, int maxBytes)
    {
        var bytes = new byte[maxBytes];
        var count = await request.InputStream.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false);
        return Encoding.UTF8.GetString(bytes, 0, count);
    }

    private async Task Answer(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var path = request.Url?.AbsolutePath ?? "";
        // The order of the cases counts: the sound sheet's path must come before the general POST,
        // which would read its body as a form and with the smaller limit. A body is read only in
        // the POST cases, and a method other than POST is answered as a GET.
        var reply = (request.HttpMethod, path) switch
        {
            ("POST", LiveSoundTables.WebAppPath) =>
                _soundTables.Upload(request.QueryString, await ReadBody(request, MaxSheetBytes)),
            (_, LiveSoundTables.WebAppPath) => _soundTables.Download(request.QueryString),
            ("POST", _) => Post(path, HttpUtility.ParseQueryString(await ReadBody(request, MaxFormBytes))),
            _ => Get(path),
        };

        response.StatusCode = (int)reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength64 = reply.Body.Length;
        // A HEAD request gets the same status, type and length as a GET, but no body.
        if (request.HttpMethod != "HEAD")
        {
            await response.OutputStream.WriteAsync(reply.Body);
        }
    }

    private ServerReply Post(string path, NameValueCollection form) => path switch
    {
        "/rpc/mobile/lumaro/main/init/v2/" => _replies.Init(form),
        "/rpc/mobile/lumaro/main/more_app/v2/" => _replies.MoreApp(form),
        "/rpc/mobile/lumaro/main/review" => GameReplies.Receipt(),
        "/rpc/mobile/advertise/show" => GameReplies.Receipt(),
        "/rpc/mobile/advertise/click" => GameReplies.Receipt(),
        "/rpc/mobile/advertise/event" => GameReplies.Receipt(),
        LiveSheets.ReadPath => _tables.Read(form),
        LiveSheets.WritePath => _tables.Write(form),
        _ => ServerReply.NotFound,
    };

    /// <summary>
    /// The leading slash is cut off before the split, so "/" gives one empty part, the home page,
    /// and "/store/abc" gives "store" and "abc". The number of parts must match too: "/store/abc/d"
    /// is not found, nor is a store page whose package has no name.
    /// </summary>
    private ServerReply Get(string path) => path[1..].Split('/') switch
    {
        ["probe"] => ServerReply.Html(""),
        [""] => Pages.Show("home", "Morvi"),
        ["terms"] => Pages.Show("terms", "Terms of service"),
        ["privacy"] => Pages.Show("privacy", "Privacy"),
        ["store", var package] when _replies.NameOfApp(package) is { } name => Pages.Show("store", name),
        ["pictures", var file] => Pages.Picture(file),
        _ => ServerReply.NotFound,
    };
}
