namespace Quorvan.Scripts.Map;

/// <summary>The developers' button that plays the run or the battle with the tables of the live spreadsheets.</summary>
public sealed class TestLoadToGoogle : Component
{
    public bool loadBoss;
    public bool loadMap;

    private Button? _testBtn;

    protected override void OnCreate()
    {
        _testBtn = Node.Get<Button>();
        _testBtn?.Clicked.Add(OnClick);
    }

    private void OnClick()
    {
        var game = GameManager.Instance;
        game.loadBossFromGoogle = loadBoss;
        game.loadFromGoogleMapSave = loadMap;
        Scenes.Load(TempLoadingScene.Name);
    }
}
