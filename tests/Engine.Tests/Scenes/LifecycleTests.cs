/*
 * Pins down the order in which components get their callbacks across creation, frames, scene loads
 * and destruction. Each Probe writes its name and the callback to a list that the test passes in,
 * usually _calls, and the tests compare that list with an exact sequence. Several tests step once
 * and clear the list first, so that creation and start do not appear in what follows. Loads and
 * destruction are requested at once but carried out at the end of the frame, so the tests step the
 * host before they look for the effects.
 */
namespace Morvi.Engine.Tests;

public sealed class LifecycleTests : GameTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATemplateIsWholeBeforeItsFirstCallbackAndStartsAfterItsMakerReturns()
    {
        var template = new Template<Probe>("Crate", node =>
        {
            // Created notes the child count and x from within OnCreate. "1 3" proves that the lid,
            // added after the probe, and the position given to Instantiate are in place by then.
            var probe =
                node.Add(new Probe("crate", _calls) { Created = () => _calls.Add($"{node.Children.Count} {node.X}") });
            node.AddChild("Lid");
            return probe;
        });

        template.Instantiate(new Vector2(3, 0));
        Assert.Equal(["crate create", "1 3", "crate enable"], _calls);

        _calls.Clear();
        Host.Step();
        Assert.Equal(["crate start", "crate update"], _calls);
    }

    [Fact]
    public void ALoadEndsTheOldSceneThenCreatesByExecutionOrderThenStartsInTreeOrder()
    {
        Scenes.Root.AddChild("Old").Add(new Probe("old", _calls));
        var kept = Scenes.Root.AddChild("Kept");
        Scenes.Keep(kept);
        Scenes.Register("Next", scene =>
        {
            scene.AddChild("A").Add(new Probe("a", _calls));
            // The lower execution order puts b first in creation and in updates, but starts follow
            // the tree, so a starts before b.
            scene.AddChild("B").Add(new Probe("b", _calls, order: -500));
        });
        Scenes.Loaded += name => _calls.Add($"loaded {name}");
        Host.Step();
        _calls.Clear();

        Scenes.Load("Next");
        // Load only asks for the change; the old scene still gets its update in the next frame.
        Assert.Empty(_calls);
        Host.Step(2);

        Assert.Equal(
            "old update, old disable, old destroy, b create, b enable, a create, a enable, loaded Next, "
            + "a start, b start, b update, a update",
            string.Join(", ", _calls));
        Assert.True(kept.IsLive);
    }

    [Fact]
    public void AHeldLoadWaitsAndAnUnknownSceneLeavesTheOldOneUp()
    {
        Scenes.Register("Next", _ => { });
        var load = Scenes.LoadAsync("Next")!;
        load.AllowActivation = false;
        // A failed request returns null, logs the name and leaves both the active scene and the
        // held load as they were.
        Assert.Null(Scenes.LoadAsync("Nowhere"));
        ExpectError("Nowhere");

        Host.Run(1);
        // A held load stops at ReadyProgress however long it waits, and the active name is still
        // empty because no scene has been loaded.
        Assert.Equal((SceneLoad.ReadyProgress, ""), (load.Progress, Scenes.ActiveName));

        load.AllowActivation = true;
        Host.Step();
        Assert.Equal((true, "Next"), (load.IsDone, Scenes.ActiveName));
    }

    [Fact]
    public void AFrameRunsItsPartsInTheirOrder()
    {
        var probe = Scenes.Root.AddChild("Probe").Add(new Probe("probe", _calls) { Animated = true });
        probe.Node.Add(new BoxCollider());
        var visitor = Scenes.Root.AddChild("Visitor", 5, 0);
        visitor.Add(new BoxCollider());
        // This probe writes to a list of its own, so its end does not show up in the expected
        // sequence.
        var doomed = Scenes.Root.AddChild("Doomed").Add(new Probe("doomed", []));
        Scenes.Register("Next", scene => scene.AddChild("Next").Add(new Probe("next", _calls)));
        Host.Step();

        IEnumerator<Wait> Watch()
        {
            yield return Wait.Frame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end of frame");
        }

        // The routine runs to its first wait here, so "routine" is written in the measured frame.
        probe.StartRoutine(Watch());
        // The duration is shorter than a frame, so the tween completes within the one step.
        probe.Node.MoveX(0, 0.001f).OnComplete(() => _calls.Add("tween"));
        Scenes.Root.AddChild("Late").Add(new Probe("late", _calls));
        // Moves the visitor onto the probe, so that the trigger callback comes in the next frame,
        // before the updates.
        visitor.X = 0;
        doomed.Node.Destroy();
        Scenes.Load("Next");
        _calls.Clear();
        Host.Step();

        // At the end of the frame the old scene is disabled as a whole before its parts are
        // destroyed. The new scene is created and started in that same step, but gets no update
        // yet.
        Assert.Equal(
            "late start, probe enter, probe update, late update, routine, tween, probe animate, end of frame, "
            + "probe disable, late disable, probe destroy, late destroy, next create, next enable, next start",
            string.Join(", ", _calls));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        var parent = Scenes.Root.AddChild("Parent");
        var child = parent.AddChild("Child").Add(new Probe("child", _calls));
        Host.Step();
        _calls.Clear();

        parent.Destroy();
        // A destroyed node lives on until the frame ends, so the child still gets one last update.
        Assert.True(child.Exists());
        Host.Step(2);

        Assert.Equal(["child update", "child disable", "child destroy"], _calls);
        Assert.False(child.Exists());
        Assert.Empty(Scenes.Root.Children);
    }

    [Fact]
    public void SwitchingOffAndOnWithinAFrameNeitherRestartsNorDoublesAComponent()
    {
        var node = Scenes.Root.AddChild("Lamp");
        node.Add(new Probe("lamp", _calls));
        Host.Step();
        _calls.Clear();

        node.Active = false;
        node.Active = true;
        Host.Step();

        // One update and no second start: the component keeps its started state and is not listed
        // twice.
        Assert.Equal(["lamp disable", "lamp enable", "lamp update"], _calls);
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        var broken = new Probe("broken", []) { Updated = () => throw new InvalidOperationException() };
        // Boss comes before Hero in the tree, so the exception is thrown before Hero has its turn.
        Scenes.Root.AddChild("Boss").AddChild("Fist").Add(broken);
        Scenes.Root.AddChild("Hero").Add(new Probe("hero", _calls));

        Host.Step();

        ExpectError("Boss/Fist");
        Assert.Contains("hero update", _calls);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenUnderAMirroredParent()
    {
        var parent = Scenes.Root.AddChild("Parent", 2, 1);
        (parent.Scale, parent.LocalRotation) = (new Vector2(-2, 2), 30);
        var node = Scenes.Root.AddChild("Node", 5, 5);
        node.LocalRotation = 45;
        // A point one unit from the node depends on its rotation and scale as well as its
        // position, so comparing it checks more than the origin would.
        var tip = node.ToWorldPoint(Vector2.UnitX);

        node.SetParent(parent);

        Assert.Equal(0, Vector2.Distance(tip, node.ToWorldPoint(Vector2.UnitX)), 3);
    }

    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public Action? Created { get; init; }
        public Action? Updated { get; init; }
        public bool Animated { get; init; }
        public override int ExecutionOrder => order;

        protected override void OnCreate() => Note("create", Created);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update", Updated);

        /// <summary>
        /// Noted on request only; otherwise each expected sequence with an update would need an
        /// animate entry too.
        /// </summary>
        protected override void OnAnimate()
        {
            if (Animated)
                Note("animate");
        }

        protected override void OnTriggerEnter(Collider other) => Note("enter");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call, Action? then = null)
        {
            // The entry is written before the action runs, so it stands in the list even when the
            // action throws, and what the action writes comes after it.
            calls.Add($"{name} {call}");
            then?.Invoke();
        }
    }
}
