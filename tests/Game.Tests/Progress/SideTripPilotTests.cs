/*
 * Lets the autopilot play the shop and the sticker book by itself and checks what it leaves
 * behind. The coins, worlds and stickers are set up before the visit, which ends when the pilot
 * has gone back to the map.
 */
using Common;
using Morvi.Module.StickerBook.Scripts;
using Quorvan.Scripts;
using Quorvan.Scripts.UpgradeShop;
using Quorvan.Workbench.Play;

namespace Quorvan.Game.Tests;

public sealed class SideTripPilotTests : StickerBookTest
{
    [Fact]
    public void TheShopsPilotDressesEveryHeroThatItCanAfford()
    {
        Prefs.SetInt(GameManager._clearMapIndex, 4);
        Prefs.SetInt(GameManager._coinQuantity, 35);

        Visit(ShopScene.Name);

        // Costumes cost 20 and 10: 35 - 20 leaves 15, enough for a 10 but not another 20, and the
        // last 5 buy nothing.
        Assert.Equal([2, 1, 0], Game.copyHeroOrder.Select(Game.GetHeroCurrTypeNum));
        Assert.Equal(5, Game.GetCoinQuantity());
    }

    [Fact]
    public void TheBooksPilotScrollsToEveryStickerAndPlacesIt()
    {
        var keeper = new StickerDataManager { stickerResourceData = StickerResourceData.Load() };
        Array.ForEach([0, 3, 20, 33], keeper.Acquire);

        Visit("StickerMap05");

        Assert.Equal([0, 3, 20, 33], keeper.GetAttachedStickerByMap(5).Select(static placed => placed.id));
    }

    private void Visit(string scene)
    {
        Open(scene);
        new Autopilot(Host, new Flight()).FlyUntil(() => Scenes.ActiveName == GameData.ContentSelect);
    }
}
