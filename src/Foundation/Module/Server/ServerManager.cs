/*
 * Gives each server call a public method that fills a form, picks the address and passes both to
 * RequestToServer. InitRequest and MoreAppRequest also store their latest reply here before the
 * caller's callback runs, while the review and log calls only pass theirs on. InitRequest comes
 * first for whoever needs CurrentTimeMS, which counts on from the time in that reply. Pictures
 * take another way, through WebTextureCache.
 */
using Morvi.Module.Core;

namespace Morvi.Module.Server;

/// <summary>The client of the maker's server. Every call answers exactly once, with a reply or null.</summary>
public sealed partial class ServerManager : PersistentSingleton<ServerManager>
{
    private const string InitPath = "/rpc/mobile/lumaro/main/init/v2/";
    private const string MoreAppPath = "/rpc/mobile/lumaro/main/more_app/v2/";
    private const string ReviewPath = "/rpc/mobile/lumaro/main/review";
    private const string LogShowPath = "/rpc/mobile/advertise/show";
    private const string LogClickPath = "/rpc/mobile/advertise/click";
    private const string LogEventPath = "/rpc/mobile/advertise/event";
    /// <summary>
    /// Sent as last_key when the caller of MoreAppRequest gives none.
    /// </summary>
    private const string FirstPageKey = "0";

    /// <summary>Some request has failed, so a reply may be a saved copy. Never reset.</summary>
    public bool isUseLocalData;

    /// <summary>
    /// The local clock, in seconds, at the moment the last start-up reply was handed over.
    /// </summary>
    private float _initTime;

    public static string REAL_SERVER => ServerSettings.RealServer;

    public static string DEV_SERVER => ServerSettings.DevServer;

    public InitResponse? initResponse { get; private set; }

    public MoreAppResponse? moreAppResponse { get; private set; }

    public bool ShowLog { get; set; }

    /// <summary>
    /// Goes out as "code" in the start-up, more-app and review forms; it is 0 until the host sets
    /// it, so set it before the first request.
    /// </summary>
    public int VersionCode { get; set; }

    /// <summary>
    /// The same switch picks PackageName, so a debug build reaches the development server under the
    /// test name.
    /// </summary>
    public string SERVER => Platform.IsDebugBuild ? DEV_SERVER : REAL_SERVER;

    public string PackageName => Platform.IsDebugBuild ? ServerSettings.TestPackageName : AppInfo.Identifier;

    public string AppVersion => AppInfo.Version;

    public string OS => "android";

    /// <summary>
    /// Lower case matters beyond the forms: LoadServerData compares this with "korean" to choose a
    /// seed.
    /// </summary>
    public string Language => Platform.Language.ToLowerInvariant();

    /// <summary>The server's clock, in milliseconds since the Unix epoch. Only after a good start-up call.</summary>
    public long CurrentTimeMS
    {
        get
        {
            var data = initResponse?.data ?? throw new InvalidOperationException("There is no start-up reply.");
            // Adds the local time since the reply to the time in it: with data.time 1,000,000,
            // _initTime 12.5 and a clock of 15, the result is 1,002,500.
            return data.time + (long)(((float)Time.Unscaled - _initTime) * TimeSpan.MillisecondsPerSecond);
        }
    }

    public void InitRequest(Action<InitResponse?> callback)
    {
        RequestToServer<InitResponse>(SERVER + InitPath, reply =>
        {
            // Taken when the reply arrives, not when the request leaves, and before the callback,
            // which may already read CurrentTimeMS.
            _initTime = (float)Time.Unscaled;
            initResponse = reply;
            callback(reply);
        });
    }

    public void MoreAppRequest(int count, Action<MoreAppResponse?> callback)
    {
        MoreAppRequest(count, FirstPageKey, callback);
    }

