/*
 * Runs the fades, the iris, the loading bar and the loading animation over a plain green scene,
 * and judges them by the colours on the screen and by whether touches are blocked. The constructor
 * loads that scene on a display of 320 by 180, so a point that reads green is uncovered. Effects
 * run on host time, and each test samples them between their expected turning points rather than
 * exactly on them.
 */
using Morvi.Module.ScreenEffect;

namespace Morvi.Tests;

public sealed class ScreenEffectTests : GameTest
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Vector2 Corner = new(2, 2);

    public ScreenEffectTests()
    {
        FoundationTemplates.Register();
        Display.Resize(320, 180);
        // The scene is registered under a name so that tests can load it again and set off the
        // callbacks for a loaded scene.
        Scenes.Register("Green", scene => scene.AddChild("Camera").Add(new Camera { Background = Green }));
        Scenes.Load("Green");
        Host.Step();
    }

    private static ScreenEffectManager Manager => ScreenEffectManager.Instance;

    private static ScreenExtension Effects => Manager.Extension;

    [Fact]
    public void AFadeBlocksTouchesWhileItRunsAndFadesOutInTheColourItCameIn()
    {
        var isBlack = false;
        Effects.FadeInWithBlack(() => isBlack = true);
        Host.Step();
        Assert.Equal("Block", UIEvents.NodeAt(Corner)?.Name);
        Assert.Equal(3, Host.RunUntil(() => isBlack), 0.05);
        Assert.Null(UIEvents.NodeAt(Corner));

        // After a quarter of a second a quarter of the green shows through. Red stays at 0 only
        // because the cover is still black; a white one would add red.
        Effects.FadeOut();
        Host.Run(0.25f);
        var seen = Host.ColorAt(Corner);
        Assert.Equal(0, seen.R);
        Assert.Equal(0.25, seen.G, 0.03);
    }

    [Fact]
    public void OnlyTheLatestSceneCallbackRunsAndOnlyOnce()
    {
        var heard = new List<string>();
        Effects.FadeInWithWhite(onSceneLoaded: () => heard.Add("replaced"));
        // This call takes the place of the callback given with the fade. The next one returns null
        // because a progress bar is already up, and its callback must not replace this one.
        Effects.ShowLoadingProgress(false, onSceneLoaded: () => heard.Add("latest"));
        Assert.Null(Effects.ShowLoadingProgress(false, onSceneLoaded: () => heard.Add("refused")));
        // The second load shows that the callback is dropped once it has run.
        for (var i = 0; i < 2; i++)
        {
            Scenes.Load("Green");
            Host.Step();
        }

        Assert.Equal(["latest"], heard);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ui/iris/star")]
    public void TheIrisClosesOntoItsPointAndOpensAgain(string? shape)
    {
        var point = new Vector2(260, 140);
        Effects.FocusIn(point, 1, Ease.Linear, shape == null ? null : Assets.Sprite(shape));
        // At 0.9 of 1 second the hole is small but still open at its point, while the centre of
        // the screen, some 112 pixels away, is covered. The next 0.2 seconds carry it past its
        // end.
        Host.Run(0.9f);
        Assert.Equal(Green, Host.ColorAt(point));
        Assert.NotEqual(Green, Host.ColorAt(Display.Size / 2));
        Host.Run(0.2f);
        Assert.NotEqual(Green, Host.ColorAt(point));

        // With the squared easing, half the time gives only a quarter of the way (0.5 * 0.5), so a
        // point far from the iris is still covered then.
        Effects.FocusOut(point, 1, time => time * time);
        Host.Run(0.5f);
        Assert.NotEqual(Green, Host.ColorAt(Display.Size / 4));
        Host.Run(0.6f);
        Assert.Equal(Green, Host.ColorAt(Corner));
        // Opening the iris does not lift the block on touches, even when the whole screen can be
        // seen.
        Assert.True(Manager.IsBlocking);
    }

    [Fact]
    public void TheAutomaticBarWrapsAtItsTwentiethStepAndADelayedHideWaits()
    {
        var values = new List<float>();
        Effects.ShowLoadingProgress(autoSliding: true)!.Changed.Add(values.Add);
        Effects.HideLoadingProgress(3);
        Host.RunUntil(() => values.Count == 20);
        // Steps are 0.05 wide: the nineteenth gives 19 * 0.05 = 0.95, and the twentieth gives 0
        // instead of 1.
        Assert.Equal(0.95, values[^2], 0.001);
        Assert.Equal(0, values[^1]);
        Assert.True(Manager.IsBlocking);

        // The hide was asked for before the first step with a delay of 3 seconds; it has not come
        // by the twentieth step but has by the end of this run.
        Host.Run(1.1f);
        Assert.Equal((false, Green), (Manager.IsBlocking, Host.ColorAt(Corner)));
    }

    [Fact]
    public void FramesCycleAtTheirOwnSizesAfterTheFirstHasShownTwice()
    {
        var (small, large) = (Assets.Sprite("ui/loading/orb_nilo"), Assets.Sprite("ui/loading/emblem"));
        Manager.LoadingSprite.animationSprites = [small, large];
        Effects.ShowLoadingSprite(frameRate: 2, activeBackground: false);
        // Two frames a second last 0.5 seconds each, so starting at 0.25 puts every sample in the
        // middle of a frame.
        Host.Run(0.25f);
        foreach (var frame in new[] { small, small, large, small })
        {
            var image = Manager.LoadingSprite.animationImage;
            Assert.Equal((frame, frame.PixelSize), (image.Sprite, image.Rect.Size));
            Host.Run(0.5f);
        }

        Assert.Equal(Green, Host.ColorAt(Corner));
    }
}
