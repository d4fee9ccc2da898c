namespace Morvi.Engine;

/// <summary>
/// Tweens of a node's position, turn and scale. Positions are the world's unless the name says local.
/// </summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween Move(Vector2 to, float seconds) =>
            Tweens.To(node, () => node.Position, value => node.Position = value, to, seconds);

        public ValueTween MoveX(float to, float seconds) =>
            Tweens.To(node, () => node.X, value => node.X = value, to, seconds);

        public ValueTween MoveY(float to, float seconds) =>
            Tweens.To(node, () => node.Y, value => node.Y = value, to, seconds);

        public ValueTween LocalMove(Vector2 to, float seconds) =>
            Tweens.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public ValueTween LocalMoveX(float to, float seconds) =>
            Tweens.To(node, () => node.LocalX, value => node.LocalX = value, to, seconds);

        public ValueTween LocalMoveY(float to, float seconds) =>
            Tweens.To(node, () => node.LocalY, value => node.LocalY = value, to, seconds);

        public ValueTween ScaleTo(Vector2 to, float seconds) =>
            Tweens.To(node, () => node.Scale, value => node.Scale = value, to, seconds);

        public ValueTween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

        public ValueTween ScaleX(float to, float seconds) =>
            Tweens.To(node, () => node.Scale.X, value => node.Scale = node.Scale with { X = value }, to, seconds);

        public ValueTween ScaleY(float to, float seconds) =>
            Tweens.To(node, () => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, to, seconds);

        /// <summary>Turns to a world angle the short way round.</summary>
        public ValueTween Rotate(float to, float seconds) =>
            Tweens.To(node, () => node.Rotation, value => node.Rotation = value, to, seconds).EndingAt(Nearest(to));

        /// <summary>Turns to a local angle the short way round.</summary>
        public ValueTween LocalRotate(float to, float seconds) => node.Spin(to, seconds).EndingAt(Nearest(to));

        /// <summary>Turns to a local angle as it is written, through as many full turns as that takes.</summary>
        public ValueTween Spin(float to, float seconds) =>
            Tweens.To(node, () => node.LocalRotation, value => node.LocalRotation = value, to, seconds);

        public ValueTween RotateBy(float degrees, float seconds) => node.Spin(degrees, seconds).Relative();

        public ValueTween Jump(Vector2 to, float height, int jumps, float seconds) =>
            node.Move(to, seconds).Along(Detours.Arcs(height, jumps));

        public ValueTween LocalJump(Vector2 to, float height, int jumps, float seconds) =>
            node.LocalMove(to, seconds).Along(Detours.Arcs(height, jumps));

        /// <summary>
        /// Jolts about at random, <paramref name="vibrato"/> times a second, and ends where it began.
        /// </summary>
        public ValueTween Shake(Vector2 strength, float seconds, int vibrato = 10, bool fadeOut = true) =>
            node.LocalMove(default, seconds).Relative().Along(Detours.Jolts(strength, seconds * vibrato, fadeOut));

        public ValueTween ShakeRotation(float degrees, float seconds, int vibrato = 10, bool fadeOut = true) =>
            node.RotateBy(0, seconds).Along(Detours.Jolts(new Vector2(degrees, 0), seconds * vibrato, fadeOut));

        /// <summary>Springs out by an amount and swings back to rest.</summary>
        public ValueTween Punch(Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.LocalMove(default, seconds).Relative().Along(Detours.Spring(amount, seconds * vibrato, elasticity));

        public ValueTween PunchScale(Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.ScaleTo(0, seconds).Relative().Along(Detours.Spring(amount, seconds * vibrato, elasticity));
    }

    private static Func<Vector4, Vector4> Nearest(float angle) =>
        start => start with { X = start.X + MathF.IEEERemainder(angle - start.X, 360) };

    private static ValueTween Along(this ValueTween tween, Func<float, Vector2> detour)
    {
        tween.Detour = fraction => fraction >= 1 ? Vector4.Zero : detour(fraction).AsVector4();
        return tween.Linear();
    }
}
