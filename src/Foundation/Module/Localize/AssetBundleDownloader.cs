/*
 * Turns the callbacks of the delivery service into coroutines that wait for their answers. Loading
 * starts a fetch, reports progress each frame until the request is done and then hands over the
 * result. If the request is held up for Wi-Fi, the loop stops to ask about mobile data first.
 */
namespace Morvi.Module.Localize;

/// <summary>Fetches language packs from the asset-delivery service.</summary>
public sealed class AssetBundleDownloader : Component
{
    private PackRequest? _bundleRequest;

    public void LoadAssetBundle(
        string name, Action<float>? onProgress, Action<LanguagePack?, bundleRequestError> onResult) =>
        StartRoutine(CLoadAssetBundleAOS(name, onProgress, onResult));

    public bool IsDownloaded(string name) => AssetDelivery.Service.IsDownloaded(name);

    public void RemoveAssetBundle(string name, Action<bool> onResult) =>
        AssetDelivery.Service.Remove(name, error => onResult(error == AssetDeliveryError.NoError));

    public IEnumerator<Wait> CGetDownloadSize(string name, Action<long> onResult)
    {
        long? answer = null;
        // Null in answer means that no reply has come yet, so the service's own null, for a pack
        // that cannot be had, is turned into -1. Otherwise the wait below would never end.
        AssetDelivery.Service.GetDownloadSize(name, size => answer = size ?? -1);
        yield return Wait.Until(() => answer != null);
        onResult(answer.GetValueOrDefault());
    }

    private IEnumerator<Wait> CLoadAssetBundleAOS(
        string name, Action<float>? onProgress, Action<LanguagePack?, bundleRequestError> onResult)
    {
        var request = _bundleRequest = AssetDelivery.Service.Fetch(name);
        while (!_bundleRequest.IsDone)
        {
            if (request.IsWaitingForWifi)
            {
                yield return Wait.Do(CAskForMobileData(request));
            }

            onProgress?.Invoke(request.Progress);
            yield return Wait.Frame;
        }

        if (request.Error != AssetDeliveryError.NoError)
        {
            Log.Error($"LoadAssetBundle Error : {request.Error}");
            yield return Wait.Frame;
        }

        // Called after a failure too, and the error object is passed even on success, so callers
        // must look at the pack or the error's content rather than test the object for null.
        onResult(request.Pack, new AosBundleLoadErrorInfo(request.Error));
    }

    private static IEnumerator<Wait> CAskForMobileData(PackRequest request)
    {
        bool? isAllowed = null;
        AssetDelivery.Service.ConfirmMobileData(answer => isAllowed = answer);
        yield return Wait.Until(() => isAllowed != null);
        if (isAllowed == false)
        {
            Platform.Quit();
        }

        // Waits until the request has moved on. Returning at once would make the caller's loop ask
        // the same question again while the request still waits for Wi-Fi.
        yield return Wait.While(() => request.IsWaitingForWifi);
    }
}
