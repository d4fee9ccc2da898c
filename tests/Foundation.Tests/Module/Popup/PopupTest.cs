using Morvi.Module.Popup;
using Morvi.Module.Resolution;

namespace Morvi.Tests;

/// <summary>A scene with a camera, for popups to open over.</summary>
public abstract class PopupTest : GameTest
{
    protected PopupTest()
    {
        PopupTemplates.Register();
        var camera = Scenes.Root.AddChild("Camera");
        camera.Add<Camera>();
        camera.Add<CameraAutoAspect>();
    }

    protected static PopupManager Popups => PopupManager.Instance;

    protected List<string> Heard { get; } = [];

    /// <summary>Waits until the popup has grown to its size.</summary>
    protected T Opened<T>(PopupBase? popup)
    {
        Host.Run(0.3f);
        return Assert.IsType<T>(popup, exactMatch: false);
    }

    protected Action<PopupBase> Say(string word) => _ => Heard.Add(word);
}
