using Morvi.Module.Native;

namespace Morvi.Module.CommonScene;

/// <summary>Has the plugin play the maker's intro, and goes on when that has ended.</summary>
public sealed class LogoScene : ShellComponent
{
    public required string nextScene;

    public void OnIntroVideoFinish() => Scenes.Load(nextScene);

    protected override void OnEnable() => NativeManager.NativeEvent.AddIntroVideoListener(OnIntroVideoFinish);

    protected override void OnStart()
    {
        FirebaseManager.Instance.Init();
        Bridge.ShowIntroVideo();
    }

    protected override void OnDisable() => NativeManager.NativeEvent.RemoveIntroVideoListener(OnIntroVideoFinish);
}
