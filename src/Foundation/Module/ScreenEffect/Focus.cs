/*
 * Drives the Iris on its own node: the setters place it and choose its easing, and Change then
 * tweens its scale. Change starts from the present scale and reads the easing once, so both must
 * be set before it.
 */
namespace Morvi.Module.ScreenEffect;

/// <summary>The iris that closes onto a point of the screen, or opens from it.</summary>
public sealed class Focus : Component
{
    private Iris _image = null!;
    private Ease _easeType;
    private Func<float, float>? _animationCurve;
    private bool _isEaseType = true;

    /// <summary>
    /// The position becomes a fraction of the display: (540, 960) on 1080 by 1920 gives (0.5, 0.5).
    /// </summary>
    public void SetPosition(Vector2 position) => _image.MaskPosition = position / Display.Size;

    public void SetAlpah(float alpha) => _image.Alpha = alpha;

    public void SetEase(Ease type) => (_easeType, _isEaseType) = (type, true);

    public void SetEase(Func<float, float> type) => (_animationCurve, _isEaseType) = (type, false);

    public void SetTexture2D(Sprite texture2D) => _image.MaskTex = texture2D;

    public void SetSize(float size) => _image.Scale = size;

    public void Change(float radius, float duration, Action? endCallback = null)
    {
        var change = Tweens.To(this, () => _image.Scale, SetSize, radius, duration);
        (_isEaseType ? change.Eased(_easeType) : change.Eased(_animationCurve!)).OnComplete(endCallback);
    }

    protected override void OnCreate() => _image = Node.Get<Iris>();
}
