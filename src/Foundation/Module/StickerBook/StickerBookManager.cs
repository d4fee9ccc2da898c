/*
 * Controls one sticker board scene from start to exit. OnStart hands the scene's name to the panel
 * and board, switches to the scene's sound table, greets the player and starts the music. The
 * buttons then reset the board, load another one or go back to content selection. While a popup is
 * open, HoldStillFor blocks touches on the strip and the stickers. Board indexes count from 0 and
 * scene names from 1, with SceneOf and BoardIndexOf converting between them.
 */
using Common;
using Morvi.Module.Localize;
using Morvi.Module.Popup;
using Morvi.Module.ScreenEffect;
using Morvi.Module.Sound;

namespace Morvi.Module.StickerBook.Scripts;

/// <summary>
/// Runs the scene of one board: its greeting and music, and the buttons that reset, change and leave it.
/// </summary>
public sealed partial class StickerBookManager : Component
{
    /// <summary>The boards' scenes, in the worlds' order.</summary>
    public static readonly string[] SceneNames =
        [.. Enumerable.Range(0, StickerResourceData.BoardCount).Select(SceneOf)];

    public required StickerResourceData stickerResourceData;
    public required StickerDataManager stickerDataManager;
    public required StickerContents contents;
    public required StickerPanel panel;
    public required StickerBoard board;
    public required string sceneType;
    public SoundSourceData? sourceData;
    public required Node completeParticle;

    private const float CelebrationSeconds = 5;

    /// <summary>
    /// Set by the first press of the back button and not cleared in this class, so further presses
    /// neither report the quit nor start the move again.
    /// </summary>
    private bool _isMoveToLobby;

    /// <summary>From 0, or -1 for a scene that is no board.</summary>
    public static int BoardIndexOf(string scene) => Array.IndexOf(SceneNames, scene);

    public void OnClickBackButton()
    {
        if (_isMoveToLobby)
        {
            return;
        }

        _isMoveToLobby = true;
        FirebaseManager.Instance.ContentsPlaytime(FirebaseManager.EPlayState.Quit, "");
        UISetter.OnMoveToScene(GameData.ContentSelect, ScreenData.ScreenEffectType.LoadingSpine);
    }

    /// <summary>Asks whether to clear the board.</summary>
    public void OnClickRefresh()
    {
        var texts = LocalizeResourceManager.Instance;
        var (title, confirm) = (texts.GetStringByKey("sticker_reset"), texts.GetStringByKey("confirm"));
        HoldStillFor(PopupManager.Instance.Extension.CreateHomeOrNull(title, "", confirm, _ =>
        {
            Sounds.Play("eff_sticker_reset");
            // The saved placements must go before the strip is refreshed, since the slots look
            // them up to choose between Used and Basic. Closing the popup gives the touches back.
            board.ResetSticker();
            contents.RefreshSticker();
            PopupManager.Instance.DestroyPopup();
        }));
    }

    public void ShowMapSelectPopup()
    {
        var popup = (Image4Button)PopupManager.Instance.CreatePopup(EType.Image4Button)!;
        HoldStillFor(popup);
        popup.Check(BoardIndexOf(sceneType));
        popup.onClickButton.Add(index =>
        {
            Sounds.Play("eff_sticker_object_sellect_01");
            LoadMap(index);
        });
    }

    /// <summary>Changes to another board, counted from 0.</summary>
    public void LoadMap(int mapId)
    {
        var target = SceneOf(mapId);
        // Picking the board that is already shown returns before the fade, so the popup stays
        // open.
        if (target == sceneType)
        {
            return;
        }

        ScreenEffectManager.Instance.Extension.FadeInWithWhite(() =>
        {
            PopupManager.Instance.DestroyPopup();
            Scenes.Load(target);
        });
    }

    protected override void OnStart()
    {
        panel.sceneType = board.sceneType = sceneType;
        SoundManager.Instance.StopAll();
        // The table has to be in place and indexed before Greet and the music, because Sounds.Play
        // looks keys up in it. Without a table of its own, the scene keeps the one the sound
        // manager holds.
        if (sourceData != null)
        {
            SoundManager.Instance.soundSourceData = sourceData;
            sourceData.Init();
        }

        GameData.Instance.lastEnterStickerBook = sceneType;
        Greet();
        // The first board, index 0, plays bgm_sticker_01; a scene that is no board has index -1
        // and starts no music.
        if (BoardIndexOf(sceneType) is >= 0 and var index)
        {
            Sounds.Play($"bgm_sticker_0{index + 1}");
        }

        ScreenEffectManager.Instance.Extension.FadeOutWithWhite();
    }

    /// <summary>
    /// Index 0 gives StickerMap01. SceneNames is built from this too, so LoadMap and BoardIndexOf
    /// agree on the names.
    /// </summary>
    private static string SceneOf(int index) => $"StickerMap0{index + 1}";

    private void Greet()
    {
        var data = GameData.Instance;
        var ownsAll = stickerDataManager.GetOwnStickerIdList().Count == stickerResourceData.datas.Length;
        // The celebration comes first and only once. When it runs, isHomeToStickerBook stays set,
        // so the greeting is left for a later start.
        if (ownsAll && !data.IsShownAllStickerEffect())
        {
            // Saved before the routine starts, so leaving during the celebration does not bring it
            // back.
            data.SaveIsShownAllStickerEffect();
            StartRoutine(CCelebrate());
        }
        else if (data.isHomeToStickerBook)
        {
            data.isHomeToStickerBook = false;
            Sounds.Play("narr_nilo_sticker");
            panel.AutoSliding();
        }
    }

    private IEnumerator<Wait> CCelebrate()
    {
        Sounds.Play("eff_sticker_full_particle_02");
        Sounds.Play("narr_nilo_collect");
        completeParticle.Active = true;
        yield return Wait.Seconds(CelebrationSeconds);

        completeParticle.FindAll<Particles>().ForEach(static particles => particles.Stop());
    }

    /// <summary>The strip and the stickers take no touches until the popup is closed, by whichever button.</summary>
    private void HoldStillFor(PopupBase? popup)
    {
        // Without a popup nothing is blocked, as there would be no onDestroyed to lift the block.
        if (popup != null)
        {
            SetTouchable(false);
            popup.onDestroyed.Add(() => SetTouchable(true));
        }
    }

    private void SetTouchable(bool enable)
    {
        panel.interactable = enable;
        board.SetTouchable(enable);
    }
}
