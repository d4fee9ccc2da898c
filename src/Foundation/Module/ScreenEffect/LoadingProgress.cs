namespace Morvi.Module.ScreenEffect;

/// <summary>The loading overlay with a progress bar.</summary>
public sealed class LoadingProgress : FrameOverlay
{
    public const float DefaultSliderMove = 0.05f;

    /// <summary>Steps that should add up to 1 can fall short of it by rounding.</summary>
    private const float Full = 0.9999f;

    public required Slider slider;
    public required Image backGroundImage;
    public float SliderMoveAmount = DefaultSliderMove;

    public Slider StartAnimation(float frameRate, float sliderMoveAmount, bool autoSliding)
    {
        (FrameRate, SliderMoveAmount) = (frameRate, sliderMoveAmount);
        StartRoutine(CEveryFrame(RefreshSprites));
        if (autoSliding)
        {
            StartRoutine(CEveryFrame(RefreshSlider));
        }

        return slider;
    }

    public override void Reset()
    {
        base.Reset();
        slider.Value = 0;
        SliderMoveAmount = 0;
    }

    public void RefreshSlider()
    {
        var value = slider.Value + SliderMoveAmount;
        slider.Value = value >= Full ? 0 : value;
    }

    /// <summary>Lets the bar grow, and whatever rides on it face, to the right or to the left.</summary>
    public void SetDirection(bool toRight)
    {
        slider.IsRightToLeft = !toRight;
        slider.Fill.Node.Scale = slider.Handle.Node.Scale = new Vector2(toRight ? 1 : -1, 1);
    }
}
