/*
 * Builds hints that swell, turn, shake or pull a node. Most start with Announce, which ties the
 * sequence to its node and puts a wait and a sound first; the motion follows, and a closing
 * interval may add a rest. Target positions and scales are worked out when a preset is called, not
 * when it plays. Call it while the node is at rest, or the displaced state is taken for the
 * resting one.
 */
using Morvi.Module.Sound;

namespace Common;

// Motions that ask to be touched. Most rest between their turns: after the motion with "init", before it without.
public static partial class UISetter
{
    private const float PulseRest = 4;
    private const float NudgeRest = 3;

    public static Sequence TweenTouchGuideWaitScaleWave(Node trans, Action? startCallback, float defaultScale) =>
        TweenTouchGuideWaitScaleWave(trans.Children, startCallback, defaultScale);

    public static Sequence TweenTouchGuideWaitScaleWave(
        IReadOnlyList<Node> gameObjects, Action? startCallback, float defaultScale)
    {
        var wave = new Sequence().AppendInterval(PulseRest).AppendCallback(startCallback);
        foreach (var (index, node) in gameObjects.Index())
        {
            var swell = node.ScaleTo(defaultScale * 1.1f, 0.2f).Linear().Loops(2, LoopType.Yoyo);
            // Insert places by time from the start, so the swells overlap: the third node starts
            // at 4.2 seconds and is back at 4.6.
            wave.Insert(PulseRest + 0.1f * index, swell);
        }

        return wave.Forever();
    }

    /// <summary>
    /// The turns are relative and add up to 0, so each loop ends at the angle it began with.
    /// </summary>
    public static Sequence TweenTouchGuideRotate(Node trans, int loopCount, string soundKey, bool isClockWise) =>
        Announce(trans, NudgeRest, soundKey)
            .AppendEach([15, -15, 7, -7], angle => trans.RotateBy(isClockWise ? -angle : angle, 0.2f))
            .Loops(loopCount);

    public static Sequence TweenTouchGuideWithScale(Node gameObject, int loopCount, string soundKey, bool init) =>
        TweenTouchGuideWithCustomScale(gameObject, 1.1f, 1.2f, soundKey, loopCount, init)
            .AppendInterval(init ? PulseRest : 0);

    public static Sequence TweenTouchGuideWithCustomScale(
        Node gameObject, float minScale, float maxScale, string soundKey, int loopCount, bool init)
    {
        var rest = gameObject.Scale;
        return Announce(gameObject, init ? 0 : PulseRest, soundKey)
            .Append(gameObject.ScaleTo(rest * minScale, 0.2f))
            .Append(gameObject.ScaleTo(rest, 0.2f))
            .Append(gameObject.ScaleTo(rest * maxScale, 0.3f))
            .Append(gameObject.ScaleTo(rest, 0.1f))
            .Loops(loopCount);
    }

    public static Sequence TweenShakeLoop(Node shakeObject, string soundKey, float time, int loop, bool init) =>
        Announce(shakeObject, init ? 0 : NudgeRest, soundKey)
            .AppendEach([0.3f, -0.3f, 0.3f, 0], by => shakeObject.MoveX(shakeObject.X + by, time / 4))
            .AppendInterval(init ? NudgeRest : 0)
            .Loops(loop);

    /// <summary>
    /// Swings to one side only: with a LocalX of 0 and a distance of 10 it goes to 10, 0, 5 and 0.
    /// A negative distance swings to the other side.
    /// </summary>
    public static Sequence TweenLocalShakeLoop(
        Node shakeObject, float shakeDistance, string soundKey, float time, int loop, bool firstMove) =>
        Announce(shakeObject, firstMove ? 0 : NudgeRest, soundKey)
            .AppendEach(
                [1, 0, 0.5f, 0], by => shakeObject.LocalMoveX(shakeObject.LocalX + by * shakeDistance, time / 4))
            .AppendInterval(firstMove ? NudgeRest : 0)
            .Loops(loop);

    public static Sequence SetDragGuideSeq(
        Node stick, bool initMove, bool loop, bool dirMinus, string soundKey, float pow, float duration) =>
        SetDragGuideSeq(stick, initMove ? 0 : NudgeRest, loop, dirMinus, soundKey, pow, duration)
            .AppendInterval(initMove ? NudgeRest : 0);

    /// <summary>
    /// Chosen over the overload above when the second argument is a number and not a bool; it adds
    /// no rest at the end. From a LocalY of 100, with a pow of 30 and dirMinus, the stick goes to
    /// 70, 100, 70 and 100.
    /// </summary>
    public static Sequence SetDragGuideSeq(
        Node stick, float prevDelay, bool loop, bool dirMinus, string soundKey, float pow, float duration)
    {
        var (rest, pulled) = (stick.LocalY, stick.LocalY + (dirMinus ? -pow : pow));
        return Announce(stick, prevDelay, soundKey)
            .AppendEach([pulled, rest, pulled, rest], y => stick.LocalMoveY(y, duration / 4).Linear())
            .Loops(loop ? -1 : 1);
    }

    /// <summary>The opening of most presets: a wait, then a sound.</summary>
    private static Sequence Announce(SceneObject target, float wait, string soundKey) =>
        new Sequence().DyingWith(target).AppendInterval(wait).AppendSound(soundKey);
}
