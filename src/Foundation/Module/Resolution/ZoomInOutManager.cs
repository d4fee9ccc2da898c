/*
 * Tweens the camera's half height between its size at creation and half of that. OnCreate must run
 * first, because both targets derive from the size it stores. The flag flips only when a tween
 * completes, and the label then names the next move.
 */
namespace Morvi.Module.Resolution;

/// <summary>A developers' button that zooms the camera in to half its view, and out again.</summary>
public sealed class ZoomInOutManager : Component
{
    public required CameraAutoAspect cameraAutoAspect;
    public required Button zoomInOutButton;

    private Camera _cam = null!;
    private bool _isZoomIn = true;
    private float _startCamSize;
    private float _endCamSize;
    private Label? _zoomInOutText;

    public void OnZoomInOut()
    {
        // Disabled until the tween completes, so a second press cannot start a rival one.
        zoomInOutButton.Interactable = false;
        // A start size of 5 goes to 2.5, then back to 5.
        _endCamSize = _isZoomIn ? _startCamSize * 0.5f : _startCamSize;
        Tweens.To(_cam, () => _cam.HalfHeight, size => _cam.HalfHeight = size, _endCamSize, 1).OnComplete(() =>
        {
            zoomInOutButton.Interactable = true;
            _isZoomIn = !_isZoomIn;
            LabelButton();
        });
    }

    protected override void OnCreate()
    {
        _cam = cameraAutoAspect.Node.Get<Camera>();
        _zoomInOutText = zoomInOutButton.Node.FindBelow<Label>();
        _startCamSize = _cam.HalfHeight;
        LabelButton();
    }

    private void LabelButton() => _zoomInOutText?.Text = _isZoomIn ? "Zoom In" : "Zoom Out";
}
