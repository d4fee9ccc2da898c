/*
 * Drives a CustomUIButton with simulated taps, drags and keys and checks which callbacks run and
 * how its scale moves. Add puts a button on the shared canvas whose completion callback writes the
 * button's name into _heard. The first test adds its own press and release entries to the same
 * list, so one comparison checks both what ran and in which order.
 */
using Morvi.Module.Core;

namespace Morvi.Tests;

public sealed class CustomUIButtonTests : GameTest
{
    private readonly Canvas _canvas;
    private readonly List<string> _heard = [];

    public CustomUIButtonTests() => _canvas = Scenes.Root.AddCanvas();

    [Fact]
    public void APressCompletesIfItEndsInsideAndIsNotTooSoon()
    {
        var button = Add("done");
        button.onPress.Add(() => _heard.Add("press"));
        button.onRelease.Add(() => _heard.Add("release"));

        // The drag lets go at the screen origin, off the button, and the tap follows at once, so
        // neither adds "done".
        Host.Drag(button.ScreenPoint, Vector2.Zero, 0.5f);
        Host.Tap(button.ScreenPoint);
        Assert.Equal(["press", "release", "release"], _heard);

        _heard.Clear();
        Host.Run(0.6f);
        Host.Drag(button.ScreenPoint, button.ScreenPoint + Vector2.One, 0.1f);
        Assert.Equal(["press", "release", "done"], _heard);
    }

    [Fact]
    public void ItShrinksAndGrowsBackAlsoWhileTheGameIsPaused()
    {
        var button = Add("done");
        Time.Scale = 0;

        Pointer.Press(button.ScreenPoint);
        Host.Run(0.4f);
        Assert.Equal(0.8f, button.scaleTarget.Node.Scale.X, 0.001f);

        Pointer.Release(button.ScreenPoint);
        Host.Run(0.4f);
        Assert.Equal(1, button.scaleTarget.Node.Scale.X, 0.001f);
    }

    [Fact]
    public void TheBackKeyCompletesOnlyTheNewestButtonEvenIfThatUncoversAnother()
    {
        var (upper, lower) = (Add("upper").WithBackKey(), Add("lower").WithBackKey());
        // Hiding and showing upper again makes it the newer of the two, although it was added
        // first.
        upper.Hidden().Node.Active = true;
        upper.onComplete.Add(() => upper.Hidden());
        (lower.Interactouble, lower.once) = (false, true);

        Host.Type(Key.Escape);
        Assert.Equal(["upper"], _heard);

        Host.Type(Key.Escape);
        // The third key press adds nothing because once lets lower complete a single time.
        Host.Type(Key.Escape);
        Assert.Equal(["upper", "lower"], _heard);
    }

    private CustomUIButton Add(string name) =>
        _canvas.AddCustomButton(name, Assets.Sprite("ui/buttons/play"), () => _heard.Add(name));
}
