/*
 * Tests which trigger calls a contact causes, and in what order. Add gives each node a Listener,
 * and all listeners of a test write to one list: "a+b" when a hears b enter, "a-b" when it leaves.
 * Expect steps the host, compares the whole list and empties it, so each call covers only what
 * happened since the one before.
 */
namespace Morvi.Engine.Tests;

public sealed class ContactTests : GameTest
{
    private readonly List<string> _heard = [];

    public ContactTests() => Host.FramesPerSecond = 50;

    [Fact]
    public void AContactIsToldOnceToTheColliderAndItsBodyOnBothSides()
    {
        var boss = Add("boss", 0, new Body());
        Add("whip", 0, new BoxCollider(), boss);
        // Overlaps the whip, but both belong to the boss's body, so no contact between them is
        // expected. The hero is out of its reach.
        Add("tail", -0.8f, new BoxCollider(), boss);
        var hero = Add("hero", 0.9f, new BoxCollider());
        Expect("whip+hero", "boss+hero", "hero+whip");

        hero.X = 1.1f;
        Expect("whip-hero", "boss-hero", "hero-whip");
    }

    [Fact]
    public void CollidersEnterAnewWhenTheirBodyReturnsEvenWithinOneStep()
    {
        var body = Add("a", 0, new BoxCollider()).Add<Body>();
        var other = Add("b", 0, new CircleCollider());
        Expect("a+b", "b+a");

        body.Simulated = false;
        Expect("a-b", "b-a");
        Assert.Equal([other.Get<Collider>()], Physics.Colliders);

        body.Simulated = true;
        Expect("a+b", "b+a");

        body.Simulated = false;
        body.Simulated = true;
        // Going and returning between two steps must still be told as an exit and an entry, not
        // pass unnoticed.
        Expect("a-b", "b-a", "a+b", "b+a");

        other.Destroy();
        Expect("a-b", "b-a");
    }

    [Fact]
    public void ASideThatIsSwitchedOffHearsThatContactButNoFurtherOne()
    {
        var first = Add("first", -0.9f, new BoxCollider());
        var jelly = Add("jelly", 0, new BoxCollider());
        Add("second", 0.9f, new BoxCollider());
        first.Get<Listener>().Entered = () => jelly.Active = false;

        // The jelly still hears the first contact, though the other side has just switched it off.
        // It hears neither its own exit nor the second box, which it also overlaps.
        Expect("first+jelly", "jelly+first", "first-jelly");
    }

    [Fact]
    public void AThrowingHandlerCostsNeitherTheOtherSideNorTheFrame()
    {
        Add("a", 0, new BoxCollider()).Get<Listener>().Entered = () => throw new InvalidOperationException("oops");
        Add("b", 0, new BoxCollider());

        Expect("a+b", "b+a");
        ExpectError("oops");
    }

    [Fact]
    public void StepsAllocateNothing()
    {
        var field = Scenes.Root.AddChild("field");
        for (var i = 0; i < 300; i++)
        {
            var jelly = field.AddChild("jelly", i % 30 * 0.7f, i / 30 * 0.7f);
            jelly.Add<Body>();
            jelly.Add(new BoxCollider { Size = new Vector2(0.45f) });
        }

        var hero = Scenes.Root.AddChild("hero");
        hero.Add(new Body { IsKinematic = false, GravityScale = 0, Velocity = new Vector2(4, 1) });
        hero.Add(new CircleCollider { Radius = 2 });
        // Lets the lists inside the physics grow to their working size before the allocations are
        // counted.
        Host.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            // Called directly, so that allocations of the rest of a frame are not counted.
            Physics.Update();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Node Add(string name, float x, Component component, Node? parent = null)
    {
        var node = (parent ?? Scenes.Root).AddChild(name, x, 0);
        node.Add(component);
        node.Add(new Listener(_heard));
        return node;
    }

    private void Expect(params string[] calls)
    {
        Host.Step(4);
        Assert.Equal(calls, _heard);
        _heard.Clear();
    }

    private sealed class Listener(List<string> heard) : Component
    {
        public Action? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // Noted before the handler runs, so a handler that throws still leaves its entry.
            heard.Add($"{Node.Name}+{other.Node.Name}");
            Entered?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => heard.Add($"{Node.Name}-{other.Node.Name}");
    }
}
