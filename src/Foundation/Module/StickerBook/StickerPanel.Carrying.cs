using Morvi.Module.Sound;
using static Morvi.Module.StickerBook.Scripts.StickerBookEnum;

namespace Morvi.Module.StickerBook.Scripts;

// A new sticker, from its slot until it is let go.
public sealed partial class StickerPanel
{
    /// <summary>A new sticker turns only when it moves sideways by more than this in a frame.</summary>
    public const float STICKER_DISTANCE_LIMIT = 0.05f;

    public required Template<Sticker> stickerPrf;
    public required BoxCollider stickerMovableArea;

    private Sticker _sticker = null!;
    private StickerSlot? _selectedStickerSlot;
    private bool _stickerCanFollowCursor;
    private Vector2 _stickerOffset;
    private Vector2 _prvStickerPos;

    /// <summary>How far the held sticker reaches from its middle.</summary>
    private Vector2 _padding;

    private void OnPressSlot(StickerSlot slot)
    {
        Sounds.Play("eff_sticker_object_sellect_01");
        _selectedStickerSlot = slot;
        slot.SetState(StickerState.Used);
        contents.SortingUserInput();

        // A quick pull is far above the slot by now, and must not trail the sticker at that distance.
        var reach = new Vector2((contents.cellSize + contents.cellGap) / 2);
        _stickerOffset = Vector2.Clamp(slot.Node.Position - Finger, -reach, reach);
        _sticker = stickerPrf.Instantiate(Finger + _stickerOffset);
        _sticker.Init(slot.ResourceInfo, sceneType, OnPressSticker, OnReleaseSticker, stickerMovableArea);
        _prvStickerPos = _sticker.Node.Position;
        _padding = _sticker.Collider.Bounds.Extents;
        _stickerCanFollowCursor = true;
    }

    private void UpdateStickerInput()
    {
        if (!_stickerCanFollowCursor || !Pointer.IsDown)
        {
            return;
        }

        var area = stickerMovableArea.Bounds;
        var position = Vector2.Clamp(Finger + _stickerOffset, area.Min + _padding, area.Max - _padding);
        _sticker.Node.Position = position;
        if (Math.Abs(position.X - _prvStickerPos.X) > STICKER_DISTANCE_LIMIT)
        {
            _sticker.SetDir(isRight: position.X > _prvStickerPos.X);
        }

        _prvStickerPos = position;
    }

    private void OnReleaseSlot(StickerSlot slot)
    {
        _stickerCanFollowCursor = false;
        OnReleaseSticker(_sticker);
        _selectedStickerSlot = null;
    }
}
