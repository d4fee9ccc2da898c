namespace Morvi.Engine;

/// <summary>
/// Frees pictures when a scene load is asked for, and again soon after the new scene is up, those that it has neither
/// preloaded nor drawn.
/// </summary>
internal static class PictureSweeper
{
    /// <summary>Time for the new scene to draw, and so hold on to, what it shares with the old one.</summary>
    public const int GraceFrames = 30;

    private static int _framesLeft;

    static PictureSweeper() => Statics.OnReset(() => _framesLeft = 0);

    /// <summary>
    /// From here on, what is preloaded is for the next scene. The screen is covered now, so what the old scene
    /// preloaded but is not showing goes at once, before the next scene's pictures are made: the two scenes' pictures
    /// are never all in memory together. A picture that both want is made again, from its recorded drawing.
    /// </summary>
    public static void OnLoadRequested()
    {
        _framesLeft = 0;
        Forget(PictureUse.Preloaded);
        foreach (var sprite in Assets.Library.LoadedSprites)
        {
            sprite.FreeIfOffScreen();
        }

        Housekeeping.AfterPicturesFreed();
    }

    /// <summary>From here on, what is drawn is the new scene's.</summary>
    public static void OnSceneReplaced()
    {
        _framesLeft = GraceFrames;
        Forget(PictureUse.Drawn);
    }

    public static void OnFrame()
    {
        if (_framesLeft > 0 && --_framesLeft == 0)
        {
            Assets.FreeUnused();
            Housekeeping.AfterPicturesFreed();
        }
    }

    private static void Forget(PictureUse use)
    {
        foreach (var sprite in Assets.Library.LoadedSprites)
        {
            sprite.Forget(use);
        }
    }
}
