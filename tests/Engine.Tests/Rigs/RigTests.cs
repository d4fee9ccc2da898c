/*
 * Plays animations on a Rig and checks its tracks, queue, fades, events and riders. The
 * constructor records event names and "... done" completions in _heard, in the order in which they
 * fire, so one list shows both what was heard and when. Poses are checked through AssertHandAt,
 * which reads the centre of the rig's local bounds; as the hand is the sole slot, that is where
 * the hand is. Time moves on only when a test runs the host or steps the loop.
 */
namespace Morvi.Engine.Tests;

public sealed class RigTests : GameTest
{
    /// <summary>
    /// At rest the arm puts the hand at (1, 0), as 100 units are one world unit. The animations
    /// move it by simple amounts: reach ends at x = 2, far holds x = 5 and lift raises y by 1.
    /// </summary>
    private static readonly RigData Data = TestArt.Rig("""
        bone root
        bone arm root 100 0
        slot hand arm red
        anim reach 1
          arm.move 0:0,0 1:100,0~linear
          event start 0
          event hit .5
          event end 1
        anim rest 1
        anim far 1
          arm.move 0:400,0
        anim lift 1
          root.move 0:0,-100
        anim spin 1
          root.rotate 0:0 1:360~linear
        anim flicker .01
          event tick .005
        """);

    private readonly Rig _rig;
    private readonly List<string> _heard = [];

    public RigTests()
    {
        // A default fade of 0 makes a new animation take over at once, so a test that wants a
        // blend asks for it.
        _rig = Scenes.Root.AddChild("rig").Add(new Rig { Data = Data, DefaultFade = 0 });
        _rig.EventFired += _heard.Add;
        _rig.Completed += entry => _heard.Add($"{entry.Name} done");
    }

    [Fact]
    public void PlayedOnceItCompletesOnceAfterItsEventsAndHoldsItsLastFrame()
    {
        AssertHandAt(1, 0);
        _rig.Play("reach");
        Host.Run(3);

        Assert.Equal(["start", "hit", "end", "reach done"], _heard);
        AssertHandAt(2, 0);
    }

    [Fact]
    public void ALoopCompletesOnEveryPassHoweverLongTheFrame()
    {
        _rig.Play("flicker", loop: true);
        // One frame of 0.032 covers three passes of 0.01. The fourth tick would be due at 0.035,
        // so it must not be heard.
        GameLoop.Step(0.032f);

        Assert.Equal(["tick", "flicker done", "tick", "flicker done", "tick", "flicker done"], _heard);
    }

    [Fact]
    public void AReplacedEntryFallsSilentEvenWhileItFadesOutOrFromItsOwnEvent()
    {
        var first = _rig.Play("reach");
        _rig.Queue("flicker");
        Host.Run(0.4f);
        // Play replaces the current entry and drops the queue with it: neither "hit" of the first
        // reach nor a tick of flicker is heard, though the first is still fading out.
        var second = _rig.Play("reach", fade: 2);
        // Replacing an entry from within its own last event must also silence its completion, so
        // "reach done" never follows "end".
        second.EventFired += name => _ = name == "end" ? _rig.Play("rest") : null;
        Host.Run(3);

        Assert.Equal(["start", "start", "hit", "end", "rest done"], _heard);
        Assert.False(first.IsDone || second.IsDone);
    }

    [Fact]
    public void AQueuedEntryFollowsTheEndOfThePassWithoutLosingTime()
    {
        _rig.Play("rest", loop: true);
        Host.Run(1.5f);
        _rig.Queue("far");
        var last = _rig.Queue("lift");
        // Now at 3.25 seconds: the loop ends its pass at 2, far runs to 3, and lift is 0.25 in.
        // Time left over in a frame must carry into the next entry for this to hold.
        Host.Run(1.75f);

        Assert.Equal(["rest done", "rest done", "far done"], _heard);
        Assert.Equal(0.25, last.Time, 0.001);

        Host.Run(1);
        // Lift ended at 4 with nothing behind it, so a queued entry becomes current at once. The
        // arguments are evaluated from left to right, so Queue runs before Current.
        Assert.Same(_rig.Queue("rest"), _rig.Current());
    }

    [Fact]
    public void TimeScalesMultiplyAndZeroHoldsStill()
    {
        var entry = _rig.Play("reach");
        entry.TimeScale = 0;
        Host.Run(1);
        AssertHandAt(1, 0);

        (entry.TimeScale, _rig.TimeScale, Time.Scale) = (0.5f, 3, 0.5f);
        Host.Run(1);
        // The scales multiply to 0.5 * 3 * 0.5 = 0.75, so one second of running moves the hand by
        // 0.75 from x = 1.
        AssertHandAt(1.75f, 0);
    }

