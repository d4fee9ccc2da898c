using Common;
using Generated.Scripts;
using Quorvan.Scripts;
using Quorvan.Scripts.Item;
using Quorvan.Scripts.Map;
using Quorvan_Map;

namespace Quorvan.Game.Tests;

/// <summary>A run over plain floor, onto which a test puts what it wants the hero to meet.</summary>
public abstract class RunTest : GameTest
{
    protected const float BaseSpeed = 3;

    protected static GameManager Game => GameManager.Instance;

    protected static PlayerController Hero => Game.currPlayer;

    protected static int HeartsShown => Hero.hpBar.Node.Children.Count;

    /// <summary>
    /// Starts the run, and waits until the hero has landed and left the platforms of the start behind.
    /// </summary>
    protected void StartOnPlainFloor(int clearedWorlds = 0)
    {
        Prefs.SetInt(GameManager._clearMapIndex, clearedWorlds);
        GameData.Instance.CanTutoRunGame();
        QuorvanGame.Register();
        Game.InitGameManager();
        Game.ResetItemData();
        Game.mapDiffData = new() { [Game.currMapFullName] = new MapDiffData { tilediff_0 = 100 } };
        Game.tileDiff0 = [Row(TileType.Empty), Row(TileType.Empty), Row(TileType.Empty), Row(TileType.Ground)];
        Scenes.Load(GameManager._Map);
        Host.Step();
        Game.mapBuilder.stageEndTileCount = int.MaxValue;
        Host.Run(9);
    }

    /// <summary>Makes the floor tile that is about two tiles ahead of the hero another kind of tile.</summary>
    protected static TileBase PutAhead(TileType kind)
    {
        var old = Scenes.FindAll<TileBase>()
            .Where(tile => tile.TileSettings.tileLocation == TileBase.ETileLocation.Bottom
                && tile.Node.X > Hero.Node.X + 4)
            .MinBy(tile => tile.Node.X)!;
        old.Node.Destroy();
        return Game.mapBuilder.SpawnTile(
            kind, CoinType.Empty, old.Node.X, old.Node.Y, TileBase.ETileLocation.Bottom, "", false);
    }

    protected void Give(ItemBase.EItemType kind)
    {
        ItemTemplates.Item.Instantiate(Hero.Node.Position + Vector2.UnitY, Game.mapTransform).myItemType = kind;
        Host.Run(0.1f);
    }

    protected void Swipe(float units) => Host.Drag(At(0), At(units), 0);

    protected static Vector2 At(float y) => Camera.Main!.WorldToScreen(new Vector2(0, y));

    private static tilediff_0 Row(TileType tile) => new() { tile_0 = tile, tile_1 = tile, tile_2 = tile };
}
