/*
 * Plays a world to its end with the autopilot, starts a new game on the same data folder and
 * compares the progress before and after. The folder on disk is what links the two games, so it is
 * flushed before the first is dropped and opened again before the second loads its scene.
 */
using Morvi.Module.StickerBook.Scripts;
using Quorvan.Scripts;
using Quorvan.Scripts.ContentSelect;
using Quorvan.Workbench;
using Quorvan.Workbench.Play;

namespace Quorvan.Game.Tests;

/// <summary>What a child has won is still there when the game starts again.</summary>
public sealed class RestartTests : GameTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvan").FullName;

    public override void Dispose()
    {
        DataFolder.Close();
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AWonWorldItsCoinsAndItsStickerOutliveARestart()
    {
        DataFolder.Open(_folder);
        SavedGame.Open(Host, GameManager._contentSelect, GameManager.EMapKind.City);
        var flight = new Flight();
        new Autopilot(Host, flight).FlyUntil(() => flight.IsOver);
        var won = Progress();
        // Without these two checks the comparison below would also pass if nothing had been won.
        Assert.Equal(1, won.Cleared);
        Assert.True(won.Coins > 0);

        DataFolder.Flush();
        NewGame();
        DataFolder.Open(_folder);
        SavedGame.Open(Host, GameManager._contentSelect, GameManager.EMapKind.City);
        Host.Run(1);

        Assert.Equal(won, Progress());
        Assert.Equal(1, Scenes.Find<ContentSelectScene>()!.mapIndex);
    }

    private static (int Cleared, int Coins, string Stickers) Progress()
    {
        var stickers = Scenes.Find<StickerDataManager>()!.GetOwnStickerIdList();
        // The ids are joined into text because a tuple compares its parts with Equals, and two
        // separate lists with the same content would not be equal.
        return (GameManager.Instance.GetClearMapIndex(), GameManager.Instance.GetCoinQuantity(), string.Join(",", stickers));
    }
}
