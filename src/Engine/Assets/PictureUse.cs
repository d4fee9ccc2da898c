namespace Morvi.Engine;

/// <summary>The reasons for which a picture keeps its pixels.</summary>
[Flags]
internal enum PictureUse
{
    None = 0,
    Drawn = 1,
    Preloaded = 2,

    /// <summary>It is wanted in every scene.</summary>
    Kept = 4,
}
