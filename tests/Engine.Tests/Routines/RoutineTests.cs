/*
 * Checks when a routine runs, waits, resumes and stops. Most tests wrap a wait in Around, which
 * writes "before" and "after" entries to _steps, so the list shows how far each routine came and
 * in what order. A routine runs to its first wait inside StartRoutine; after that it goes on as
 * the host steps frames. The routines belong to the one _owner component, whose node and state
 * decide whether they live on.
 */
namespace Morvi.Engine.Tests;

public sealed class RoutineTests : GameTest
{
    private readonly Owner _owner = Scenes.Root.AddChild("Owner").Add<Owner>();
    private readonly List<string> _steps = [];

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndGameSecondsStandStillInAPause()
    {
        _owner.StartRoutine(Around(() => Wait.Seconds(1), "game"));
        _owner.StartRoutine(Around(() => Wait.RealSeconds(1), "real"));
        Assert.Equal(["before game", "before real"], _steps);

        Time.Scale = 0;
        Host.Run(2);
        Assert.Equal("after real", _steps[^1]);

        Time.Scale = 1;
        // The pause used up none of the game-time wait, so its whole second is still to run.
        Assert.Equal(1, Host.RunUntil(() => _steps[^1] == "after game"), tolerance: 0.02f);
    }

    [Fact]
    public void AWaitEndsWhenItsTweenIsKilledItsRoutineIsStoppedOrThereIsNone()
    {
        var tween = _owner.Node.MoveX(1, 10);
        var other = _owner.StartRoutine(Around(() => Wait.Seconds(10), "other"));
        Routine[] waiting =
        [
            _owner.StartRoutine(Around(() => tween, "tween")),
            _owner.StartRoutine(Around(() => other, "routine")),
            _owner.StartRoutine(Around(() => (Tween?)null, "nothing")),
        ];
        Host.Step();
        // Waiting on a null tween ends by the next frame instead of hanging.
        Assert.Equal([false, false, true], waiting.Select(routine => routine.IsDone));

        tween.Kill();
        other.Stop();
        Host.Step();
        // Killing or stopping what is awaited ends the wait as completion would. The stopped
        // routine itself does not go on, so "after other" is never written.
        Assert.All(waiting, routine => Assert.True(routine.IsDone));
        Assert.DoesNotContain("after other", _steps);
    }

    [Fact]
    public void TheEndOfTheFrameComesAfterItsTweens()
    {
        IEnumerator<Wait> Look()
        {
            yield return Wait.EndOfFrame;
            // X starts at 0, so "moved" shows that the tween ran earlier in this same frame.
            _steps.Add(_owner.Node.X > 0 ? "moved" : "not moved");
        }

        _owner.Node.MoveX(1, 1);
        _owner.StartRoutine(Look());
        Host.Step();

        Assert.Equal(["moved"], _steps);
    }

    [Fact]
    public void ARoutineMayStopAllOfItsOwnersAndStartItsSuccessor()
    {
        IEnumerator<Wait> Interrupt()
        {
            yield return Wait.Frame;
            // This stops the running routine as well, which still goes on to its next yield and is
            // not resumed there. The sibling was due later in the same frame and must not resume
            // either, but the successor, started after the stop, must live.
            _owner.StopAllRoutines();
            _owner.StartRoutine(Around(() => Wait.Frame, "successor"));
            yield return Wait.Frame;
            _steps.Add("the stopped routine went on");
        }

        var stale = _owner.StartRoutine(Interrupt());
        _owner.StartRoutine(Around(() => Wait.Frame, "sibling"));
        Host.Step();
        // Stopping a routine that has already been stopped must not touch the successor.
        stale.Stop();
        Host.Step(3);

        Assert.Equal(["before sibling", "before successor", "after successor"], _steps);
    }

    [Fact]
    public void DeactivatingStopsARoutineWithItsInnerStepsButDisablingDoesNot()
    {
        IEnumerator<Wait> Outer() => Around(() => Wait.Do(Around(() => Wait.Frame, "inner")), "outer");

        _owner.StartRoutine(Outer());
        _owner.Enabled = false;
        // One step is enough for both levels: the outer routine goes on in the frame in which its
        // inner steps end.
        Host.Step();
        Assert.Equal(["before outer", "before inner", "after inner", "after outer"], _steps);

        _steps.Clear();
        _owner.StartRoutine(Outer());
        _owner.Node.Active = false;
        // Reactivating the node does not revive what deactivating stopped. The component is still
        // disabled here, and that does not keep a routine from starting.
        _owner.Node.Active = true;
        Host.Step(2);
        Assert.Equal(["before outer", "before inner"], _steps);
    }

    [Fact]
    public void ACallbackWaitEndsAtTheCallThatCompletesItEvenOneMadeAtOnce()
    {
        var pending = new List<Action>();
        _owner.StartRoutine(Around(() => Wait.ForCallbacks(2, done => pending.AddRange([done, done])), "two"));
        // Here done is called while the wait is still being set up, and that call must count.
        _owner.StartRoutine(Around(() => Wait.ForCallback(static done => done()), "at once"));
        Host.Step();
        Assert.Equal(["before two", "before at once", "after at once"], _steps);

        pending[0]();
        Host.Step(3);
        Assert.DoesNotContain("after two", _steps);

        pending[1]();
        Host.Step();
        Assert.Equal("after two", _steps[^1]);
    }

    /// <summary>
    /// Takes a function rather than a Wait because the body of an iterator first runs when the
    /// routine starts: the wait is made then, after the "before" entry.
    /// </summary>
    private IEnumerator<Wait> Around(Func<Wait> wait, string name)
    {
        _steps.Add($"before {name}");
        yield return wait();
        _steps.Add($"after {name}");
    }

    private sealed class Owner : Component;
}
