/*
 * Turns table rows into tiles with obstacles, jelly and items. BuildMap draws a table by weight,
 * BuildTile draws a bundle in it, and BuildBlock walks the cells, calling SpawnTile for each that
 * is not null; the fixed blocks enter at BuildBlock. lastTileTransform links the blocks, since
 * each is placed from the top right tile of the one before. SpawnItem looks for a place in
 * _spawnTileList, so BuildMap empties that before it lays a bundle.
 */
using Generated.Scripts;
using Quorvan.Scripts.Item;
using Quorvan_Map;
using static Quorvan.Scripts.Map.TileBase;

namespace Quorvan.Scripts.Map;

// Blocks, their tiles, and what stands on those.
public sealed partial class MapBuilder
{
    public Template<Ground> groundPref = TileTemplates.Ground;
    public Template<Node> jumpPref = ObstacleTemplates.Jump;
    public Template<Node> twoTrackPref = ObstacleTemplates.TwoTrack;
    public Template<Node> liveMovePref = ObstacleTemplates.LiveMove;
    public Template<Node> objectMovePref = ObstacleTemplates.ObjectMove;
    public Template<Node> bottomPref = ObstacleTemplates.Bottom;
    public Template<Node> topPref = ObstacleTemplates.Top;
    public Template<ItemBase> itemBasePref = ItemTemplates.Item;
    /// <summary>
    /// One template for each CoinType, in order of value. SpawnTile uses the cast coin type as the
    /// index, so the enum's values must run from 0 without gaps.
    /// </summary>
    public Template<Node>[] coinTypePrefabs = [.. Enum.GetValues<CoinType>().Select(JellyTemplates.Pattern)];

    private const int _tileDivideValue = RunGrid.Rows;
    private const float ItemHeight = 0.9f;

    private readonly List<TileBase> _bottomTileList = [];
    private readonly List<TileBase> _spawnTileList = [];

    /// <summary>The chance in percent that a bundle comes from each of the seven tables.</summary>
    private int[] _diffPer = [];

    private int _tileBundleSpawnCnt;

    public void SetTileDiffPer(Dictionary<string, MapDiffData> mapDiffData, string mapName) =>
        _diffPer = mapDiffData[mapName].Weights();

    /// <summary>
    /// Game.UpdateCurrMapFullName has to run first, as in OnStart and EnterNextStage, or the
    /// weights are those of the previous stage.
    /// </summary>
    public void ChangeCurrentMapDiff() => SetTileDiffPer(Game.mapDiffData, Game.currMapFullName);

    /// <summary>Lays one random bundle, and the item that is due on it.</summary>
    public void BuildMap()
    {
        _spawnTileList.Clear();
        var draw = Chance.Range(0, 100);
        // Takes each weight off the draw until it falls below zero. With weights 20, 30, 50 and a
        // draw of 35 it goes to 15, then -15, and table 1 is taken. A weight of 0 is never chosen,
        // and the answer is -1 when the weights add up to no more than the draw.
        var table = Array.FindIndex(_diffPer, weight => (draw -= weight) < 0);
        if (table >= 0)
        {
            BuildTile(table, lastTileTransform);
        }

        _tileBundleSpawnCnt++;
        if (Game.itemTileSpawnIndexList.ElementAtOrDefault(Game.itemSpawnIndex) == _tileBundleSpawnCnt)
        {
            SpawnItem();
        }
    }

    /// <summary>Lays a random bundle of the tile table with this number.</summary>
    public void BuildTile(int table, Node tileStartPoint)
    {
        IReadOnlyList<ITileRow>[] tables =
            [Game.tileDiff0, Game.tileDiff1, Game.tileDiff2, Game.tileDiff3, Game.tileDiff4, Game.tileDiff5,
                Game.tileDiff6];
        var diffTileData = tables[table];
        // A table is a flat list with four rows to a bundle, so the draw is multiplied back to a
        // bundle's first row. Of 40 rows there are 10 bundles, and a draw of 3 gives rows 12 to
        // 15.
        var first = Chance.Range(0, diffTileData.Count / _tileDivideValue) * _tileDivideValue;
        BuildBlock(tileStartPoint, (row, column) => diffTileData[first + row].Cell(column), $"{table}");
    }

