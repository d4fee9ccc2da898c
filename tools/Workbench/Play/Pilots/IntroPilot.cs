/*
 * Taps the skip button whenever it is active, and otherwise lets the intro run.
 */
using Quorvan.Scripts.HeroIntro;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>Watches the intro, unless it may be skipped.</summary>
internal sealed class IntroPilot : IPilot
{
    private readonly HeroIntro _intro = Scenes.Find<HeroIntro>()!;

    /// <summary>
    /// Index of the first active panel, or -1 when none is.
    /// </summary>
    public int Progress => _intro.slowMovers.FindIndex(static panel => panel.Node.Active);

    public void Act(Hand hand)
    {
        if (_intro.skipBtn.Active)
        {
            hand.Tap(_intro.skipBtn.ScreenPoint, restSeconds: 1);
        }
    }
}
