namespace Quorvan.Scripts.UI;

/// <summary>The party in its order, with those who are out in grey.</summary>
public sealed class HeroRelayUI : GameComponent
{
    public required Template<Image> heroIconPref;

    /// <summary>Where the last hero's icon stands.</summary>
    public required UIRect relayIconStartPoint;

    private const int _relayIconInterval = -116;

    private readonly List<Image> _relayIconList = [];
    private readonly List<string> _relayHeroIconName = [];

    public static void SetDeadIcon(Image image, string heroName) =>
        UISetter.SetSprite(image, Game.commonAtlas, $"relay_{heroName}_dead");

    public void SetRelayIcon()
    {
        foreach (var (index, hero) in Game.copyHeroOrder.Index())
        {
            var placesFromLast = Game.copyHeroOrder.Count - 1 - index;
            var icon = heroIconPref.Instantiate(relayIconStartPoint.Node).At(placesFromLast * _relayIconInterval, 0);
            UISetter.SetSprite(icon, Game.commonAtlas, $"relay_{hero.Key}");
            if (index < Game.currHeroRelayIndex)
            {
                SetDeadIcon(icon, hero.Key);
            }

            _relayIconList.Add(icon);
            _relayHeroIconName.Add(hero.Key);
        }
    }

    /// <summary>The hero who was playing is out.</summary>
    public void UpdateRelayIcon()
    {
        var index = Game.currHeroRelayIndex;
        if (index < _relayIconList.Count)
        {
            SetDeadIcon(_relayIconList[index], _relayHeroIconName[index]);
            Game.currHeroRelayIndex++;
        }
    }

    /// <summary>Slides the strip out to the right, by more than a full party's length.</summary>
    public Tween OutHeroIcon() => Node.MoveX(-_relayIconInterval * 5.2f / ResolutionManager.PPU, 1).Linear();

    protected override void OnStart()
    {
        Game.heroRelayUI = this;
        SetRelayIcon();
    }
}
