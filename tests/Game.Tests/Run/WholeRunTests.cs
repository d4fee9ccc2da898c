/*
 * Lets the autopilot play whole runs through the city map and checks how they end, once with a win
 * and once with a loss. Both tests open a saved game, fly until the change of scene begins, and
 * then read the state that the run left in the game manager. Checks that must hold during the
 * flight hang on the autopilot's step event, so they have to be attached before it flies.
 */
using Common;
using Quorvan.Scripts;
using Quorvan.Scripts.Map;
using Quorvan.Workbench;
using Quorvan.Workbench.Play;

namespace Quorvan.Game.Tests;

public sealed class WholeRunTests : GameTest
{
    private static GameManager Game => GameManager.Instance;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AFirstRunLeadsThroughTheTutorialAndThreeStagesOnASeamlessFloorToTheBoss(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        var autopilot = Start(new Flight());
        var stages = new List<GameManager.EStageKind>();
        autopilot.Stepped += () => stages.Add(Game.currStageKind);
        autopilot.Stepped += AssertFloorIsSeamless;

        autopilot.FlyUntil(() => UISetter.IsOnMoveScene);
        // The autopilot has stopped here; the host alone carries the change of scene to its end.
        Host.RunUntil(() => Scenes.ActiveName == GameManager._Boss);

        // Distinct keeps the order of first appearance, so this checks the sequence of the stages
        // as well as their presence.
        Assert.Equal(GameManager.EMapKind.City.Stages, stages.Distinct());
        Assert.True(Game.jellyPoint > 300 && Game.currHp >= 3, $"{Game.jellyPoint} jelly and {Game.currHp} hearts");
    }

    [Fact]
    public void WhenTheLastHeroIsOutTheBossLaughsAndALosingStickerIsDue()
    {
        var autopilot = Start(new Flight { Lose = Flight.Half.Run });

        autopilot.FlyUntil(() => UISetter.IsOnMoveScene);

        Assert.Equal(-1.65f, Game.laughBoss.Node.Y, tolerance: 0.01f);
        Assert.Equal((true, false, 0f), (Game.bGetSticker, Game.bJustOut, Game.entireSpeed));
    }

    private static void AssertFloorIsSeamless()
    {
        // Counts frames, not time: at 30 frames a second the floor is checked once a second, at
        // 144 nearly five times.
        if (Time.Frame % 30 == 0)
        {
            var floor = Scenes.FindAll<TileBase>()
                .Where(tile => tile.TileSettings.tileLocation == TileBase.ETileLocation.Bottom);
            var xs = floor.Select(tile => tile.Node.X).Where(x => x > -10).Order().ToList();
            // Each tile is paired with its right-hand neighbour, so a gap and an overlap both show
            // as a wrong distance.
            Assert.All(xs.Zip(xs.Skip(1)), pair =>
                Assert.Equal(RunGrid.TileWidth, pair.Second - pair.First, tolerance: 0.005f));
        }
    }

    private Autopilot Start(Flight flight)
    {
        SavedGame.Open(Host, GameManager._Map, GameManager.EMapKind.City);
        return new Autopilot(Host, flight);
    }
}
