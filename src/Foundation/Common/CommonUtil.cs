using Morvi.Module.Core;

namespace Common;

/// <summary>The scenes' toolbox: camera shakes, the pointer in the world, and callbacks that outlive a scene.</summary>
public sealed partial class CommonUtil : PersistentSingleton<CommonUtil>
{
    private bool _playShakeCam;

    /// <summary>The pointer's position in the world as a camera sees it.</summary>
    public static Vector2 GetInputWorldPosition(Camera cam) => cam.ScreenToWorld(Pointer.Position);

    /// <summary>A point on the quadratic Bézier curve that <paramref name="centerPos"/> bends.</summary>
    public static Vector2 GetCurve(Vector2 startPos, Vector2 centerPos, Vector2 endPos, float time)
    {
        var t = Math.Clamp(time, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(startPos, centerPos, t), Vector2.Lerp(centerPos, endPos, t), t);
    }

    public Vector2 GetInputWorldPosition() => Camera.Main is { } camera ? GetInputWorldPosition(camera) : Vector2.Zero;

    public Vector2 GetInputWorldPosition2D() => GetInputWorldPosition();

    public Vector2 GetTouchLocalPosition(Node parent, Vector2 addPosition = default) =>
        parent.ToLocalPoint(GetInputWorldPosition() + addPosition);

    /// <summary>Calls back after some game seconds, even if the scene has changed meanwhile.</summary>
    public Routine DelayCallback(float delay, Action? cb) => StartRoutine(DelayCallbackCoroutine(delay, cb));

    /// <summary>One jolt that dies away. Like the other shakes it answers null while one is playing.</summary>
    public Tween? ShakeCam(Vector2 shakeSide, float duration, float power) =>
        Shake(camera => camera.Shake(shakeSide * power, duration, vibrato: 0));

    public Sequence? ShakeXSideCam(float power, int loop, float duration) =>
        Shake(camera => Sway(camera.X, power, to => camera.MoveX(to, duration / 4)).Loops(loop));

    public Sequence? ShakeYSideCam(float power, float duration) =>
        Shake(camera => Sway(camera.Y, power, to => camera.MoveY(to, duration / 4)));

    private static IEnumerator<Wait> DelayCallbackCoroutine(float delay, Action? cb)
    {
        yield return Wait.Seconds(delay);
        cb?.Invoke();
    }

    private static Sequence Sway(float rest, float power, Func<float, Tween> moveTo) =>
        new Sequence().AppendEach([rest + power, rest - power, rest + power / 2, rest - power / 2, rest], moveTo);

    private T? Shake<T>(Func<Node, T> build)
        where T : Tween
    {
        if (_playShakeCam || Camera.Main is not { } camera)
        {
            return null;
        }

        _playShakeCam = true;
        return build(camera.Node).OnKill(() => _playShakeCam = false);
    }
}
