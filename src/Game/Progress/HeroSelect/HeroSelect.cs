/*
 * Runs the picking of the relay's order, from the cards' arrival to the change of scene. OnStart
 * begins CAppear, which deals the cards. Each pick calls UpdateSelectCard, which moves the card
 * from one list to the other, and UpdateSelectNum, which records the hero and gives the number.
 * The pick that completes the party stores the order in Game and starts CGoSequence, which sends
 * off cards and heroes, reads the order out and loads the map. Beside this, a routine waits to
 * show the hand guide, and presses and picks stop or restart it.
 */
using static Morvi.Module.ScreenEffect.ScreenData;

namespace Quorvan.Scripts.HeroSelect;

/// <summary>Lets the child tap the party's cards in the order of the relay, and sends the heroes off.</summary>
public sealed class HeroSelect : Storyboard
{
    public required SoundSourceData selectSoundSourceData;
    public required Atlas atlas;
    public required Image darkBack;
    public required Template<HeroCard> heroCardPref;
    public required Template<Rig> heroPref;
    public required Rig haloSkelAnim;

    // One entry for each size of the party, whose children are the places.
    public required List<Node> cardPointBundle;
    public required List<Node> heroGoPointBundle;

    private const float CardBeyondEdge = 2.5f;
    private const float GuideSeconds = 4;
    private const int MostOrderLines = 3;
    private const int FirstOrderLine = 31;

    /// <summary>The badges' colours, by a card's place on the screen.</summary>
    private readonly string[] _heroColorCodes = ["#ff40bf", "#ffff6f", "#00ffff", "#ff6464"];

    /// <summary>
    /// The cards still to be picked. The guide chooses from these alone.
    /// </summary>
    private readonly List<HeroCard> _heroCardList = [];
    private readonly List<HeroCard> _selectCardList = [];
    private readonly List<EHeroKind> _heroKindList = [];
    private int _nextSelectNum = 1;
    private Routine? _touchGuideCor;
    private int _heroNarrNum;
    private int _playedNarrNum;

    private static int PartySize => Game.heroOrder.Count;

    public void InitSelectCard()
    {
        Sounds.Play("select_appear");
        foreach (var (place, hero) in Game.heroOrder.Index())
        {
            var card = heroCardPref.Instantiate(cardPointBundle[PartySize - 1].Children[place]);
            // Even places start above the screen and odd ones below it. This has to come before
            // InitCard, which takes the position as the start of the flight in and the goal of the
            // flight out.
            card.Node.LocalY = (place % 2 == 0 ? 1 : -1) * (GameRealSize.Y + CardBeyondEdge);
            card.InitCard(new(this, atlas, hero, Game.GetHeroCurrTypeNum(hero), Color.Hex(_heroColorCodes[place])));
            _heroCardList.Add(card);
        }

        _touchGuideCor = StartRoutine(CWaitTouchGuide(1));
    }

    public void UpdateSelectCard(HeroCard card)
    {
        _heroCardList.Remove(card);
        _selectCardList.Add(card);
        // Off and on again hides the hands and starts the four seconds afresh. Once the last card
        // is gone, the second call starts nothing.
        SetTouchGuide(false);
        SetTouchGuide(true);
    }

    /// <summary>Gives a hero the next place in the relay, and answers it, counted from 1.</summary>
    public int UpdateSelectNum(EHeroKind hero)
    {
        _heroKindList.Add(hero);
        // In a party of three the third pick finds 3 here, so the order is stored and the
        // departure started, and the card still gets its 3 from the return below.
        if (_nextSelectNum >= PartySize)
        {
            Game.HeroReordering(_heroKindList);
            StartRoutine(CGoSequence());
        }

        return _nextSelectNum++;
    }

    public void SetTouchGuide(bool active)
    {
        _touchGuideCor?.Stop();
        if (!active)
        {
            _heroCardList.ForEach(static card => card.SetTouchGuide(false));
        }
        else if (_heroCardList.Count > 0)
        {
            _touchGuideCor = StartRoutine(CWaitTouchGuide(GuideSeconds));
        }
    }

    /// <summary>Reads the order out. The lines start together, and their rows' delays space them.</summary>
    public void PlayHeroNarr()
    {
        // A party of four gets three lines, narr_quorvan_31_3 to narr_quorvan_33_3, and a party of
        // two gets narr_quorvan_31_2 and narr_quorvan_32_2.
        _heroNarrNum = Math.Min(PartySize, MostOrderLines);
        foreach (var line in Enumerable.Range(FirstOrderLine, _heroNarrNum))
        {
            StartLine($"narr_quorvan_{line}_{_heroNarrNum}", () => _playedNarrNum++);
        }
    }

    protected override void OnCreate() => SoundManager.Instance.InitSoundSourceData(selectSoundSourceData);

    protected override void OnStart() => StartRoutine(CAppear());

    private IEnumerator<Wait> CAppear()
    {
        FirebaseManager.Instance.SessionNoneCheckTimeStart("Hero_select");
        yield return Wait.Seconds(0.5f);
        Sounds.Play("bgm_select");
        Sounds.Play("narr_quorvan_30");
        InitSelectCard();
        darkBack.Fade(0.7f, 0.5f);
    }

    private IEnumerator<Wait> CWaitTouchGuide(float waitDuration)
    {
        yield return Wait.Seconds(waitDuration);
        // The pick needs a card on the list: SetTouchGuide starts no wait for an empty one, and
        // each pick stops the wait in progress.
        Chance.Pick(_heroCardList).SetTouchGuide(true);
    }

    private IEnumerator<Wait> CGoSequence()
    {
        // Leaves the last card a second to show its number before the cards fly out.
        yield return Wait.Seconds(1);
        Sounds.Play("select_disappear");
        _selectCardList.ForEach(static card => card.OutScene());
        yield return darkBack.Fade(0, 0.5f);

        // A quick child is through before the narrator has said what to do.
        Sounds.Stop("narr_quorvan_30");
        PlayHeroNarr();
        Sounds.Play("select_character_go");
        haloSkelAnim.Play("animation");
        foreach (var (place, hero) in Game.heroOrder.Index())
        {
            heroPref.Instantiate(heroGoPointBundle[PartySize - 1].Children[place]).Cast(hero).Play("contents/go");
            FirebaseManager.Instance.NoneTimeContentsClick($"Hero_select_{hero}_{place + 1}");
        }

        yield return Wait.Seconds(1.5f);
        // The 1.5 seconds are the least the heroes get. After them the scene holds until every
        // line has reported its end.
        yield return Wait.While(() => _playedNarrNum < _heroNarrNum);
        UISetter.OnMoveToScene(
            GameManager._Map,
            ScreenEffectType.LoadingProgress,
            backgroundSprite: Game.commonAtlas[$"loading_{Game.currMapKindStr}"],
            heroSprite: Game.commonAtlas[$"loading_{Game.copyHeroOrder[0].Key}"]);
    }
}
