using Morvi.Module.Input;
using Morvi.Module.Sound;
using static Morvi.Module.StickerBook.Scripts.StickerBookEnum;

namespace Morvi.Module.StickerBook.Scripts;

// What becomes of a sticker that is let go, be it new or picked up from the board.
public sealed partial class StickerPanel
{
    public const float TWEEN_STICKER_ATTACH_SCALE_VALUE = 1.2f;
    public const float TWEEN_STICKER_ATTACH_DURATION = 0.1f;
    public const float TWEEN_STICKER_REWIND_SCALE_VALUE = 1.1f;
    public const float TWEEN_STICKER_REWIND_DURATION = 0.1f;

    /// <summary>A sticker that touches this goes back to its slot.</summary>
    public required BoxCollider stickerRewindCheckCollider;

    /// <summary>The buttons, whose middles no sticker may cover.</summary>
    public required List<BoxCollider> blockAreas;

    private const float NudgeShare = 1 / 7f;
    private const float NudgeSeconds = 0.2f;
    private const float RewindSeconds = 0.5f;

    private static readonly Vector2 NudgeSag = new(0, -0.5f);

    private bool _isRewind;

    private static void OnPressSticker(Sticker sticker)
    {
        sticker.KillTweens();
        sticker.Node.Scale = Vector2.One;
    }

    /// <summary>
    /// Swells a component's node and lets it shrink back. The tween is the component's, to be killed by it.
    /// </summary>
    private static void Pulse(Component target, float factor, float seconds) =>
        Tweens.To(target, () => target.Node.Scale, to => target.Node.Scale = to, target.Node.Scale * factor, seconds)
            .Loops(2, LoopType.Yoyo);

    /// <summary>Hops toward the middle of the board.</summary>
    private static void MoveToSatetyArea(Sticker sticker, Action endCallback)
    {
        var from = sticker.Node.Position;
        var hop = (NudgeSag * from.Length() - from) * NudgeShare;
        sticker.Node.Jump(from + hop, height: 1, jumps: 1, NudgeSeconds).OnComplete(endCallback);
    }

    private void OnReleaseSticker(Sticker sticker)
    {
        if (stickerRewindCheckCollider.Bounds.Overlaps(sticker.Collider.Bounds))
        {
            RewindSticker(sticker, () => board.Dettach(sticker));
        }
        else if (blockAreas.Exists(area => sticker.Collider.Contains(area.Node.Position)))
        {
            MoveToSatetyArea(sticker, () => AttachSticker(sticker));
        }
        else
        {
            AttachSticker(sticker);
        }
    }

    private void AttachSticker(Sticker sticker)
    {
        Sounds.Play("eff_sticker_put_02");
        sticker.SetLayerOrder(board.GeneratelayerOrder());
        board.Attach(sticker);
        Pulse(sticker, TWEEN_STICKER_ATTACH_SCALE_VALUE, TWEEN_STICKER_ATTACH_DURATION);
        InputManager.Instance.SortByZOrder();
        contents.SortingUserInput();
    }

    private void RewindSticker(Sticker sticker, Action endCallback)
    {
        board.SetTouchable(false);
        (_isRewind, interactable) = (true, false);
        Sounds.Play("eff_sticker_put_01");

        // A coasting strip would carry the slot away, and by the landing have given it to another sticker.
        _canSlide = false;
        var slot = contents.SetCenterSticker(sticker.Info.id);
        var height = MathF.Sqrt(Vector2.Distance(sticker.Node.Position, slot.Node.Position) / 2);
        sticker.Node.Jump(slot.Node.Position, height, jumps: 1, RewindSeconds).OnComplete(() =>
        {
            board.SetTouchable(true);
            (_isRewind, interactable) = (false, true);
            slot.SetState(StickerState.Basic);
            contents.SortingUserInput();
            Pulse(slot, TWEEN_STICKER_REWIND_SCALE_VALUE, TWEEN_STICKER_REWIND_DURATION);
            endCallback();
        });
    }
}
