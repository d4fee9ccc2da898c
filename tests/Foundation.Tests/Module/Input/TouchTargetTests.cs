/*
 * Checks how UserInput targets in the world react to presses, drags, releases and the back key.
 * AddTarget makes a one-unit box that logs its presses and releases in _heard, and the constructor
 * makes InputManager log the type of each touch start there as well, so the list shows how the two
 * interleave. Tests give places in world units and ScreenOf turns them into pointer positions
 * through the camera.
 */
using Morvi.Module.Input;
using Morvi.Module.Resolution;

namespace Morvi.Tests;

public sealed class TouchTargetTests : GameTest
{
    private readonly Camera _camera;
    private readonly List<string> _heard = [];

    public TouchTargetTests()
    {
        // The size decides how much of the world the camera shows, and the drag test's edge at 6.4
        // depends on it.
        Display.Resize(1920, 1080);
        _camera = CameraAutoAspect.AddTo(Scenes.Root).Node.Get<Camera>();
        InputManager.Instance.OnTouchStartEvent += (type, _) => _heard.Add(type.ToString());
        Host.Step();
    }

    [Fact]
    public void APressTakesTheTopmostTargetUnderItAndNoneUnderTheInterface()
    {
        // Low covers x from -0.5 to 0.5 and high from 0 to 1. A tap at 0.25 hits both and goes to
        // the higher order, one at -0.4 hits only low, and one at (3, 3) hits neither.
        var (low, high) = (AddTarget("low", order: 3, at: Vector2.Zero), AddTarget("high", order: 5, at: new(0.5f, 0)));
        Host.Tap(ScreenOf(new Vector2(0.25f, 0)));
        Host.Tap(ScreenOf(new Vector2(-0.4f, 0)));
        Host.Tap(ScreenOf(new Vector2(3, 3)));
        Assert.Equal(
            ["high pressed", "UserInput", "high released", "low pressed", "UserInput", "low released", "None"], _heard);

        _heard.Clear();
        var canvas = Scenes.Root.AddCanvas();
        canvas.AddPanel("Cover", Color.Black).Sized(400, 400);
        Host.Step();
        Host.Tap(ScreenOf(Vector2.Zero));
        Assert.Equal(["UI"], _heard);
        Assert.False(low.IsClicked || high.IsClicked);
    }

    [Fact]
    public void ADragKeepsToItsDirectionsAndToTheScreen()
    {
        var target = AddTarget("box", order: 0, at: Vector2.Zero);
        target.allowLeft = false;
        // The pointer goes 2 left and 1 up, but with left forbidden only the upward part moves the
        // box.
        Host.Drag(ScreenOf(Vector2.Zero), ScreenOf(new Vector2(-2, 1)), 0.2f);
        AssertNear(new Vector2(0, 1), target.Node.Position);

        target.allowLeft = true;
        // The pointer goes past the right edge at 6.4, and the box stops half its width short of
        // it, at 5.9.
        Host.Drag(ScreenOf(new Vector2(0, 1)), ScreenOf(new Vector2(9, 1)), 0.2f);
        AssertNear(new Vector2(6.4f - 0.5f, 1), target.Node.Position);
    }

    [Fact]
    public void AReleaseTellsWhetherItEndedOnTheTarget()
    {
        var target = AddTarget("box", order: 0, at: Vector2.Zero);
        // This listener comes after the one from AddTarget, so "inside" follows "released" in the
        // list.
        target.onRelease.Add(it => _heard.Add($"inside {it.IsEnter}"));

        Host.Drag(ScreenOf(Vector2.Zero), ScreenOf(Vector2.Zero), 0.1f);
        // Without dragging the box stays at the origin while the pointer leaves it, which makes
        // the second release end outside.
        target.useDrag = false;
        Host.Drag(ScreenOf(Vector2.Zero), ScreenOf(new Vector2(3, 0)), 0.1f);
        string[] twoPresses =
        [
            "box pressed", "UserInput", "box released", "inside True",
            "box pressed", "UserInput", "box released", "inside False",
        ];
        Assert.Equal(twoPresses, _heard);
        Assert.False(target.IsEnter);
    }

    [Fact]
    public void TheBackKeyReleasesAHeldTargetAndDisablingItForgetsThePress()
    {
        var target = AddTarget("box", order: 0, at: Vector2.Zero);
        Pointer.Press(ScreenOf(Vector2.Zero));
        Host.Step();
        Keys.Press(Key.Escape);
        Host.Step();
        Assert.Equal(["box pressed", "UserInput", "box released"], _heard);
        Assert.False(target.IsClicked);
        // The key and the pointer are let go before the list is cleared, so that the second half
        // starts with a fresh press.
        Keys.Release(Key.Escape);
        Pointer.Release(ScreenOf(Vector2.Zero));
        Host.Step();

        _heard.Clear();
        Pointer.Press(ScreenOf(Vector2.Zero));
        Host.Step();
        // The node is switched off while the press is still held, and the later release must add
        // no "released" entry.
        target.Node.Active = false;
        Pointer.Release(ScreenOf(Vector2.Zero));
        Host.Step();
        Assert.Equal(["box pressed", "UserInput"], _heard);
    }

    private UserInput AddTarget(string name, int order, Vector2 at)
    {
        var node = Scenes.Root.AddChild(name, at.X, at.Y);
        node.Add(new SpriteRenderer { Sprite = Assets.Sprite("ui/icons/star"), Order = order });
        var target = node.Add(new UserInput
        {
            useClick = true,
            useDrag = true,
            touchCollider = node.Add(new BoxCollider { Size = Vector2.One }),
        });
        target.onPress.Add(it => _heard.Add($"{it.Node.Name} pressed"));
        target.onRelease.Add(it => _heard.Add($"{it.Node.Name} released"));
        return target;
    }

    private Vector2 ScreenOf(Vector2 world) => _camera.WorldToScreen(world);

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"{actual} is not {expected}");
}
