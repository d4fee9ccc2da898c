using Quorvan.Scripts.Item;

namespace Quorvan.Scripts.Map;

// The tunnel full of jelly that ends each stage, and the floor that ends the run.
public sealed partial class MapBuilder
{
    public Template<BonusTunnel> tunnelDoorPref = TileTemplates.TunnelDoor;
    public Template<BonusTunnel> tunnelBackPref = TileTemplates.TunnelBack;
    public Template<BonusJellyBundle>[] commonBonusPrefs = [.. JellyLayouts.CommonBonus.Select(JellyTemplates.Bonus)];

    public Template<BonusJellyBundle>[] stageBonusPrefs =
        [.. Enum.GetValues<EStageKind>()[..^1].Select(
            stage => JellyTemplates.Bonus(JellyLayouts.StageBonus(stage.Key)))];

    private const int _commonBonusJellySpawnCount = 2;
    private const int TunnelBackPictures = 3;
    private const int BlocksBeforeTheEnd = 2;

    // Once the last jelly group is made, _waitBonusCompleteCount goes down by one with each block, and means:
    private const int LastBlockHasOutDoor = 0;
    private const int ZoneIsOver = -2;

    private int _stageTileSpawnCount;
    private int _tunnelBackTileSpawnCnt;
    private int _bonusTunnelBackIndex;
    private int _waitBonusCompleteCount = 1;

    private bool _bonusJellySpawnStart;
    private Vector2 _bonusJellySpawnPoint;
    private float _bonusJellySpawnIntervalCheck;
    private float _bonusJellySpawnTerm = 1;
    private int _bonusJellyBundleIndex;
    private bool _spawnCompleteStageBonusJelly;

    private bool _endRunGame;
    private int _endRunBuildTileCount;
    private bool _playEndEvent;

    /// <summary>Counts a bundle toward the stage's length.</summary>
    public void CheckBuildBonusTunnel()
    {
        if (++_stageTileSpawnCount > stageEndTileCount)
        {
            Game.BuildBonusTunnel = true;
            _stageTileSpawnCount = 0;
        }
    }

    public void BuildBonusTunnel()
    {
        _spawnTileList.Clear();
        BuildBonusZone(lastTileTransform);
    }

    /// <summary>
    /// Lays the zone's next block: bare floor, the front door, tunnel while jelly comes, the way out, floor.
    /// </summary>
    public void BuildBonusZone(Node tileStartPoint)
    {
        var x = tileStartPoint.X;
        BuildEmptyPlace(tileStartPoint);
        if (++_tunnelBackTileSpawnCnt == 1)
        {
            return;
        }

        if (_waitBonusCompleteCount >= LastBlockHasOutDoor)
        {
            SpawnTunnelPiece(x + TileXInterval, isFrontDoor: _tunnelBackTileSpawnCnt == 2);
            SpawnTunnelPiece(x + 2 * TileXInterval);
            SpawnTunnelPiece(x + 3 * TileXInterval, isOutDoor: _waitBonusCompleteCount == LastBlockHasOutDoor);
        }

        if (_spawnCompleteStageBonusJelly)
        {
            CloseZoneByOneBlock();
        }
        else if (!_bonusJellySpawnStart)
        {
            _bonusJellySpawnStart = true;
            _bonusJellySpawnPoint = new Vector2(x + 4 * TileXInterval + _bonusJellySpawnTerm / 2, JellyLayouts.BonusY);
        }
    }

    public Node SpawnBonusTunnel(Template<BonusTunnel> tunnelPref, float x, float y, bool isFrontDoor, bool isOutDoor)
    {
        var piece = tunnelPref.Instantiate(new Vector2(x, y), Node);
        piece.SetTunnelSprite(_bonusTunnelBackIndex, isFrontDoor);
        if (isOutDoor)
        {
            piece.Node.Scale = new Vector2(-1, 1);
        }
        else if (!isFrontDoor)
        {
            _bonusTunnelBackIndex = (_bonusTunnelBackIndex + 1) % TunnelBackPictures;
        }

        return piece.Node;
    }

    /// <summary>
    /// Makes the next jelly group when the last has moved by its length: common ones, then the stage's own.
    /// </summary>
    public void SpawnBonusJelly()
    {
        _bonusJellySpawnIntervalCheck += Game.ScrollStep;
        if (_bonusJellySpawnIntervalCheck > _bonusJellySpawnTerm)
        {
            var spawnStageBonusJelly = _bonusJellyBundleIndex++ == _commonBonusJellySpawnCount;
            _bonusJellySpawnIntervalCheck = 0;
            _bonusJellySpawnTerm = SpawnBonusJellyBundle(_bonusJellySpawnPoint, spawnStageBonusJelly);
        }
    }

    /// <summary>Makes a jelly group and answers its length.</summary>
    public float SpawnBonusJellyBundle(Vector2 position, bool spawnStageBonusJelly)
    {
        if (spawnStageBonusJelly)
        {
            (_spawnCompleteStageBonusJelly, _bonusJellySpawnStart) = (true, false);
        }

        var group = spawnStageBonusJelly ? stageBonusPrefs[(int)Game.currStageKind] : Chance.Pick(commonBonusPrefs);
        return group.Instantiate(position, Node).jellyLength;
    }

    public void ResetBonusJelly()
    {
        Game.BuildBonusTunnel = _spawnCompleteStageBonusJelly = false;
        _tunnelBackTileSpawnCnt = _bonusTunnelBackIndex = _bonusJellyBundleIndex = 0;
        (_waitBonusCompleteCount, _bonusJellySpawnIntervalCheck, _bonusJellySpawnTerm) = (1, 0, 1);
    }

    /// <summary>Lays a block of the floor on which the run ends, and calls the boss in.</summary>
    public void EndRunGameEvent()
    {
        if (++_endRunBuildTileCount > BlocksBeforeTheEnd && !_playEndEvent)
        {
            _playEndEvent = true;
            Game.EndRunGame();
            Game.runGameEndBoss.StartMapEndBossMoveSeq();
        }

        BuildEmptyPlace(lastTileTransform);
    }

    private void SpawnTunnelPiece(float x, bool isFrontDoor = false, bool isOutDoor = false) =>
        SpawnBonusTunnel(isFrontDoor || isOutDoor ? tunnelDoorPref : tunnelBackPref, x, 0, isFrontDoor, isOutDoor);

    private void CloseZoneByOneBlock()
    {
        _waitBonusCompleteCount--;
        if (_waitBonusCompleteCount == LastBlockHasOutDoor && Game.currStageKind != Game.currMapKind.Stages[^1])
        {
            EnterNextStage();
        }
        else if (_waitBonusCompleteCount == ZoneIsOver)
        {
            _currStageLength = 0;
            _endRunGame = ++_currStageIndex == _lastStageIndex;
            ResetBonusJelly();
        }
    }

    /// <summary>Changes the scenery and the tables, unseen behind the tunnel's wall.</summary>
    private void EnterNextStage()
    {
        Game.UpdateCurrStageKind(Game.currStageKind + 1);
        Game.UpdateCurrMapFullName();
        _tileBundleSpawnCnt = 0;
        Game.RefreshItemData();
        ChangeCurrentMapDiff();
        Game.LoadMapSkeletonDataAssetResources();
        backgroundBuilder.ResetAllCloseBackGround();
        backgroundBuilder.UpdateBackGroundKind();
    }
}
