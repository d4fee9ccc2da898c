using System.Globalization;
using Morvi.Module.Input;
using Morvi.Module.Sound;

namespace Morvi.Module.StickerBook.Scripts;

/// <summary>A sticker out of its slot: held, in flight or on the board. It is touched by its outline.</summary>
public sealed class Sticker : Component
{
    /// <summary>The sorting order while it is held.</summary>
    public const int MAX_LAYER_ORDER = 900;

    private Action<Sticker>? _onPress;
    private Action<Sticker>? _onRelease;
    private UserInput _userInput = null!;
    private bool _isCurRightDir;
    private Vector2 _prvStickerPos;
    private bool _pressed;

    public PolygonCollider Collider { get; private set; } = null!;
    public StickerResourceData.Info Info { get; private set; } = null!;

    /// <summary>The picture, on a child node. It faces left.</summary>
    public SpriteRenderer Art { get; private set; } = null!;

    public int Layer => Art.Order;

    /// <summary>Which of a sticker's large pictures a board shows.</summary>
    public static Sprite PictureOf(StickerResourceData.Info info, string sceneType) =>
        info.id < StickerResourceData.StartingCount
            ? info.bigs[Math.Max(StickerBookManager.BoardIndexOf(sceneType), 0)]
            : info.bigs[0];

    public void Init(
        StickerResourceData.Info info, string sceneType, Action<Sticker> onPress, Action<Sticker> onRelease,
        BoxCollider movableArea)
    {
        (Info, _onPress, _onRelease) = (info, onPress, onRelease);
        Node.Name = info.id.ToString(CultureInfo.InvariantCulture);
        InputManager.Instance.MovableBoundary = movableArea;
        SetLayerOrder(MAX_LAYER_ORDER);
        Art.Sprite = PictureOf(info, sceneType);
        RefreshPolygon();
        _userInput.RefreshColliderData();
    }

    public void SetDir(bool isRight)
    {
        if (isRight != _isCurRightDir)
        {
            _isCurRightDir = isRight;
            Node.Scale = new Vector2(isRight ? -1 : 1, 1);
        }
    }

    /// <summary>Gives the collider the picture's outline, simplified as far as the table allows.</summary>
    public void RefreshPolygon()
    {
        Collider.Paths.Clear();
        foreach (var path in Art.Sprite?.Outline ?? [])
        {
            Collider.Paths.Add(Geometry.Simplify(path, Info.polygonTolerance));
        }
    }

    public void SetTouchabe(bool enable) => _userInput.Interactable = enable;

    public void SetLayerOrder(int order) => Art.Order = order;

    protected override void OnCreate()
    {
        Art = Node.FindBelow<SpriteRenderer>()!;
        Collider = Node.Get<PolygonCollider>();
        _userInput = Node.Get<UserInput>();
        _userInput.onPress.Add(OnPress);
        _userInput.onRelease.Add(OnRelease);
        SetTouchabe(false);
    }

    protected override void OnUpdate()
    {
        if (_pressed && Node.X != _prvStickerPos.X)
        {
            SetDir(isRight: Node.X > _prvStickerPos.X);
            _prvStickerPos = Node.Position;
        }
    }

    private void OnPress(UserInput input)
    {
        Sounds.Play("eff_sticker_object_sellect_01");
        _pressed = true;
        SetLayerOrder(MAX_LAYER_ORDER);
        _prvStickerPos = Node.Position;
        _onPress?.Invoke(this);

        // Only now is the scale put back. Measured while mirrored, the margins would let the sticker off the screen.
        _userInput.RefreshColliderData();
    }

    private void OnRelease(UserInput input)
    {
        _pressed = false;
        _onRelease?.Invoke(this);
    }
}
