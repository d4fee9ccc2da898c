namespace Quorvan.Scripts;

// What is kept in the preferences. Reading a key that is absent stores its default.
public sealed partial class GameManager
{
    public const string _heroNum = "heroNum";
    public const string _clearMapIndex = "clearMap";
    public const string _heroUpgradeNum = "heroUpgradeNum";
    public const string _heroCurrTypeNum = "heroCurrTypeNum";
    public const string _coinQuantity = "coinQuantity";
    public const string _mapStickerIndex = "mapStickerIndex";

    /// <summary>Its presence alone means hard mode.</summary>
    public const string ClearSpaceBossKey = "ClearSpaceBoss";

    public const int WorldCount = 6;
    public const int CostumeCount = 3;

    /// <summary>The number of cleared worlds, as last read or written.</summary>
    public int rescueEndingIndex;

    public int coinPoint;

    /// <summary>A world's losses earn its stickers from the last one down, its wins from the first one up.</summary>
    private const int FirstLosingSticker = 5;

    private static int ClearedWorlds => Math.Clamp(Prefs.GetInt(_clearMapIndex), 0, WorldCount);

    public int GetClearMapIndex()
    {
        if (Prefs.Has(_clearMapIndex))
        {
            return rescueEndingIndex = ClearedWorlds;
        }

        return Read(_clearMapIndex);
    }

    public void UpdateClearMapIndex()
    {
        rescueEndingIndex = Math.Min(ClearedWorlds + 1, WorldCount);
        Prefs.SetInt(_clearMapIndex, rescueEndingIndex);
    }

    /// <summary>Erases every preference, not only the cleared worlds.</summary>
    public void ResetClearMapIndex() => Prefs.DeleteAll();

    /// <summary>Every second cleared world frees a hero.</summary>
    public void SetHeroNum() => Prefs.SetInt(_heroNum, ClearedWorlds / 2 + 1);

    /// <summary>1 when the hero owns that costume, else 0.</summary>
    public int GetHeroTypeNum(EHeroKind heroKindToType, int typeIndex) => Read(CostumeKey(heroKindToType, typeIndex));

    public void UpgradeHeroTypeNum(EHeroKind heroKindToType, int typeIndex) =>
        Prefs.SetInt(CostumeKey(heroKindToType, typeIndex), 1);

    /// <summary>The costume that the hero wears.</summary>
    public int GetHeroCurrTypeNum(EHeroKind heroKindToType) =>
        Math.Clamp(Read(_heroCurrTypeNum + heroKindToType), 0, CostumeCount - 1);

    public void SetHeroCurrTypeNum(EHeroKind heroKindToType, int value) =>
        Prefs.SetInt(_heroCurrTypeNum + heroKindToType, value);

    /// <summary>The skin of the hero's rig that shows the worn costume.</summary>
    public string GetHeroSkin(EHeroKind hero) => $"type_{GetHeroCurrTypeNum(hero)}";

    public int GetCoinQuantity() => Read(_coinQuantity);

    public void SetCoinQuantity(int value) => Prefs.SetInt(_coinQuantity, value);

    public void UpdateCoinQuantity(int value)
    {
        coinPoint = GetCoinQuantity() + value;
        SetCoinQuantity(coinPoint);
    }

    public bool CanPurchase(int price) => GetCoinQuantity() >= price;

    public int GetMapStickerIndex(bool bWin) => Read(StickerKey(bWin), bWin ? 0 : FirstLosingSticker);

    public void SetMapStickerIndex(bool bWin) =>
        Prefs.SetInt(StickerKey(bWin), GetMapStickerIndex(bWin) + (bWin ? 1 : -1));

    private static string CostumeKey(EHeroKind hero, int costume) => $"{_heroUpgradeNum}{hero}{costume}";

    private static int Read(string key, int whenAbsent = 0)
    {
        if (!Prefs.Has(key))
        {
            Prefs.SetInt(key, whenAbsent);
        }

        return Prefs.GetInt(key, whenAbsent);
    }

    private string StickerKey(bool won) => $"{_mapStickerIndex}{currMapKindStr}{(won ? 1 : 0)}";
}
