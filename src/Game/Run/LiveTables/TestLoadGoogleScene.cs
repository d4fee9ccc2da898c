namespace Quorvan.Scripts.Map;

/// <summary>Starts the reload that the test button asked for, as soon as the loading scene is up.</summary>
public sealed class TestLoadGoogleScene : Component
{
    protected override void OnStart()
    {
        var game = GameManager.Instance;
        if (game.loadBossFromGoogle)
        {
            game.bossDataLoadFromGoogle = true;
            game.LoadBossDataFromGoogle();
        }
        else
        {
            game.loadFromGoogleMapSave = false;
            game.dataLoadFromGoogle = true;
            game.LoadMapDataFromGoogle();
        }
    }
}
