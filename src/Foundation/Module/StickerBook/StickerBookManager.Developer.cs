/*
 * Changes the owned stickers by a typed id, erases saved progress and reloads sticker pictures.
 * Buttons that need an id get it from ReadStickerId, pass it to the data manager and then log the
 * owned list, so that the result can be checked.
 */
using System.Globalization;

namespace Morvi.Module.StickerBook.Scripts;

// The developers' controls, which only a debug build shows.
public sealed partial class StickerBookManager
{
    public TextField? stickerIdInput;

    public void AcqurieStickerById()
    {
        stickerDataManager.Acquire(ReadStickerId());
        ShowOwnStickerList();
    }

    public void DeleteOwnItemById()
    {
        stickerDataManager.DeleteOwnItem(ReadStickerId());
        ShowOwnStickerList();
    }

    public void AcquireAllSticker()
    {
        // Ids are positions in datas, so counting through the array covers them all.
        for (var id = 0; id < stickerResourceData.datas.Length; id++)
        {
            stickerDataManager.Acquire(id);
            ShowOwnStickerList();
        }
    }

    public void ShowOwnStickerList() =>
        Log.Info(string.Concat(stickerDataManager.GetOwnStickerIdList().Select(static id => $"{id} ")));

    /// <summary>Erases all progress, not only the stickers.</summary>
    public void DeletePlayerPrefabsAll()
    {
        Prefs.DeleteAll();
        Prefs.Save();
    }

    public void LoadAutoResourceData() => stickerResourceData.LoadSlotPictures();

    public void LoadAutoResourceBigData() => stickerResourceData.LoadBigPictures();

    public void LoadAutoResourceGetData() => stickerResourceData.LoadRewardPictures();

    private int ReadStickerId()
    {
        // A failed parse leaves id at 0, also when the field is absent or empty, so the caller
        // then acts on sticker 0.
        if (!int.TryParse(stickerIdInput?.Text, CultureInfo.InvariantCulture, out var id))
        {
            Log.Warning($"'{stickerIdInput?.Text}' is not a whole number, so sticker 0 is taken");
        }

        return id;
    }
}
