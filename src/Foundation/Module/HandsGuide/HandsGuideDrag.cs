/*
 * Plays a drag as one sequence whose callbacks change the look of the hand: Appear shows it open,
 * Press closes it and starts the trail, Lift ends the trail and fades it out. Reset brings the
 * hand to the start spot before play begins, and auto play does so again after its start delay.
 * Auto play loops the sequence with sound; single play runs it once without.
 */
namespace Morvi.Module.HandsGuide.Scripts;

/// <summary>A hand that presses, drags from one spot to another, lifts and fades.</summary>
public sealed class HandsGuideDrag : HandsGuide
{
    private const float FadeInSeconds = 1;

    public float moveDuration = 1;
    public float moveStartDelay = 0.3f;
    public float spriteChangeDelay = 0.3f;
    public float fadeOutDuration = 0.3f;
    public required Node startSpot;
    public required Node endSpot;
    public required Sprite basicSpr;
    public required Sprite holdSpr;
    public required Trail trailRenderer;

    private GuideTrail _trail = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _trail = new GuideTrail(trailRenderer, Node);
    }

    protected override void StartTween()
    {
        Reset();
        base.StartTween();
    }

    protected override IEnumerator<Wait> CPlayAuto()
    {
        yield return Wait.Seconds(startDelay);

        // The spots are often placed only after the guide was switched on.
        Reset();
        Drag(Tagged(), PlayClip).AppendInterval(loopInterval).Eased(animationCurve).Forever();
    }

    protected override void PlayTweenOnce() => Drag(Untagged(), null);

    private void Reset()
    {
        _trail.Hide();
        handle.Position = startSpot.Position;
        Hand.Sprite = basicSpr;
    }

    /// <summary>
    /// The end position is read while the sequence is built, so moving endSpot later does not
    /// redirect a running drag. With the defaults the hand presses at 0.3 seconds, moves from 0.6
    /// to 1.6 and then lifts.
    /// </summary>
    private Sequence Drag(Sequence sequence, Action? sound) => sequence
        .AppendCallback(Appear)
        .AppendInterval(spriteChangeDelay)
        .AppendCallback(sound)
        .AppendCallback(Press)
        .AppendInterval(moveStartDelay)
        .Append(handle.Move(endSpot.Position, moveDuration))
        .AppendCallback(Lift);

    private void Appear()
    {
        // This fade is started, not waited for. It takes a second, so with the default delays the
        // hand presses and sets off while still fading in.
        Hand.Fade(1, FadeInSeconds);
        Hand.Sprite = basicSpr;
    }

    private void Press()
    {
        Hand.Sprite = holdSpr;
        _trail.Show();
    }

    private void Lift()
    {
        _trail.Hide();
        Hand.Fade(0, fadeOutDuration);
    }
}
