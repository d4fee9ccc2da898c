using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.UpgradeShop;

/// <summary>The counter along the bottom of the shop, with the selected hero's costumes.</summary>
public sealed class UpgradeShopBar : GameComponent
{
    public EHeroKind currHeroKind = EHeroKind.Nilo;
    public required CoinUI coinUI;
    public required Node coinSpawnPoint;
    public required Template<SpriteRenderer> coinPref;

    /// <summary>One for each costume, by its number.</summary>
    public required List<UpgradeIcon> icons;

    public UpgradeShop upgradeShop = null!;

    private const int FlyingCoins = 10;
    private const float CoinInterval = 0.1f;
    private const float FlightSeconds = 0.5f;
    private const float FlightHeight = 3;
    private const float CountSeconds = 1;

    public void ChangeIcons(EHeroKind heroKind)
    {
        if (heroKind != currHeroKind)
        {
            currHeroKind = heroKind;
            icons.ForEach(static icon => icon.ChangeIcon());
        }
    }

    public void ResetIcons() => icons.ForEach(static icon => icon.Deselect());

    public void ChangeHero() => upgradeShop.PlayChangeAnim(currHeroKind);

    /// <summary>Takes the coins at once, and calls back when the last of them has flown to the target.</summary>
    public void PurchaseCostume(Node targetPoint, int price, Action? endCallback)
    {
        coinUI.UpdateCoinWithCountingAnim(-price, CountSeconds);
        StartRoutine(CSpawnCoin(targetPoint, endCallback));
    }

    public IEnumerator<Wait> CSpawnCoin(Node targetPoint, Action? endCallback)
    {
        for (var i = 0; i < FlyingCoins; i++)
        {
            Sounds.Play("upgrade_coin");
            var coin = coinPref.Instantiate(coinSpawnPoint.Position).Node;
            coin.Jump(targetPoint.Position, FlightHeight, jumps: 1, FlightSeconds).OnComplete(coin.Destroy);
            yield return Wait.Seconds(CoinInterval);
        }

        yield return Wait.Seconds(FlightSeconds);
        endCallback?.Invoke();
    }

    protected override void OnCreate() => KeepToBottomEdge();

    protected override void OnStart()
    {
        foreach (var (index, icon) in icons.Index())
        {
            icon.InitUpgradeIcon(this, upgradeShop.upgradeAtlas, index);
        }
    }

    // A window can change its shape at any time.
    protected override void OnUpdate() => KeepToBottomEdge();

    private void KeepToBottomEdge() => Node.Position = new Vector2(0, -GameRealSize.Y);
}
