namespace Quorvan.Scripts.ContentSelect;

// The alert that opens the next world, or all of them once the last is won.
public sealed partial class ContentSelectScene
{
    /// <summary>In the order of the worlds.</summary>
    public required List<MapButton> mapButtons;

    public required Node leftSiren;
    public required Node rightSiren;
    public required OpeningEvent openingEvent;

    /// <summary>The number of worlds cleared, and so the index of the button to open.</summary>
    public int mapIndex;

    private const int _endMapOpenNum = GameManager.WorldCount;

    private bool IsAllCleared => mapIndex >= _endMapOpenNum;

    private List<MapButton> ButtonsToOpen => IsAllCleared ? mapButtons : [mapButtons[mapIndex]];

    public void SetAllMapButtonTouchGuide(bool active)
    {
        if (active)
        {
            PlayGuideNiloNarr();
            Chance.Pick(ButtonsToOpen).SetTouchGuide(true);
        }
        else
        {
            StopGuideNiloNarr();
            ButtonsToOpen.ForEach(static button => button.SetTouchGuide(false));
        }
    }

    public void DeActiveAllMapButton()
    {
        mapButtons.ForEach(static button => button.DeActiveButtonSeq());
        StopGuideNiloNarr();
    }

    public void PlayOpeningEvent(EMapKind mapKind)
    {
        openingEvent.OutUI();
        openingEvent.OpeningSequence(mapKind, _heroList, Game.rescueEnding[Game.rescueEndingIndex]);
    }

    private IEnumerator<Wait> CAlertSequence()
    {
        Sounds.Play("bgm_contents_02");
        Sounds.Play("contents_warn_01");
        leftSiren.MoveX(-GameRealSize.X, 0.5f).Eased(Ease.OutBack);
        rightSiren.MoveX(GameRealSize.X, 0.5f).Eased(Ease.OutBack);
        SetAnimToAllHero(AlertIdle);

        // Six bubbles at once would hide the map.
        var (buttons, bubbleScale) = (ButtonsToOpen, IsAllCleared ? 0 : 1);
        yield return Wait.ForCallback(broken =>
            buttons.ForEach(button => button.InitButton(this, broken, bubbleScale)));

        yield return Wait.Do(CAskForChoice());
        PlayGuideNiloNarr();
        buttons.ForEach(static button => button.ActiveButton());
        Chance.Pick(buttons).ActiveTouchGuide(firstInit: true);
    }
}
