/*
 * Checks that camera shakes share one guard: while any of the three kinds runs, a new request
 * returns null, and the end or the kill of the running one opens the way again.
 */
using Common;

namespace Quorvan.Tests.Common;

public sealed class CameraShakeTests : GameTest
{
    private readonly Node _camera;

    public CameraShakeTests()
    {
        _camera = Scenes.Root.AddChild("Camera", 2, 1);
        _camera.Add<Camera>();
    }

    private static CommonUtil Util => CommonUtil.Instance;

    [Fact]
    public void AShakeRefusesAnotherUntilItEndsOrIsKilledAndComesHome()
    {
        var first = Util.ShakeXSideCam(0.2f, 1, 0.2f);
        Assert.NotNull(first);
        Assert.Null(Util.ShakeCam(Vector2.One, 0.5f, 0.5f));
        Assert.Null(Util.ShakeYSideCam(0.2f, 0.2f));

        Host.Run(0.3f);
        // The shake must restore the exact position, without drift.
        Assert.Equal(new Vector2(2, 1), _camera.Position);

        // A scene change kills the shakes with every other tween.
        var second = Util.ShakeYSideCam(0.2f, 0.2f);
        Assert.NotNull(second);
        Host.Step();
        second.Kill();
        Assert.NotNull(Util.ShakeCam(Vector2.One, 0.5f, 0.5f));
    }
}
