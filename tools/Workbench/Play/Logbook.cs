/*
 * Adds up time and lost hearts per scene visit: Step adds one frame's time to the last visit, or
 * opens a new one when the scene's root has changed, and Print lists the visits in order.
 */
using Quorvan.Scripts;

namespace Quorvan.Workbench.Play;

/// <summary>Notes how long each scene took, and the hearts that it cost.</summary>
internal sealed class Logbook
{
    private readonly List<Visit> _visits = [];
    private int _hearts;

    public void Step()
    {
        var game = GameManager.Instance;
        if (_visits is not [.., var visit] || visit.Scene != Scenes.Root)
        {
            _visits.Add(visit = new Visit(Scenes.Root, game.ContentName("")));
            _hearts = game.currHp;
        }

        visit.Seconds += Time.UnscaledDelta;
        // Only drops count, so a heart regained does not cancel one lost: 3, 2, 3, 2 makes two
        // lost.
        visit.HeartsLost += Math.Max(0, _hearts - game.currHp);
        _hearts = game.currHp;
    }

    public void Print() => _visits.ForEach(static visit => Console.WriteLine(
        visit.Scene.Name is GameManager._Map or GameManager._Boss
            ? $"{visit.Scene.Name,-14}{visit.Seconds,5:0} s  {visit.World}, {visit.HeartsLost} hearts lost"
            : $"{visit.Scene.Name,-14}{visit.Seconds,5:0} s"));

    private sealed record Visit(Node Scene, string World)
    {
        public float Seconds { get; set; }
        public int HeartsLost { get; set; }
    }
}
