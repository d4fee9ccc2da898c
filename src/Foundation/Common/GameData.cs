/*
 * Holds values in memory for scenes to share, and keeps lasting flags in Prefs. The first-time
 * questions all end in IsFirstAsking, where the presence of a key means that the question was
 * asked before. Asking therefore changes the answer, so a caller must keep the result if it needs
 * it twice.
 */
using System.Globalization;
using Morvi.Module.Core;

namespace Common;

/// <summary>The values that scenes hand to one another, and the questions that answer yes only once.</summary>
public sealed class GameData : PersistentSingleton<GameData>
{
    public const string Home = "3.Home";
    public const string ContentSelect = "ContentSelect";

    private const string enterLobbyCount = "EntranceLobbyCount";
    private const string checkCanTuto = "canTuto_{0}";
    private const string STICKER_ALL_ACQ_EFFECT_SHOW_KEY = "sticker_all_acq_effect_show_key";
    private const string RUNGAME = "rungame_tuto";
    private const string BOSSGAME = "bossgame_tuto";
    private const string STICKERBTNPARTICLE = "stickerBtnParticle";
    private const string UPGRADECENTER = "upgradeCenter";
    private const string BOSSTUTORIALNARR = "bossTutorialNarr";

    /// <summary>The scene that the latest scene move left.</summary>
    public string preScene = "";

    public int pointerId = -1;
    public bool isHomeToStickerBook;
    public string lastEnterStickerBook = "StickerMap01";

    private bool _inGameToContentsSelect;

    public bool CanTutoRunGame() => IsFirstAsking(RUNGAME);

    public bool CanTutoBossGame() => IsFirstAsking(BOSSGAME);

    public bool CanUpgradeCenter() => IsFirstAsking(UPGRADECENTER);

    /// <summary>
    /// Every keyValue makes a key of its own, and so gets its own first yes.
    /// </summary>
    public bool CanPlayBossNarr(string keyValue) => IsFirstAsking(BOSSTUTORIALNARR + keyValue);

    public bool CheckFirstLogin() => IsFirstAsking(enterLobbyCount, save: true);

    /// <summary>
    /// For the game "run" the key is "canTuto_run".
    /// </summary>
    public bool CanTutoPlay(string game) =>
        IsFirstAsking(string.Format(CultureInfo.InvariantCulture, checkCanTuto, game), save: true);

    public bool CheckReturnToContentsSelect()
    {
        var asked = _inGameToContentsSelect;
        _inGameToContentsSelect = false;
        return asked;
    }

    public void SetStickerButtonParticle(bool on) => Prefs.SetInt(STICKERBTNPARTICLE, on ? 1 : 0);

    public bool CheckStickerButtonParticle()
    {
        // The first read stores 0, so the key exists from then on and the answer is no until the
        // particle is switched on.
        if (!Prefs.Has(STICKERBTNPARTICLE))
        {
            SetStickerButtonParticle(false);
        }

        return Prefs.GetInt(STICKERBTNPARTICLE) != 0;
    }

    /// <summary>
    /// Only the key's presence counts; the text stored under it is not read.
    /// </summary>
    public bool IsShownAllStickerEffect() => Prefs.Has(STICKER_ALL_ACQ_EFFECT_SHOW_KEY);

    public void SaveIsShownAllStickerEffect()
    {
        if (IsShownAllStickerEffect())
        {
            Log.Warning("이미 출력되었습니다");
            return;
        }

        Prefs.SetString(STICKER_ALL_ACQ_EFFECT_SHOW_KEY, "shown");
        Prefs.Save();
    }

    /// <summary>
    /// The first call for a key stores 1 and returns true, and later ones return false while the
    /// key remains. With save the mark is also saved at once, before the caller acts on the answer.
    /// </summary>
    private static bool IsFirstAsking(string key, bool save = false)
    {
        if (Prefs.Has(key))
        {
            return false;
        }

        Prefs.SetInt(key, 1);
        if (save)
        {
            Prefs.Save();
        }

        return true;
    }
}
