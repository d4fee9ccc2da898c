using Morvi.Module.StickerBook.Scripts;

namespace Quorvan.Scripts.ContentSelect;

// The sticker that a game earns, won or lost.
public sealed partial class ContentSelectScene
{
    public const int StickersPerWorld = 6;

    public required StickerDataManager stickerDataManager;
    public required RewardEvent rewardEvent;
    public required List<LoopParticleOnOff> stickerBookParticle;

    private bool _getStickerEvent;
    private int _getStickerIndex = -1;

    /// <summary>The sticker that was granted at this visit.</summary>
    public int? GrantedSticker => _getStickerEvent ? _getStickerIndex : null;

    public static int FirstStickerOf(EMapKind world) =>
        StickerResourceData.StartingCount + ((int)world - 1) * StickersPerWorld;

    /// <summary>
    /// Grants the world's next sticker at once, and answers whether there was one left. Wins take the stickers from
    /// the first on and losses from the last, until they meet.
    /// </summary>
    public bool SetPlayGetStickerEvent(bool isWin)
    {
        Game.bGetSticker = false;
        var cursor = Game.GetMapStickerIndex(isWin);
        if (cursor is < 0 or >= StickersPerWorld)
        {
            return false;
        }

        _getStickerIndex = FirstStickerOf(Game.currMapKind) + cursor;
        if (stickerDataManager.IsOwn(_getStickerIndex))
        {
            return false;
        }

        Game.SetMapStickerIndex(isWin);
        stickerDataManager.Acquire(_getStickerIndex);
        return true;
    }

    public void SetStickerBookButtonParticle(bool on) => stickerBookParticle.Switch(on);

    private IEnumerator<Wait> CCheckStickerRewardSequence(bool isUpgrade)
    {
        SetMenuInteractable(false);
        var sticker = stickerDataManager.stickerResourceData.datas[_getStickerIndex].reward;
        var startPoint = mapButtons[(int)Game.currMapKind - 1].Node;
        yield return Wait.ForCallback(shown => rewardEvent.RewardEventSequence(startPoint, sticker, shown));

        StartRoutine(CStickerButtonParticle());
        SetMenuInteractable(!isUpgrade);
    }

    private IEnumerator<Wait> CStickerButtonParticle()
    {
        SetStickerBookButtonParticle(true);
        yield return Wait.Seconds(2);
        SetStickerBookButtonParticle(false);
    }
}
