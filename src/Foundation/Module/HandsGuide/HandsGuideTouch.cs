/*
 * Plays a tap as one sequence: open hand, press with a mark, open hand again, then both fade. Auto
 * play waits startDelay once, before the loop, while single play puts that delay inside its
 * sequence and has no sound. The mark is switched off before play starts and first appears in
 * Press.
 */
namespace Morvi.Module.HandsGuide.Scripts;

/// <summary>A hand that taps, leaving a mark where it touched.</summary>
public sealed class HandsGuideTouch : HandsGuide
{
    public float spriteChangeDelay = 0.3f;
    public float afterDelay = 0.3f;
    public float fadeInDuration = 0.3f;
    public required Sprite basicSpr;
    public required Sprite holdSpr;
    public required SpriteRenderer pointEffectSRr;

    protected override void StartTween()
    {
        pointEffectSRr.Node.Active = false;
        base.StartTween();
    }

    protected override IEnumerator<Wait> CPlayAuto()
    {
        yield return Wait.Seconds(startDelay);
        // FadeAway only starts its fades and adds no time to the sequence. The interval therefore
        // includes fadeInDuration, so that the next tap does not restore the hand before it has
        // faded out.
        Tap(Tagged(), PlayClip).AppendInterval(fadeInDuration + loopInterval).Forever();
    }

    protected override void PlayTweenOnce() => Tap(Untagged().AppendInterval(startDelay), null);

    /// <summary>
    /// With the defaults the hand presses at 0.3 seconds, opens at 0.45 and starts to fade at 0.75.
    /// </summary>
    private Sequence Tap(Sequence sequence, Action? sound) => sequence
        .AppendCallback(() => (Hand.Sprite, Hand.Alpha) = (basicSpr, 1))
        .AppendInterval(spriteChangeDelay)
        .AppendCallback(sound)
        .AppendCallback(Press)
        .AppendInterval(spriteChangeDelay / 2)
        .AppendCallback(() => Hand.Sprite = basicSpr)
        .AppendInterval(afterDelay)
        .AppendCallback(FadeAway);

    private void Press()
    {
        Hand.Sprite = holdSpr;
        // The fade of an earlier tap leaves the mark active but transparent, so its alpha must be
        // set again.
        pointEffectSRr.Alpha = 1;
        pointEffectSRr.Node.Active = true;
    }

    private void FadeAway()
    {
        Hand.Fade(0, fadeInDuration).Eased(animationCurve);
        pointEffectSRr.Fade(0, fadeInDuration).Eased(animationCurve);
    }
}
