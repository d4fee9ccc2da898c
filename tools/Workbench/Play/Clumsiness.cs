using Quorvan.Scripts.UI;

namespace Quorvan.Workbench.Play;

/// <summary>What a small child's hand does in between. It has its own random numbers, apart from the game's.</summary>
internal sealed class Clumsiness(int seed)
{
    private const float MeanSecondsApart = 4;

    private readonly Random _random = new(seed);
    private double _nextAt;

    /// <summary>Now and then makes a stray move, and answers whether it did.</summary>
    public bool Fumble(Hand hand)
    {
        if (Time.Unscaled < _nextAt)
        {
            return false;
        }

        _nextAt = Time.Unscaled + _random.NextDouble() * 2 * MeanSecondsApart;
        var (here, there) = (Anywhere(), Anywhere());
        switch (_random.Next(10))
        {
            case 0:
                hand.PressBack();
                break;
            case 1 when Scenes.Find<GamePause>() is { } pause:
                hand.Tap(pause.ScreenPoint, restSeconds: 0);
                break;
            case < 6:
                hand.Tap(here, restSeconds: 0);
                break;
            default:
                hand.Drag(here, there, frames: _random.Next(1, 12));
                break;
        }

        return true;
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Display.Size;
}
