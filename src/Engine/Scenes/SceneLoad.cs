namespace Morvi.Engine;

/// <summary>A scene on its way: first its pictures are made ready, then it takes the old scene's place.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>Where <see cref="Progress"/> rests while the scene is ready but held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task _preparation;

    internal SceneLoad(string name, Task preparation)
    {
        Name = name;
        _preparation = preparation;
    }

    public string Name { get; }

    /// <summary>While false, the old scene stays even though the new one is ready.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsReady => _preparation.IsCompleted;

    /// <summary>The scene is up, or a later load has overtaken this one.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : 0;
}
