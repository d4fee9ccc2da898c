/*
 * Checks tweens and sequences by advancing the test host's clock and comparing the result with
 * worked values. The tests start tweens on _node, move time on with Host.Run or Host.Step, and
 * read the outcome from the node or from _calls, to which the callbacks append text. A tween does
 * nothing until the host runs, so what a test changes between creating it and the first run
 * belongs to its starting state.
 */
namespace Morvi.Engine.Tests;

public sealed class TweenTests : GameTest
{
    private readonly Node _node = Scenes.Root.AddChild("Node");
    private readonly List<string> _calls = [];

    [Fact]
    public void ATweenSetsOutFromWhereItBeginsEasesOutAndLosesToALaterOne()
    {
        _node.MoveX(10, 1);
        // The start is read when the tween first runs, so it goes from 2 to 10, not from 0. The
        // default ease has covered three quarters of the way at half time: 2 + 8 * 0.75 = 8.
        _node.X = 2;
        Host.Run(0.5f);
        Assert.Equal(8, _node.X, 3);

        // The first tween still has half a second to go towards 10, but the newer one owns X: from
        // 8 it is half way to 0 after 0.25 seconds.
        _node.MoveX(0, 0.5f).Linear();
        Host.Run(0.25f);
        Assert.Equal(4, _node.X, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(1000)]
    public void CallbacksFireOnceEachAndInOrderHoweverLongTheFrame(int framesPerSecond)
    {
        // One pass takes 0.02 seconds, so at 20 frames per second both passes fall inside one 0.05
        // second frame, while at 1000 they spread over about forty. The calls must be the same.
        Host.FramesPerSecond = framesPerSecond;
        new Sequence()
            .AppendCallback(() => _calls.Add($"start at {_node.X}"))
            .Append(_node.MoveX(4, 0.01f).OnComplete(() => _calls.Add("arrived")))
            .InsertCallback(0.005f, () => _calls.Add("half way"))
            .Append(_node.MoveX(1, 0.01f).Relative())
            .AppendCallback(() => _calls.Add($"end at {_node.X}"))
            .Loops(2)
            .OnComplete(() => _calls.Add("complete"));

        Host.Run(0.2f);

        // The relative move adds 1 to the 4 already reached, and the second pass starts from 0
        // again.
        string[] pass = ["start at 0", "half way", "arrived", "end at 5"];
        Assert.Equal([.. pass, .. pass, "complete"], _calls);
    }

    [Fact]
    public void KillingFromACallbackStopsTheRestOfTheSameFrame()
    {
        var sequence = new Sequence().Loops(3);
        sequence.AppendCallback(() => sequence.Kill())
            .AppendCallback(() => _calls.Add("later"))
            .Append(_node.MoveX(1, 0.001f))
            .OnComplete(() => _calls.Add("complete"))
            .OnKill(() => _calls.Add("killed"));

        Host.Step(2);

        // Kill reports through OnKill but not OnComplete, and neither the later callback nor the
        // move gets its turn.
        Assert.Equal(["killed"], _calls);
        Assert.Equal(0, _node.X);
    }

    [Fact]
    public void WithoutItsTargetATweenDiesAndASequenceOnlyIfNothingElseMoves()
    {
        var other = Scenes.Root.AddChild("Other");
        var lone = _node.MoveX(1, 1).OnComplete(() => _calls.Add("lone"));
        var loop = new Sequence().Append(_node.MoveY(1, 0.2f)).AppendCallback(() => _calls.Add("loop")).Forever();
        // This one survives the loss of _node because other still has to move, and it brings other
        // to 3.
        new Sequence().Append(_node.ScaleTo(2, 0.2f)).Append(other.MoveX(3, 0.2f));
        // A nested sequence counts by what it moves: here that is only _node, so the outer one
        // dies before its callback.
        var outer = new Sequence()
            .Append(new Sequence().Append(_node.MoveY(2, 0.2f)))
            .AppendCallback(() => _calls.Add("after the inner one"))
            .Append(_node.MoveX(2, 0.2f));
        var gone = Scenes.Root.AddChild("Gone");
        new Sequence()
            .Append(gone.MoveX(1, 0.1f))
            .AppendCallback(gone.Destroy)
            .AppendInterval(0.1f)
            .AppendCallback(() => _calls.Add("after its own end"));

        _node.Destroy();
        Host.Run(2);

        Assert.True(lone.IsKilled && loop.IsKilled && outer.IsKilled);
        Assert.Equal(["after its own end"], _calls);
        Assert.Equal(3, other.X);
    }

    [Fact]
    public void AYoyoSequenceRetracesItsSteps()
    {
        new Sequence().Append(_node.MoveX(2, 1).Linear()).Append(_node.MoveY(2, 1).Linear()).Forever(LoopType.Yoyo);

        // Samples fall in the middle of each second. Seconds 1 and 2 go out along X then Y, 3 and
        // 4 come back in reverse order, and 5 and 6 go out again.
        foreach (var (x, y) in new[] { (1, 0), (2, 1), (2, 1), (1, 0), (1, 0), (2, 1) })
        {
            Host.Run(0.5f);
            Assert.Equal(0, Vector2.Distance(new Vector2(x, y), _node.Position), 2);
            Host.Run(0.5f);
        }
    }

    [Fact]
    public void AKeptTweenCanBeRewoundRestartedAndKilledAtItsEnd()
    {
        var tween = _node.MoveX(5, 1).Kept().OnComplete(() => _calls.Add("complete"));
        Host.Run(2);
        // Rewinding also pauses: another second passes and X stays at 0 until Play.
        tween.Rewind();
        Host.Run(1);
        Assert.Equal(0, _node.X);

        tween.Play();
        Host.Run(0.1f);
        tween.Kill(complete: true);
        // Killing with complete jumps to the end value and fires OnComplete a second time.
        Assert.Equal((5, 2), (_node.X, _calls.Count));
    }

    [Fact]
    public void SpeedIsMeasuredFromWhereTheTweenBegins()
    {
        var tween = _node.Move(new Vector2(6, 8), 5).AtSpeed().Linear();
        // Makes the distance 20 instead of 10, so at 5 units a second the tween lasts 4 seconds.
        _node.Position = new Vector2(-6, -8);

        Assert.Equal(4, Host.RunUntil(() => tween.IsDone), tolerance: 0.02f);
    }

    [Fact]
    public void OnlyUnscaledTweensRunInAPauseAndAnIdIsSpared()
    {
        Time.Scale = 0;
        var scaled = _node.MoveX(1, 1);
        _node.MoveY(1, 1).Unscaled().Named("cover");

        Tweens.KillAll(exceptId: "cover");
        Host.Run(1.1f);

        Assert.True(scaled.IsKilled);
        Assert.Equal(new Vector2(0, 1), _node.Position);
    }

    [Fact]
    public void JumpsArcShakesComeHomeAndTurnsTakeTheShortWay()
    {
        var shaken = Scenes.Root.AddChild("Shaken", 1, 1);
        shaken.Shake(Vector2.One, 1, vibrato: 0);
        _node.Jump(new Vector2(4, 0), height: 2, jumps: 1, 1);
        _node.Rotate(340, 1).Linear();

        Host.Run(0.5f);
        // Half way, the arc is at its full height of 2, and the turn to 340 has gone 10 of the 20
        // degrees backwards.
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 2), _node.Position), 3);
        Assert.Equal(-10, _node.Rotation, 2);
        Assert.NotEqual(Vector2.One, shaken.Position);

        Host.Run(0.6f);
        Assert.Equal((new Vector2(4, 0), Vector2.One), (_node.Position, shaken.Position));
    }

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutALeap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Compares neighbouring samples from 0 to 1; a linear ease moves 0.001 per step, so
            // 0.05 leaves room for steep curves but not for jumps.
            var steps = Enumerable.Range(0, 1000).Select(i => Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)));
            Assert.True(steps.Max() < 0.05f, $"{ease} leaps by {steps.Max()}");
        }
    }
}
