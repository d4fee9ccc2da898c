/*
 * Builds motions that shake, float, throw or turn a node. The floating and jumping presets read
 * the node's place at the call and hand it, with functions that make the tweens, to Bob for an
 * endless bob or to Leap for an arc, so the world and local versions share one computation. The
 * shakes also fix their targets at the call.
 */
namespace Common;

// Shakes, bobs, jumps and spins.
public static partial class UISetter
{
    public static Sequence TweenLocalShake(
        Node shakeObject, float shakeDistance, string soundKey, float time, int loop) =>
        Announce(shakeObject, 0, soundKey)
            .AppendEach([-1, 0, 1, 0], by => shakeObject.LocalMoveX(shakeObject.LocalX + by * shakeDistance, time / 4))
            .Loops(loop);

    public static Sequence TweenFloatingLocalMoveY(Node gameObject, float intervalY, float duration, bool isRandomDir)
    {
        var direction = isRandomDir && Chance.Value > 0.5f ? -1 : 1;
        return Bob(gameObject.LocalY, intervalY * direction, y => gameObject.LocalMoveY(y, duration / 4));
    }

    /// <summary>Rewinding it puts the node back where it was at this call.</summary>
    public static Sequence TweenFloatingMoveY(Node floatingObject, float intervalY, float duration)
    {
        var home = floatingObject.Position;
        // The whole position is restored, so a rewind also undoes any sideways movement made since
        // the call.
        return Bob(home.Y, intervalY, y => floatingObject.MoveY(y, duration / 4))
            .OnRewind(() => floatingObject.Position = home);
    }

    /// <summary>Shakes its head.</summary>
    public static Sequence TweenWrongRotate(Node gameObject, Action? endCallback, string soundKey, float angle) =>
        Announce(gameObject, 0, soundKey)
            .AppendEach([angle, 0, -angle, 0], by => gameObject.Rotate(gameObject.Rotation + by, 0.1f))
            .OnComplete(endCallback);

    public static Sequence CustomJumpSequence(
        Node jumpObj, Vector2 targetPos, float jumpHeight, float duration, Action? highestCallback) =>
        Leap(jumpObj.Position, targetPos, jumpHeight, duration, highestCallback, (jumpObj.MoveX, jumpObj.MoveY));

    public static Sequence CustomLocalJumpSequence(
        Node jumpObj, Vector2 targetPos, float jumpHeight, float duration, Action? highestCallback) =>
        Leap(jumpObj.LocalPosition, targetPos, jumpHeight, duration, highestCallback,
            (jumpObj.LocalMoveX, jumpObj.LocalMoveY));

    /// <summary>The full turn takes one second, however long the move is.</summary>
    public static Sequence RotateWithMove(Node target, Vector2 targetPoint, float duration) =>
        new Sequence().Append(target.Move(targetPoint, duration)).Join(target.Spin(360, 1));

    /// <summary>
    /// The span is the whole height from top to bottom: a rest of 10 and a span of 4 give 12, 10, 8
    /// and 10. A negative span goes down first.
    /// </summary>
    private static Sequence Bob(float rest, float span, Func<float, Tween> moveTo) =>
        new Sequence().AppendEach([rest + span / 2, rest, rest - span / 2, rest], y => moveTo(y).Linear()).Forever();

    private static Sequence Leap(
        Vector2 from,
        Vector2 to,
        float height,
        float seconds,
        Action? atTop,
        (Func<float, float, Tween> X, Func<float, float, Tween> Y) move)
    {
        // The height counts from the midpoint between the ends, not from the higher end: going
        // from 0 to 4 with a height of 3 peaks at 5, but from 0 to 10 it gives 8, which is below
        // the target.
        var top = (from + to) / 2 + new Vector2(0, height);
        // The vertical move slows towards the top and speeds up after it, as in a throw.
        return new Sequence()
            .Append(move.X(top.X, seconds / 2).Eased(Ease.InQuad))
            .Join(move.Y(top.Y, seconds / 2).Eased(Ease.OutQuad))
            .AppendCallback(atTop)
            .Append(move.X(to.X, seconds / 2).Eased(Ease.OutQuad))
            .Join(move.Y(to.Y, seconds / 2).Eased(Ease.InQuad));
    }
}
