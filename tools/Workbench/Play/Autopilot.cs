/*
 * Drives the game one frame at a time with simulated gestures. Step picks a pilot whenever the
 * scene changes, lets it queue gestures on the shared hand once that is idle, plays the hand's
 * next part and advances the host by a frame. Check then ends the flight with a VerbException on
 * an error, a quit, overtime or a stall. Stepping and Stepped enclose the host's frame, which
 * keeps the pilot's thinking out of what a listener times between them.
 */
using Common;
using Morvi.Module.CommonScene;
using Morvi.Module.Popup;
using Morvi.Module.StickerBook.Scripts;
using Quorvan.Scripts;
using Quorvan.Scripts.UpgradeShop;
using Quorvan.Workbench.Play.Pilots;

namespace Quorvan.Workbench.Play;

/// <summary>
/// Plays the game through the pointer, handing each scene to its pilot, and fails on any error or stall.
/// </summary>
internal sealed class Autopilot
{
    private const float StallSeconds = 60;

    /// <summary>Five times as long as a game takes, so that a flight that goes round in circles ends.</summary>
    private const float MostSecondsPerGame = 3000;

    private readonly HeadlessHost _host;
    private readonly Flight _flight;
    private readonly Hand _hand = new();
    private readonly Clumsiness? _clumsiness;
    private Node? _scene;
    private IPilot? _pilot;
    /// <summary>
    /// The pilot's last progress value and when it last changed, from which Check tells a stall.
    /// </summary>
    private (int Value, double Since) _progress;

    public Autopilot(HeadlessHost host, Flight flight)
    {
        (_host, _flight) = (host, flight);
        _clumsiness = flight.IsClumsy ? new Clumsiness(flight.Seed) : null;
    }

    /// <summary>Raised before every frame, when the pilot has done its thinking.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The scenes so far, in order.</summary>
    public List<string> Route { get; } = [];

    /// <summary>
    /// The condition is asked before each frame, so nothing is played if it already holds.
    /// </summary>
    public void FlyUntil(Func<bool> isThere)
    {
        while (!isThere())
        {
            Step();
        }
    }

    public void Step()
    {
        // Compares the root node and not the name, so a scene that is loaded again gets a new
        // pilot and another entry in Route.
        if (_scene != Scenes.Root)
        {
            _scene = Scenes.Root;
            _pilot = PilotOf(Scenes.ActiveName);
            _progress = (int.MinValue, Time.Unscaled);
            Route.Add(Scenes.ActiveName);
        }

        // A fumble takes the pilot's turn. Without clumsiness the left side is null, which also
        // differs from true, so the pilot acts.
        if (!_hand.IsBusy && _clumsiness?.Fumble(_hand) != true)
        {
            Act();
        }

        // The hand moves before the host steps, so that the game meets the input in this same
        // frame.
        _hand.Move();
        Stepping?.Invoke();
        _host.Step();
        Stepped?.Invoke();
        Check();
    }

    private IPilot? PilotOf(string scene) => scene switch
    {
        ShellScenes.Home => new HomePilot(),
        ProgressScenes.Intro => new IntroPilot(),
        GameManager._contentSelect => new WorldMapPilot(_flight),
        GameManager._heroSelect => new HeroSelectPilot(_flight),
        GameManager._Map => new RunPilot(_flight),
        GameManager._Boss => new BossPilot(_flight),
        ShopScene.Name => new ShopPilot(),
        _ when StickerBookManager.SceneNames.Contains(scene) => new StickerBookPilot(),
        _ => null,
    };

    private void Act()
    {
        // While game time stands still, as in a pause, the pilot is not asked; confirming the
        // popup on top gets the game going again.
        if (Time.Scale == 0)
        {
            if (PopupManager.Instance.Top is ConfirmPopup pause)
            {
                _hand.Tap(pause.confirmButton.ScreenPoint);
            }
        }
        else if (!UISetter.IsOnMoveScene)
        {
            _pilot?.Act(_hand);
        }
    }

    private void Check()
    {
        if (_host.Errors is [var error, ..])
        {
            throw new VerbException($"error in '{Scenes.ActiveName}' at {Time.Unscaled:0.0} s: {error}");
        }

        if (_host.HasQuit)
        {
            throw new VerbException($"the game quit in '{Scenes.ActiveName}' at {Time.Unscaled:0.0} s");
        }

        // The limit grows with the games asked for: 3000 s for one, 12000 s for four.
        if (Time.Unscaled > MostSecondsPerGame * _flight.GamesAsked)
        {
            throw new VerbException(
                $"still playing after {Time.Unscaled:0} s, in '{Scenes.ActiveName}', with {_flight.GamesPlayed} of "
                + $"{_flight.GamesAsked} games played");
        }

        // If this frame has changed the scene, the old pilot is not asked about it; the lowest
        // value stands in until the next Step picks a new one. A scene without a pilot stays at 0,
        // and so stalls after StallSeconds.
        var progress = _scene == Scenes.Root ? _pilot?.Progress ?? 0 : int.MinValue;
        if (progress != _progress.Value)
        {
            _progress = (progress, Time.Unscaled);
        }
        else if (Time.Unscaled - _progress.Since > StallSeconds)
        {
            throw new VerbException(
                $"no progress in '{Scenes.ActiveName}' for {StallSeconds} s, at {Time.Unscaled:0} s");
        }
    }
}
