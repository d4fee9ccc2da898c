/*
 * Checks how the camera, the play area and things anchored to it answer a change of display size.
 * Each test resizes the display and then steps the host, since the results are read only after a
 * frame has run. Sizes in world units are half extents, measured from the centre, so they compare
 * directly with the camera's half height.
 */
using Morvi.Module.Resolution;

namespace Morvi.Tests;

public sealed class ScreenFitTests : GameTest
{
    private readonly Camera _camera;

    public ScreenFitTests() => _camera = CameraAutoAspect.AddTo(Scenes.Root).Node.Get<Camera>();

    private static ResolutionManager Fit => ResolutionManager.Instance;

    /// <summary>
    /// At 2400x1080 the play area stops at 2340 pixels, which leaves a 30 pixel bar on either side.
    /// At 1280x1024 it stops at 960 rows, with 32 pixels above and below. The other three sizes lie
    /// within the limits and are filled whole.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 3.6f, 7.8f, 3.6f, 2340, 1080)]
    [InlineData(2400, 1080, 3.6f, 7.8f, 3.6f, 2340, 1080)]
    [InlineData(1920, 1080, 3.6f, 6.4f, 3.6f, 1920, 1080)]
    [InlineData(2048, 1536, 4.8f, 6.4f, 4.8f, 2048, 1536)]
    [InlineData(1280, 1024, 4.8f, 6.4f, 4.8f, 1280, 960)]
    public void TheDesignAreaFitsAndBarsFillWhatIsBeyondTheAspectLimits(
        int width, int height, float halfHeight, float playX, float playY, float pixelsX, float pixelsY)
    {
        Display.Resize(width, height);
        Host.Step();

        Assert.Equal(halfHeight, _camera.HalfHeight, 0.001f);
        AssertNear(new Vector2(playX, playY), Fit.GameRealSize);
        AssertNear(new Vector2(pixelsX, pixelsY), Fit.GameRealResolution);
        AssertNear(new Vector2(pixelsX, pixelsY), _camera.ScreenRect.Size);
        AssertNear(new Vector2(width, height) / 2, _camera.ScreenRect.Center);
    }

    [Fact]
    public void ListenersHearOfAChangeBeforeItAndAnchoredBoxesFollowIt()
    {
        var box = Scenes.Root.AddChild("Box").Add(new BoxCollider { Size = new Vector2(2, 1) });
        box.Node.Add(new SpriteAdjustment { collider = box, _ePreset = SpriteAdjustment.EPreset.TopRight });
        var canvas = Scenes.Root.AddCanvas();
        canvas.Node.Add<CanvasScalerMatch>();
        // This frame settles the first layout before the listener is added, so that only the
        // resize below is heard.
        Host.Step();

        var heard = new List<Vector2>();
        Fit.OnChangedResolution += () => heard.Add(Fit.GameRealSize);
        Display.Resize(2048, 1536);
        Host.Step();

        // The size is published first, so only its own event still sees the old value.
        Assert.Equal(2, heard.Count);
        AssertNear(new Vector2(6.4f, 3.6f), heard[0]);
        AssertNear(new Vector2(6.4f, 4.8f), heard[1]);
        // The box of 2 by 1 touches the corner with its edges: 6.4 - 1 = 5.4 and 4.8 - 0.5 = 4.3.
        AssertNear(new Vector2(5.4f, 4.3f), box.Node.Position);
        Assert.Equal(0, canvas.Node.Get<CanvasScaler>().Match);

        Display.Resize(1920, 1080);
        Host.Step();
        AssertNear(new Vector2(5.4f, 3.1f), box.Node.Position);
        Assert.Equal(1, canvas.Node.Get<CanvasScaler>().Match);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
