namespace Morvi.Module.StickerBook.Scripts;

/// <summary>The enumerations of the sticker book.</summary>
public static class StickerBookEnum
{
    /// <summary>What a slot of the strip shows.</summary>
    public enum StickerState
    {
        None = -1,

        /// <summary>Owned, and not on this board.</summary>
        Basic = 0,

        /// <summary>Placed on this board.</summary>
        Used = 1,

        /// <summary>Not owned.</summary>
        Empty = 2,
        End = 3,
    }
}
