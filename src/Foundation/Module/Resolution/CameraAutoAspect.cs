/*
 * Fits the main camera to the display's shape and publishes the resulting play area through
 * ResolutionManager, where canvases and boxes read it. RefreshResolution does this on creation and
 * then in each update while isRefreshPerUpdate is on. With that switched off, a new safety area
 * takes effect at the next call by hand.
 */
using static Morvi.Module.Resolution.ResolutionManager;

namespace Morvi.Module.Resolution;

/// <summary>Sizes the main camera so that the design area always fits, with bars beyond 4:3 and 13:6.</summary>
public sealed class CameraAutoAspect : Component
{
    public bool isRefreshPerUpdate = true;

    private Camera _camera = null!;
    private Vector2 _deviceSafetyArea;

    /// <summary>The play area is published before anything is created that places itself by it.</summary>
    public override int ExecutionOrder => -500;

    /// <summary>Gives a scene its main camera.</summary>
    public static CameraAutoAspect AddTo(Node scene, Color? background = null)
    {
        var node = new Node("Main Camera");
        // The camera is added first, because OnCreate of the fitter looks it up on the node.
        node.Add(new Camera { Background = background ?? Color.Black });
        var fitter = node.Add<CameraAutoAspect>();
        scene.AddChild(node);
        return fitter;
    }

    public void SetSafetyArea(Vector2 area) => _deviceSafetyArea = area;

    public void RefreshResolution()
    {
        var aspect = Display.Aspect;
        var design = _deviceSafetyArea / PPU * 0.5f;
        // The default area gives half sizes of 6.4 by 3.6. At 4:3 the width decides, 6.4 / 1.333 =
        // 4.8 high; at 2:1 the height stays 3.6 and the width grows to 7.2.
        var halfHeight = aspect <= DEFAULT_ASPECT ? design.X / aspect : design.Y;
        var wholeDisplay = new Vector2(aspect * halfHeight, halfHeight);

        var playArea = WithinAspectLimits(wholeDisplay, aspect);
        ResolutionManager.Instance.GameRealSize = playArea;
        ResolutionManager.Instance.GameRealResolution = WithinAspectLimits(Display.Size, aspect);

        // At 21:9 the display is 8.4 by 3.6 and the play area 7.8 by 3.6, so the viewport takes
        // about 0.93 of the width, centred between equal bars.
        _camera.Viewport = Rect.Around(new Vector2(0.5f), playArea / wholeDisplay);
        // The play area's height, not the display's, since the viewport has already cut off the
        // bars.
        _camera.HalfHeight = playArea.Y;
    }

    protected override void OnCreate()
    {
        _camera = Node.Get<Camera>();
        // Replaces an area that was set before creation.
        SetSafetyArea(new Vector2(DEFAULT_SAFETY_AREA_WIDTH, DEFAULT_SAFETY_AREA_HEIGHT));
        RefreshResolution();
    }

    protected override void OnUpdate()
    {
        if (isRefreshPerUpdate)
        {
            RefreshResolution();
        }
    }

    private static Vector2 WithinAspectLimits(Vector2 size, float aspect) => aspect switch
    {
        > MAX_ASPECT => size with { X = size.Y * MAX_ASPECT },
        < MIN_ASPECT => size with { Y = size.X / MIN_ASPECT },
        _ => size,
    };
}
