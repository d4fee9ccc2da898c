/*
 * Checks the text format of rigs from both ends: malformed text must name its line and fault, and
 * valid text must put the hand where the format says. Each rig is built on Base through "use
 * base", so a case holds just the lines it adds or redefines. Positions are read by applying an
 * animation to a RigPose, solving it and taking the centre of its bounds.
 */
namespace Morvi.Engine.Tests;

public sealed class RigFormatTests : GameTest
{
    private const string Base = """
        bone root
        bone arm root 100 0
        slot hand arm red
        anim swing 1
          arm.move 0:0,0 1:100,0~linear
          event hit .5
        """;

    [Theory]
    [InlineData("bone leg hip 0 0", 2, "no bone 'hip'")]
    [InlineData("bone root arm 0 0", 2, "hangs from itself")]
    [InlineData("bone leg root 0 x", 2, "'x' is not a number")]
    [InlineData("slot hat arm green", 2, "no picture 'green'")]
    [InlineData("slot hat arm red after foot", 2, "no slot 'foot'")]
    [InlineData("skin a\n  red green", 3, "no picture 'green'")]
    [InlineData("anim a 1\n  leg.rotate 0:0", 3, "no bone 'leg'")]
    [InlineData("anim a 1\n  foot.alpha 0:0", 3, "no slot 'foot'")]
    [InlineData("anim a 1\n  hand.picture 0:green", 3, "no picture 'green'")]
    [InlineData("anim a 1\n  arm.move 0:5", 3, "'5' is no value")]
    [InlineData("anim a 1\n  arm.rotate 1:0 0:5", 3, "out of order")]
    [InlineData("anim a 1\n  arm.rotate 0:0~wobbly", 3, "wobbly")]
    [InlineData("anim a 1\n  event late 2", 3, "'late' lies outside")]
    [InlineData("anim a 1 like a", 2, "no other animation 'a'")]
    [InlineData("use art", 2, "uses itself")]
    public void AMalformedRigSaysWhereAndWhat(string text, int line, string fault)
    {
        var message = Assert.Throws<ContentException>(() => TestArt.Rig($"use base\n{text}", Base)).Message;

        Assert.StartsWith($"art.rig:{line}: ", message);
        Assert.Contains(fault, message);
    }

    /// <summary>
    /// A hundred units in the text make one world unit, and y points down in the text but up in the
    /// world. With keys from 0 to .2 on repeat, time 0.5 falls 0.1 into a pass, so the arm has
    /// moved 50 and the hand is at 1.5. In the case that redefines swing after "a" was made like
    /// it, "a" takes the later swing, while swing itself still builds on the one in Base.
    /// </summary>
    [Theory]
    [InlineData("anim a 1\n  arm.move .5:0,-100 1:0,0", 0, 1, 1)]
    [InlineData("anim a 1\n  root.rotate 0:0 1:180~linear # clockwise", 0.5, 0, -1)]
    [InlineData("anim a 1\n  root,arm.scale 0:2", 0, 2, 0)]
    [InlineData("anim a 1\n  arm.move 0:0,0 1:100,0~step", 0.9, 1, 0)]
    [InlineData("anim a 1\n  arm.move 0:0,0 .2:100,0~linear repeat", 0.5, 1.5, 0)]
    [InlineData("anim a 4 like swing", 1, 1.25, 0)]
    [InlineData("anim a 1 like swing\n  arm.move 0:0,100", 0.5, 1, -1)]
    [InlineData("anim a 1 like swing\nanim swing 1 like swing\n  root.move 0:0,-100", 0.5, 1.5, 1)]
    [InlineData("bone elbow root 0 -200\nbone arm elbow 50 0\nanim a 1", 0, 0.5, 2)]
    public void TheHandIsWhereTheFormatSays(string text, float time, float x, float y)
    {
        var data = TestArt.Rig($"use base\n{text}", Base);
        var pose = new RigPose(data);

        // Apply sets the bones for a time and Solve must follow, before the bounds are read.
        pose.Apply(data.FindAnimation("a")!, time);
        pose.Solve();

        Assert.Equal(x, pose.Bounds(data.Skins[0]).Center.X, 0.001);
        Assert.Equal(y, pose.Bounds(data.Skins[0]).Center.Y, 0.001);
    }

    [Fact]
    public void AnAnimationLikeAnotherHasItsEventsFitted()
    {
        var data = TestArt.Rig("use base\nanim slow 4 like swing\n  event start 0", Base);

        // Stretching swing from 1 to 4 seconds moves "hit" from .5 to 2, and the added event is
        // sorted in by time.
        Assert.Equal([new("start", 0), new RigEvent("hit", 2)], data.FindAnimation("slow")!.Events);
    }
}
