using Morvi.Module.Core;

namespace Quorvan.Scripts.UI;

/// <summary>Adds the widgets that the run, the battle, the map and the shop share to a scene.</summary>
public static class Hud
{
    public const float Margin = 16;

    /// <summary>The distance from one corner button to the next.</summary>
    public const float ButtonStep = 104;

    private const float ButtonSize = 96;

    private static readonly Color Plum = Color.Hex("#33204a");

    private static Sheet Art => Assets.Sheet("run/hud");

    /// <summary>The coin counter and a coin, for the scenes that show them without the rest of the run's widgets.</summary>
    public static Sprite[] CoinArt => [Art["coin_counter"], Art["coin"]];

    public static Canvas AddHud(this Node scene)
    {
        var canvas = scene.AddCanvas("HUD", Order.Hud);
        canvas.Node.Add<CanvasScalerMatch>();
        return canvas;
    }

    extension(Canvas hud)
    {
        /// <summary>In the top left corner.</summary>
        public JellyUI AddJellyCounter()
        {
            var plate = AddPlate(hud, "jelly_counter", out var number);
            return plate.Node.Add(new JellyUI
            {
                jellyCountText = number,
                jellyIconPoint = plate.AddRect("Icon").At(-76, 0).Node,
                smallJellyPref =
                    new("Jelly", node => node.Scaled(0.7f).Add(new SpriteRenderer { Order = Order.Hud + 1 })),
            });
        }

        /// <summary>In the top left corner.</summary>
        public CoinUI AddCoinCounter() =>
            AddPlate(hud, "coin_counter", out var number).Node.Add(new CoinUI { coinCountText = number });

        /// <summary>A round button along the top right edge, counted from the corner.</summary>
        public CustomUIButton AddCornerButton(string picture, int place = 0) =>
            hud.AddCustomButton(picture, Assets.Sprite($"ui/buttons/{picture}"))
                .Sized(ButtonSize, ButtonSize)
                .Anchor(Anchor.TopRight, -Margin - place * ButtonStep, -Margin / 2);

        public GamePause AddPauseButton()
        {
            var digit = hud.Node.Parent!.AddChild("Countdown").Add(new SpriteRenderer { Order = Order.Countdown });
            return hud.AddCornerButton("pause").Node.Add(new GamePause { countSr = digit });
        }

        /// <summary>The way back to the world map, beside the pause button.</summary>
        public LoadSceneButton AddMapButton() => hud.AddCornerButton("map", place: 1).Node.Add(new LoadSceneButton
        {
            sceneName = GameManager._contentSelect,
            loadingType = LoadSceneButton.ELoadingType.LoadingProgress,
        });

        /// <summary>In the bottom right corner.</summary>
        public HeroRelayUI AddRelayStrip()
        {
            var strip = hud.AddRect("Party").Stretch();
            return strip.Node.Add(new HeroRelayUI
            {
                relayIconStartPoint = strip.AddRect("Last").Anchor(Anchor.BottomRight, -62, 52),
                heroIconPref = new("Hero", node => node.AsImage(null).Sized(96, 96).Untouchable()),
            });
        }

        /// <summary>At the top, in the middle.</summary>
        public RunGameGauge AddRunGauge()
        {
            var bar = hud.AddImage("Gauge", Art["gauge_back"]).Anchor(Anchor.Top, 0, -28).Untouchable();
            var fill = bar.AddImage("Fill", Art["gauge_fill"]).Untouchable();
            var icons = bar.AddRect("Icons").Anchor(Anchor.Left);
            return bar.Node.Add(new RunGameGauge
            {
                stickImg = fill,
                bossIcon = icons.AddImage("Boss", (Sprite?)null).Sized(96, 90).At(520, 4).Untouchable(),
                heroIcon = icons.AddImage("Hero", (Sprite?)null).Sized(80, 80).Untouchable(),
                bonusIconPref =
                    new("Jelly", node => node.AsImage(GameArt.Common["gauge_icon_jelly_off"]).Untouchable()),
            });
        }
    }

    private static Image AddPlate(Canvas hud, string picture, out Label number)
    {
        var plate = hud.AddImage(picture, Art[picture]).Anchor(Anchor.TopLeft, Margin, -Margin).Untouchable();
        number = plate.AddLabel("Number", "0", 48, Plum).Sized(124, 64).At(32, 0).Unwrapped().Shrinking(30);
        return plate;
    }
}
