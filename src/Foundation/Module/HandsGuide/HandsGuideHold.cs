/*
 * Shows a long press by revealing marks one by one under a closed hand. Auto play loops through
 * Appear, a delay, Press, the marks, and a fade of hand and marks together. Single play is a
 * sequence with the same opening but no fade, so it leaves the hand closed and the marks showing.
 * Appear undoes the previous round by restoring the hand and hiding the marks.
 */
namespace Morvi.Module.HandsGuide.Scripts;

/// <summary>A hand that presses and holds while its marks appear one after another.</summary>
public sealed class HandsGuideHold : HandsGuide
{
    private const int MarkCount = 3;
    private const float MarkAlpha = 0.7f;

    public float pointSpriteChangeInterval = 0.1f;
    public float afterDelay = 0.3f;
    public float fadeInDuration = 0.3f;
    public required Sprite basicSpr;
    public required Sprite holdSpr;
    public required SpriteRenderer[] pointEffectSRrs;

    /// <summary>
    /// Built on first use and then kept, so a later change of pointEffectSRrs is not noticed here.
    /// Fewer than three renderers is no error: two give two marks.
    /// </summary>
    private SpriteRenderer[] Marks => field ??= [.. pointEffectSRrs.Take(MarkCount)];

    protected override void OnStart() => HideMarks();

    protected override IEnumerator<Wait> CPlayAuto()
    {
        while (true)
        {
            Appear();
            yield return Wait.Seconds(startDelay);

            Press();
            foreach (var mark in Marks)
            {
                yield return Wait.Seconds(pointSpriteChangeInterval);
                mark.Node.Active = true;
            }

            yield return Wait.Seconds(afterDelay);
            foreach (var picture in Marks.Append(Hand))
            {
                // The fades only start here and run side by side. The wait after the loop covers
                // them, so that Appear does not bring the hand back halfway through.
                picture.Fade(0, fadeInDuration).Eased(animationCurve);
            }

            yield return Wait.Seconds(fadeInDuration + loopInterval);
        }
    }

    protected override void PlayTweenOnce()
    {
        var hold = Untagged().AppendInterval(startDelay).AppendCallback(Appear).AppendCallback(Press);
        foreach (var mark in Marks)
        {
            // Each callback captures its own mark. At the default interval they appear 0.1, 0.2
            // and 0.3 seconds after the press.
            hold.AppendInterval(pointSpriteChangeInterval).AppendCallback(() => mark.Node.Active = true);
        }
    }

    private void Appear()
    {
        (Hand.Sprite, Hand.Alpha) = (basicSpr, 1);
        HideMarks();
    }

    private void Press()
    {
        PlayClip();
        Hand.Sprite = holdSpr;
        // The last round faded the marks to zero, so their alpha has to be restored before they
        // are switched on again.
        Array.ForEach(pointEffectSRrs, static mark => mark.Alpha = MarkAlpha);
    }

    private void HideMarks() => Array.ForEach(pointEffectSRrs, static mark => mark.Node.Active = false);
}
