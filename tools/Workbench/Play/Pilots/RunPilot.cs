/*
 * Answers a live tutorial first; otherwise waits until the hero has stood for the reaction time,
 * then asks a fresh planner for a move and swipes up for 1 or down for -1.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.Map;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>Plays the run: answers the tutorials, and swipes as <see cref="RunPlanner"/> advises.</summary>
internal sealed class RunPilot(Flight flight) : IPilot
{
    private const int FramesToSwipe = 2;

    private double _nextLookAt;

    public int Progress =>
        HashCode.Combine(Game.jellyPoint, Game.currHp, (int)(Game.runGameGauge.stickImg.FillAmount * 100));

    private static GameManager Game => GameManager.Instance;

    public void Act(Hand hand)
    {
        if (Game.mapBuilder.tutorialUp.IsLive || Game.mapBuilder.tutorialDown.IsLive)
        {
            hand.Rest(1);
            Swipe(hand, Game.mapBuilder.tutorialUp.IsLive ? 1 : -1);
            return;
        }

        var hero = Game.currPlayer;
        // Each frame in which one of these holds pushes the next look back, so the reaction time
        // counts from the last of them.
        if (!hero.Exists() || !hero.TakesSwipes || hero.playerFoot.GetFootYVelocity() != 0 || Game.entireSpeed == 0)
        {
            // The way on is thought out anew after every landing, and that takes a moment.
            _nextLookAt = Time.Now + flight.Reaction;
        }
        else if (Time.Now >= _nextLookAt)
        {
            _nextLookAt = Time.Now + RunPlanner.Tick / 2;
            // The lead covers the swipe's two frames, about 0.033 s at 60 frames a second, so the
            // plan starts where the hero will be by then.
            var planner = new RunPlanner(hero, FramesToSwipe * Time.Delta, seeksHarm: flight.Lose == Flight.Half.Run);
            if (planner.BestMove() is var direction and not 0)
            {
                Swipe(hand, direction);
            }
        }
    }

    private static void Swipe(Hand hand, int direction) =>
        hand.Drag(Hand.At(Vector2.Zero), Hand.At(new Vector2(0, direction)), 1);
}
