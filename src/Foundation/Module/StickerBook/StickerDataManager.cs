/*
 * Stores two independent sets of facts in the preferences: ownership, one key per sticker, and
 * placement, eight keys per board and sticker. For ownership only the key's presence is read, and
 * a placement counts as present when its X position key exists. Queries walk the ids of the
 * resource table and keep those whose key is there, so a key for an id outside the table is never
 * listed. The methods that write or delete finish with a save, and nothing is cached here between
 * calls.
 */
using System.Globalization;

namespace Morvi.Module.StickerBook.Scripts;

/// <summary>Keeps in the preferences which stickers the child owns, and where they are stuck on each board.</summary>
public sealed class StickerDataManager : Component
{
    public required StickerResourceData stickerResourceData;

    /// <summary>
    /// Filled with the id alone, so sticker 5 is owned through the key own_sticker_infos_key_5
    /// whatever board it is on.
    /// </summary>
    private const string OWN_STICKER_INFOS_KEY_FORAMT = "own_sticker_infos_key_{0}";

    // The board, then the sticker. The first of these keys says that the sticker is on the board.
    private const string STICKER_ATTACH_INFO_POSITION_X_FORAMT = "sticker_attach_info_{0}_{1}_positionX";
    private const string STICKER_ATTACH_INFO_POSITION_Y_FORAMT = "sticker_attach_info_{0}_{1}_positionY";
    private const string STICKER_ATTACH_INFO_POSITION_Z_FORAMT = "sticker_attach_info_{0}_{1}_positionZ";
    private const string STICKER_ATTACH_INFO_SCALE_X_FORAMT = "sticker_attach_info_{0}_{1}_scaleX";
    private const string STICKER_ATTACH_INFO_SCALE_Y_FORAMT = "sticker_attach_info_{0}_{1}_scaleY";
    private const string STICKER_ATTACH_INFO_SCALE_Z_FORAMT = "sticker_attach_info_{0}_{1}_scaleZ";
    private const string STICKER_ATTACH_INFO_LAYER = "sticker_attach_info_{0}_{1}_layer";
    private const string STICKER_ATTACH_INFO_FLIP = "sticker_attach_info_{0}_{1}_flip";

    /// <summary>
    /// The order must stay X, Y, Z: Attach uses the index as the vector's axis, and ReadPlacement
    /// builds the vector from the values in this order.
    /// </summary>
    private static readonly string[] PositionFormats =
    [
        STICKER_ATTACH_INFO_POSITION_X_FORAMT,
        STICKER_ATTACH_INFO_POSITION_Y_FORAMT,
        STICKER_ATTACH_INFO_POSITION_Z_FORAMT,
    ];

    private static readonly string[] ScaleFormats =
        [STICKER_ATTACH_INFO_SCALE_X_FORAMT, STICKER_ATTACH_INFO_SCALE_Y_FORAMT, STICKER_ATTACH_INFO_SCALE_Z_FORAMT];

    /// <summary>
    /// Lists all that Attach writes for one placement, so that Dettach can delete it whole. A new
    /// placement key has to be added here too, or it would outlive the sticker's removal.
    /// </summary>
    private static readonly string[] PlacementFormats =
        [.. PositionFormats, .. ScaleFormats, STICKER_ATTACH_INFO_LAYER, STICKER_ATTACH_INFO_FLIP];

    /// <summary>
    /// Evaluated afresh at each enumeration, so it follows the table if datas is replaced.
    /// </summary>
    private IEnumerable<int> Ids => stickerResourceData.datas.Select(static entry => entry.id);

    public void Acquire(int stickerId)
    {
        // Ownership is tested before the table, so a repeated call only warns and writes nothing.
        if (IsOwn(stickerId))
        {
            Log.Warning("이미 획득된 스티커 입니다.");
        }
        else if (EntryOrWarning(stickerId) is { } entry)
        {
            // The value 1 is never read back; IsOwn asks only whether the key exists. Writing 0
            // would therefore not take the sticker away, which is why DeleteOwnItem deletes the
            // key.
            Prefs.SetInt(OwnKey(stickerId), 1);
            Prefs.Save();
            Log.Info($"{entry.name} 획득!!");
        }
    }

    public bool IsOwn(int stickerId) => Prefs.Has(OwnKey(stickerId));

    public List<int> GetOwnStickerIdList() => [.. Ids.Where(IsOwn)];

