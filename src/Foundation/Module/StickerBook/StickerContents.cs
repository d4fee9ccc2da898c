using Morvi.Module.Input;
using static Morvi.Module.StickerBook.Scripts.StickerBookEnum;

namespace Morvi.Module.StickerBook.Scripts;

/// <summary>
/// The endless strip: a fixed row of slots, of which those that leave at one end return at the other.
/// </summary>
public sealed class StickerContents : Component
{
    public required StickerDataManager stickerDataManager;
    public required StickerResourceData stickerResourceData;
    public required Template<StickerSlot> stickerSlotPrf;
    public required StickerBoard board;
    public required Node stickerGenRoot;
    public required float cellSize;
    public required float cellGap;
    public required int cellCount;

    private static readonly CustomSort TopFirst = new();

    /// <summary>From left to right.</summary>
    private readonly List<StickerSlot> _stickerSlotList = [];

    private Action<StickerSlot>? _onPressSticker;
    private Action<StickerSlot>? _onReleaseSticker;

    /// <summary>The strip's position, in cells, that the slots are arranged for.</summary>
    private int _addCount;

    private float CellStep => cellSize + cellGap;

    public void Init(Action<StickerSlot> onPress, Action<StickerSlot> onRelease) =>
        (_onPressSticker, _onReleaseSticker) = (onPress, onRelease);

    /// <summary>Makes the slots, with the first sticker in the middle one.</summary>
    public void GenerateStickerSlot()
    {
        for (var i = 0; i < cellCount; i++)
        {
            var slot = stickerSlotPrf.Instantiate(stickerGenRoot);
            slot.Node.LocalPosition = new Vector2(i * CellStep, 0);
            Show(slot, i - cellCount / 2);
            _stickerSlotList.Add(slot);
        }
    }

    /// <summary>Brings slots round to where the strip, now at this x, needs them.</summary>
    public void UpdateByPos(float criteria)
    {
        var cells = (int)MathF.Floor(criteria / CellStep);
        for (; _addCount > cells; _addCount--)
        {
            AddRight();
        }

        for (; _addCount < cells; _addCount++)
        {
            AddLeft();
        }
    }

    public void AddLeft() => Recycle(from: cellCount - 1, to: 0, direction: -1);

    public void AddRight() => Recycle(from: 0, to: cellCount - 1, direction: 1);

    /// <summary>
    /// Rearranges the strip so that this sticker's slot is in the middle of the screen, and answers it.
    /// </summary>
    public StickerSlot SetCenterSticker(int id)
    {
        var middle = cellCount / 2;
        var shift = -_stickerSlotList[middle].Node.X;
        foreach (var (index, slot) in _stickerSlotList.Index())
        {
            slot.Node.X += shift;
            Show(slot, id + index - middle);
        }

        return _stickerSlotList[middle];
    }

    public void SetStateByData(int stickerId, StickerSlot slot)
    {
        if (!stickerDataManager.IsOwn(stickerId))
        {
            slot.SetState(StickerState.Empty);
        }
        else
        {
            var isPlaced = stickerDataManager.IsAttaced(stickerId, board.CurBoardData.id);
            slot.SetState(isPlaced ? StickerState.Used : StickerState.Basic);
        }

        SortingUserInput();
    }

    public void RefreshSticker() => _stickerSlotList.ForEach(slot => SetStateByData(slot.Id, slot));

    public void SortingUserInput() => InputManager.Instance.Sort(TopFirst);

    public IReadOnlyList<StickerSlot> GetSlotList() => _stickerSlotList;

    public void SetTouchable(bool enable) => _stickerSlotList.ForEach(slot => slot.SetTouchable(enable));

    /// <summary>Moves the slot at one end to beyond the other, where it shows the next sticker that way.</summary>
    private void Recycle(int from, int to, int direction)
    {
        var (slot, neighbour) = (_stickerSlotList[from], _stickerSlotList[to]);
        slot.Node.LocalX = neighbour.Node.LocalX + direction * CellStep;
        slot.Node.SiblingIndex = to;
        Show(slot, neighbour.Id + direction);
        _stickerSlotList.RemoveAt(from);
        _stickerSlotList.Insert(to, slot);
    }

    /// <summary>The table is a ring: after the last sticker comes the first.</summary>
    private void Show(StickerSlot slot, int position)
    {
        var table = stickerResourceData.datas;
        var id = (position % table.Length + table.Length) % table.Length;
        slot.Init(table[id], _onPressSticker, _onReleaseSticker);
        SetStateByData(id, slot);
    }
}
