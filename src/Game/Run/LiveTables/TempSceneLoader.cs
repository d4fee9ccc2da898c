using System.Globalization;

namespace Quorvan.Scripts;

/// <summary>Says how far the reload has come, and which tables kept the rows held before.</summary>
public sealed class TempSceneLoader : Component
{
    public required Label loadingText;

    protected override void OnUpdate()
    {
        var game = GameManager.Instance;
        var text = game.loadBossFromGoogle
            ? "Loading " + game.currMapKindStr + " Boss Data From Google..."
            : string.Format(
                CultureInfo.InvariantCulture, "Loading Map Data From Google...\n{0}/{1}", game.loadCnt, game.maxLoadCnt);
        foreach (var table in game.liveTableFaults)
        {
            text += $"\n{table} did not load: it keeps the rows it had.";
        }

        loadingText.Text = text;
    }
}
