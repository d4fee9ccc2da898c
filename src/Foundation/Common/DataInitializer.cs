using Morvi.Module.Native;
using Morvi.Module.Server;

namespace Common;

/// <summary>Sets the app up, once in a process. It belongs in the first scene, ahead of any server call.</summary>
public sealed class DataInitializer : Component
{
    private const string AdAppId = "morvi/quorvan";
    private const string BannerUnitId = "morvi/quorvan/banner";
    private const string InterstitialUnitId = "morvi/quorvan/interstitial";

    private static bool _init;

    static DataInitializer() => Statics.OnReset(() => _init = false);

    // There is no multi-touch to turn off and no pool to size: the engine has one pointer and does not pool tweens.
    protected override void OnCreate()
    {
        if (_init)
        {
            return;
        }

        _init = true;
        NativeManager.APP_ID = AdAppId;
        NativeManager.BANNER_ID = BannerUnitId;
        NativeManager.INTERSTITIAL_ID = InterstitialUnitId;
        ServerManager.Instance.VersionCode = NativeManager.NativeBridge.GetVersionCode();
    }
}
