namespace Morvi.Module.ScreenEffect;

/// <summary>A panel of plain colour over the whole screen. It keeps its colour and alpha between fades.</summary>
public sealed class Fade : Component
{
    private Image _image = null!;

    public Color Color => _image.Color;

    /// <summary>Changes the colour and keeps the alpha.</summary>
    public void SetColor(Color color) => _image.Color = color.WithAlpha(_image.Alpha);

    public void SetAlpha(float alpha) => _image.Alpha = alpha;

    public Tween Change(float fadeValue, float fadeDuration, Ease easeType, Action? endCallback = null) =>
        _image.Fade(fadeValue, fadeDuration).Eased(easeType).OnComplete(endCallback);

    protected override void OnCreate() => _image = Node.Get<Image>();
}
