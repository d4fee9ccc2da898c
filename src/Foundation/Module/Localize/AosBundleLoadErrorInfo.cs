/*
 * Puts an asset-delivery error into words. Text picks the sentence for the code in aosErrorInfo,
 * and GetErrorStringOrEmpty hands it to Describe together with the code's name.
 */
using static Morvi.Module.Localize.AssetDeliveryError;

namespace Morvi.Module.Localize;

/// <summary>An error of the asset-delivery service, in words.</summary>
public sealed class AosBundleLoadErrorInfo(AssetDeliveryError code) : bundleRequestError(code)
{
    /// <summary>
    /// A code without a case of its own gives null. NoError is one of these, so a successful load
    /// has no text.
    /// </summary>
    private string? Text => aosErrorInfo switch
    {
        AppUnavailable => "The requesting app is unavailable.",
        BundleUnavailable => "The requested asset pack is unavailable.",
        NetworkError => "Network error. Unable to obtain asset pack details.",
        AccessDenied => "Download not permitted under current device circumstances, "
            + "for example the app is running in the background.",
        InsufficientStorage => "Asset pack installation failed due to insufficient storage.",
        AssetBundleLoadingError => "AssetBundle failed to load.",
        Canceled => "The download was cancelled, likely by the user cancelling the download notification.",
        InternalError => "Unknown error retrieving asset pack.",
        PlayStoreNotFound => "The Play Store app is either not installed or not the official version.",
        NetworkUnrestricted => "no asset packs are waiting for Wi-Fi.",
        AppNotOwned => "The app isn't owned by any user on this device. "
            + "An app is \"owned\" if it has been acquired from the Play Store.",
        _ => null,
    };

    /// <summary>
    /// The null from Text becomes an empty string, so callers can show or join the result without a
    /// null check. For AccessDenied, Describe gets the name "AccessDenied" and the sentence above.
    /// </summary>
    public override string GetErrorStringOrEmpty() => Text is { } text ? Describe(aosErrorInfo.ToString(), text) : "";
}
