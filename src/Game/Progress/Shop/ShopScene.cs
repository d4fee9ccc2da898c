/*
 * Registers the upgrade shop and builds its room, platforms, costume bar and display. Prepare
 * loads the art, choosing for each hero the real rig or the hologram, and Build then puts the
 * nodes together. The components find their input and sprite on their own node in OnCreate, so the
 * helpers add those first and the component last. UpgradeShop runs the scene from then on, and it
 * reaches the icons through the bar and the heroes through the platforms.
 */
using Morvi.Module.Core;
using Morvi.Module.Input;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.UpgradeShop;

/// <summary>The scene of the upgrade shop.</summary>
public static class ShopScene
{
    public const string Name = "UpgradeShop";

    private const int PlatformOrder = 2;
    private const int DisplayOrder = 0;
    private const int BarOrder = 20;
    private const float PlatformY = -1.55f;
    private const float IconStep = 1.9f;

    /// <summary>By costume. The tutorial begins at ten coins, so it always ends in something that can be bought.</summary>
    private static readonly int[] Prices = [0, 10, 20];

    /// <summary>By hero: where the platform stands, and the height of its top.</summary>
    private static readonly (float X, float Top)[] Places = [(-4.7f, 1.07f), (-1.6f, 0.95f), (1.6f, 1.12f), (4.7f, 0.88f)];

    private static readonly Atlas Art = new("shop/shop", "heroes/cards");

    /// <summary>
    /// A property, so the sheet is looked up when Build needs it and not when the class is first
    /// used.
    /// </summary>
    private static Sheet Room => Assets.Sheet("shop/shop");

    private static GameManager Game => GameManager.Instance;

    public static void Register() => Scenes.Register(Name, Build, Prepare);

    private static Task Prepare() => Task.WhenAll(
        Assets.Preload(
        [
            .. Enum.GetValues<EHeroKind>().Select(hero => HeroPlatform.RigOf(hero, Game.copyHeroOrder.Contains(hero))),
            "shop", "heroes/cards", "effects", "ui/buttons",
        ]),
        Assets.Preload(Hud.CoinArt));

    private static void Build(Node scene)
    {
        Game.InitIfOpenedDirectly();
        CameraAutoAspect.AddTo(scene);
        scene.AddPicture(Room["backdrop"], Order.Sky);
        AddDisplay(scene.AddChild("Display", 0, 2.78f));

        var hud = scene.AddHud();
        hud.AddCornerButton("map").WithBackKey().Node.Add(new LoadSceneButton
        {
            sceneName = GameManager._contentSelect,
            loadingType = LoadSceneButton.ELoadingType.OpenAndClose,
        });

        // The shop starts before its bar, which must find the basic costumes owned.
        var shop = scene.AddChild("Shop");
        var bar = AddBar(shop.AddChild("Bar"), hud.AddCoinCounter());
        // Shop and bar need each other: the shop takes the bar when it is made, and the bar gets
        // the shop afterwards. The link must be set before the bar starts, since its OnStart takes
        // the atlas from the shop.
        bar.upgradeShop = shop.Add(new UpgradeShop
        {
            upgradeAtlas = Art,
            heroPlatforms = [.. Enum.GetValues<EHeroKind>().Select(hero => AddPlatform(scene, hero))],
            upgradeBar = bar,
            upgradeSoundSourceData = SoundSourceData.Load(Name),
        });
    }

    private static HeroPlatform AddPlatform(Node scene, EHeroKind hero)
    {
        var (x, top) = Places[(int)hero];
        var node = scene.AddChild(hero.ToString(), x, PlatformY);
        node.AddPicture(Room[$"platform_{hero.Key}"], PlatformOrder);
        // Disabled until InitPlatform finds that the hero is freed. The offset raises the box by
        // half its height.
        AddTouchBox(node, new Vector2(2.4f, 3.4f), offset: new Vector2(0, 1.7f)).Enabled = false;

        // A freed hero's hearts take the lock's place.
        var badge = node.AddPicture(Room["lock"], PlatformOrder + 1, new Vector2(0, 0.38f));
        // The hero's rig is empty here and gets its data in InitPlatform. The two heart points
        // hang on the badge, for costume 1 at its middle and for costume 2 at 0.43 to the right.
        return node.Add(new HeroPlatform
        {
            heroKind = hero,
            lightSkelAnim = node.AddChild("Light", 0, top).Add(new Rig("shop/light") { Order = PlatformOrder + 1 }),
            heroSkelAnim = node.AddChild("Hero", 0, top).Add(new Rig()),
            heartSr = badge,
            heartParticle = Particles.TemplateOf("shop/effects/extra_heart", Order.Hearts),
            heartParticlePoints = [badge.Node.AddChild("Second heart"), badge.Node.AddChild("Third heart", 0.43f, 0)],
        });
    }

    private static UpgradeShopBar AddBar(Node node, CoinUI counter)
    {
        node.AddPicture(Room["bar"], BarOrder);
        // The position in Prices is the costume's number. The bar numbers its icons by their place
        // in this list, so the order must stay the same.
        return node.Add(new UpgradeShopBar
        {
            coinUI = counter,
            coinSpawnPoint = counter.AddRect("Coin").At(-76, 0).Node,
            coinPref = new("Coin", coin =>
                coin.Add(new SpriteRenderer { Sprite = Assets.Sprite("run/hud/coin"), Order = Order.Hud + 1 })),
            icons = [.. Prices.Select((price, costume) => AddIcon(node, costume, price))],
        });
    }

    private static UpgradeIcon AddIcon(Node bar, int costume, int price)
    {
        // Costumes 0, 1 and 2 stand at -1.9, 0 and 1.9. From back to front come the box at 21, the
        // suit at 22, the tag at 23 and the price at 24.
        var node = bar.AddChild($"Costume {costume}", (costume - 1) * IconStep, 0.9f);
        node.Add(new SpriteRenderer { Order = BarOrder + 1 });
        AddTouchBox(node, new Vector2(1.7f));
        var tag = node.AddPicture(Room["price_tag"], BarOrder + 3, new Vector2(0, -0.58f)).Node;
        return node.Add(new UpgradeIcon
        {
            suitSr = node.AddChild("Suit", UpgradeIcon.SuitPosition).Add(new SpriteRenderer { Order = BarOrder + 2 }),
            priceSr = tag,
            priceText = tag.AddChild("Price", 0.12f, 0).AddWorldLabel("Text", "", 38, Color.White, BarOrder + 4),
            price = price,
            purchaseParticle = Particles.TemplateOf("effects/common/purchase", Order.Effects),
        });
    }

    private static void AddDisplay(Node node)
    {
        AddTouchBox(node, new Vector2(4.6f, 1.5f), offset: new Vector2(0.45f, 0));
        // The lever is drawn one order behind the display.
        node.Add(new DisplayInteract
        {
            handle = node.AddChild("Lever", 2.02f, -0.06f).Add(new SpriteRenderer { Order = DisplayOrder - 1 }),
            atlas = Art,
            displaySkelAnim = node.Add(new Rig("shop/display") { Order = DisplayOrder }),
        });
    }

    /// <summary>
    /// Returns the input so that a caller can switch it off, as AddPlatform does.
    /// </summary>
    private static UserInput AddTouchBox(Node node, Vector2 size, Vector2 offset = default)
    {
        node.Add(new BoxCollider { Size = size, Offset = offset });
        return node.Add(new UserInput { useClick = true });
    }
}