    /// <summary>Takes a sticker away, but not off the boards that it is on.</summary>
    public void DeleteOwnItem(int stickerId)
    {
        if (!IsOwn(stickerId))
        {
            Log.Warning("삭제할 스티커가 없습니다.");
        }
        else if (EntryOrWarning(stickerId) is { } entry)
        {
            Prefs.Delete(OwnKey(stickerId));
            Prefs.Save();
            Log.Info($"{entry.name} 삭제!!");
        }
    }

    /// <summary>
    /// Overwrites any earlier placement of this sticker on this board, since the keys are the same.
    /// Other boards have their own keys, so one sticker can be on several boards, but only once on
    /// each. Neither ownership nor the id is checked here.
    /// </summary>
    public void Attach(
        int mapId, int stickerId, Vector3 attachedPosition, Vector3 stickerScale, int layerOrder, bool xFlip)
    {
        // One index serves both arrays, which must keep the same length.
        for (var axis = 0; axis < PositionFormats.Length; axis++)
        {
            Prefs.SetFloat(Key(PositionFormats[axis], mapId, stickerId), attachedPosition[axis]);
            Prefs.SetFloat(Key(ScaleFormats[axis], mapId, stickerId), stickerScale[axis]);
        }

        Prefs.SetInt(Key(STICKER_ATTACH_INFO_LAYER, mapId, stickerId), layerOrder);
        Prefs.SetInt(Key(STICKER_ATTACH_INFO_FLIP, mapId, stickerId), xFlip ? 1 : 0);
        Prefs.Save();
        Log.Info($"Sticker {stickerId} is on board {mapId} at {attachedPosition}, in order {layerOrder}");
    }

    public void Dettach(int mapId, int stickerId)
    {
        // The X position goes with the rest, and that is what makes IsAttaced false afterwards.
        foreach (var format in PlacementFormats)
        {
            Prefs.Delete(Key(format, mapId, stickerId));
        }

        Prefs.Save();
        Log.Info($"Sticker {stickerId} is off board {mapId}");
    }

    /// <summary>Mind the order: here the sticker comes first.</summary>
    public bool IsAttaced(int stickerId, int mapId) =>
        Prefs.Has(Key(STICKER_ATTACH_INFO_POSITION_X_FORAMT, mapId, stickerId));

    /// <summary>The stickers on a board, in the order of the table.</summary>
    public List<StickerBoard.MapStickerData> GetAttachedStickerByMap(int mapId) =>
        [.. Ids.Where(id => IsAttaced(id, mapId)).Select(id => ReadPlacement(mapId, id))];

    /// <summary>
    /// Ownership is left alone. Each sticker of the table goes through Dettach, whether it is on
    /// the board or not, with a save and a log line for each.
    /// </summary>
    public void RemoveMapStickerInfo(int mapId)
    {
        foreach (var id in Ids)
        {
            Dettach(mapId, id);
        }
    }

    /// <summary>
    /// Expects a sticker that has passed IsAttaced, as missing keys are not looked for here.
    /// </summary>
    private static StickerBoard.MapStickerData ReadPlacement(int mapId, int id)
    {
        Vector3 Read(string[] formats) => new([.. formats.Select(format => Prefs.GetFloat(Key(format, mapId, id)))]);

        var (position, scale) = (Read(PositionFormats), Read(ScaleFormats));
        var layerOrder = Prefs.GetInt(Key(STICKER_ATTACH_INFO_LAYER, mapId, id));
        var xFlip = Prefs.GetInt(Key(STICKER_ATTACH_INFO_FLIP, mapId, id)) == 1;
        Log.Info($"Sticker {id} was left at {position}, scaled {scale}");
        return new StickerBoard.MapStickerData(id, position, scale, layerOrder, xFlip);
    }

    private static string OwnKey(int stickerId) => Key(OWN_STICKER_INFOS_KEY_FORAMT, stickerId);

    /// <summary>
    /// The invariant culture keeps a key the same when the device's language changes. Board 2 and
    /// sticker 7 give sticker_attach_info_2_7_positionX.
    /// </summary>
    private static string Key(string format, params ReadOnlySpan<object?> ids) =>
        string.Format(CultureInfo.InvariantCulture, format, ids);

    private StickerResourceData.Info? EntryOrWarning(int stickerId)
    {
        // The id is used as an index, which holds because the table numbers its entries from 0 in
        // order. A negative id, or one equal to the table's length, gives null instead of
        // throwing.
        var entry = stickerResourceData.datas.ElementAtOrDefault(stickerId);
        if (entry == null)
        {
            Log.Warning($"존재하지 않는 아이디({stickerId})입니다.");
        }

        return entry;
    }
}
