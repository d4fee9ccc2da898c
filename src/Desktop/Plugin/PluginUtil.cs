/*
 * Answers the utility plugin's calls in one switch: values are returned directly, pages go to
 * Platform.OpenUrl, and the end of the intro is told later by a message.
 */
using System.Globalization;
using Morvi.Module.Core;
using Morvi.Module.Native;
using Quorvan.Desktop.Server;

namespace Quorvan.Desktop.Plugin;

/// <summary>The plugin's utilities on the desktop. Pages, the store's too, open in the browser.</summary>
internal sealed class PluginUtil(BuiltInServer server) : IJavaObject
{
    /// <summary>Two digits for each number of the version: 1.2.3 is 10203.</summary>
    private static int VersionCode
    {
        get
        {
            var version = Version.Parse(AppInfo.Version);
            // Worked out as ((1 * 100) + 2) * 100 + 3 = 10203. Minor and build must stay below
            // 100, or they spill into the number before them, and the version needs all three,
            // since Version gives -1 for a missing build.
            return (((version.Major * 100) + version.Minor) * 100) + version.Build;
        }
    }

    /// <summary>
    /// Names must match the callers' letter for letter, getContury included. The arguments choose
    /// between arms: showAppPage opens the given package's page, or this game's own when there is
    /// none.
    /// </summary>
    public object? Call(string member, params object?[] arguments) => (member, arguments) switch
    {
        ("init", [_]) => null,
        ("getVersion", []) => VersionCode,
        ("getContury", []) => RegionInfo.CurrentRegion.TwoLetterISORegionName,
        ("isWifiConnected", []) => Http.IsReachable,
        ("showIntroVideo", []) => IntroLogo.Play(() => DesktopPlugin.Tell("OnIntroVideoFinished")),
        ("openWebView" or "openWebAppView" or "showYoutube", [var url]) => Platform.OpenUrl(url as string),
        ("moreApp" or "showAppPage", [string package]) => Platform.OpenUrl(server.StorePageOf(package)),
        ("showAppPage", []) => Platform.OpenUrl(server.StorePageOf(AppInfo.Identifier)),
        ("showCompanyPage", []) => Platform.OpenUrl(server.HomePage),
        ("setLocalPush", [string json]) => Note($"A local notification, which the desktop does not show: {json}"),
        ("openSetting", []) => Note("The desktop has no settings page to open."),
        _ => throw new MissingMethodException(AndroidManager.UtilClass, member),
    };

    /// <summary>
    /// Returns null so that a call can serve as an arm of the switch.
    /// </summary>
    private static object? Note(string line)
    {
        Log.Info(line);
        return null;
    }
}