    public void MoreAppRequest(int count, string lastKey, Action<MoreAppResponse?> callback)
    {
        var form = CreateBaseWWWForm().Add("count", count).Add("last_key", lastKey);
        RequestToServer<MoreAppResponse>(SERVER + MoreAppPath, form, reply =>
        {
            // A new page replaces the one before instead of joining it, and a null reply does so
            // too; a caller that pages must collect the entries itself.
            moreAppResponse = reply;
            callback(reply);
        });
    }

    public void ReviewRequest(int rateCount, string text, Action<ReviewResponse?> callback)
    {
        var form = CreateBaseWWWForm().Add("rate_count", rateCount).Add("text", text);
        // CachedKindOf does not know this path or the log paths, so their failures answer null,
        // though they can still set isUseLocalData.
        RequestToServer(SERVER + ReviewPath, form, callback);
    }

    /// <summary>Reports where a promotion was seen: each of the four places is 0 or 1.</summary>
    public void LogShowRequest(
        int home, int list, int banner, int popup, string popupPackage, Action<LogResponse?> callback)
    {
        var form = CreatePlacesForm(home, list, banner, popup).Add("popup_package", popupPackage);
        RequestToServer(SERVER + LogShowPath, form, callback);
    }

    /// <summary>Reports where a promotion was touched: each of the four places is 0 or 1.</summary>
    public void LogClickRequest(
        int home, int list, int banner, int popup, string clickPackage, Action<LogResponse?> callback)
    {
        var form = CreatePlacesForm(home, list, banner, popup).Add("click_package", clickPackage);
        RequestToServer(SERVER + LogClickPath, form, callback);
    }

    public void LogEventRequest(string eventName, string type, Action<LogResponse?> callback)
    {
        var form = CreateLogBaseWWWForm().Add("event_name", eventName).Add("type", type);
        RequestToServer(SERVER + LogEventPath, form, callback);
    }

    public void DownloadTexture(string? url, Action<Sprite?> downloadResult)
    {
        Trace("<color=blue>GetTexture :</color> " + url);
        // Without an address the answer comes at once, before this method returns; otherwise it
        // comes from the routine.
        if (string.IsNullOrEmpty(url))
        {
            downloadResult(null);
            return;
        }

        StartRoutine(WebTextureCache.Instance.CGetTexture(url, (usedCache, texture) =>
        {
            Trace("<color=green>" + (usedCache ? "Cache" : "Download") + " :</color> " + url);
            downloadResult(texture);
        }));
    }

    /// <summary>Like <see cref="DownloadTexture"/>, with a second attempt when the first has failed.</summary>
    public void DownloadSprite(string? url, Action<Sprite?> downloadResult)
    {
        // The first result is dropped, whether good or null. It only marks the moment to ask
        // GetSprite, which alone answers the caller, so downloadResult is not called twice from
        // here.
        DownloadTexture(url, _ => WebTextureCache.Instance.GetSprite(url, downloadResult));
    }

    protected override void OnCreate() => Scenes.Keep(Node);

    private WebForm CreateBaseWWWForm()
    {
        return new WebForm()
            .Add("package_name", PackageName)
            .Add("os", OS)
            .Add("language", Language)
            .Add("version", AppVersion)
            .Add("code", VersionCode);
    }

    /// <summary>
    /// The log calls use their own field names: "package" and "country" carry what the other forms
    /// call "package_name" and "language", and no version is sent.
    /// </summary>
    private WebForm CreateLogBaseWWWForm()
    {
        return new WebForm().Add("package", PackageName).Add("os", OS).Add("country", Language);
    }

    private WebForm CreatePlacesForm(int home, int list, int banner, int popup)
    {
        return CreateLogBaseWWWForm().Add("home", home).Add("list", list).Add("banner", banner).Add("popup", popup);
    }

    /// <summary>
    /// ShowLog starts false, so requests and replies stay out of the log until it is set; errors go
    /// to Log.Error regardless.
    /// </summary>
    private void Trace(string line)
    {
        if (ShowLog)
        {
            Log.Info(line);
        }
    }
}
