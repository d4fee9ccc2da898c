using Morvi.Module.Core;
using Morvi.Module.StickerBook.Scripts;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.ContentSelect;

/// <summary>
/// The world map, to which everything returns. The party flies in and greets the child, the last game's sticker is
/// handed out, and then the next world calls for help, or for once the shop is pointed out.
/// </summary>
public sealed partial class ContentSelectScene : Storyboard
{
    public required SoundSourceData soundSourceData;
    public required CustomUIButton homeBtn;
    public required CustomUIButton upgradeShopBtn;
    public required CustomUIButton stickerBookBtn;

    // The shop's tutorial: all is dimmed but the button, at which a hand points.
    public required List<LoopParticleOnOff> shopBtnParticle;
    public required SpriteRenderer darkBack;
    public required Node maskUpgrade;
    public required Node touchGuideHand;

    private const int CoinsForTutorial = 10;
    private const float GuideSeconds = 4;

    public void InitContentsSelectScene()
    {
        SoundManager.Instance.StopAllBgm();
        Sounds.Play("bgm_contents_01");
        Game.InitGameManager();
        mapIndex = Game.rescueEndingIndex;
        StartRoutine(SpawnHero());
    }

    public void SetShopButtonParticle(bool on) => shopBtnParticle.Switch(on);

    public void OnReleaseStickerBookButton()
    {
        GameData.Instance.isHomeToStickerBook = true;
        Game.bJustOut = true;
        FirebaseManager.Instance.NoneTimeContentsClick("Reward");
        FirebaseManager.Instance.SessionCheckTimeStart("Reward");
        LoadSceneButton.MoveTo(GameData.Instance.lastEnterStickerBook, LoadSceneButton.ELoadingType.OpenAndClose);
    }

    protected override void OnCreate()
    {
        SoundManager.Instance.InitSoundSourceData(soundSourceData);
        stickerBookBtn.onComplete.Add(OnReleaseStickerBookButton);
        foreach (var id in Enumerable.Range(0, StickerResourceData.StartingCount))
        {
            stickerDataManager.Acquire(id);
        }
    }

    protected override void OnStart()
    {
        Game.ResetGame();
        Prefs.Save();
        InitContentsSelectScene();
    }

    /// <summary>True only once in a saved game, and not before there is something to spend.</summary>
    private static bool CheckCanUpgrade() => Game.coinPoint >= CoinsForTutorial && GameData.Instance.CanUpgradeCenter();

    private static IEnumerator<Wait> CPlayNarrUpgrade()
    {
        while (true)
        {
            Sounds.Play("narr_quorvan_91");
            yield return Wait.Seconds(GuideSeconds);
        }
    }

    /// <summary>The whole visit, from the party's landing on.</summary>
    private IEnumerator<Wait> CPrevGameSequence(bool fromHome, bool isWin)
    {
        yield return Wait.Do(Greeting(fromHome, isWin));

        var bUpgrade = CheckCanUpgrade();
        if (_getStickerEvent)
        {
            yield return Wait.Do(CCheckStickerRewardSequence(bUpgrade));
        }

        if (bUpgrade)
        {
            yield return Wait.Do(CStartUpgradeCenterTutorial());
        }
        else
        {
            yield return Wait.Seconds(1);
            yield return Wait.Do(CAlertSequence());
        }
    }

    private IEnumerator<Wait> CStartUpgradeCenterTutorial()
    {
        SetMenuInteractable(false);
        SetShopButtonParticle(true);
        maskUpgrade.Active = touchGuideHand.Active = darkBack.Node.Active = true;
        var narration = StartRoutine(CPlayNarrUpgrade());
        yield return darkBack.Fade(0.6f, 0.5f);

        upgradeShopBtn.onComplete.Add(() =>
        {
            narration.Stop();
            maskUpgrade.Active = touchGuideHand.Active = darkBack.Node.Active = false;
        });
        upgradeShopBtn.Interactouble = true;
    }

    private void SetMenuInteractable(bool value) =>
        homeBtn.Interactouble = upgradeShopBtn.Interactouble = stickerBookBtn.Interactouble = value;
}
