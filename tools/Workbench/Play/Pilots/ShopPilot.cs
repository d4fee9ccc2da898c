using Quorvan.Scripts;
using Quorvan.Scripts.UI;
using Quorvan.Scripts.UpgradeShop;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>Pulls the shop's lever, dresses each hero in the best that the coins allow, and goes back.</summary>
internal sealed class ShopPilot : IPilot
{
    private bool _hasPulledLever;

    public int Progress => Game.GetCoinQuantity();

    private static GameManager Game => GameManager.Instance;

    public void Act(Hand hand)
    {
        var shop = Scenes.Find<UpgradeShop>()!;
        if (!_hasPulledLever)
        {
            _hasPulledLever = true;
            hand.Rest(1.5f);
            hand.Tap(Hand.At(Scenes.Find<DisplayInteract>()!.handle.Node.Position));
            return;
        }

        foreach (var hero in Game.copyHeroOrder)
        {
            if (BetterCostume(shop.upgradeBar, hero) is not { } icon)
            {
                continue;
            }

            var isShown = shop.upgradeBar.currHeroKind == hero;
            var target = isShown ? icon.Node : shop.heroPlatforms[(int)hero].Node;
            hand.Tap(Hand.At(target.Get<Collider>().Bounds.Center), restSeconds: isShown ? 2 : 1);
            return;
        }

        hand.Tap(Scenes.Find<LoadSceneButton>()!.ScreenPoint);
    }

    /// <summary>The best costume above the worn one that the hero owns or can pay for.</summary>
    private static UpgradeIcon? BetterCostume(UpgradeShopBar bar, EHeroKind hero) => bar.icons
        .Where((icon, costume) => costume > Game.GetHeroCurrTypeNum(hero)
            && (Game.GetHeroTypeNum(hero, costume) == 1 || Game.CanPurchase(icon.price)))
        .LastOrDefault();
}
