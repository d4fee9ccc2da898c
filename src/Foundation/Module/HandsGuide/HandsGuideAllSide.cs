/*
 * Spins the circle node and, on each update of the turn, puts the hand where the pivot has got to,
 * so the hand goes round without being rotated itself. Auto play repeats the turn for ever; single
 * play runs it once.
 */
namespace Morvi.Module.HandsGuide.Scripts;

/// <summary>A hand that circles a centre clockwise.</summary>
public sealed class HandsGuideAllSide : HandsGuide
{
    public float radius;
    public float rotateDuration = 1;
    public float rotateAngle = 360;
    public required Node circle;
    public required Node pivot;

    protected override void OnCreate()
    {
        base.OnCreate();
        circle.Scaled(radius);
        handle.LocalPosition = new Vector2(0, radius);
    }

    protected override IEnumerator<Wait> CPlayAuto()
    {
        yield return Turn(Tagged()).Forever();
    }

    protected override void PlayTweenOnce() => Turn(Untagged());

    protected override void StopTween()
    {
        base.StopTween();
        circle.LocalRotation = 0;
    }

    /// <summary>
    /// The angle is negated to turn clockwise: the default 360 spins the circle by -360 in one
    /// second.
    /// </summary>
    private Sequence Turn(Sequence sequence) => sequence
        .Append(circle.Spin(-rotateAngle, rotateDuration).Linear())
        .OnUpdate(() => handle.Position = pivot.Position);
}
