/*
 * Tests particle effects and trails from their text to their pixels. Add builds a small library
 * around the given lines, takes the last effect read and puts it on a new node, after which the
 * tests step the host and look at particle counts or screen colours. Faults in the text surface as
 * a ContentException out of Add.
 */
namespace Morvi.Engine.Tests;

public sealed class ParticlesTests : GameTest
{
    private const string Dots = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="dot" viewBox="-10 -10 20 20"><circle r="10" fill="#fff"/></symbol>
        </svg>
        """;

    /// <summary>
    /// The tests that read colours find their screen positions through Camera.Main.
    /// </summary>
    public ParticlesTests() => Scenes.Root.AddChild("camera").Add<Camera>();

    [Fact]
    public void EveryShippedFileOfEffectsReads() =>
        Assert.All(
            Assets.PathsIn("", ArtLibrary.EffectExtension),
            path => Assert.NotEmpty(Assets.Library.FindEffects(path)!));

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AOneShotEmitsItsShareLivesOutAndRemovesItsNodeWithoutTouchingTheGamesChance(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        var particles = Add("effect a", "emitter dot", "burst 5 0 .5", "rate 20", "delay .2", "life 2");
        particles.DestroysWhenDone = true;

        Host.Run(1.5f);
        // Two bursts of 5 and 20 from the rate make 30. The last one leaves at 0.2 + 0.95 and
        // lives 2 seconds, so the end comes at 3.15, which is 1.65 after the 1.5 already run.
        Assert.Equal(30, particles.Count);
        Assert.Equal(1.65f, Host.RunUntil(() => particles.Node.IsDestroyed), 0.06f);
        // The first number of seed 0 is still to come, so the effect has drawn none from Chance.
        Assert.Equal(new Random(0).NextSingle(), Chance.Value);
    }

    [Fact]
    public void LoopsWaitToBePlayedAndStopTogetherWithTheirChildren()
    {
        var parent = Add("effect a loop", "emitter dot", "burst 2", "duration .25", "life .9");
        var child = Add("effect a loop warm", "emitter dot", "rate 10", "life 1");
        child.Node.SetParent(parent.Node);
        // Add has already put both into an active scene, so the node is switched off and on again
        // to show that enabling alone starts neither.
        parent.Node.Active = parent.PlaysOnEnable = child.PlaysOnEnable = false;
        parent.Node.Active = true;
        Host.Run(1);
        Assert.Equal((0, 0), (parent.Count, child.Count));

        parent.Play();
        Host.Step();
        Assert.Equal((2, 10), (parent.Count, child.Count));

        Host.Run(3.05f);
        parent.Stop();
        Host.Step();
        // Bursts come every 0.25 seconds and live 0.9, so four of them, 8 particles, are alive at
        // once.
        Assert.Equal((8, 10), (parent.Count, child.Count));
        Host.Run(1);
        Assert.False(parent.IsPlaying || child.IsPlaying);
    }

    [Theory]
    [InlineData("", 1, 0, 0)]
    [InlineData("world", 0, 0, 0)]
    [InlineData("direction -90;speed 200", 1, 2, 0)]
    [InlineData("direction 0;speed 600;drag 6", 2, 0, 0)]
    [InlineData("gravity 0 400", 1, -2, 0)]
    [InlineData("at 100 0", 1, 1, 90)]
    public void AfterASecondAParticleIsDrawnWhereItsSettingsTakeIt(string settings, float x, float y, float turn)
    {
        var particles = Add(
            ["effect a", "emitter dot", "burst 1", "life 9", "effect b like a", "color #f00", .. settings.Split(';')]);
        // The particle is born at the origin before the node moves to 1, which is what tells
        // "world" from the default. A unit is 100 of the file's lengths, with y down: gravity 400
        // gives half of 4 units, so -2.
        Host.Step();

        (particles.Node.X, particles.Node.Rotation) = (1, turn);
        Host.Step(59);

        Assert.Equal(new Color(1, 0, 0), Host.ColorAt(Camera.Main!.WorldToScreen(new Vector2(x, y))));
    }

    [Fact]
    public void OnlyAnUnscaledEffectGoesOnInAPause()
    {
        var (scaled, unscaled) = (Add("effect a", "emitter dot", "rate 9"), Add("effect a", "emitter dot", "rate 9"));
        unscaled.UsesUnscaledTime = true;
        Time.Scale = 0;

        Host.Run(0.5f);

        // At 9 a second, particles leave at 0, 0.11, 0.22, 0.33 and 0.44.
        Assert.Equal((0, 5), (scaled.Count, unscaled.Count));
    }

    [Theory]
    [InlineData("effect a;emitter blob", "test.fx:3: there is no picture 'blob'")]
    [InlineData("effect a;rate 3", "test.fx:3: 'rate' belongs to no emitter")]
    [InlineData("effect a;emitter dot;life 1..x", "test.fx:4: 'x' is not a number")]
    [InlineData("effect a;emitter dot;life 1", "test.fx:3: an emitter needs a burst or a rate")]
    public void AFaultNamesItsLine(string lines, string fault) =>
        Assert.StartsWith(fault, Assert.Throws<ContentException>(() => Add(lines.Split(';'))).Message);

    [Fact]
    public void ATrailFollowsItsNodeAndVanishesWithoutSeconds()
    {
        var trail = Scenes.Root.AddChild("hand").Add(new Trail { Seconds = 1, EndColor = Color.White });
        trail.Node.MoveX(4, 2).Linear();
        Host.Run(2);
        // The node moves 2 units a second, so one second of trail reaches from 2 to 4.
        Assert.Equal((Color.Black, Color.White), (At(1.5f), At(3)));

        trail.Seconds = -1;
        Host.Step();
        trail.Seconds = 1;
        Assert.Equal(Color.Black, At(3));

        Color At(float x) => Host.ColorAt(Camera.Main!.WorldToScreen(new Vector2(x, 0)));
    }

    /// <summary>Plays the last effect of a file of these lines.</summary>
    private static Particles Add(params string[] lines)
    {
        var library = new ArtLibrary(file => file == "dots.svg" ? Dots : string.Join('\n', ["sheet dots", .. lines]));
        return Scenes.Root.AddChild("effect").Add(new Particles(library.FindEffects("test")!.Values.Last()));
    }
}
