using Morvi.Module.Localize;
using Morvi.Module.Native;
using Morvi.Module.Popup;
using Morvi.Module.Server;

namespace Morvi.Module.CommonScene;

/// <summary>A component of the scenes before the game proper, with the services that they share at hand.</summary>
public abstract class ShellComponent : Component
{
    protected static ServerManager Server => ServerManager.Instance;

    /// <summary>What the server said at start-up. It may be missing, and so may any record in it.</summary>
    protected static InitData? Reply => Server.initResponse?.data;

    protected static INativeMessageBridge Bridge => NativeManager.NativeBridge;

    protected static LocalizeResourceManager Texts => LocalizeResourceManager.Instance;

    protected static PopupExtension Popups => PopupManager.Instance.Extension;

    protected static void ClosePopup() => PopupManager.Instance.DestroyPopup();

    protected static void ReportEntry(string name) => FirebaseManager.Instance.GameEntry(name);

    /// <summary>For the answers to reports, which change nothing.</summary>
    protected static void Ignore(LogResponse? answer)
    {
    }
}
