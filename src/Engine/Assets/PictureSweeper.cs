namespace Morvi.Engine;

/// <summary>Soon after a scene load, frees the pictures that the scene has neither preloaded nor drawn.</summary>
internal static class PictureSweeper
{
    /// <summary>Time for the new scene to draw, and so hold on to, what it shares with the old one.</summary>
    public const int GraceFrames = 30;

    private static int _framesLeft;

    static PictureSweeper() => Statics.OnReset(() => _framesLeft = 0);

    /// <summary>From here on, what is preloaded is for the next scene.</summary>
    public static void OnLoadRequested()
    {
        _framesLeft = 0;
        Forget(PictureUse.Preloaded);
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
