using Quorvan.Scripts.BackGround;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.Map;

/// <summary>
/// Lays the ground ahead of the hero, a block of three columns at a time: the start, then for each stage its random
/// bundles and its bonus tunnel, then the floor on which the run ends.
/// </summary>
public sealed partial class MapBuilder : GameComponent
{
    public const float TileXInterval = RunGrid.TileWidth;
    public const float TileYInterval = RunGrid.LaneHeight;
    public const float TileSpawnTerm = RunGrid.BundleWidth;

    public required SoundSourceData runGameSoundSourceData;
    public required BackGroundBuilder backgroundBuilder;
    public required RunGameGauge gauge;
    public required BoxCollider appearSoundBox;

    /// <summary>The top right tile of the last block; at first, an anchor left of the screen.</summary>
    public required Node lastTileTransform;

    /// <summary>The number of bundles that a stage counts before its tunnel.</summary>
    public int stageEndTileCount = 7;

    private const int _lastStageIndex = KindNames.StagesPerWorld;

    /// <summary>How far into view something has to come, to count as having appeared.</summary>
    private const float AppearMargin = 0.24f;

    private readonly int[] _stageEndTileCountArr = [3, 7, 10, 15, 17, 20, 20];
    private float[] _stageDistanceArr = [];
    private float _currStageLength;
    private int _currStageIndex;

    protected override void OnCreate()
    {
        SoundManager.Instance.InitSoundSourceData(runGameSoundSourceData);
        (Game.mapTransform, Game.mapBuilder) = (Node, this);
        FitAppearBox();
        Log.Info($"mapRealSize:{GameRealSize.X}");
        lastTileTransform.Position = new Vector2(-9.075946f, 3.25f);
    }

    protected override void OnStart()
    {
        AttributionClient.TrackContentView();
        Game.bJustOut = true;
        Game.BuildBonusTunnel = false;

        // The last run may have been left inside a tunnel.
        Game.updateGauge = true;

        stageEndTileCount = _stageEndTileCountArr[Game.clearSpaceBoss ? ^1 : (int)Game.currMapKind - 1];
        Sounds.Play($"bgm_{Game.StagePrefix}");
        Game.UpdateCurrMapFullName();
        FirebaseManager.Instance.SessionCheckTimeStart(Game.ContentName($"_Run_{Game.currStageKindStr}"));
        ChangeCurrentMapDiff();

        _playTuto = GameData.Instance.CanTutoRunGame();
        BuildStart();
        BuildMap();

        int[] blocks = [stageEndTileCount + 6, stageEndTileCount + 3, stageEndTileCount + 3, 3];
        _stageDistanceArr = Array.ConvertAll(blocks, count => count * TileSpawnTerm);
        Game.ChangePlayer(initBlink: false, _playTuto);
    }

    protected override void OnUpdate()
    {
        FitAppearBox();
        StepTutorial();
        if (Game.updateGauge)
        {
            _currStageLength += Game.ScrollStep;
            var share = _currStageLength / _stageDistanceArr[_currStageIndex] * RunGameGauge.StageShare;
            gauge.SetGaugePer(_currStageIndex, share);
        }

        PlayType0();
    }

    private void PlayType0()
    {
        if (_bonusJellySpawnStart)
        {
            SpawnBonusJelly();
        }

        if (lastTileTransform.X > GameRealSize.X)
        {
            return;
        }

        if (_endRunGame)
        {
            EndRunGameEvent();
        }
        else if (Game.BuildBonusTunnel)
        {
            BuildBonusTunnel();
        }
        else
        {
            CheckBuildBonusTunnel();
            BuildMap();
        }
    }

    private void FitAppearBox()
    {
        appearSoundBox.Size = 2 * GameRealSize - new Vector2(AppearMargin, 0);
        appearSoundBox.Offset = new Vector2(-AppearMargin / 2, 0);
    }
}
