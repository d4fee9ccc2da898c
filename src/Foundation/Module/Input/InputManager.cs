/*
 * Passes the pointer's press, drag and release to registered UserInput targets, one held target at
 * a time. OnUpdate reads the pointer: Pick chooses the first target in the list that takes the
 * press, Drag moves it, and InputRelease lets it go. The held target, the last drag point and the
 * offset are shared by these steps and set together in Pick. Targets register through Add, which
 * sorts the highest z-order to the front.
 */
using Morvi.Module.Core;

namespace Morvi.Module.Input;

/// <summary>Finds the touch target under a press, drags it along and lets it go.</summary>
public sealed class InputManager : PersistentSingleton<InputManager>
{
    public const float MaxScreenRatio = 2.16666f;

    /// <summary>The square of the shortest move that counts as a drag.</summary>
    private const float LeastDragSquared = 9.9999994e-11f;

    private List<UserInput> _inputTargetList = [];
    private UserInput? _inputTarget;
    private Vector2 _prevInputPosition;
    /// <summary>
    /// The way from the pressed point to the target's position, which keeps the target from jumping
    /// to the pointer. A target at (5, 5) pressed at (4, 5) gives (1, 0), so dragging to (6, 5)
    /// asks for (7, 5). The next press on a target overwrites a value set by SetTargetOffset.
    /// </summary>
    private Vector2 _targetOffset;

    /// <summary>Raised at every press, with what it hit and its world point.</summary>
    public event Action<ETouchType, Vector2>? OnTouchStartEvent;

    public enum ETouchType
    {
        None = 0,
        UserInput = 1,
        UI = 2,
    }

    public enum State
    {
        None = 0,
        Mouse = 1,
        Touch = 2,
    }

    /// <summary>When set, dragged targets stay inside this box instead of the screen.</summary>
    public BoxCollider? MovableBoundary { get; set; }

    public bool Pause { get; set; }

    /// <summary>
    /// A target already in the list is ignored. A new one sorts the whole list by z-order, so an
    /// order set through Sort lasts only until then.
    /// </summary>
    public void Add(UserInput target)
    {
        if (!_inputTargetList.Contains(target))
        {
            _inputTargetList.Add(target);
            SortByZOrder();
        }
    }

    /// <summary>Unregisters a target. If it is being held, it gets no release.</summary>
    public void Remove(UserInput target)
    {
        _inputTargetList.Remove(target);
        if (_inputTarget == target)
        {
            _inputTarget = null;
        }
    }

    /// <summary>
    /// The sort reads each z-order once, so a target whose order changes later keeps its place
    /// until this runs again. Targets with equal z-order keep their relative order.
    /// </summary>
    public void SortByZOrder()
    {
        DropDeadTargets();
        _inputTargetList = [.. _inputTargetList.OrderByDescending(static target => target.GetZOrder())];
    }

    /// <summary>Sets the order in which targets are offered a press.</summary>
    public void Sort(IComparer<UserInput> comparer) => _inputTargetList = [.. _inputTargetList.Order(comparer)];

    public void Sort(Comparison<UserInput> comparison) => Sort(Comparer<UserInput>.Create(comparison));

    public void SetTargetOffset(Vector2 offset) => _targetOffset = offset;

    /// <summary>
    /// The frame of the release still counts as Touch, so that InputRelease can ask where the
    /// finger was lifted. Without touch the answer is Mouse, whether or not a button is down.
    /// </summary>
    public State GetState() =>
        !Pointer.IsTouch ? State.Mouse : Pointer.IsDown || Pointer.WasReleased ? State.Touch : State.None;

    /// <summary>
    /// Also gives zero when there is no main camera.
    /// </summary>
    public Vector2 GetInputWorldPosition()
    {
        if (GetState() == State.None)
        {
            Log.Warning("Touch Input 상태가 아닌데 터치좌표 호출함수가 실행되었음. return Vector3.zero");
            return Vector2.Zero;
        }

        return Camera.Main?.ScreenToWorld(Pointer.Position) ?? Vector2.Zero;
    }

    public Vector2 GetInputWorldPosition2d() => GetInputWorldPosition();

    /// <summary>Ends the current press.</summary>
    public void InputRelease()
    {
        var target = _inputTarget;
        // Cleared before the listeners run, so one that calls InputRelease or Remove finds nothing
        // held and cannot raise a second release.
        _inputTarget = null;
        if (target.Exists())
        {
            target.IsClicked = false;
            // Holds only while the release listeners run; it is cleared right after them.
            target.IsEnter = target.TouchCollider?.Contains(GetInputWorldPosition()) == true;
            target.onRelease.Raise(target);
            target.IsEnter = false;
        }
    }

    protected override void OnUpdate()
    {
        // Only one of these branches runs in a frame, and release comes before press and drag.
        // While paused this is called every frame, but only the first call finds a held target.
        if (Pause || Pointer.WasReleased)
        {
            InputRelease();
        }
        else if (Pointer.WasPressed)
        {
            Pick(GetInputWorldPosition());
        }
        else if (Pointer.IsDown)
        {
            Drag(GetInputWorldPosition());
        }

        if (Keys.WasPressed(Key.Escape))
        {
            InputRelease();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            InputRelease();
        }
    }

    /// <summary>
    /// A press over the interface never reaches a target. Otherwise the target's own listeners hear
    /// of it before OnTouchStartEvent does, and that event is raised even when nothing was hit.
    /// </summary>
    private void Pick(Vector2 point)
    {
        if (Util.IsMouseOverUI())
        {
            OnTouchStartEvent?.Invoke(ETouchType.UI, point);
            return;
        }

        DropDeadTargets();
        var target = _inputTargetList.Find(candidate => candidate.TakesPressAt(point));
        if (target != null)
        {
            (_inputTarget, _prevInputPosition, _targetOffset) = (target, point, target.Node.Position - point);
            target.IsClicked = true;
            target.IsEnter |= !Pointer.IsTouch;
            target.onPress.Raise(target);
        }

        OnTouchStartEvent?.Invoke(target == null ? ETouchType.None : ETouchType.UserInput, point);
    }

    private void Drag(Vector2 point)
    {
        // The last point changes only when a move is accepted, so tiny moves add up until they
        // pass the threshold of about 0.00001 units. The target is checked anew each time, because
        // a listener may have destroyed it or switched off its dragging.
        if (_inputTarget is { IsDestroyed: false, Interactable: true, useDrag: true } target
            && Vector2.DistanceSquared(_prevInputPosition, point) >= LeastDragSquared)
        {
            target.Move(point + _targetOffset);
            target.onDrag.Raise(target);
            _prevInputPosition = point;
        }
    }

    private void DropDeadTargets() =>
        _inputTargetList.RemoveAll(static target => target.IsDestroyed || target.TouchCollider == null);
}
