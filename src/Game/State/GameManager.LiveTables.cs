using System.Globalization;
using Common;
using Generated.Scripts;
using Quorvan.Data.Tables;
using Quorvan_Boss_City;
using Quorvan_Boss_Desert;
using Quorvan_Boss_Ocean;
using Quorvan_Boss_SnowLand;
using Quorvan_Boss_Space;
using Quorvan_Boss_ThemePark;
using Quorvan_Map;
using static Morvi.Module.ScreenEffect.ScreenData;

namespace Quorvan.Scripts;

// The developers' reload of the tables from the live spreadsheets, which is played without a build.
public sealed partial class GameManager
{
    /// <summary>The test asked for the boss table, and not for the map tables.</summary>
    public bool loadBossFromGoogle;

    public bool bossDataLoadFromGoogle;
    public bool dataLoadFromGoogle;

    /// <summary>The worlds whose boss table has been read from its live sheet.</summary>
    public Dictionary<EMapKind, bool> loadFromGoogleBossSave = [];

    public int maxLoadCnt = 9;
    public int loadCnt;

    /// <summary>The tables whose live sheet did not arrive or did not read, and so kept the rows held before.</summary>
    public List<string> liveTableFaults = [];

    /// <summary>Long enough to read on the loading screen which tables failed.</summary>
    private const float FaultSeconds = 3;

    public void LoadMapDataFromGoogle()
    {
        if (loadCnt < maxLoadCnt && dataLoadFromGoogle)
        {
            StartRoutine(CLoadMapDataFromGoogle());
        }
    }

    public void LoadBossDataFromGoogle() => StartRoutine(CLoadBossDataFromGoogle());

    private IEnumerator<Wait> CLoadMapDataFromGoogle()
    {
        liveTableFaults.Clear();
        yield return Wait.Do(CReload<MapDiffData, string>((_, map) => mapDiffData = map));
        yield return Wait.Do(CReload<ItemData, string>((_, map) => itemStringData = map));
        yield return Wait.Do(CReload<tilediff_0, int>((list, _) => tileDiff0 = list));
        yield return Wait.Do(CReload<tilediff_1, int>((list, _) => tileDiff1 = list));
        yield return Wait.Do(CReload<tilediff_2, int>((list, _) => tileDiff2 = list));
        yield return Wait.Do(CReload<tilediff_3, int>((list, _) => tileDiff3 = list));
        yield return Wait.Do(CReload<tilediff_4, int>((list, _) => tileDiff4 = list));
        yield return Wait.Do(CReload<tilediff_5, int>((list, _) => tileDiff5 = list));
        yield return Wait.Do(CReload<tilediff_6, int>((list, _) => tileDiff6 = list));

        yield return Wait.Do(CShowFaults());
        loadCnt = 0;
        loadFromGoogleMapSave = true;
        dataLoadFromGoogle = false;
        InitGameManager();
        UISetter.OnMoveToScene(_Map, ScreenEffectType.Fade);
    }

    private IEnumerator<Wait> CLoadBossDataFromGoogle()
    {
        liveTableFaults.Clear();
        yield return Wait.Do(currMapKind switch
        {
            EMapKind.City => CReload<City_Boss, int>((list, _) =>
            {
                City_Boss.City_BossList = list;
                if (list is [var first, ..])
                {
                    Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}", first.numDiff_1));
                }
            }),
            EMapKind.Ocean => CReload<Ocean_Boss, int>((list, _) => Ocean_Boss.Ocean_BossList = list),
            EMapKind.ThemePark => CReload<ThemePark_Boss, int>((list, _) => ThemePark_Boss.ThemePark_BossList = list),
            EMapKind.SnowLand => CReload<SnowLand_Boss, int>((list, _) => SnowLand_Boss.SnowLand_BossList = list),
            EMapKind.Desert => CReload<Desert_Boss, int>((list, _) => Desert_Boss.Desert_BossList = list),
            EMapKind.Space => CReload<Space_Boss, int>((list, _) => Space_Boss.Space_BossList = list),
            _ => throw new ArgumentOutOfRangeException(nameof(currMapKind), currMapKind, "not a world"),
        });

        var wasSaved = loadFromGoogleBossSave.ContainsKey(currMapKind);
        loadFromGoogleBossSave.TryAdd(currMapKind, true);
        Log.Info($"{currMapKind} reloaded before: {wasSaved}, now: {loadFromGoogleBossSave.ContainsKey(currMapKind)}");
        yield return Wait.Do(CShowFaults());
        bossDataLoadFromGoogle = false;
        Log.Info("End_" + currMapKindStr + "_BossLoad");
        UISetter.OnMoveToScene(_Boss, ScreenEffectType.Fade);
    }

    /// <summary>
    /// Reads one table's live sheet and hands its rows on. A sheet that does not arrive, or does not read, hands on
    /// nothing: the rows held before stay, and the loading screen says which table it was.
    /// </summary>
    private IEnumerator<Wait> CReload<TRow, TKey>(Action<List<TRow>, Dictionary<TKey, TRow>> store)
        where TRow : SheetTable<TRow, TKey>, new()
        where TKey : notnull
    {
        var isAnswered = false;
        SheetTable<TRow, TKey>.LoadFromGoogle((list, map) =>
        {
            isAnswered = true;
            if (list != null && map != null)
            {
                store(list, map);
            }
            else
            {
                liveTableFaults.Add(typeof(TRow).Name);
            }
        });

        yield return Wait.Until(() => isAnswered || !LiveSheets.IsBusy);
        if (!isAnswered)
        {
            liveTableFaults.Add(typeof(TRow).Name);
        }

        loadCnt++;
    }

    private IEnumerator<Wait> CShowFaults()
    {
        if (liveTableFaults.Count > 0)
        {
            yield return Wait.RealSeconds(FaultSeconds);
        }
    }
}
