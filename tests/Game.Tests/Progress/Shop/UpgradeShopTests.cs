/*
 * Drives the costume shop by touch and checks what is paid, saved, worn and shown. A test sets
 * coins and cleared worlds through Enter, touches icons or hero platforms, and looks once right
 * after the touch and again when the animations have run. That split matters: the payment and the
 * choice take effect at the touch, while the skin and the price tags follow later.
 */
using Morvi.Module.Sound;
using Quorvan.Scripts;
using Quorvan.Scripts.UpgradeShop;
using static Quorvan.Scripts.GameManager.EHeroKind;

namespace Quorvan.Game.Tests;

public sealed class UpgradeShopTests : SideTripTest
{
    private static UpgradeShop Shop => Scenes.Find<UpgradeShop>()!;
    private static List<UpgradeIcon> Icons => Shop.upgradeBar.icons;
    private static HeroPlatform NilosPlatform => Shop.heroPlatforms[0];
    /// <summary>
    /// One flag for each icon, in order; a hidden tag means that the selected hero owns that
    /// costume.
    /// </summary>
    private static IEnumerable<bool> PriceTags => Icons.Select(static icon => icon.priceSr.Active);
    private static IEnumerable<string> Frames => Icons.Select(static icon => icon.Node.Get<SpriteRenderer>().Sprite!.Name);

    [Fact]
    public void ExactlyThePriceBuysACostumeAndPutsItOn()
    {
        Enter(coins: 20);
        Assert.Equal([false, true, true], PriceTags);

        Touch(Icons[2]);
        Assert.True(Sounds.IsPlaying("upgrade_02"));
        // The old skin and its three hearts are still there just after the touch; the new skin
        // comes within the three seconds below.
        Assert.Equal("type_0", NilosPlatform.heroSkelAnim.Skin);
        Assert.Equal("reward_heart_3", NilosPlatform.heartSr.Sprite!.Name);

        Host.Run(3);
        Assert.Equal("type_2", NilosPlatform.heroSkelAnim.Skin);
        Assert.Equal("0", Shop.upgradeBar.coinUI.coinCountText.Text);
        Assert.Equal([false, true, false], PriceTags);
        Assert.Equal(["reward_box_off_0", "reward_box_off_1", "reward_box_on_2"], Frames);
    }

    [Fact]
    public void OneCoinTooFewOnlyShakesTheCostume()
    {
        Enter(coins: 9);

        Touch(Icons[1]);
        // The second touch falls into the first shake. If the shake took its start from wherever
        // the suit happened to be, the suit would not come back to SuitPosition.
        Touch(Icons[1]);
        Assert.True(Sounds.IsPlaying("upgrade_fail"));
        Assert.NotEqual(UpgradeIcon.SuitPosition, Icons[1].suitSr.Node.LocalPosition);

        Host.Run(1);
        Assert.Equal(UpgradeIcon.SuitPosition, Icons[1].suitSr.Node.LocalPosition);
        Assert.Equal((9, 0, 0), (Game.GetCoinQuantity(), Game.GetHeroTypeNum(Nilo, 1), Game.GetHeroCurrTypeNum(Nilo)));
    }

    [Fact]
    public void AKillRightAfterAPurchaseKeepsItAndAnOwnedCostumeIsNotPaidTwice()
    {
        Enter(coins: 25);
        Touch(Icons[1]);

        // No frames are run for the purchase animation first, so the purchase has to be saved at
        // the touch itself.
        KillAndRestart();
        Open(ShopScene.Name);
        Assert.Equal("type_1", NilosPlatform.heroSkelAnim.Skin);
        Assert.Equal([false, false, true], PriceTags);

        Touch(Icons[0]);
        Assert.Equal(0, Game.GetHeroCurrTypeNum(Nilo));
        Touch(Icons[1]);
        // The first purchase took 10 of the 25 coins. Changing to costume 0 and back leaves 15, so
        // wearing an owned costume is free.
        Assert.Equal((15, 1), (Game.GetCoinQuantity(), Game.GetHeroCurrTypeNum(Nilo)));
    }

