using Quorvan.Scripts.Map;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts;

// The heroes, their hearts and their jelly. A scene's objects register here, and are read only while it is up.
public sealed partial class GameManager
{
    /// <summary>The heroes still waiting; the first one is next.</summary>
    public List<EHeroKind> heroOrder = [EHeroKind.Nilo];

    /// <summary>The whole party in its chosen order.</summary>
    public List<EHeroKind> copyHeroOrder = [EHeroKind.Nilo];

    public int remainHeroCount = 1;

    /// <summary>The place in <see cref="copyHeroOrder"/> of the hero who is playing.</summary>
    public int currHeroRelayIndex;

    public EHeroKind heroKind;
    public int currHp = 3;
    public int maxHp = 5;
    public int jellyPoint;

    public Template<PlayerController> playerPref = HeroTemplates.Hero;
    public PlayerController currPlayer = null!;
    public JellyUI jellyUI = null!;
    public CoinUI coinUI = null!;
    public HeroRelayUI heroRelayUI = null!;

    /// <summary>The order in which heroes join the party.</summary>
    private readonly EHeroKind[] _constHeroOrder = Enum.GetValues<EHeroKind>();

    private HeroHpBar _currHeroHpBar = null!;

    public IReadOnlyList<RigData> heroSkeletonDataAssets =>
        field ??= [.. _constHeroOrder.Select(hero => Assets.Rig(GameArt.RigOf(hero)))];

    public IReadOnlyList<RigData> heroSkillSkeletonDataAssets =>
        field ??= [.. _constHeroOrder.Select(hero => Assets.Rig($"heroes/items/{hero.Key}"))];

    public void SetHeroOrder(int num) => heroOrder = [.. _constHeroOrder.Take(num)];

    public void HeroReordering(IReadOnlyList<EHeroKind> heroKinds) =>
        (heroOrder, copyHeroOrder) = ([.. heroKinds], [.. heroKinds]);

    /// <summary>Sends the next hero into the run. With none left, the run is lost.</summary>
    public void ChangePlayer(bool initBlink, bool isTuto)
    {
        if (remainHeroCount <= 0)
        {
            laughBoss.PlayLaughBoss();
            return;
        }

        heroKind = heroOrder[0];
        heroOrder.RemoveAt(0);
        remainHeroCount = heroOrder.Count;
        Sounds.Play($"run_{heroKind.Key}_appear");
        runGameGauge.SetHeroIconImg();

        var hero = playerPref.Instantiate(mapTransform);
        (hero.initBlink, hero.isTuto) = (initBlink, isTuto);
        hero.InitHero(heroKind, heroSkeletonDataAssets[(int)heroKind]);
        hero.hpBar.InitHp(GetHeroCurrTypeNum(heroKind) + 1, firstBossMap: false);
        SetHpBar(hero.hpBar);
    }

    public void SetHpBar(HeroHpBar hpBar) => (_currHeroHpBar, currHp, maxHp) = (hpBar, hpBar.currHp, hpBar.maxHp);

    public void IncreaseHp()
    {
        if (currHp < maxHp)
        {
            _currHeroHpBar.IncreaseHp();
            currHp++;
        }
    }

    /// <summary>Takes a heart, and answers whether none is left.</summary>
    public bool DecreaseHp()
    {
        _currHeroHpBar.DecreaseHp();
        return --currHp <= 0;
    }

    public void IncreaseJellyPoint(int value)
    {
        jellyPoint += value;
        jellyUI.UpdateJellyCount(jellyPoint);
    }
}
