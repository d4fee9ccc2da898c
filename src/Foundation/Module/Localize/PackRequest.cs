namespace Morvi.Module.Localize;

/// <summary>A pack on its way. The asset-delivery service keeps it current.</summary>
public sealed class PackRequest
{
    public float Progress { get; set; }
    public bool IsWaitingForWifi { get; set; }
    public LanguagePack? Pack { get; set; }
    public AssetDeliveryError Error { get; set; }
    public bool IsDone => Pack != null || Error != AssetDeliveryError.NoError;
}
