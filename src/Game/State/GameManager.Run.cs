using System.Globalization;
using Morvi.Module.ScreenEffect;
using Quorvan.Scripts.Item;
using Quorvan.Scripts.Map;
using Quorvan.Scripts.UI;
using Quorvan_Map;

namespace Quorvan.Scripts;

// The speed of the world, the stage's item schedule, and the way out of the run.
public sealed partial class GameManager
{
    /// <summary>How fast the world moves left, in units a second.</summary>
    public float entireSpeed = 4.5f;

    /// <summary>The bundles at which items come, and which items.</summary>
    public readonly List<int> itemTileSpawnIndexList = [];
    public readonly List<ItemBase.EItemType> itemTypes = [];
    public int itemSpawnIndex;

    /// <summary>False inside a bonus tunnel, where the gauge rests.</summary>
    public bool updateGauge = true;

    public Template<Particles> boomParticle = Particles.TemplateOf("effects/common/explosion", Order.Effects);

    /// <summary>The parent of everything that scrolls.</summary>
    public Node mapTransform = null!;

    public MapBuilder mapBuilder = null!;
    public RunGameGauge runGameGauge = null!;
    public LaughBoss laughBoss = null!;
    public RunGameEndBoss runGameEndBoss = null!;

    private const float TopTunnelSpeed = 5;

    private float _defaultEntireSpeed = 4.5f;
    private (long Frame, float Distance) _scroll = (-1, 0);

    /// <summary>Holes in the floor are being filled with clouds.</summary>
    public bool FillUpBottom { get; set; }

    public bool BuildBonusTunnel { get; set; }

    /// <summary>
    /// How far the world moves in this frame. It holds for the whole frame, or tiles would drift apart.
    /// </summary>
    public float ScrollStep
    {
        get
        {
            if (_scroll.Frame != Time.Frame)
            {
                _scroll = (Time.Frame, Time.Delta * entireSpeed);
            }

            return _scroll.Distance;
        }
    }

    public static ItemBase.EItemType GetStringToItemType(string itemName) => itemName switch
    {
        "H" => ItemBase.EItemType.Hearts,
        "B" => ItemBase.EItemType.Bike,
        "M" => ItemBase.EItemType.Magnet,
        "S" => ItemBase.EItemType.Skill,
        "G" => ItemBase.EItemType.Giants,
        _ => ItemBase.EItemType.JellySmall,
    };

    public void ChangeDefaultGameSpeed(float value) => _defaultEntireSpeed = entireSpeed = value;

    /// <summary>Sets the speed to a multiple of the world's own.</summary>
    public void SetEntireSpeed(float value) => entireSpeed = _defaultEntireSpeed * value;

    public void ChangeEntireSpeedMag(float value) => entireSpeed *= value;

    public void ZeroSpeed()
    {
        entireSpeed = 0;
        Log.Info("Zero");
    }

    public void ResumeSpeed() => entireSpeed = _defaultEntireSpeed;

    public void SetEntireSpeedToInTunnel() => TweenSpeed(Math.Min(_defaultEntireSpeed * 1.5f, TopTunnelSpeed), 2);

    public void ResumeTunnelSpeed() => TweenSpeed(_defaultEntireSpeed, 1);

    public void ResetItemData()
    {
        FillUpBottom = false;
        itemSpawnIndex = 0;
        itemTileSpawnIndexList.Clear();
        itemTypes.Clear();
    }

    /// <summary>Reads the stage's schedule, "3,H,5,M": a heart at the third bundle and a magnet at the fifth.</summary>
    public void MakeItemData(Dictionary<string, ItemData> itemDatas)
    {
        var schedule = itemDatas.GetValueOrDefault(currMapFullName)?.itemDatas ?? "";
        var pieces =
            schedule.Replace(" ", "", StringComparison.Ordinal).Split(',', StringSplitOptions.RemoveEmptyEntries);
        foreach (var entry in pieces.Chunk(2))
        {
            if (entry is not [var number, var letter]
                || !int.TryParse(number, CultureInfo.InvariantCulture, out var bundle))
            {
                Log.Error($"The item schedule of {currMapFullName} breaks off at '{entry[0]}'.");
                return;
            }

            itemTileSpawnIndexList.Add(bundle);
            itemTypes.Add(GetStringToItemType(letter));
        }
    }

    public void RefreshItemData()
    {
        ResetItemData();
        MakeItemData(itemStringData);
    }

    public void FillUpMapBottom() => mapBuilder.ActiveWatchFillUpBottom();

    public void EndRunGame() => currPlayer.endRunGame = true;

    public void MoveToBossScene() => UISetter.OnMoveToScene(
        _Boss,
        ScreenData.ScreenEffectType.LoadingProgress,
        endCallBack: () => UpdateCurrStageKind(EStageKind.Boss),
        backgroundSprite: commonAtlas[$"loading_{currMapKindStr}"],
        heroSprite: commonAtlas[$"loading_{heroKind.Key}"],
        progressRight: true);

    private void TweenSpeed(float to, float seconds) =>
        Tweens.To(this, () => entireSpeed, speed => entireSpeed = speed, to, seconds);
}
