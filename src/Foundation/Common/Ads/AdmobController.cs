using Morvi.Module.Native;
using Morvi.Module.Server;

namespace Common;

/// <summary>Touches the ad banner only when the server has turned it on.</summary>
public static class AdmobController
{
    public static bool UseAdmobBanner() => ServerManager.Instance.initResponse?.data?.init?.use_admob?.banner == 1;

    public static void HideBannerAds()
    {
        if (UseAdmobBanner())
        {
            NativeManager.NativeBridge.BannerAd("off");
        }
    }
}
