/*
 * Builds tweens for UI elements by handing Tweens.To the element, a getter, a setter, the end
 * value and the seconds. Nothing is stored here: the lambdas hold the element and reach its
 * property directly, so whatever the setter does happens on each write. Callers give an end value,
 * not a distance.
 */
namespace Morvi.Engine;

/// <summary>Tweens of what UI elements have beyond a node's pose and a graphic's colour.</summary>
public static class UITweens
{
    extension(UIRect rect)
    {
        public ValueTween AnchoredMove(Vector2 to, float seconds) =>
            Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

        // Writes AnchoredX alone, where AnchoredMove writes the whole position.
        public ValueTween AnchoredMoveX(float to, float seconds) =>
            Tweens.To(rect, () => rect.AnchoredX, value => rect.AnchoredX = value, to, seconds);

        public ValueTween AnchoredMoveY(float to, float seconds) =>
            Tweens.To(rect, () => rect.AnchoredY, value => rect.AnchoredY = value, to, seconds);

        public ValueTween SizeTo(Vector2 to, float seconds) =>
            Tweens.To(rect, () => rect.Size, value => rect.Size = value, to, seconds);
    }

    public static ValueTween FillTo(this Image image, float to, float seconds) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);

    /// <summary>
    /// The loading bar runs this twice in a row, to 0.5 and then to 1.
    /// </summary>
    public static ValueTween SlideTo(this Slider slider, float to, float seconds) =>
        Tweens.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);

    public static ValueTween Fade(this UIGroup group, float to, float seconds) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, to, seconds);
}
