/*
 * Takes the number of cards that can still be picked as its progress, and taps a random one of
 * them until none is left.
 */
using Quorvan.Scripts.HeroSelect;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>Picks the cards, in an order that depends on the seed.</summary>
internal sealed class HeroSelectPilot(Flight flight) : IPilot
{
    private readonly Random _random = new(flight.Seed);
    private bool _hasLooked;

    public int Progress { get; private set; }

    public void Act(Hand hand)
    {
        var cards = Scenes.FindAll<HeroCard>().FindAll(static card => card.CanBePicked);
        Progress = cards.Count;
        if (cards.Count == 0)
        {
            return;
        }

        // The first call that finds cards only rests; tapping starts with the next.
        if (_hasLooked)
        {
            hand.Tap(Hand.At(cards[_random.Next(cards.Count)].Node.Position), restSeconds: 0.6f);
        }
        else
        {
            _hasLooked = true;
            hand.Rest(1.5f);
        }
    }
}
