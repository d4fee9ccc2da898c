namespace Morvi.Module.Resolution;

/// <summary>Scales a canvas as the camera scales the world: by width up to 16:9, by height beyond.</summary>
public sealed class CanvasScalerMatch : Component
{
    private CanvasScaler _canvasScaler = null!;

    protected override void OnCreate() => _canvasScaler = Node.Get<CanvasScaler>();

    protected override void OnUpdate()
    {
        var pixels = ResolutionManager.Instance.GameRealResolution;
        _canvasScaler.Match = pixels.X / pixels.Y < ResolutionManager.DEFAULT_ASPECT ? 0 : 1;
    }
}
