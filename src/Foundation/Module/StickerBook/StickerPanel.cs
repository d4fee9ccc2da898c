using Morvi.Module.Input;
using static Morvi.Module.StickerBook.Scripts.StickerBookEnum;

namespace Morvi.Module.StickerBook.Scripts;

/// <summary>
/// The strip's touch area. A touch on it scrolls the strip, or after a short hold takes a sticker out.
/// </summary>
public sealed partial class StickerPanel : Component
{
    public const float STICKER_SLOT_TOUCH_DURATION = 0.1f;

    /// <summary>A hold that moves the strip further than this is a scroll.</summary>
    public const float DRAG_DISTANCE_LIMIT = 0.1f;

    public required StickerBoard board;
    public required StickerContents contents;
    public required int mapId;

    /// <summary>How fast the coasting strip slows down.</summary>
    public float dragScale = 100;

    /// <summary>From the strip's movement in a frame to its coasting speed.</summary>
    public float slideVelScale = 100;

    public bool interactable = true;
    public string sceneType = "";

    private const float SlowestCoasting = 0.1f;
    private const float DemonstrationReach = 3;

    private Routine? _cCheckTouchDuration;
    private Vector2 _offset;
    private Vector2 _scrollPosOnPress;
    private float _scrollPrevPosX;
    private float _scrollLastVel;
    private bool _playedSlideTween;
    private bool _canScroll;
    private bool _canSlide;
    private bool _sliderDirRight;
    private bool _isPressScroll;

    /// <summary>Whether a press on the strip would be taken now.</summary>
    public bool TakesPresses => interactable && !_playedSlideTween;

    private static Vector2 Finger => InputManager.Instance.GetInputWorldPosition();

    private Node Strip => contents.Node;

    /// <summary>Shows that the strip can be moved.</summary>
    public void AutoSliding()
    {
        _playedSlideTween = true;
        var rest = Strip.X;
        new Sequence(this)
            .Append(Strip.MoveX(rest - DemonstrationReach, 0.8f).Linear())
            .Append(Strip.MoveX(rest + DemonstrationReach, 1.6f).Linear())
            .Append(Strip.MoveX(rest, 1).Linear())
            .OnComplete(() => _playedSlideTween = false);
    }

    protected override void OnStart()
    {
        var input = Node.Get<UserInput>();
        input.useClick = input.useDrag = true;
        input.onPress.Add(OnPress);
        input.onRelease.Add(OnRelease);
        input.onDrag.Add(OnDrag);

        // The board comes first: a slot shows whether its sticker is on it.
        board.UpdateMapDataBy(mapId, OnPressSticker, OnReleaseSticker);
        contents.Init(OnPressSlot, OnReleaseSlot);
        contents.GenerateStickerSlot();
        contents.SortingUserInput();
    }

    protected override void OnUpdate()
    {
        if (!_playedSlideTween)
        {
            UpdateScrollInput();
            UpdateStickerInput();
        }
    }

    private void OnPress(UserInput input)
    {
        _cCheckTouchDuration?.Stop();
        if (!TakesPresses)
        {
            return;
        }

        (_isPressScroll, _canScroll, _canSlide) = (true, true, false);
        _offset = Strip.Position - Finger;
        _scrollPosOnPress = Strip.Position;

        // A strip that is caught while it coasts starts from rest.
        (_scrollPrevPosX, _scrollLastVel) = (Strip.X, 0);
        _cCheckTouchDuration = StartRoutine(CCheckTouchDuration());
    }

    private void OnDrag(UserInput input) => CancelHoldIfScrolled();

    private void OnRelease(UserInput input)
    {
        _offset = Vector2.Zero;
        if (!interactable)
        {
            return;
        }

        _cCheckTouchDuration?.Stop();
        if (_isPressScroll)
        {
            _isPressScroll = false;
            OnScrollRelease();
            if (_selectedStickerSlot != null)
            {
                OnReleaseSlot(_selectedStickerSlot);
            }
        }
    }

    private void CancelHoldIfScrolled()
    {
        if (Math.Abs(Strip.X - _scrollPosOnPress.X) > DRAG_DISTANCE_LIMIT)
        {
            _cCheckTouchDuration?.Stop();
        }
    }

    private IEnumerator<Wait> CCheckTouchDuration()
    {
        yield return Wait.Seconds(STICKER_SLOT_TOUCH_DURATION);

        var slot = contents.GetSlotList().FirstOrDefault(static slot => slot.Collider.Bounds.Contains(Finger));
        if (slot is { state: StickerState.Basic } && !_isRewind)
        {
            OnPressSlot(slot);
            OnScrollRelease();
        }
    }

    private void OnScrollRelease() => (_canScroll, _canSlide, _sliderDirRight) = (false, true, _scrollLastVel > 0);

    private void UpdateScrollInput()
    {
        if (_canScroll && Pointer.IsDown)
        {
            var x = Finger.X + _offset.X;
            _scrollLastVel = (x - _scrollPrevPosX) * slideVelScale;
            MoveStripTo(x);

            // A mouse may jump once and then rest, and so report no further drag.
            CancelHoldIfScrolled();
        }
        else if (_canSlide)
        {
            var direction = _sliderDirRight ? 1 : -1;
            var speed = _scrollLastVel * direction - dragScale * Time.Delta;
            _canSlide = speed >= SlowestCoasting;
            _scrollLastVel = _canSlide ? speed * direction : 0;
            MoveStripTo(Strip.X + _scrollLastVel * Time.Delta);
        }
    }

    private void MoveStripTo(float x)
    {
        Strip.X = _scrollPrevPosX = x;
        contents.UpdateByPos(x);
    }
}
