namespace Quorvan.Scripts;

// The world and stage being played, and their art.
public sealed partial class GameManager
{
    public readonly Atlas commonAtlas = GameArt.Common;
    public readonly Atlas[] mapsAtlas = [.. Enum.GetValues<EMapKind>().Select(GameArt.AtlasOf)];

    public EMapKind currMapKind = EMapKind.City;
    public EStageKind currStageKind = EStageKind.Park;
    public Atlas currAtlas = GameArt.AtlasOf(EMapKind.City);
    public int closeBackgroundCount;
    public int cloudBackgroundCount;

    /// <summary>Show each tile's table over the map, for developers.</summary>
    public bool drawTileInfo;

    // The current stage's obstacles. One that has no rig shows a plain picture.
    public RigData? objectMove;
    public RigData? liveMove;
    public RigData? bottom;
    public RigData? jump;
    public RigData? top;
    public RigData? twoTrack;

    private const int MostProps = 10;
    private const int MostClouds = 3;

    public string currMapKindStr { get; private set; } = "";
    public string currStageKindStr { get; private set; } = "";

    /// <summary>The stage's key in the map tables: "city_park_0", or "city_park_1" in hard mode.</summary>
    public string currMapFullName { get; private set; } = "";

    /// <summary>What the names of the stage's pictures and sounds begin with: "city_park".</summary>
    public string StagePrefix => $"{currMapKindStr}_{currStageKindStr}";

    public void UpdateCurrMapKind(EMapKind mapKind) => (currMapKind, currMapKindStr) = (mapKind, mapKind.Key);

    public void UpdateCurrStageKind(EStageKind stageKind)
    {
        (currStageKind, currStageKindStr) = (stageKind, stageKind.Key);
        Log.Info($"currStage:{currStageKindStr}");
    }

    public void UpdateStageStr(EMapKind mapKind, EStageKind stageKind)
    {
        UpdateCurrMapKind(mapKind);
        (currStageKind, currStageKindStr) = (stageKind, stageKind.Key);
        UpdateCurrMapFullName();
    }

    public void UpdateCurrMapFullName() => currMapFullName = $"{StagePrefix}_{(isHard ? 1 : 0)}";

    public void UpdateAtlas() => currAtlas = mapsAtlas[(int)currMapKind - 1];

    public void SetDrawTileInfo(bool value) => drawTileInfo = value;

    public void SetCloseBackgroundCount() => closeBackgroundCount = CountPictures("background_close", MostProps);

    public void SetCloudBackgroundCount() => cloudBackgroundCount += CountPictures("cloud", MostClouds);

    /// <summary>The small jelly of one of the world's stages, drawn at random.</summary>
    public Sprite? RandomSmallJelly() =>
        currAtlas[$"{currMapKindStr}_{Chance.Pick(currMapKind.Stages).Key}_jelly_small"];

    public void LoadMapSkeletonDataAssetResources()
    {
        if (currStageKind == EStageKind.Boss)
        {
            return;
        }

        objectMove = GetStageSkeletonDataAsset("1track");
        liveMove = FindObstacleRig("villain");
        bottom = GetStageSkeletonDataAsset("bottom");
        jump = GetStageSkeletonDataAsset("jump");
        top = GetStageSkeletonDataAsset("up");
        twoTrack = GetStageSkeletonDataAsset("2track");
    }

    /// <summary>The stage's own rig of an obstacle, or else another stage's that has a skin for this one.</summary>
    public RigData? GetStageSkeletonDataAsset(string kind) =>
        FindObstacleRig($"{currStageKindStr}_{kind}")
        ?? currMapKind.Stages
            .Select(stage => FindObstacleRig($"{stage}_{kind}"))
            .FirstOrDefault(rig => rig?.HasSkin(currStageKindStr) == true);

    public void ResetSkeletonDataResources() => objectMove = liveMove = bottom = jump = top = twoTrack = null;

    private RigData? FindObstacleRig(string name) =>
        Assets.FindRig($"{GameArt.ObstacleFolderOf(currMapKind)}/{currMapKindStr}_{name}_SkeletonData");

    private int CountPictures(string name, int most) =>
        Enumerable.Range(0, most).TakeWhile(i => currAtlas.Find($"{StagePrefix}_{name}_{i}") != null).Count();
}
