namespace Quorvan.Scripts;

/// <summary>Shrinks something under the finger, and gives the press up when the finger slides off it.</summary>
internal sealed class PressFeedback(Node target, Collider area)
{
    private const float PressedScale = 0.9f;
    private const float Seconds = 0.3f;

    private Tween? _scaleTween;
    private bool _isPressed;

    public void Press()
    {
        _isPressed = true;
        ScaleTo(PressedScale);
    }

    /// <summary>Ends the press, and answers whether there still was one.</summary>
    public bool Release()
    {
        if (!_isPressed)
        {
            return false;
        }

        _isPressed = false;
        ScaleTo(1);
        return true;
    }

    /// <summary>To be asked in every frame. True in the one in which the finger has left.</summary>
    public bool HasSlidOff() =>
        _isPressed && !area.Contains(CommonUtil.Instance.GetInputWorldPosition2D()) && Release();

    private void ScaleTo(float scale)
    {
        _scaleTween?.Kill();
        _scaleTween = target.ScaleTo(scale, Seconds);
    }
}
