using Morvi.Module.CommonScene;
using Morvi.Module.Popup;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>Closes what a stray tap has opened on the title screen, and presses play to get back to the game.</summary>
internal sealed class HomePilot : IPilot
{
    private readonly HomeScene _home = Scenes.Find<HomeScene>()!;

    public int Progress => 0;

    public void Act(Hand hand)
    {
        if (PopupManager.Instance.Top is { } popup)
        {
            hand.Tap(popup.exitButton.ScreenPoint, restSeconds: 1);
        }
        else if (UIEvents.CanReach(_home.playButton))
        {
            hand.Tap(_home.playButton.ScreenPoint, restSeconds: 1);
        }
    }
}
