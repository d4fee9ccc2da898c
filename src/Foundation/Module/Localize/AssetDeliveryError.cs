/*
 * Names the outcomes of a pack request; zero is the value of a new PackRequest, so IsDone stays
 * false until a pack or another code arrives.
 */
namespace Morvi.Module.Localize;

/// <summary>The error codes of the asset-delivery service.</summary>
public enum AssetDeliveryError
{
    NoError = 0,
    AppUnavailable = 1,
    BundleUnavailable = 2,
    NetworkError = 3,
    AccessDenied = 4,
    InsufficientStorage = 7,
    AssetBundleLoadingError = 8,
    Canceled = 9,
    InternalError = 10,
    PlayStoreNotFound = 11,
    NetworkUnrestricted = 12,
    AppNotOwned = 13,
}
