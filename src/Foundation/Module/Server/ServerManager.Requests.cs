/*
 * Posts a form to the server and turns the answer into a typed reply for a callback.
 * RequestToServer starts the CWaitForResponse routine, which hands over the parsed reply and then
 * keeps the text of start-up and more-app replies on disk. When the request fails or its text
 * cannot be read, LoadServerData answers instead, from the saved copy or else from a seed in the
 * game's content.
 */
using System.Text;

namespace Morvi.Module.Server;

// The way of one request, and the copies on disk that answer when the server does not.
public sealed partial class ServerManager
{
    private const float TimeoutSeconds = 5;

    public static string ByteToString(byte[] bytes) => Encoding.Default.GetString(bytes);

    /// <summary>The kind of reply that an address gives, if it is one of those that are kept on disk.</summary>
    private static string? CachedKindOf(string url)
    {
        // The kind is the third segment from the end: ".../main/init/v2/" splits into a tail of
        // "init", "v2" and "".
        return url.Split('/') is [.., ("init" or "more_app") and var kind, _, _] ? kind : null;
    }

    private static string CacheNameOf(string kind) => $"server_data_{kind}.json";

    private static void SaveServerData(string data, string url)
    {
        if (CachedKindOf(url) is { } kind)
        {
            DataFolder.WriteText(CacheNameOf(kind), data);
        }
    }

    private void RequestToServer<T>(string url, Action<T?> callback)
        where T : ResponseBase
    {
        RequestToServer(url, CreateBaseWWWForm(), callback);
    }

    private void RequestToServer<T>(string url, WebForm form, Action<T?> callback)
        where T : ResponseBase
    {
        StartRoutine(CWaitForResponse(url, form, callback));
    }

    private IEnumerator<Wait> CWaitForResponse<T>(string url, WebForm form, Action<T?> responseFromServer)
        where T : ResponseBase
    {
        Trace("<color=blue>Request :</color> url:" + url + "\n" + ByteToString(form.ToBytes()));
        var request = Http.Post(url, form, TimeoutSeconds);
        yield return request;

        var body = request.Text;
        if (request.Error == null)
        {
            Trace("<color=green>Response :</color> " + body);
            if (ReplyJson.ReadOrNull<T>(body) is { } reply)
            {
                // The callback runs before the save, so an exception in it leaves the saved copy
                // as it was.
                responseFromServer(reply);
                SaveServerData(body, url);
                yield break;
            }
        }

        Log.Error("<color=red>Error :</color> " + (request.Error ?? "The reply cannot be read."));
        // When SaysAppNotFound holds, the caller gets null and isUseLocalData stays untouched.
        responseFromServer(ReplyJson.SaysAppNotFound(body) ? null : LoadServerData<T>(url));
    }

    private T? LoadServerData<T>(string url)
        where T : ResponseBase
    {
        isUseLocalData = true;
        if (CachedKindOf(url) is not { } kind)
        {
            return null;
        }

        if (DataFolder.ReadText(CacheNameOf(kind)) is { } saved && ReplyJson.ReadOrNull<T>(saved) is { } reply)
        {
            return reply;
        }

        var language = Language == "korean" ? "korean" : "english";
        if (Content.ReadTextOrNull($"server/seeds/server_data_{kind}_{language}.json") is not { } seed)
        {
            return null;
        }

        // The seed becomes the saved copy, so a later failure finds it there before the language
        // is looked at.
        SaveServerData(seed, url);
        return ReplyJson.ReadOrNull<T>(seed);
    }
}
