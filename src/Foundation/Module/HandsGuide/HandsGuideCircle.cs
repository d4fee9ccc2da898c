/*
 * Swings the circle node through an arc and keeps the hand on its pivot at each update. Both ways
 * of playing build on SwingOut, which clears the trail before the hand sets off. Auto play waits a
 * second, then repeats the swing to and fro with a sound; single play goes outward only, silently,
 * and then rests for another rotateDuration.
 */
namespace Morvi.Module.HandsGuide.Scripts;

/// <summary>A hand that swings out along an arc, anticlockwise for a positive angle, and back.</summary>
public sealed class HandsGuideCircle : HandsGuide
{
    private const float FirstWait = 1;

    public float radius;
    public float rotateDuration = 1;
    public float rotateAngle = 60;
    public required Node circle;
    public required Node pivot;
    public required Trail trailRenderer;

    private GuideTrail _trail = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        circle.Scaled(radius);
        handle.LocalPosition = new Vector2(0, radius);
        _trail = new GuideTrail(trailRenderer, Node);
    }

    protected override IEnumerator<Wait> CPlayAuto()
    {
        yield return Wait.Seconds(FirstWait);
        SwingOut(PlayClip).AppendInterval(loopInterval).Forever(LoopType.Yoyo);
    }

    protected override void PlayTweenOnce() => SwingOut(null).AppendInterval(rotateDuration);

    protected override void StopTween()
    {
        base.StopTween();
        circle.LocalRotation = 0;
        // The hand otherwise follows only from the sequence's update callback, so after the circle
        // is turned back it has to be put on the pivot here.
        FollowPivot();
    }

    private Sequence SwingOut(Action? sound) => Tagged()
        .AppendCallback(_trail.Clear)
        .AppendCallback(sound)
        .Append(circle.Spin(rotateAngle, rotateDuration))
        .OnUpdate(FollowPivot);

    private void FollowPivot() => handle.Position = pivot.Position;
}
