/*
 * Tests the geometry of colliders, without bodies or contacts. Make turns a short name into a
 * shape, so that the rows of the overlap test read as pairs with an offset between them. Each pair
 * is asked in both directions, because the answer must not depend on which shape comes first.
 */
namespace Morvi.Engine.Tests;

public sealed class ColliderTests : GameTest
{
    private static readonly Vector2[] Cup =
        [new(-2, 2), new(-2, -2), new(2, -2), new(2, 2), new(1, 2), new(1, -1), new(-1, -1), new(-1, 2)];

    /// <summary>
    /// Several rows have overlapping bounds but separate shapes: a circle at (0.9, 0.9) is 0.57
    /// from the box's corner, more than its radius of 0.5. The dot lies wholly inside the cup's
    /// wall, where no edges cross.
    /// </summary>
    [Theory]
    [InlineData("box", "circle", 0.8f, 0.8f, true)]
    [InlineData("box", "circle", 0.9f, 0.9f, false)]
    [InlineData("capsule", "circle", 0, 1.95f, true)]
    [InlineData("capsule", "circle", 0.6f, 1.9f, false)]
    [InlineData("capsule", "plank", 1, 0, true)]
    [InlineData("plank", "box", 2, 0.7f, false)]
    [InlineData("cup", "box", 0, 0.5f, false)]
    [InlineData("cup", "circle", 0.6f, 0.5f, true)]
    [InlineData("cup", "dot", 1.5f, 0, true)]
    public void OverlapsFollowTheTrueShapes(string first, string second, float x, float y, bool expected)
    {
        var a = Scenes.Root.AddChild("a").Add(Make(first));
        var b = Scenes.Root.AddChild("b", x, y).Add(Make(second));

        Assert.Equal((expected, expected), (a.Overlaps(b), b.Overlaps(a)));
    }

    [Fact]
    public void AColliderFollowsTheTurnScaleAndMirroringOfEveryNodeAboveIt()
    {
        var boss = Scenes.Root.AddChild("boss", 10, 0);
        boss.Scale = new Vector2(-0.5f, 0.5f);
        var arm = boss.AddChild("arm", 2, 0);
        var whip = arm.Add(new CapsuleCollider { Size = new Vector2(1, 8), Offset = new Vector2(0, 4) });
        arm.LocalRotation = -90;

        // The arm sits at 10 - 0.5 * 2 = 9. Its turn lays the whip along x, and the mirrored half
        // scale makes it run 4 units left, to 5. Unmirrored, it would cover 12.
        Assert.Equal(5, whip.Bounds.Min.X, 0.001f);
        Assert.Equal(0.5f, whip.Bounds.Height, 0.001f);
        Assert.True(whip.Contains(new Vector2(5.1f, 0)));
        Assert.False(whip.Contains(new Vector2(5.02f, 0.22f)));
        Assert.False(whip.Contains(new Vector2(12, 0)));
    }

    [Fact]
    public void TheOverlayShowsWhatIsInPlay()
    {
        Scenes.Root.AddChild("camera").Add<Camera>();
        var collider = Scenes.Root.AddChild("a").Add(Make("capsule"));
        Physics.ShowColliders = true;
        Assert.True(Host.ColorAt(Display.Size / 2).G > 0.1f);

        collider.Enabled = false;
        Assert.Equal(Color.Black, Host.ColorAt(Display.Size / 2));
    }

    private static Collider Make(string kind) => kind switch
    {
        "box" => new BoxCollider(),
        "circle" => new CircleCollider(),
        "dot" => new CircleCollider { Radius = 0.1f },
        "capsule" => new CapsuleCollider { Size = new Vector2(1, 3) },
        "plank" => new CapsuleCollider { Size = new Vector2(6, 0.2f) },
        _ => new PolygonCollider(Cup),
    };
}