    [Fact]
    public void OnlyAFreedHeroCanBeSelected()
    {
        Enter(coins: 10, clearedWorlds: 2);

        // With two worlds cleared Miro is still a hologram, so this touch must leave Nilo
        // selected.
        Touch(Shop.heroPlatforms[(int)Miro]);
        Assert.Equal(Nilo, Shop.upgradeBar.currHeroKind);
        Assert.Contains("hologram", Shop.heroPlatforms[(int)Miro].heroSkelAnim.Data!.Path);

        Touch(Shop.heroPlatforms[(int)Tasu]);
        Host.Run(0.5f);
        Assert.Equal([false, true, false, false], Shop.heroPlatforms.Select(place => place.lightSkelAnim.Current() != null));
        Assert.Equal("reward_suit_1_tasu", Icons[1].suitSr.Sprite!.Name);

        Touch(Icons[1]);
        // The costume goes to the hero selected at the touch, and Nilo keeps his own.
        Assert.Equal((0, 1), (Game.GetHeroCurrTypeNum(Nilo), Game.GetHeroCurrTypeNum(Tasu)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SelectingAnotherHeroDuringAPurchaseLeavesThatHerosPrices(bool whileTheTagShrinks)
    {
        Enter(coins: 10, clearedWorlds: 2);
        Touch(Icons[1]);
        // In the false case the condition holds from the start, so the other hero is touched
        // without waiting for the tag to shrink.
        Host.RunUntil(() => !whileTheTagShrinks || Icons[1].priceSr.Scale.X < 1);
        Touch(Shop.heroPlatforms[(int)Tasu]);

        Host.Run(3);
        // These are Tasu's tags, who owns only costume 0. Nilo's would be false, false, true,
        // which is what a late end of his purchase would leave here.
        Assert.Equal([false, true, true], PriceTags);
        Assert.Equal(Vector2.One, Icons[1].priceSr.Scale);
        Assert.Equal("type_1", NilosPlatform.heroSkelAnim.Skin);
    }

    [Fact]
    public void AHeroWhoIsTouchedWhileChangingStillGetsTheCostume()
    {
        Enter(coins: 10);
        Touch(Icons[1]);
        Touch(NilosPlatform);

        Host.Run(3);
        Assert.Equal("type_1", NilosPlatform.heroSkelAnim.Skin);
    }

    [Fact]
    public void TheLeverStaysDownUntilItsShowIsOver()
    {
        Enter(coins: 0);
        var display = Scenes.Find<DisplayInteract>()!;
        Touch(display);
        var show = display.displaySkelAnim.Current()!;
        Touch(display);
        // The same animation object as before shows that the second touch did not start the show
        // again.
        Assert.Same(show, display.displaySkelAnim.Current());
        Assert.Equal("reward_handle_1", display.handle.Sprite!.Name);

        Host.Run(show.Duration);
        Assert.Equal("reward_handle_0", display.handle.Sprite!.Name);
    }

    [Fact]
    public void TheBackKeyLeadsToTheMapAsFromASideTrip()
    {
        Enter(coins: 0);
        Host.Type(Key.Escape);

        Host.RunUntil(() => Scenes.ActiveName == GameManager._contentSelect);
        Assert.True(Game.bJustOut);
    }

    private void Enter(int coins, int clearedWorlds = 0)
    {
        // Written before the scene loads, so that the shop opens with these amounts.
        Prefs.SetInt(GameManager._coinQuantity, coins);
        Prefs.SetInt(GameManager._clearMapIndex, clearedWorlds);
        Open(ShopScene.Name);
    }

    /// <summary>
    /// Aims at the middle of the target's collider, so the target's node must carry one.
    /// </summary>
    private void Touch(Component target) => Host.Tap(OnScreen(target.Node.Get<Collider>().Bounds.Center));
}
