/*
 * Serves a private copy of the table snapshots from a built-in server and checks what reaches the
 * game after a developers' button is pressed. The constructor fills a temporary folder, one helper
 * serves it and points the game at that server, another rewrites a cell on disk, and a third
 * presses the button and stops at the loading scene. Each test then runs the host until the map or
 * the boss is there. Cells are edited while the server is running but before the press that should
 * fetch them.
 */
using Common;
using Morvi.Module.Server;
using Quorvan.Data.Tables;
using Quorvan.Desktop.Server;
using Quorvan.Scripts;
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.ContentSelect;
using Quorvan.Scripts.Map;
using Quorvan.Workbench;

namespace Quorvan.Game.Tests;

/// <summary>The developers' test button plays the run and the battle with the tables of the live spreadsheets.</summary>
public sealed class LiveTablesTests : GameTest
{
    /// <summary>
    /// The test framework creates the class anew for each test, so edits neither leak into the next
    /// test nor touch the tables in the content folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvan").FullName;

    public LiveTablesTests()
    {
        foreach (var snapshot in Directory.GetFiles(Content.PathOf("tables"), "*.json"))
        {
            File.Copy(snapshot, Path.Combine(_folder, Path.GetFileName(snapshot)));
        }
    }

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// The folder goes first because the base method throws when unexpected errors were logged,
    /// which would leave the folder behind.
    /// </summary>
    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AnEditedWeightAndAnEditedBossRowShowInPlay()
    {
        using var server = Serve();
        // The weight moves to tilediff_6, so a tile labelled with another table would reveal that
        // the old weights were used.
        Edit(SpreadsheetAttribute.MapSnapshot, "MapDiffData", "city_park_0", "tilediff_0 : int", "0");
        Edit(SpreadsheetAttribute.MapSnapshot, "MapDiffData", "city_park_0", "tilediff_1 : int", "0");
        Edit(SpreadsheetAttribute.MapSnapshot, "MapDiffData", "city_park_0", "tilediff_6 : int", "100");

        PressTest("Run, live tables");
        Host.RunUntil(() => Scenes.ActiveName == GameManager._Map && Game.mapBuilder != null);
        Host.Run(6);
        var tables = Scenes.FindAll<TileBase>().Select(tile => tile.TileSettings.testTextData).Where(IsTable);
        // Exactly one distinct label must remain, so the check also fails if no tile carries a
        // label.
        Assert.Equal(["6"], tables.Distinct());

        Edit("Quorvan_Boss_City", "City_Boss", "0", "Diff_0_Hp : int", "777");
        PressTest("Boss, live table");
        Host.RunUntil(() => Scenes.ActiveName == GameManager._Boss && Game.bossManager?.currBossBase != null);
        Assert.Equal(777, Game.bossManager!.currBossBase.bossHpGauge.maxHp);
    }

    [Fact]
    public void ATableThatDoesNotReadOrNeverAnswersKeepsItsRowsAndIsNamed()
    {
        using (var server = Serve())
        {
            // The column holds integers, so this word makes the whole tab unreadable while the
            // other tabs still load.
            Edit(SpreadsheetAttribute.MapSnapshot, "tilediff_3", "0", "index : int", "first");
            PressTest("Run, live tables");
            // The press returns while the loading scene is still active, so this is the list from
            // before the fetch; the later check is for the same instance, not just equal rows.
            var held = Game.tileDiff3;
            Host.RunUntil(() => Game.liveTableFaults.Count > 0);
            Assert.Equal(["tilediff_3"], Game.liveTableFaults);
            Host.RunUntil(() => Scenes.ActiveName == GameManager._Map);
            Assert.Same(held, Game.tileDiff3);
            // Expected errors must be taken out of the log, or the base class fails the test at
            // the end.
            ExpectError("failed to parse");
            ExpectError("cannot read the cell");
        }

        // The server above is disposed by now and nothing is started at this address, so the wait
        // gets a generous limit for the request to fail.
        ServerSettings.DevServer = "http://127.0.0.1:9";
        PressTest("Boss, live table");
        Host.RunUntil(() => Scenes.ActiveName == GameManager._Boss, atMostSeconds: 90);
        Assert.Equal(["City_Boss"], Game.liveTableFaults);
        Assert.Equal(4, Quorvan_Boss_City.City_Boss.City_BossList.Count);
        ExpectError("City_Boss");
    }

    /// <summary>
    /// Matches a text of exactly one digit: "6" passes, "12" and an empty text do not.
    /// </summary>
    private static bool IsTable(string text) => text is [>= '0' and <= '9'];

    private BuiltInServer Serve()
    {
        var server = new BuiltInServer(isDevelopment: true, tables: _folder);
        ServerSettings.DevServer = server.Address;
        return server;
    }

    /// <summary>Opens the world map with its developers' panel, and presses one of its buttons.</summary>
    private void PressTest(string button)
    {
        Host.IsDebugBuild = true;
        GameData.Instance.CanTutoRunGame();
        GameData.Instance.CanTutoBossGame();
        SavedGame.Open(Host, GameManager._contentSelect, GameManager.EMapKind.City);
        Host.Step(2);
        Scenes.Find<ContentSelectScene>()!.testBtn.Clicked.Raise();
        // Single throws unless exactly one button bears the name, so a renamed button fails here.
        var press = Scenes.FindAll<TestLoadToGoogle>().Single(test => test.Node.Name == button);
        press.Node.Get<Button>()!.Clicked.Raise();
        Host.Step();
        Assert.Equal(TempLoadingScene.Name, Scenes.ActiveName);
    }

    /// <summary>Changes one cell of a snapshot, in the row whose first cell is the key.</summary>
    private void Edit(string snapshot, string tab, string key, string column, string value)
    {
        var path = Path.Combine(_folder, snapshot + ".json");
        var sheets = Sheets.Parse(File.ReadAllText(path));
        var columns = sheets[tab];
        // The first column holds the keys. For an absent key the index is -1 and the assignment
        // below throws, so a mistyped key cannot pass as an edit.
        var row = Array.IndexOf(columns.GetAt(0).Value, key);
        columns[column][row] = value;
        File.WriteAllText(path, sheets.ToSnapshot());
    }
}
