/*
 * Copies the main camera's half height to the camera on its own node, at the start and then in
 * each update while isRefreshUpdate is on.
 */
namespace Morvi.Module.Resolution;

/// <summary>Keeps a second camera the size of the main one.</summary>
public sealed class BackgroundCameraAutoSize : Component
{
    public bool isRefreshUpdate = true;

    private Camera _camera = null!;

    public void SetRefreshUpdate(bool enable) => isRefreshUpdate = enable;

    protected override void OnCreate() => _camera = Node.Get<Camera>();

    protected override void OnStart() => CopyMainCamera();

    protected override void OnUpdate()
    {
        if (isRefreshUpdate)
        {
            CopyMainCamera();
        }
    }

    /// <summary>
    /// Without a main camera it copies its own value, which changes nothing.
    /// </summary>
    private void CopyMainCamera() => _camera.HalfHeight = (Camera.Main ?? _camera).HalfHeight;
}
