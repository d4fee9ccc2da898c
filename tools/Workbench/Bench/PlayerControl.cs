using Common;
using Quorvan.Scripts;

namespace Quorvan.Workbench.Bench;

/// <summary>Whether the player steers the hero now: no cover, pause, entrance or ending stands in the way.</summary>
internal static class PlayerControl
{
    public static bool IsWithPlayer()
    {
        if (Time.Scale == 0 || UISetter.IsOnMoveScene)
        {
            return false;
        }

        var game = GameManager.Instance;
        return Scenes.ActiveName == GameManager._Map ? IsRunning(game) : IsFighting(game);
    }

    private static bool IsRunning(GameManager game) =>
        game.currPlayer.Exists() && !game.currPlayer.endRunGame && game.entireSpeed != 0;

    private static bool IsFighting(GameManager game) =>
        game.currBossPlayer.Exists()
        && game.currBossPlayer.CanMove
        && game.bossManager.Exists()
        && game.bossManager.currBossBase.Exists()
        && !game.bossManager.currBossBase.IsBattleOver;
}
