namespace Morvi.Module.StickerBook.Scripts;

public sealed partial class StickerBoard
{
    /// <summary>Where one sticker is stuck on a board, as it is saved.</summary>
    /// <param name="id">The sticker.</param>
    /// <param name="position">In the world.</param>
    /// <param name="scale">Under the board; with a negative x the sticker faces right.</param>
    /// <param name="layerOrder">Its sorting order.</param>
    /// <param name="xFlip">Whether its picture is mirrored.</param>
    public sealed record MapStickerData(int id, Vector3 position, Vector3 scale, int layerOrder, bool xFlip);
}
