using Common;
using Quorvan.Scripts;

namespace Quorvan.Game.Tests;

/// <summary>For the scenes beside the world map: a saved game on disk, and a finger that moves in world units.</summary>
public abstract class SideTripTest : GameTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvan").FullName;

    protected SideTripTest() => Launch();

    protected static GameManager Game => GameManager.Instance;

    public override void Dispose()
    {
        DataFolder.Close();
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    protected static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);

    /// <summary>What the game has not yet handed to the disk is lost.</summary>
    protected void KillAndRestart()
    {
        DataFolder.Flush();
        NewGame();
        Launch();
    }

    protected void Open(string scene)
    {
        Scenes.Load(scene);
        Host.Step(2);
    }

    private void Launch()
    {
        DataFolder.Open(_folder);
        QuorvanGame.Register();
        Scenes.Register(GameData.ContentSelect, static _ => { });
    }
}