    [Fact]
    public void AHigherTrackOverridesOnlyWhatItKeysAndFadesAway()
    {
        _rig.Play("far", loop: true);
        _rig.Play("lift", track: 1);
        Host.Step();
        AssertHandAt(5, 1);

        _rig.Clear(1, fade: 1);
        Host.Run(0.5f);
        AssertHandAt(5, 0.5f);
        // A cleared track has no current entry even while its pose is still fading out.
        Assert.Null(_rig.Current(1));

        _rig.Clear();
        Host.Run(1);
        AssertHandAt(1, 0);
        Assert.Empty(_heard);
    }

    [Fact]
    public void ACrossFadeNeverJumpsAndDoesNotUnwindASpin()
    {
        _rig.Play("spin");
        Host.Run(1.1f);
        _rig.Play("far", fade: 1);
        Host.Run(0.5f);
        // Halfway from x = 1 to x = 5 is 3. Unwinding the full turn would have the arm at 180
        // degrees here, with the hand on the other side.
        AssertHandAt(3, 0);

        _rig.Play("lift", fade: 1);
        _rig.Play("rest", fade: 1);
        // No time has passed since the two calls, so the pose must be unchanged.
        AssertHandAt(3, 0);
        Host.Run(0.5f);
        // The earlier fade goes on beneath the new one: far has reached 5 and rest is half in,
        // which gives 3. A pose frozen at 3 would give 2. Lift was replaced before it gained
        // weight, so y stays 0.
        AssertHandAt(3, 0);
    }

    [Fact]
    public void ARoutineWaitsForAnEventAndForACompletion()
    {
        var times = new List<double>();
        _rig.StartRoutine(Steps());
        Host.Run(2);

        Assert.Equal([0.5, 1], times);

        IEnumerator<Wait> Steps()
        {
            var entry = _rig.Play("reach");
            _rig.Queue("rest", loop: true);
            // StartRoutine has run the code up to here at once, so reach starts at time 0 and
            // "hit" is due at 0.5. The entry itself can be awaited too, and ends its wait at 1.
            yield return _rig.WaitForEvent("hit");
            times.Add(Math.Round(Time.Now, 1));
            yield return entry;
            times.Add(Math.Round(Time.Now, 1));
        }
    }

    [Fact]
    public void MistakesAreLoggedAndFreezeNothing()
    {
        // An unknown name still yields an entry that completes, so the queue behind it moves on.
        // The throwing handler must not stop "dance done" from being reported either.
        var entry = _rig.Play("dance");
        entry.Completed += () => throw new InvalidOperationException("clumsy");
        _rig.Queue("rest");
        _rig.Skin = "gold";
        _rig.AddRider("tail");
        Host.Run(2);

        Assert.Equal(["dance done", "rest done"], _heard);
        Assert.All(["no animation 'dance'", "clumsy", "no skin 'gold'", "no bone 'tail'"], ExpectError);
    }

    [Fact]
    public void RidersFollowTheirBoneInTheSameFrameAndThroughNewData()
    {
        _rig.Node.Scale = new Vector2(-2, 2);
        Node[] riders = [_rig.AddRider("arm"), Scenes.Root.AddChild("free").Add(new BoneRider(_rig, "arm")).Node];
        _rig.Play("spin");
        Host.Run(0.25f);
        // After a quarter turn the arm is at (0, -1) and points down, so one unit along it is (0,
        // -2). The node's scale doubles that; its mirroring changes nothing at x = 0.
        Assert.All(riders, rider => AssertNear(new Vector2(0, -4), rider.ToWorldPoint(Vector2.UnitX)));

        // The arm now comes third among the bones instead of second, so riders must find it again
        // by name. The new data also ends the spin without a completion.
        _rig.Data = TestArt.Rig("bone other\nbone spare\nbone arm other 0 -50\nslot hand arm bar");
        AssertHandAt(1, 0.5f);
        Host.Run(1);
        Assert.All(riders, rider => AssertNear(Vector2.UnitY, rider.Position));
        Assert.Empty(_heard);
    }

    [Fact]
    public void APreloadOfSomeAnimationsBringsTheSetupPicturesAndTheirsAlone()
    {
        var data = TestArt.Rig("""
            bone root
            slot hand root red
            slot flash root -
            skin plain
            skin bold
              red bar
            anim wave 1
              hand.picture 0:red .5:blue
            anim zap 1
              flash.picture 0:bar
            """);

        // The setup picture and the keys of the named animation count, seen through the skin. Zap
        // is not named, so its "bar" stays out, and the empty slot adds nothing.
        Assert.Equal(["red", "blue"], data.PicturesOf("plain", "wave").Select(sprite => sprite.Name));
        Assert.Equal(["bar"], data.PicturesOf("bold").Select(sprite => sprite.Name));
        Assert.Empty(data.PicturesOf("unknown", "wave"));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected}, not {actual}");

    private void AssertHandAt(float x, float y) => AssertNear(new Vector2(x, y), _rig.LocalBounds.Center);
}
