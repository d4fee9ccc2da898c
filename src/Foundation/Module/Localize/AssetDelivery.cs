namespace Morvi.Module.Localize;

/// <summary>
/// The asset-delivery service. This one hands out the packs that ship with the game; a store that downloads them
/// would override it.
/// </summary>
public class AssetDelivery
{
    static AssetDelivery() => Statics.OnReset(() => Service = new AssetDelivery());

    public static AssetDelivery Service { get; set; } = new();

    public virtual PackRequest Fetch(string name)
    {
        var request = new PackRequest();
        Background.Post(() =>
        {
            (request.Pack, request.Progress) = (OpenShipped(name), 1);
            if (request.Pack == null)
            {
                request.Error = IsDownloaded(name)
                    ? AssetDeliveryError.AssetBundleLoadingError
                    : AssetDeliveryError.BundleUnavailable;
            }
        });
        return request;
    }

    /// <summary>The game's own copy of a pack, which needs no fetching.</summary>
    public virtual LanguagePack? OpenShipped(string name) => LanguagePack.Open(name);

    public virtual bool IsDownloaded(string name) => LanguagePack.IsShipped(name);

    /// <summary>A shipped pack is part of the game, so there is nothing to free.</summary>
    public virtual void Remove(string name, Action<AssetDeliveryError> onResult) =>
        onResult(AssetDeliveryError.NoError);

    /// <summary>Answers the bytes to download, or null when the pack is not to be had.</summary>
    public virtual void GetDownloadSize(string name, Action<long?> onResult) =>
        onResult(OpenShipped(name)?.SizeInBytes);

    /// <summary>Asks whether a pack that waits for Wi-Fi may come over mobile data.</summary>
    public virtual void ConfirmMobileData(Action<bool> onAnswer) => onAnswer(true);
}
