/*
 * Tests a falling body on lanes of solid tiles, with a small Hero that jumps, drops and lands like
 * a platform runner. A lane has to be added before the hero, since AddHero already runs the host
 * for a moment. A move begins with Jump or Drop, which make the hero's collider a trigger;
 * HeightsUntilLanding then records its height frame by frame until OnTriggerEnter accepts a
 * surface, stops the body and makes the collider solid again.
 */
namespace Morvi.Engine.Tests;

public sealed class FallingBodyTests : GameTest
{
    private const float TileWidth = 2.56f;
    private const float LaneHeight = 2.02f;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AJumpIsAsHighAndAsLongAtEveryFrameRateAndEndsOnTheSurface(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        AddLane(0);
        var hero = AddHero(0);

        hero.Jump();
        var heights = HeightsUntilLanding(hero);

        Assert.Equal(3.43f, heights.Max(), 0.02f);
        // The tolerance is a little more than one frame at 30 frames a second, 0.033.
        Assert.Equal(0.98f, (float)heights.Count / framesPerSecond, 0.04f);
        Assert.True(heights.Min() > -0.002f, "it dipped into the ground");
        Host.Run(0.1f);
        Assert.Equal(0, hero.Node.Y, 0.0001f);
        Assert.Equal(1, hero.Landings);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void ItRisesLessInEveryFrameThanInTheOneBeforeAndNeverStalls(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        AddLane(0);
        var hero = AddHero(0);

        hero.Jump();
        var heights = HeightsUntilLanding(hero);

        // Leaves out the rest on the ground and the top near 3.43, where the rises naturally
        // shrink below 0.01.
        var rising = heights.SkipWhile(y => y < 0.001f).TakeWhile(y => y < 3.3f).ToList();
        var rises = rising.Zip(rising.Skip(1), (from, to) => to - from).ToList();
        Assert.All(rises.Zip(rises.Skip(1)), pair => Assert.InRange(pair.Second, 0.01f, pair.First + 0.001f));
    }

    [Fact]
    public void AJumpClimbsOneLaneAndADropLeavesOne()
    {
        AddLane(0);
        AddLane(LaneHeight);
        AddLane(2 * LaneHeight);
        var hero = AddHero(0);

        (Action, int)[] moves = [(hero.Jump, 1), (hero.Jump, 2), (hero.Drop, 1), (hero.Drop, 0)];
        foreach (var (move, lane) in moves)
        {
            move();
            HeightsUntilLanding(hero);
            Host.Run(0.1f);
            Assert.Equal(lane * LaneHeight, hero.Node.Y, 0.001f);
        }
    }

    [Fact]
    public void NoFallIsTooFastToLand()
    {
        AddLane(0);
        // From this height the body moves much further in a frame than a tile is thick, 0.31, so
        // it could pass through between two positions.
        var hero = AddHero(200);
        hero.Drop();

        HeightsUntilLanding(hero);
        Host.Run(0.1f);

        Assert.Equal(0, hero.Node.Y, 0.001f);
    }

    [Fact]
    public void ItRunsOverUnevenSeamsWithoutSnaggingAndFallsOffTheEnd()
    {
        var lane = AddLane(0);
        // Leaves a gap of 0.07 on one side, an overlap on the other and a step of 0.01, which is
        // why the height may reach 0.011.
        lane.Children[2].LocalPosition += new Vector2(0.07f, 0.01f);
        var hero = AddHero(0);

        // After 3 seconds, or 180 frames, the right end of the last tile is just under the hero's
        // middle, so moving the lane one more unit takes away its footing.
        lane.MoveX(-4.5f * TileWidth, 3).Linear();
        for (var frame = 0; frame < 180; frame++)
        {
            Host.Step();
            Assert.Equal((0, 0), (hero.Node.X, hero.Body.Velocity.Y));
            Assert.InRange(hero.Node.Y, -0.001f, 0.011f);
        }

        lane.X -= 1;
        Host.Run(0.5f);
        Assert.True(hero.Node.Y < -3);
    }

    [Fact]
    public void ATweenTakesOverAPausedBodyWhichThenFallsFromWhereItWasPut()
    {
        AddLane(0);
        var hero = AddHero(0);
        hero.Jump();
        Host.Run(0.25f);

        (hero.Body.Simulated, hero.Body.Velocity) = (false, Vector2.Zero);
        hero.Node.MoveY(0.5f, 0.5f);
        Host.Run(1);
        Assert.Equal(0.5f, hero.Node.Y);

        hero.Body.Simulated = true;
        // A higher value would mean that some of the jump's speed had outlasted the pause.
        Assert.True(HeightsUntilLanding(hero).Max() <= 0.5f);
    }

    [Fact]
    public void AVelocityAddsToTheMotionOfTheParent()
    {
        var lane = AddLane(0);
        var runner = AddHero(0);
        runner.Node.SetParent(lane.Children[4]);
        runner.Node.LocalX = 0;

        runner.Body.Velocity = new Vector2(-2, 0);
        lane.MoveX(-3, 1).Linear();
        Host.Run(1);

        // The fifth tile starts at 4 * 2.56 = 10.24; the lane takes the runner 3 to the left and
        // its own velocity another 2.
        Assert.Equal(4 * TileWidth - 5, runner.Node.X, 0.1f);
        Assert.Equal(0, runner.Node.Y, 0.001f);
    }

    private static Node AddLane(float surface)
    {
        // Half the tile's height of 0.31 is taken off, so that the top lies at the given surface.
        var lane = Scenes.Root.AddChild("Lane", 0, surface - 0.155f);
        for (var i = 0; i < 5; i++)
        {
            var tile = lane.AddChild("Tile", i * TileWidth, 0);
            tile.Add<Body>();
            tile.Add(new BoxCollider { Size = new Vector2(TileWidth, 0.31f), IsTrigger = false });
        }

        return lane;
    }

    private Hero AddHero(float y)
    {
        var node = Scenes.Root.AddChild("Hero", 0, y);
        node.Add(new Body { IsKinematic = false, GravityScale = 3, Mass = 0.8f });
        // The offset is half the height, so the node's Y is that of the feet and equals the
        // surface when standing.
        node.Add(new BoxCollider { Size = new Vector2(0.8f, 0.2f), Offset = new Vector2(0, 0.1f), IsTrigger = false });
        var hero = node.Add<Hero>();
        Host.Run(0.1f);
        return hero;
    }

    private List<float> HeightsUntilLanding(Hero hero)
    {
        // Landings so far are remembered, so only a new one ends the wait.
        var (heights, landings) = (new List<float>(), hero.Landings);
        Host.Step();
        Host.RunUntil(() =>
        {
            heights.Add(hero.Node.Y);
            return hero.Landings > landings;
        });
        return heights;
    }

    /// <summary>Is a trigger in the air and turns solid when it lands, like the run's hero.</summary>
    private sealed class Hero : Component
    {
        private float _takeOff;
        /// <summary>
        /// Stays false until the hero is 0.55 above or below its start, so that the lane it is
        /// leaving cannot count as a landing.
        /// </summary>
        private bool _canLand;

        public int Landings { get; private set; }
        public Body Body => Node.Get<Body>();

        public void Jump()
        {
            Drop();
            Body.AddForce(new Vector2(0, 580));
        }

        public void Drop() => (_takeOff, _canLand, Node.Get<Collider>().IsTrigger) = (Node.Y, false, true);

        protected override void OnUpdate() => _canLand |= MathF.Abs(Node.Y - _takeOff) > 0.55f;

        protected override void OnTriggerEnter(Collider other)
        {
            // While the hero still rises, it passes through the lane above; it lands only on the
            // way down.
            if (_canLand && Body.Velocity.Y <= 0)
            {
                (Body.Velocity, Node.Get<Collider>().IsTrigger) = (Vector2.Zero, false);
                Landings++;
            }
        }
    }
}