    public TileBase SpawnTile(
        TileType tileType, CoinType coinType, float x, float y, ETileLocation tileLoc, string testText, bool offObstacleCollider)
    {
        // Looked up before the tile is made, so that an unknown type throws without leaving a bare
        // tile behind.
        var obstaclePref = ObstacleOf(tileType);
        var tile = groundPref.Instantiate(new Vector2(x, y), Node);
        tile.InitSetting(new STileSettings(coinType, tileType, tileLoc, Game.StagePrefix, testText));
        tile.mapBuilder = this;

        if (obstaclePref?.Instantiate(tile.Node) is { } obstacle)
        {
            SettingAttachToTileBase(obstacle, tile);
            if (offObstacleCollider)
            {
                tile.attachObj?.SetCanReact(false);
            }
        }

        if (coinType != CoinType.Empty)
        {
            coinTypePrefabs[(int)coinType].Instantiate(tile.Node);
        }

        if (tileLoc == ETileLocation.Bottom)
        {
            _bottomTileList.Add(tile);
            // ActiveWatchFillUpBottom reaches only the floor tiles that exist when it is called;
            // later ones start watching here.
            if (Game.FillUpBottom)
            {
                tile.ActiveWatch();
            }
        }

        _spawnTileList.Add(tile);
        return tile;
    }

    public void SettingAttachToTileBase(Node target, TileBase tileBase)
    {
        if (target.FindBelow<AttachToTileBase>() is { } obstacle)
        {
            tileBase.attachObj = obstacle;
            (obstacle.tileType, obstacle.isHard) = (tileBase.TileSettings.tileType, Game.isHard);
        }
    }

    /// <summary>Puts the next scheduled item on the last bundle, if that has a place for one.</summary>
    public void SpawnItem()
    {
        var places = _spawnTileList.FindAll(static tile => tile.TileSettings.tileType == TileType.Ground_Item);
        if (places.Count > 0)
        {
            var item = itemBasePref.Instantiate(Chance.Pick(places).Node);
            item.Node.LocalY += ItemHeight;
            item.myItemType = Game.itemTypes[Game.itemSpawnIndex++];
        }
    }

    /// <summary>From now on, holes in the floor are filled as they come into view.</summary>
    public void ActiveWatchFillUpBottom()
    {
        Game.FillUpBottom = true;
        // ActiveWatch must not remove its tile from the list at once, since List.ForEach throws
        // when the list changes under it.
        _bottomTileList.ForEach(static tile => tile.ActiveWatch());
    }

    public void RemoveBottomTileToList(TileBase tileBase) => _bottomTileList.Remove(tileBase);

    /// <summary>
    /// Lays the cells that <paramref name="cellAt"/> answers for each row and column, after a block's last tile.
    /// </summary>
    private void BuildBlock(
        Node after, Func<int, int, (TileType Tile, CoinType Coin)?> cellAt, string testText = "", bool harmless = false)
    {
        var corner = after.Position;
        for (var row = 0; row < RunGrid.Rows; row++)
        {
            var band = (ETileLocation)Math.Max(row, (int)ETileLocation.Top);
            for (var column = 0; column < RunGrid.Columns; column++)
            {
                if (cellAt(row, column) is var (tileType, coinType))
                {
                    // Column 0 lies one tile right of the anchor, and row 0 level with it, so the
                    // height carries over from block to block. From the first anchor's y of 3.25,
                    // row 3 comes to 3.25 - 3 * 2.02 = -2.81, and its surface, 0.155 higher, is
                    // RunGrid.FloorY.
                    var (x, y) = (corner.X + (column + 1) * TileXInterval, corner.Y - row * TileYInterval);
                    var tile = SpawnTile(tileType, coinType, x, y, band, testText, harmless);
                    lastTileTransform = row == 0 ? tile.Node : lastTileTransform;
                }
            }
        }
    }

    private Template<Node>? ObstacleOf(TileType tileType) => tileType switch
    {
        TileType.Ground or TileType.Ground_Item or TileType.Empty or TileType.Cover => null,
        TileType.FixJump => jumpPref,
        TileType.ObjectMove => objectMovePref,
        TileType.LiveMove => liveMovePref,
        TileType.Big => twoTrackPref,
        TileType.Top => topPref,
        TileType.Bottom => bottomPref,
        _ => throw new ArgumentOutOfRangeException(nameof(tileType), tileType, null),
    };
}
