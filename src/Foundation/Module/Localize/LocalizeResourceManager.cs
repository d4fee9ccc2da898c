/*
 * Picks the pack for the device's language, keeps it in _assetBundle and answers lookups of texts,
 * clips and pictures from it. LoadBundleProcess or LoadStreamingAssetDefault has to set the pack
 * first; until then the lookups give null. A debug build opens the shipped pack at once, while a
 * release build goes through the downloader and may first remove the pack of an earlier language.
 * The name saved in Prefs tells a later load which pack that is.
 */
using Morvi.Module.Core;

namespace Morvi.Module.Localize;

/// <summary>Loads the language pack of the device's language, and serves its narration and pictures.</summary>
public sealed partial class LocalizeResourceManager : PersistentSingleton<LocalizeResourceManager>
{
    public const string ASSET_BUNDLE_KEY = "asset_bundle_key";
    public const string DEFAULT_LANGAUGE = "english";

    /// <summary>The loaded pack is the Arabic one.</summary>
    public bool isUseArabic;

    private const string ArabicPack = "arabic";

    private AssetBundleDownloader? _assetBundleDownloader;
    private LanguagePack? _assetBundle;

    public AssetBundleDownloader BundleDownloader => _assetBundleDownloader ??= Node.Get<AssetBundleDownloader>();

    /// <summary>
    /// "ChineseSimplified" shares the "chinese" pack, and a language outside the list, such as
    /// "Italian", gets "english".
    /// </summary>
    public static string GetAssetBundleNameByLanguage(string language) => language switch
    {
        "Arabic" or "Chinese" or "English" or "French" or "German" or "Indonesian" or "Japanese" or "Korean"
            or "Portuguese" or "Spanish" or "Vietnamese" => language.ToLowerInvariant(),
        "ChineseSimplified" => "chinese",
        _ => DEFAULT_LANGAUGE,
    };

    /// <summary>Loads the pack, or in a release the English one in its place, and reports exactly once.</summary>
    public void LoadBundleProcess(Action<float>? onProgress, Action<bool, bundleRequestError> onResult)
    {
        var name = GetAssetBundleNameByLanguage(Platform.Language);
        Log.Info($"#: Device Language : <b>{Platform.Language}</b> => Download Bundle : <b>{name}</b>");
        Log.Info($"#: isDebugBuild : <b>{Platform.IsDebugBuild}</b>");
        if (Platform.IsDebugBuild)
        {
            _assetBundle = GetStreamingAssetBundle(name);
            isUseArabic = name == ArabicPack;
            onResult(HasAssetBundle(), new bundleRequestError());
            return;
        }

        Log.Info("Load Assetbundle Android");
        var previous = GetPrevBundleName();
        // Removal is needed only when the language has changed and the old pack is on the device.
        // With "korean" saved and "english" wanted, the Korean pack goes first; with "english"
        // saved, the fetch starts directly.
        if (name == previous || !BundleDownloader.IsDownloaded(previous))
        {
            Fetch(name, onProgress, onResult);
            return;
        }

        BundleDownloader.RemoveAssetBundle(previous, removed =>
        {
            // The fetch goes ahead whether or not the removal worked, but only a successful
            // removal moves the saved name on before the new pack has arrived.
            if (removed)
            {
                SaveBundleName(name);
            }

            Fetch(name, onProgress, onResult);
        });
    }

    public LanguagePack? GetStreamingAssetBundle(string bundleName)
    {
        Log.Info("Load Assetbundle StreamingAssets");
        var pack = AssetDelivery.Service.OpenShipped(bundleName);
        if (pack != null)
        {
            // The name is saved only for a pack that opened, so a missing one leaves the earlier
            // name in place.
            SaveBundleName(bundleName);
        }

        return pack;
    }

    public bool LoadStreamingAssetDefault()
    {
        _assetBundle = GetStreamingAssetBundle(DEFAULT_LANGAUGE);
        return HasAssetBundle();
    }

    public bool HasAssetBundle() => _assetBundle != null;

    public string GetPrevBundleName() => Prefs.GetString(ASSET_BUNDLE_KEY);

    public void SaveBundleName(string name) => Prefs.SetString(ASSET_BUNDLE_KEY, name);

    public string? GetTextAssetByName(string name) => _assetBundle?.FindText(name);

    public AudioClip? GetAudioClipByName(string name) => _assetBundle?.FindClip(name);

    public Sprite? GetSpriteByName(string imgName) => _assetBundle?.FindPicture(imgName);

    public Bitmap? GetTextureFromAssetBundle(string name) => GetSpriteByName(name)?.ToBitmap();

    public Bitmap? GetTextureByName(string name) => GetTextureFromAssetBundle(name);

    protected override void OnCreate()
    {
        // BundleDownloader looks this component up on the node, so it has to be added before the
        // first load.
        Node.Add<AssetBundleDownloader>();
        Scenes.Keep(Node);
    }

    private void Fetch(string name, Action<float>? onProgress, Action<bool, bundleRequestError> onResult) =>
        BundleDownloader.LoadAssetBundle(name, onProgress, (pack, error) =>
        {
            // The shipped English pack stands in for one that could not be fetched, so onResult
            // can report true together with the error of the failed fetch.
            _assetBundle = pack ?? GetStreamingAssetBundle(DEFAULT_LANGAUGE);
            if (pack != null)
            {
                isUseArabic = name == ArabicPack;
                SaveBundleName(name);
            }

            onResult(HasAssetBundle(), error);
        });
}
