/*
 * Shows and hides a panel of test controls that change the game's state or jump straight into
 * another scene. The first opening also resets the game, loads default texts if a debug build has
 * none, and wires the controls; later openings only toggle the panel. The toggles and the world
 * list write to Game, and the start buttons then stop the sound, prepare the game from that state
 * and load their scene.
 */
using Morvi.Module.Localize;

namespace Quorvan.Scripts.ContentSelect;

// The developers' panel, with its shortcuts into any world.
public sealed partial class ContentSelectScene
{
    public required Button testBtn;
    public required Node testCanvas;
    public required Dropdown mapKind;
    public required Toggle difficulty;
    public required Toggle drawTileInfo;
    public required Button mapStartBtn;
    public required Button bossStartBtn;
    public required Button endingBtn;
    public required Button addCoinBtn;
    public required Button clearSpaceBossBtn;

    private const int TestCoins = 100;

    private bool _isPanelWired;
    private bool _testCanvasActive;

    /// <summary>Opens or closes the panel.</summary>
    public void ToggleTestCanvas()
    {
        testCanvas.Active = _testCanvasActive = !_testCanvasActive;
        // Test adds handlers and resets the game, so a second run would make each click act twice
        // and lose what was set in the panel.
        if (!_isPanelWired)
        {
            _isPanelWired = true;
            Test();
        }
    }

    private static void StartMap() => LoadDirectly(GameManager._Map);

    private static void StartBoss()
    {
        // Set before LoadDirectly, because that prepares the game from the current stage before it
        // loads the scene.
        Game.UpdateCurrStageKind(EStageKind.Boss);
        LoadDirectly(GameManager._Boss);
    }

    private static void StartEnding() => LoadDirectly(GameManager._Ending);

    private static void LoadDirectly(string scene)
    {
        SoundManager.Instance.StopAll();
        Game.InitGameManager();
        Scenes.Load(scene);
    }

    /// <summary>"None" leaves the world as it is: the game cannot be prepared without one.</summary>
    private static void ChooseWorld(int entry)
    {
        // The entry number is cast straight to EMapKind, so the list must keep the enum's order
        // behind its entry 0.
        if (entry > 0)
        {
            Game.UpdateStageStr((EMapKind)entry, ((EMapKind)entry).FirstStage);
        }
    }

    private static void AddCoins()
    {
        Game.UpdateCoinQuantity(TestCoins);
        Game.coinUI.UpdateCoinCountText(Game.coinPoint);
    }

    private static void LoadDefaultPackIfNone()
    {
        var texts = LocalizeResourceManager.Instance;
        if (!Platform.IsDebugBuild || texts.HasAssetBundle())
        {
            return;
        }

        var isLoaded = texts.LoadStreamingAssetDefault();
        Log.Info("스플래시씬을 거치지않고 현재 씬이 실행됐거나, 언어별 리소스를 받아오는데 실패했습니다. "
            + $"기본 로컬 리소스를 사용합니다. 로드 결과 : {isLoaded}");
        if (isLoaded)
        {
            texts.LoadTextDataFromBundle(LocalizeResourceManager.TextTable);
        }
    }

    private void Test()
    {
        Game.ResetGame();
        LoadDefaultPackIfNone();

        // Each toggle takes the game's value before its handler is added, so showing the current
        // state cannot call back into Game.
        difficulty.IsOn = Game.isHard;
        difficulty.Changed.Add(Game.UpdateDifficulty);
        drawTileInfo.IsOn = Game.drawTileInfo;
        drawTileInfo.Changed.Add(Game.SetDrawTileInfo);
        mapKind.Changed.Add(ChooseWorld);

        mapStartBtn.Clicked.Add(StartMap);
        bossStartBtn.Clicked.Add(StartBoss);
        endingBtn.Clicked.Add(StartEnding);
        addCoinBtn.Clicked.Add(AddCoins);
        clearSpaceBossBtn.Clicked.Add(ClearSpaceBoss);
    }

    private void ClearSpaceBoss()
    {
        clearSpaceBossBtn.Node.Children[0].Get<Label>().Text = "Apply Complete";
        // Setting the toggle as well keeps the panel in step with the difficulty that is forced
        // here.
        Game.clearSpaceBoss = Game.isHard = difficulty.IsOn = true;
    }
}
