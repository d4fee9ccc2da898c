namespace Morvi.Engine;

/// <summary>The event system: finds the graphic under the pointer and tells the components at or above it.</summary>
public static class UIEvents
{
    /// <summary>How far a press must travel to become a drag, as a fraction of the display's height.</summary>
    private const float DragThreshold = 0.015f;

    private static readonly List<Canvas> Canvases = [];
    private static Node? _hovered;
    private static Node? _pressed;
    private static Node? _grabbed;
    private static Node? _dragged;
    private static Vector2 _pressPosition;

    static UIEvents() => Statics.OnReset(() =>
    {
        Canvases.Clear();
        _hovered = _pressed = _grabbed = _dragged = UnderPointer = null;
    });

    /// <summary>
    /// As of the start of this frame, so that a press that closed a popup does not also reach the world.
    /// </summary>
    public static bool IsPointerOverUI => UnderPointer != null;

    internal static Node? UnderPointer { get; private set; }

    private static Vector2 Travel => Pointer.Position - _pressPosition;

    /// <summary>The node of the topmost graphic that catches the pointer at a screen point.</summary>
    public static Node? NodeAt(Vector2 point)
    {
        Canvas? topmost = null;
        Graphic? found = null;
        foreach (var canvas in Canvases)
        {
            if ((topmost == null || !IsBelow(canvas, topmost)) && canvas.GraphicAt(point) is { } graphic)
            {
                (topmost, found) = (canvas, graphic);
            }
        }

        return found?.Node;
    }

    /// <summary>
    /// Whether a press on the middle of an element would reach it: it is shown and nothing covers it.
    /// </summary>
    public static bool CanReach(SceneObject element) =>
        NodeAt(element.ScreenPoint)?.IsAtOrBelow(element.Rect.Node) == true;

    internal static void Add(Canvas canvas) => Canvases.Add(canvas);

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    internal static void Update()
    {
        var isPresent = !Pointer.IsTouch || Pointer.IsDown || Pointer.WasReleased;
        UnderPointer = isPresent ? NodeAt(Pointer.Position) : null;
        Hover(_dragged == null || _dragged == _pressed ? Nearest<IPointerTarget>(UnderPointer) : null);
        if (Pointer.WasPressed)
        {
            (_pressed, _grabbed, _pressPosition) = (_hovered, UnderPointer, Pointer.Position);
            Send<IPointerTarget>(_pressed, static (target, pointer) => target.OnPointerDown(pointer));
        }
        else if (Pointer.WasReleased)
        {
            Release();
        }
        else if (Pointer.IsDown)
        {
            Drag();
        }

        if (Pointer.Wheel != 0)
        {
            Nearest<ScrollView>(UnderPointer, static view => view.Vertical)?.Get<ScrollView>().Roll(Pointer.Wheel);
        }
    }

    private static bool IsBelow(Canvas a, Canvas b) => a.IsOverlay == b.IsOverlay ? a.Order < b.Order : b.IsOverlay;

    private static void Hover(Node? node)
    {
        if (node != _hovered)
        {
            Send<IPointerTarget>(_hovered, static (target, pointer) => target.OnPointerExit(pointer));
            _hovered = node;
            Send<IPointerTarget>(_hovered, static (target, pointer) => target.OnPointerEnter(pointer));
        }
    }

    private static void Drag()
    {
        if (_grabbed != null && Travel.Length() > DragThreshold * Display.Height)
        {
            _dragged = Nearest<IDragTarget>(_grabbed, static target => target.WantsDrag(Travel))
                ?? Nearest<IDragTarget>(_grabbed);
            _grabbed = null;
            if (_dragged != null && _dragged != _pressed)
            {
                // A button in a list lets go when the list starts to move.
                Hover(null);
                Send<IPointerTarget>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
                _pressed = null;
            }

            Send<IDragTarget>(_dragged, static (target, pointer) => target.OnBeginDrag(pointer));
        }

        Send<IDragTarget>(_dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    private static void Release()
    {
        Send<IPointerTarget>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
        if (_pressed == _hovered && _dragged == null)
        {
            Send<IPointerTarget>(_pressed, static (target, pointer) => target.OnPointerClick(pointer));
        }

        Send<IDragTarget>(_dragged, static (target, pointer) => target.OnEndDrag(pointer));
        _pressed = _grabbed = _dragged = null;
    }

    private static Node? Nearest<T>(Node? node, Func<T, bool>? accepts = null)
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and T target && accepts?.Invoke(target) != false)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static void Send<T>(Node? node, Action<T, PointerEvent> notify)
    {
        var pointer = new PointerEvent(Pointer.Position, _pressPosition);
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T target)
            {
                Guard.Run((notify, target, pointer), static call => call.notify(call.target, call.pointer), node);
            }
        }
    }
}
