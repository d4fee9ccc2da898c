/*
 * Moves a pressed hand to and fro between two spots. Auto play is a coroutine that waits, resets,
 * presses and then runs CDragTo for each leg without lifting the hand. Single play is a sequence
 * that makes one round trip. StartTween resets the hand first, so both begin open at the start
 * spot.
 */
namespace Morvi.Module.HandsGuide.Scripts;

/// <summary>A hand that presses and drags between two spots, there and back.</summary>
public sealed class HandsGuideDragTwoSide : HandsGuide
{
    public float moveDuration = 1;
    public float moveStartDelay = 0.3f;
    public float spriteChangeDelay = 0.3f;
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
        Reset();
        yield return Wait.Seconds(spriteChangeDelay);
        Hand.Sprite = holdSpr;
        yield return Wait.Seconds(moveStartDelay);

        while (true)
        {
            // The sound plays once for a round trip, not for each leg. With a moveDuration of 1, a
            // round takes 2 seconds plus two loop intervals.
            PlayClip();
            yield return Wait.Do(CDragTo(endSpot));
            yield return Wait.Do(CDragTo(startSpot));
        }
    }

    protected override void PlayTweenOnce()
    {
        _trail.Show();
        Untagged()
            .AppendInterval(startDelay + spriteChangeDelay)
            .AppendCallback(() => Hand.Sprite = holdSpr)
            .AppendInterval(moveStartDelay)
            .Append(handle.Move(endSpot.Position, moveDuration).Loops(2, LoopType.Yoyo));
    }

    private void Reset()
    {
        _trail.Hide();
        handle.Position = startSpot.Position;
        Hand.Sprite = basicSpr;
    }

    private IEnumerator<Wait> CDragTo(Node spot)
    {
        _trail.Show();
        // The move runs by itself, and the wait of equal length keeps the trail up until the hand
        // arrives. The spot's position is read at the start of each leg, so a spot that has moved
        // is found again on the next one.
        handle.Move(spot.Position, moveDuration);
        yield return Wait.Seconds(moveDuration);
        _trail.Hide();
        yield return Wait.Seconds(loopInterval);
    }
}
