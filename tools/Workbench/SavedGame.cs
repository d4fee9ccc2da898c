using Morvi.Module.Localize;
using Quorvan.Scripts;

namespace Quorvan.Workbench;

/// <summary>Sets the game up as a child who has got so far would have it.</summary>
internal static class SavedGame
{
    /// <summary>All worlds before this one are cleared; in hard mode, all of them.</summary>
    public static void Reach(EMapKind world, bool hard)
    {
        var cleared = hard ? GameManager.WorldCount : (int)world - 1;
        if (cleared > 0)
        {
            Prefs.SetInt(GameManager._clearMapIndex, cleared);
        }

        if (hard)
        {
            Prefs.SetInt(GameManager.ClearSpaceBossKey, 1);
        }
    }

    /// <summary>Starts the game in a scene, as if the child had come there by way of a world.</summary>
    public static void Open(HeadlessHost host, string scene, EMapKind world)
    {
        QuorvanGame.Register();
        if (!Scenes.Has(scene))
        {
            throw new VerbException($"there is no scene '{scene}' among [{string.Join(", ", Scenes.Names)}]");
        }

        if (scene != QuorvanGame.FirstScene)
        {
            LoadLanguagePack(host);
            Enter(world, scene);
        }

        Scenes.LoadAsync(scene);
        host.Step();
    }

    private static void LoadLanguagePack(HeadlessHost host)
    {
        var isDone = false;
        LocalizeResourceManager.Instance.LoadBundleProcess(null, (_, _) => isDone = true);
        host.RunUntil(() => isDone);
        LocalizeResourceManager.Instance.LoadTextDataFromBundle(LocalizeResourceManager.TextTable);
    }

    private static void Enter(EMapKind world, string scene)
    {
        var game = GameManager.Instance;
        game.UpdateStageStr(world, world.FirstStage);
        game.InitGameManager();
        if (scene is GameManager._Boss or GameManager._Ending)
        {
            // As after a run: its first hero is on the field.
            game.heroOrder.RemoveAt(0);
            game.remainHeroCount = game.heroOrder.Count;
            game.UpdateCurrStageKind(GameManager.EStageKind.Boss);
        }
    }
}
