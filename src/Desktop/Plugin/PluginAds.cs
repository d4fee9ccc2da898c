/*
 * Answers the ad plugin's calls by member name and arguments, and sends the message that ends a
 * request, such as a failed banner or a closed interstitial, although nothing was shown.
 */
using Morvi.Module.Native;

namespace Quorvan.Desktop.Plugin;

/// <summary>The plugin's ads on the desktop: there are none, and so no consent to ask for.</summary>
internal sealed class PluginAds : IJavaObject
{
    public object? Call(string member, params object?[] arguments)
    {
        // Number and types of the arguments must match too: "init" without a bool in second place
        // throws like an unknown member.
        switch (member, arguments)
        {
            case ("init", [_, bool]):
                DesktopPlugin.Tell("OnInitAdmob");
                return null;
            case ("addBanner", [string]):
                DesktopPlugin.Tell("OnFailedAddBanner", "There are no ads on the desktop.");
                return null;
            case ("showInterstitial", [string]):
                DesktopPlugin.Tell("ClosedInterstitial");
                return null;
            case ("isGdprSettingRequired", []):
                return false;
            case ("loadInterstitial", [string]) or ("hideBannerView" or "gdprSetting", []):
                return null;
            default:
                throw new MissingMethodException(AndroidManager.AdmobClass, member);
        }
    }
}
