/*
 * Checks the hand guides by the moments at which their sound starts and by the position of the
 * hand at given times. Add turns a kind's name into a guide at From, and Beats steps the game and
 * notes when the guide's AudioSource is playing. Times count from the moment a guide is switched
 * on, so a test must measure straight after adding or reactivating one.
 */
using Morvi.Module.HandsGuide.Scripts;

namespace Morvi.Tests;

public sealed class HandsGuideTests : GameTest
{
    private static readonly Vector2 From = new(1, 1);
    private static readonly Vector2 To = new(4, 1);

    [Theory]
    [InlineData("touch", new[] { 1.3, 5.35, 9.4 })]
    [InlineData("hold", new[] { 1, 5.9 })]
    [InlineData("drag", new[] { 1.3, 5.9 })]
    [InlineData("two sides", new[] { 1.6, 9.6 })]
    [InlineData("circle", new[] { 1.0, 9 })]
    public void EachGuideSoundsOnItsBeatAndStartsOverWhenSwitchedOnAgain(string kind, double[] beats)
    {
        var guide = Add(kind);
        for (var run = 0; run < 2; run++)
        {
            // The lists are compared pair by pair with 0.15 seconds of leeway, and their lengths
            // must match, so an extra or missing beat fails too.
            Assert.Equal(beats, Beats(guide, 10), (wanted, heard) => Math.Abs(wanted - heard) < 0.15);
            guide.Node.Active = false;
            Host.Run(1.3f);
            guide.Node.Active = true;
        }
    }

    /// <summary>
    /// The circle case lies 1.73 left of and 1 above From, which is a distance of 2, the radius.
    /// </summary>
    [Theory]
    [InlineData("drag", 1.5, 1, 1)]
    [InlineData("drag", 3, 4, 1)]
    [InlineData("drag", 5.7, 1, 1)]
    [InlineData("two sides", 5, 4, 1)]
    [InlineData("two sides", 7, 1, 1)]
    [InlineData("circle", 7.5, -0.73, 2)]
    [InlineData("all sides", 1.25, 3, 1)]
    public void TheHandIsWhereItsGestureTakesIt(string kind, float seconds, float x, float y)
    {
        var guide = Add(kind);
        Host.Run(seconds);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), guide.handle.Position), 0, 0.05f);
    }

    [Fact]
    public void ASingleHoldEndsPressedWithAllItsMarks()
    {
        var guide = Scenes.Root.AddHoldGuide(From, setUp: hold => hold.loop = false);

        Assert.Single(Beats(guide, 10));
        Assert.Same(guide.holdSpr, guide.handle.Get<SpriteRenderer>().Sprite);
        Assert.All(guide.pointEffectSRrs, mark => Assert.Equal((true, 0.7f), (mark.IsLive, mark.Alpha)));
    }

    [Fact]
    public void ADragFollowsSpotsThatArePlacedAfterItWasSwitchedOn()
    {
        // The spots move only after the guide exists, so this fails if the guide keeps the places
        // it was created with.
        var guide = Scenes.Root.AddDragGuide(From, To);
        (guide.startSpot.Position, guide.endSpot.Position) = (-From, -To);

        Host.Run(1.5f);
        Assert.Equal(-From, guide.handle.Position);
        Host.Run(1.5f);
        Assert.Equal(-To, guide.handle.Position);
    }

    /// <summary>
    /// The last arm takes "all sides" and also any name not listed above it.
    /// </summary>
    private static HandsGuide Add(string kind) => kind switch
    {
        "touch" => Scenes.Root.AddTouchGuide(From),
        "hold" => Scenes.Root.AddHoldGuide(From),
        "drag" => Scenes.Root.AddDragGuide(From, To),
        "two sides" => Scenes.Root.AddDragTwoSideGuide(From, To),
        "circle" => Scenes.Root.AddCircleGuide(From, radius: 2),
        _ => Scenes.Root.AddAllSideGuide(From, radius: 2),
    };

    /// <summary>The seconds from now at which the guide starts its clip.</summary>
    private List<double> Beats(HandsGuide guide, float seconds)
    {
        var (start, source, beats) = (Time.Now, guide.Node.Get<AudioSource>(), new List<double>());
        while (Time.Now - start < seconds)
        {
            Host.Step();
            if (source.IsPlaying)
            {
                beats.Add(Time.Now - start);
                // Stopping the clip keeps one beat from being counted again on the following
                // steps.
                source.Stop();
            }
        }

        return beats;
    }
}
