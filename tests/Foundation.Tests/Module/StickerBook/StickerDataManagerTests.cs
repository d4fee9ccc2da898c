/*
 * Checks which stickers a player owns and where they are stuck on each board, through the
 * manager's answers and through the saved preferences. The manager knows a table of three ids, 0
 * to 2.
 */
using Morvi.Module.StickerBook.Scripts;

namespace Quorvan.Tests;

public sealed class StickerDataManagerTests : GameTest
{
    private readonly StickerDataManager _stickers = new()
    {
        stickerResourceData = new() { datas = [new() { id = 0 }, new() { id = 1 }, new() { id = 2 }] },
    };

    [Fact]
    public void OnlyStickersOfTheTableCanBeOwned()
    {
        // The ids -1 and 3 lie outside the table and are ignored, and the second 2 adds nothing.
        // Taking 1 away then leaves 0 and 2.
        Array.ForEach([2, -1, 0, 3, 2, 1], _stickers.Acquire);
        _stickers.DeleteOwnItem(1);

        Assert.Equal([0, 2], _stickers.GetOwnStickerIdList());
        Assert.False(_stickers.IsOwn(-1) || _stickers.IsOwn(3));
        Assert.Equal(1, Prefs.GetInt("own_sticker_infos_key_2"));
    }

    [Fact]
    public void EachBoardKeepsTheLastPlaceOfEachSticker()
    {
        var (position, scale) = (new Vector3(1.5f, -2, 3), new Vector3(-0.5f, 0.6f, 1));
        _stickers.Acquire(2);
        _stickers.Attach(5, 2, Vector3.One, Vector3.One, 1, xFlip: false);
        // Sticker 0 was not acquired, yet it is attached and listed: a place on a board does not
        // depend on ownership.
        _stickers.Attach(5, 0, Vector3.Zero, Vector3.One, 2, xFlip: false);
        _stickers.Attach(5, 2, position, scale, 3, xFlip: true);
        _stickers.Attach(6, 2, position, scale, 4, xFlip: false);

        Assert.Equal(
            [new(0, Vector3.Zero, Vector3.One, 2, false), new StickerBoard.MapStickerData(2, position, scale, 3, true)],
            _stickers.GetAttachedStickerByMap(5));
        Assert.Equal(-2, Prefs.GetFloat("sticker_attach_info_5_2_positionY"));

        // Clearing board 5 also removes its saved keys, but neither the same sticker on board 6
        // nor its ownership.
        _stickers.RemoveMapStickerInfo(5);

        Assert.Empty(_stickers.GetAttachedStickerByMap(5));
        Assert.False(Prefs.Has("sticker_attach_info_5_2_flip"));
        Assert.True(_stickers.IsAttaced(stickerId: 2, mapId: 6) && _stickers.IsOwn(2));
    }
}
