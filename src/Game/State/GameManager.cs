using Generated.Scripts;
using Morvi.Module.Core;
using Morvi.Module.Localize;
using Quorvan_Map;

namespace Quorvan.Scripts;

/// <summary>What the game knows across scenes: the world being played, the party, the speed and the progress.</summary>
public sealed partial class GameManager : PersistentSingleton<GameManager>
{
    public const string _contentSelect = GameData.ContentSelect;
    public const string _heroSelect = "HeroSelect";
    public const string _Map = "Map";
    public const string _Boss = "Boss";
    public const string _Ending = "Ending";

    /// <summary>Whether a captured hero is freed, by difficulty index or by the number of cleared worlds.</summary>
    public readonly bool[] rescueEnding = [false, true, false, true, false, true, false];

    public bool isHard;

    /// <summary>The last world's boss has been beaten: hard mode, for good.</summary>
    public bool clearSpaceBoss;

    /// <summary>The difficulty index: the world's number less one, or 6 in hard mode.</summary>
    public int testEndingIndex;

    // What the world map is told about the game that was just left.
    public bool bGetSticker;
    public bool bJustOut;
    public bool fromHome = true;
    public bool isWin;

    /// <summary>The map tables were read from the live sheets, and the snapshots must not replace them.</summary>
    public bool loadFromGoogleMapSave;

    public Dictionary<string, MapDiffData> mapDiffData = [];
    public Dictionary<string, ItemData> itemStringData = [];
    public List<tilediff_0> tileDiff0 = [];
    public List<tilediff_1> tileDiff1 = [];
    public List<tilediff_2> tileDiff2 = [];
    public List<tilediff_3> tileDiff3 = [];
    public List<tilediff_4> tileDiff4 = [];
    public List<tilediff_5> tileDiff5 = [];
    public List<tilediff_6> tileDiff6 = [];

    /// <summary>How far something flies that is knocked off the screen.</summary>
    public Vector2 outDistance;

    private const int HardModeIndex = 6;

    private readonly float[] _entireSpeedArr = [3.0f, 3.3f, 3.5f, 3.7f, 3.8f, 4.0f, 4.0f];

    public enum EHeroKind
    {
        Nilo = 0,
        Tasu = 1,
        Miro = 2,
        Kibo = 3,
    }

    public enum EMapKind
    {
        City = 1,
        Ocean = 2,
        ThemePark = 3,
        SnowLand = 4,
        Desert = 5,
        Space = 6,
    }

    /// <summary>Three stages to a world, in the worlds' order.</summary>
    public enum EStageKind
    {
        Park = 0,
        Market = 1,
        Center = 2,
        Resort = 3,
        Beach = 4,
        DeepSea = 5,
        PlayZone = 6,
        Safari = 7,
        GhostHouse = 8,
        Village = 9,
        Mountain = 10,
        Cave = 11,
        Plain = 12,
        Town = 13,
        Ruins = 14,
        Aisle = 15,
        Lab = 16,
        Cabin = 17,
        Boss = 18,
    }

    /// <summary>Prepares everything for the world and stage that are set.</summary>
    public void InitGameManager()
    {
        clearSpaceBoss |= Prefs.Has(ClearSpaceBossKey);
        UpdateDifficulty(clearSpaceBoss);
        testEndingIndex = isHard ? HardModeIndex : (int)currMapKind - 1;
        ChangeDefaultGameSpeed(_entireSpeedArr[testEndingIndex]);

        SetHeroNum();
        GetClearMapIndex();
        SetHeroOrder(Prefs.GetInt(_heroNum));
        copyHeroOrder = [.. heroOrder];
        remainHeroCount = heroOrder.Count;
        coinPoint = GetCoinQuantity();

        UpdateStageStr(currMapKind, currStageKind);
        UpdateAtlas();
        SetCloseBackgroundCount();
        LoadMapSkeletonDataAssetResources();
        if (!loadFromGoogleMapSave)
        {
            LoadShippedTables();
        }

        RefreshItemData();
        outDistance = 2 * ResolutionManager.Instance.GameRealSize;
    }

    /// <summary>For a scene that a developer has opened without coming by the start-up and the world map.</summary>
    public void InitIfOpenedDirectly()
    {
        var texts = LocalizeResourceManager.Instance;
        if (texts.HasAssetBundle() || texts.LoadStreamingAssetDefault())
        {
            texts.LoadTextDataFromBundle(LocalizeResourceManager.TextTable);
        }

        if (currMapFullName == "")
        {
            InitGameManager();
        }
    }

    /// <summary>Makes the party whole and empties the jelly count, for a new game.</summary>
    public void ResetGame()
    {
        Time.Scale = 1;
        heroOrder = [.. copyHeroOrder];
        currHeroRelayIndex = 0;
        jellyPoint = 0;
    }

    public void UpdateDifficulty(bool value) => isHard = value;

    /// <summary>The analytics name of a part of the current world: "city_easy" and the suffix.</summary>
    public string ContentName(string suffix) => $"{currMapKindStr}_{(isHard ? "hard" : "easy")}{suffix}";

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            FirebaseManager.Instance.StartPauseTime();
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            FirebaseManager.Instance.UpdatePauseTime();
        }
    }

    protected override void OnAppQuit()
    {
        FirebaseManager.Instance.UpdatePauseTime();
        FirebaseManager.Instance.ContentsPlaytime(FirebaseManager.EPlayState.Quit, "");
    }

    private void LoadShippedTables()
    {
        mapDiffData = MapDiffData.GetDictionary();
        itemStringData = ItemData.GetDictionary();
        tileDiff0 = tilediff_0.GetList();
        tileDiff1 = tilediff_1.GetList();
        tileDiff2 = tilediff_2.GetList();
        tileDiff3 = tilediff_3.GetList();
        tileDiff4 = tilediff_4.GetList();
        tileDiff5 = tilediff_5.GetList();
        tileDiff6 = tilediff_6.GetList();
    }
}
