namespace Morvi.Module.ScreenEffect;

/// <summary>The covers that a scene change can take, and the one that the sample scenes have chosen.</summary>
public static class ScreenData
{
    static ScreenData() => Statics.OnReset(() => curScreenEffectType = default);

    public enum ScreenEffectType
    {
        None = -1,
        Fade = 0,
        LoadingSpine = 1,
        LoadingProgress = 2,
        LoadingAnimation = 3,
        Length = 4,
    }

    public static ScreenEffectType curScreenEffectType { get; set; }
}
