/*
 * Shows one sticker of the table in the picture that fits its state, and passes presses and
 * releases on to the callbacks given to Init. OnCreate finds the node's components, and Init
 * supplies the sticker; both must have run before SetState, which needs the renderer and the
 * pictures. Init leaves the state at None, so a picture is chosen only by a later SetState.
 */
using System.Globalization;
using Morvi.Module.Input;
using static Morvi.Module.StickerBook.Scripts.StickerBookEnum;

namespace Morvi.Module.StickerBook.Scripts;

/// <summary>One cell of the strip.</summary>
public sealed class StickerSlot : Component
{
    /// <summary>
    /// The panel's hold takes a sticker out only while this is Basic.
    /// </summary>
    public StickerState state = StickerState.None;

    private Action<StickerSlot>? _onPressSticker;
    private Action<StickerSlot>? _onReleaseSticker;
    private UserInput _userInput = null!;
    private SpriteRenderer _srr = null!;

    public int Id => ResourceInfo.id;
    public StickerResourceData.Info ResourceInfo { get; private set; } = null!;
    public Collider Collider { get; private set; } = null!;

    public void Init(StickerResourceData.Info info, Action<StickerSlot>? onPress, Action<StickerSlot>? onRelease)
    {
        (ResourceInfo, _onPressSticker, _onReleaseSticker) = (info, onPress, onRelease);
        Node.Name = info.id.ToString(CultureInfo.InvariantCulture);
    }

    public void SetState(StickerState newState)
    {
        state = newState;
        switch (state)
        {
            case StickerState.Basic:
                _srr.Sprite = ResourceInfo.basic;
                break;
            case StickerState.Used:
                _srr.Sprite = ResourceInfo.used;
                break;
            case StickerState.Empty:
                _srr.Sprite = ResourceInfo.empty;
                break;
            // The new state is already stored by now, so None or an unknown value stays in force
            // while the former picture remains.
            default:
                Log.Warning($"잘못된 타입입니다. {state}");
                break;
        }
    }

    public void SetTouchable(bool enable) => _userInput.Interactable = enable;

    protected override void OnCreate()
    {
        _srr = Node.Get<SpriteRenderer>();
        Collider = Node.Get<Collider>();
        _userInput = Node.Get<UserInput>();
        // The callback is looked up at each press, so Init may come after this subscription, and a
        // null one is skipped.
        _userInput.onPress.Add(_ => _onPressSticker?.Invoke(this));
        _userInput.onRelease.Add(_ => _onReleaseSticker?.Invoke(this));
    }
}
