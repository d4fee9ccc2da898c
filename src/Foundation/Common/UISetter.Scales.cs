/*
 * Builds pulses of a node's scale, with the sizes given in three ways. The beat multiplies the
 * scale found at the call, BounceScaleEvent adds to it, and the others go to sizes that the caller
 * names. The first two must therefore be called while the node has its resting size, since they
 * settle at whatever size they found.
 */
namespace Common;

// Pops, bounces and breaths.
public static partial class UISetter
{
    /// <summary>
    /// A yoyo loop counts one way as one turn, so a full breath out and back takes twice the
    /// duration.
    /// </summary>
    public static Sequence TweenScaleBreath(Node breathObj, float scale, float duration) =>
        new Sequence().Append(breathObj.ScaleTo(scale, duration)).Forever(LoopType.Yoyo);

    public static Sequence TweenScaleBeatCustomScale(Node gameObject, float scaleMul, float duration, int loopCount) =>
        new Sequence()
            .AppendEach(
                [scaleMul, 1, scaleMul, 1], factor => gameObject.ScaleTo(gameObject.Scale * factor, duration / 4))
            .Loops(loopCount);

    /// <summary>Answered paused and kept, for the caller to play or restart.</summary>
    public static Sequence BounceSequence(Node bounceObj, Vector2 defualtScale) => new Sequence()
        .Append(bounceObj.ScaleTo(defualtScale * new Vector2(1.1f, 0.9f), 0.3f))
        .Append(bounceObj.ScaleTo(defualtScale, 0.2f))
        .Kept()
        .Paused();

    /// <summary>
    /// The delay is drawn once, when the sequence is built, and is the same in every loop. The
    /// motion itself fills 0.66 of the duration.
    /// </summary>
    public static Sequence LoopBounceSequence(
        Node bounceObj, Vector2 defaultScale, float duration, float scalePower, int loops, bool randomDelay) =>
        new Sequence()
            .AppendInterval(randomDelay ? Chance.Range(0, 0.2f) : 0)
            .Append(bounceObj.ScaleTo(defaultScale * new Vector2(1 + scalePower, 1 - scalePower), duration * 0.33f))
            .Append(bounceObj.ScaleTo(defaultScale, duration * 0.33f))
            .Loops(loops);

    /// <summary>
    /// Overshoots by addScale and then undershoots by twice as much: an endScale of 1 and an
    /// addScale of 0.1 give 1.1, 0.8 and 1.
    /// </summary>
    public static Sequence ReleaseScaleEvent(
        Node gameObject, string soundKey, float endScale, float addScale, float duration) =>
        Announce(gameObject, 0, soundKey)
            .Append(gameObject.ScaleTo(endScale + addScale, duration * 0.4f).Linear())
            .Append(gameObject.ScaleTo(endScale - 2 * addScale, duration * 0.4f).Linear())
            .Append(gameObject.ScaleTo(endScale, duration * 0.2f).Linear());

    public static Sequence ImmediatelyScaleEvent(
        Node scaleObject, float maxScale, float targetScale, string soundKey, float duration) =>
        ImmediatelyScaleEvent(scaleObject, new Vector2(maxScale), new Vector2(targetScale), soundKey, duration);

    public static Sequence ImmediatelyScaleEvent(
        Node scaleObject, Vector2 maxScale, Vector2 targetScale, string soundKey, float duration) =>
        Announce(scaleObject, 0, soundKey)
            .Append(scaleObject.ScaleTo(maxScale, duration / 2).Linear())
            .Append(scaleObject.ScaleTo(targetScale, duration / 2).Linear());

    public static Sequence BounceScaleEvent(Node gameObj, string soundKey) =>
        BounceScaleEvent(gameObj, new Vector2(0.05f, 0.1f), 0.5f, soundKey);

    /// <summary>Squashes, stretches and settles, in three fifths of <paramref name="duration"/>.</summary>
    public static Sequence BounceScaleEvent(Node gameObj, Vector2 scaleForce, float duration, string soundKey)
    {
        // For a scale of 1 and a force of (0.05, 0.1) the sizes are (1.05, 0.9), (0.95, 1.1) and
        // (1, 1).
        var squash = scaleForce with { Y = -scaleForce.Y };
        return Announce(gameObj, 0, soundKey)
            .AppendEach([1, -1, 0], side => gameObj.ScaleTo(gameObj.Scale + squash * side, duration * 0.2f));
    }
}
