/*
 * Tests the hero on the run: swipes, jumps, hits, the change to the next hero, the hearts and the
 * pause. A test starts on plain floor, puts one danger or tile in the way, lets the host run and
 * then reads the game's state next to what is shown. Where an animation is involved it waits long
 * enough for it to end, so that leftovers such as a stopped world or a missing heart would be
 * seen.
 */
using Morvi.Module.Popup;
using Quorvan.Scripts;
using Quorvan.Scripts.Map;
using Quorvan.Scripts.UI;

namespace Quorvan.Game.Tests;

public sealed class HeroTests : RunTest
{
    /// <summary>
    /// The limit lies between 0.39 and 0.41. One frame follows the move, so the animation must
    /// change in that frame, and a swipe down on the floor has nowhere to lead.
    /// </summary>
    [Theory]
    [InlineData(0.39f, false)]
    [InlineData(0.41f, true)]
    [InlineData(-1f, false)]
    public void OnTheFloorOnlyALongEnoughSwipeUpIsAnsweredAndInTheSameFrame(float swipe, bool jumps)
    {
        StartOnPlainFloor();
        Pointer.Press(At(0));
        Host.Step();
        Pointer.Move(At(swipe));
        Host.Step();

        Assert.Equal(jumps ? "run/up" : "run/run", Hero.playerBody.Node.Get<Rig>().Current()!.Name);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void AJumpReachesTheNextLaneAndADropLeavesIt(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        StartOnPlainFloor();
        // Lays ground in the lane above from the hero to x = 10, so that the jump has something to
        // land on. Without it he would fall back to the floor.
        for (var x = Hero.Node.X; x < 10; x += RunGrid.TileWidth)
        {
            Game.mapBuilder.SpawnTile(
                TileType.Ground, CoinType.Empty, x, -0.79f, TileBase.ETileLocation.Middle, "", false);
        }

        Swipe(1);
        Host.Run(1.2f);
        Assert.Equal(RunGrid.FloorY + RunGrid.LaneHeight, Hero.Node.Y, tolerance: 0.01f);

        Swipe(-1);
        Host.Run(0.8f);
        Assert.Equal(RunGrid.FloorY, Hero.Node.Y, tolerance: 0.01f);
        Assert.True(Hero.TakesSwipes);
    }

    [Fact]
    public void APressMadeInTheAirDoesNotBecomeASwipe()
    {
        StartOnPlainFloor();
        PutAhead(TileType.FixJump);
        // Leaves -3 behind as the last point touched. The press at 2 made in the air is held until
        // after the landing; measured from -3 it would be a swipe up of 5 and make the hero jump.
        Host.Tap(At(-3));
        Host.RunUntil(() => Hero.playerBody.isWhileHit);

        Pointer.Press(At(2));
        Host.Run(1.2f);

        Assert.Equal(RunGrid.FloorY, Hero.Node.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(TileType.FixJump)]
    [InlineData(TileType.Big)]
    [InlineData(TileType.Bottom)]
    [InlineData(TileType.ObjectMove)]
    [InlineData(TileType.LiveMove)]
    [InlineData(TileType.Empty)]
    public void ADangerCostsOneHeartAndStopsTheWorldForAMoment(TileType danger)
    {
        StartOnPlainFloor();
        PutAhead(danger);

        Host.RunUntil(() => Game.currHp < 3);
        Assert.Equal(0, Game.entireSpeed);

        // Long enough for the stop and the recovery to pass, so a second heart lost to the same
        // danger would show.
        Host.Run(5);
        Assert.Equal((2, 2, BaseSpeed), (Game.currHp, HeartsShown, Game.entireSpeed));
        Assert.Equal(RunGrid.FloorY, Hero.Node.Y, tolerance: 0.01f);
        Assert.True(Hero.TakesSwipes);
    }

    [Fact]
    public void TheVillainHitsOutAtAHeroWhoRunsIntoHim()
    {
        StartOnPlainFloor();
        var villain = PutAhead(TileType.LiveMove).attachObj!;

        Host.RunUntil(() => Game.currHp < 3);

        Assert.Equal("attack", villain.Node.Get<Rig>().Current()!.Name);
    }

    [Theory]
    [InlineData(TileType.FixJump)]
    [InlineData(TileType.Empty)]
    public void TheNextHeroTakesOverWithTheHeartsOfHisCostume(TileType lastStraw)
    {
        // Set before the run starts. Costume 2 is what gives Tasu five hearts instead of three.
        Game.SetHeroCurrTypeNum(GameManager.EHeroKind.Tasu, 2);
        StartOnPlainFloor(clearedWorlds: 2);
        var first = Hero;
        // Two of the first hero's three hearts go here, so the danger takes the last one.
        Game.DecreaseHp();
        Game.DecreaseHp();
        PutAhead(lastStraw);

        Host.RunUntil(() => Hero != first);
        Host.Run(6);

        Assert.Equal((GameManager.EHeroKind.Tasu, 5, 5), (Game.heroKind, Game.currHp, HeartsShown));
        Assert.Equal((0, 1, BaseSpeed), (Game.remainHeroCount, Game.currHeroRelayIndex, Game.entireSpeed));
        Assert.False(first.Exists());
    }

    [Fact]
    public void TheHeartsShownAreTheHeartsHeldHoweverQuicklyTheyComeAndGo()
    {
        StartOnPlainFloor();
        // From 3 hearts this goes 2, 1, 2, 1, 2, 3, 4, 5, 5, 4: the ninth change meets the limit
        // of five. A change comes each 0.1 s, before the heart animations of the last one need be
        // over.
        foreach (var change in "--+-+++++-")
        {
            if (change == '+')
            {
                Game.IncreaseHp();
            }
            else
            {
                Game.DecreaseHp();
            }

            Host.Run(0.1f);
        }

        Host.Run(1);

        Assert.Equal((4, 4), (Game.currHp, HeartsShown));
        Assert.All(Hero.hpBar.Node.Children, heart => Assert.Equal(Vector2.One, heart.Scale));
        // Four different places, so no heart hides behind another.
        Assert.Equal(4, Hero.hpBar.Node.Children.DistinctBy(heart => heart.LocalX).Count());
    }

    [Fact]
    public void APauseHoldsTheGameUntilAWholeCountdownHasRun()
    {
        StartOnPlainFloor();
        var pause = Scenes.Find<GamePause>()!;
        void PauseAndResume()
        {
            Host.Tap(pause.ScreenPoint);
            Host.Run(1);
            Assert.NotNull(PopupManager.Instance.Top);
            Host.Type(Key.Escape);
        }

        PauseAndResume();
        // Breaks into the first countdown after 2 s. The second must take the full 4 and not the
        // rest of the first, and the swipe made during it must not start a jump.
        Host.Run(2);
        PauseAndResume();
        Swipe(1);

        Assert.Equal(4, Host.RunUntil(() => Time.Scale == 1), tolerance: 0.1f);
        Assert.True(Hero.TakesSwipes);
    }

    [Fact]
    public void APauseInTheFrameInWhichTheRunLeavesEndsWithTheRun()
    {
        StartOnPlainFloor();
        Host.Tap(Scenes.Find<GamePause>()!.ScreenPoint);
        Assert.Equal(0, Time.Scale);
        // Called with time at 0 and no frame in between, so the change of scene must not depend on
        // game time.
        Game.MoveToBossScene();

        Host.RunUntil(() => Scenes.ActiveName == GameManager._Boss);
        Assert.Equal((1, null), (Time.Scale, PopupManager.Instance.Top));
    }
}
