/*
 * Checks canvas layout, drawing and pointer hits together, by building small canvases under the
 * scene root and reading positions, pixel colours and the node under a point. The constructor adds
 * the camera that the camera canvases and the background comparisons need. Screen points are
 * counted from the bottom left, and the expected figures fit a 1280 by 720 layout scaled by the
 * smaller of the two window ratios.
 */
namespace Morvi.Engine.Tests;

public sealed class CanvasTests : GameTest
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly Camera _camera;

    public CanvasTests() => _camera = Scenes.Root.AddChild("Camera", 3, 1).Add<Camera>();

    [Theory]
    [InlineData(CanvasMode.Camera, 1920, 1080, 1.5f)]
    [InlineData(CanvasMode.Camera, 640, 480, 0.5f)]
    [InlineData(CanvasMode.Overlay, 1560, 720, 1)]
    public void AnAnchoredElementKeepsToItsCornerInAnyWindow(CanvasMode mode, int width, int height, float scale)
    {
        var panel = Scenes.Root.AddCanvas(mode: mode).AddPanel("Panel", Red).Sized(100, 60);
        panel.Anchor(Anchor.TopRight, -40, -20);

        Display.Resize(width, height);

        // The offset is measured from the corner to the panel's near edges, so its centre lies 40
        // + 100 / 2 = 90 from the right and 20 + 60 / 2 = 50 from the top, both times the scale.
        AssertNear(new Vector2(width, height) - new Vector2(90, 50) * scale, panel.ScreenPoint);
        Assert.Equal(Red, Host.ColorAt(panel.ScreenPoint));
    }

    [Fact]
    public void MovingTheNodeMovesTheAnchoredPositionAndLasts()
    {
        var panel = Scenes.Root.AddCanvas().AddPanel("Panel", Red).Anchor(Anchor.TopLeft, 40, -40);

        // Moving the node rewrites the anchored Y from -40 to 60, which the resize then keeps:
        // from the top left corner at (-780, 360) that gives (-740, 420).
        panel.Node.LocalY += 100;
        Display.Resize(1560, 720);
        Host.Step();

        AssertNear(new Vector2(40, 60), panel.Rect.AnchoredPosition);
        AssertNear(new Vector2(-740, 420), panel.Node.LocalPosition);
    }

    [Fact]
    public void AGridFitsItsActiveChildrenAndFollowsTheirOrder()
    {
        var grid = Scenes.Root.AddCanvas().AddRect("Grid").AsGrid(columns: 2, spacing: 10, padding: 5);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddRect("Cell").Sized(100, 50)).ToList();

        cells[1].Hidden();
        cells[3].Node.SiblingIndex = 0;
        Host.Step();

        // The hidden cell takes no place, leaving three in two rows: 2 * 100 + 10 + 2 * 5 = 220
        // wide and 2 * 50 + 10 + 2 * 5 = 120 high.
        Assert.Equal(new Vector2(220, 120), grid.Size);
        var places = new[] { 3, 0, 2 }.Select(index => cells[index].Node.LocalPosition);
        Assert.Equal([new(-55, 30), new(55, 30), new(-55, -30)], places);
    }

    [Fact]
    public void FillsClipsAndGroupsChangeWhatIsDrawn()
    {
        var window = Scenes.Root.AddCanvas().AddRect("Window").Sized(400, 100).Clipped();
        window.AddPanel("Bar", Red).Sized(400, 400).FillAmount = 0.5f;
        window.Node.Get<UIGroup>().Alpha = 0.5f;

        // The window covers X 440 to 840 and Y 310 to 410, and the half-filled bar ends at X 640.
        // So the three points lie in the fill, beyond the fill, and in the bar but outside the
        // clip.
        Assert.Equal(0.5f, Host.ColorAt(new Vector2(600, 360)).R, 0.01f);
        Assert.Equal(_camera.Background, Host.ColorAt(new Vector2(680, 360)));
        Assert.Equal(_camera.Background, Host.ColorAt(new Vector2(600, 460)));
        Assert.Null(UIEvents.NodeAt(new Vector2(600, 460)));
    }

    [Fact]
    public void TheCanvasThatIsSeenOnTopTakesThePointer()
    {
        var overlay = Cover(Red, order: 0, CanvasMode.Overlay);
        var high = Cover(Color.White, order: 9, CanvasMode.Camera);
        Cover(Color.Black, order: 1, CanvasMode.Camera);
        // An overlay beats a camera canvas whatever their orders; between camera canvases the
        // higher order wins, even over one added later.
        Assert.Equal((overlay.Node, Red), Seen());

        overlay.Hidden();
        Assert.Equal((high.Node, Color.White), Seen());

        static Image Cover(Color color, int order, CanvasMode mode) =>
            Scenes.Root.AddCanvas("Canvas", order, mode).AddPanel("Cover", color).Stretch();

        (Node?, Color) Seen() => (UIEvents.NodeAt(Vector2.One), Host.ColorAt(Vector2.One));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not {expected}");
}
