using Morvi.Module.Localize;
using Morvi.Module.Popup;
using Morvi.Module.Server;

namespace Common;

// Whether the game is online, and what it says when it is not.
public sealed partial class CommonUtil
{
    /// <summary>Whether there is a network. A game that is served from this very machine needs none.</summary>
    public static bool IsInternetConnect() =>
        WebAddress.Parse(ServerSettings.ProbeAddress) is { IsLoopback: true } || Http.IsReachable;

    /// <summary>The offline popup, which can only quit. Its texts need no language pack.</summary>
    public static void InternetErrorPopup()
    {
        var texts = LocalizeResourceManager.Instance;
        var popup = PopupManager.Instance.Extension.CreateInternetExceptionOrNull(
            texts.GetDefaultStringByKey("internet_error"),
            texts.GetDefaultStringByKey("confirm"),
            static _ => Platform.Quit());
        popup?.SetActiveExitButton(false);
    }
}
