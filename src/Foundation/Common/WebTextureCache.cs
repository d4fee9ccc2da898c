/// <summary>Loads pictures by address, and keeps them in memory and in the data folder.</summary>
public sealed class WebTextureCache : Component
{
    private const float TimeoutSeconds = 5;

    private static WebTextureCache? instance;

    private readonly Dictionary<string, Sprite> textureCacheDict = [];

    static WebTextureCache() => Statics.OnReset(() => instance = null);

    public static WebTextureCache Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = Scenes.Find<WebTextureCache>()
                    ?? Scenes.Persistent.AddChild(nameof(WebTextureCache)).Add<WebTextureCache>();
            }

            return instance;
        }
    }

    /// <summary>Everything after the last slash before the first ".png"; empty when there is no such slash.</summary>
    public static string GetImageName(string url)
    {
        var extension = url.IndexOf(".png", StringComparison.Ordinal);
        var slash = extension < 0 ? -1 : url.LastIndexOf('/', extension);
        return slash < 0 ? "" : url[(slash + 1)..];
    }

    /// <summary>Decodes a file of the data folder; null when it is missing or is no picture.</summary>
    public static Sprite? GetLoadTexture(string path)
    {
        return DataFolder.ReadBytes(path) is { } bytes ? Assets.SpriteFromBytes(bytes, path) : null;
    }

    /// <summary>The callback hears whether a cache was used, and gets the picture or null.</summary>
    public void GetTexture(string? url, Action<bool, Sprite?>? callback) => StartRoutine(CGetTexture(url, callback));

    public void GetSprite(string? url, Action<Sprite?> callback) => GetTexture(url, (_, picture) => callback(picture));

    public IEnumerator<Wait> CGetTexture(string? url, Action<bool, Sprite?>? callback)
    {
        url ??= "";
        if (FileOf(url) is { } file && GetLoadTexture(file) is { } stored)
        {
            callback?.Invoke(true, stored);
            yield break;
        }

        var usedCache = url == "" || textureCacheDict.ContainsKey(url);
        if (!usedCache)
        {
            yield return Wait.Frame;
            if (!textureCacheDict.ContainsKey(url))
            {
                yield return Wait.Do(CDownload(url));
            }
        }

        callback?.Invoke(usedCache, textureCacheDict.GetValueOrDefault(url));
    }

    protected override void OnCreate() => Scenes.Keep(Node);

    /// <summary>The address comes from a server, so a name that could lead out of the folder gets no file.</summary>
    private static string? FileOf(string url)
    {
        var name = GetImageName(url);
        return DataFolder.IsPlainName(name) ? name : null;
    }

    private IEnumerator<Wait> CDownload(string url)
    {
        var request = Http.Get(url, TimeoutSeconds);
        yield return request;

        if (request.Error != null || Assets.SpriteFromBytes(request.Bytes, url) is not { } picture)
        {
            Log.Warning(url + " : " + (request.Error ?? "Not a picture, or too large a one."));
            yield break;
        }

        textureCacheDict[url] = picture;
        if (FileOf(url) is { } file)
        {
            DataFolder.WriteBytes(file, request.Bytes);
        }
        else
        {
            Log.Info(url + " : No usable file name, so the picture stays in memory.");
        }
    }
}
