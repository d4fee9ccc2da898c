/*
 * Checks how the game manager turns stored preferences into its state, and what it writes back,
 * without loading a scene. The tests store a value first and then initialise the manager, which
 * reads it; a value stored later needs another initialisation to show. Damaged values are expected
 * to be brought into range, not rejected.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.Item;
using Quorvan_Map;
using static Quorvan.Scripts.GameManager;

namespace Quorvan.Game.Tests;

public sealed class GameManagerTests : GameTest
{
    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// No stored value counts as 0, and others are held between 0 and 6. The heroes follow that
    /// result, held between 1 and 4: 99 becomes 6 cleared worlds and 4 heroes.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(6, 6, 4)]
    [InlineData(99, 6, 4)]
    [InlineData(-3, 0, 1)]
    public void ThePartyFollowsTheClearedWorldsEvenOfADamagedSave(int? stored, int cleared, int heroes)
    {
        if (stored is { } value)
        {
            Prefs.SetInt("clearMap", value);
        }

        Game.InitGameManager();
        Assert.Equal((cleared, heroes), (Game.GetClearMapIndex(), Prefs.GetInt("heroNum")));
        Assert.Equal(Enum.GetValues<EHeroKind>()[..heroes], Game.heroOrder);

        Game.UpdateClearMapIndex();
        // Clearing one more world stops at 6, so a save of 99 stays at 6 here.
        Assert.Equal(Math.Min(cleared + 1, 6), Prefs.GetInt("clearMap"));
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(-1, 0)]
    public void ACostumeOutOfRangeIsTheNearestOne(int stored, int worn)
    {
        Prefs.SetInt("heroCurrTypeNumMiro", stored);

        Assert.Equal(worn, Game.GetHeroCurrTypeNum(EHeroKind.Miro));
    }

    [Fact]
    public void HardModeBeginsWithItsKeyAndOutlastsErasingTheSave()
    {
        Game.InitGameManager();
        Assert.Equal(("city_park_0", 3f), (Game.currMapFullName, Game.entireSpeed));

        Prefs.SetInt("ClearSpaceBoss", 1);
        Game.InitGameManager();
        Assert.Equal(("city_park_1", 4f, 6), (Game.currMapFullName, Game.entireSpeed, Game.testEndingIndex));

        // The second initialisation matters: it shows that hard mode is read again from what the
        // erasing left.
        Game.ResetClearMapIndex();
        Game.InitGameManager();
        Assert.True(Game.isHard);
    }

    [Fact]
    public void WinsAndLossesWalkAWorldsStickersFromBothEnds()
    {
        Game.InitGameManager();
        Game.SetMapStickerIndex(bWin: true);
        Game.SetMapStickerIndex(bWin: false);

        // Wins and losses keep separate keys, ending in 1 and 0: one win stores 1, one loss stores
        // 4.
        Assert.Equal((1, 4), (Prefs.GetInt("mapStickerIndexcity1"), Prefs.GetInt("mapStickerIndexcity0")));
    }

    [Fact]
    public void AnItemScheduleIsReadUpToItsFirstFault()
    {
        Game.InitGameManager();
        // Spaces are ignored but case counts: H gives hearts, h a small jelly. The x is no number,
        // so the M after it is dropped and the two pairs before it stay.
        Game.itemStringData = new() { ["city_park_0"] = new ItemData { itemDatas = "3, H, 5,h, x,M" } };

        Game.RefreshItemData();

        ExpectError("breaks off at 'x'");
        Assert.Equal([3, 5], Game.itemTileSpawnIndexList);
        Assert.Equal([ItemBase.EItemType.Hearts, ItemBase.EItemType.JellySmall], Game.itemTypes);
    }
}
