using Morvi.Module.Core;

namespace Morvi.Module.Popup;

/// <summary>Keeps the stack of open popups, on a canvas that outlives the scenes.</summary>
public sealed class PopupManager : PersistentSingleton<PopupManager>
{
    public const int NoTrack = -1;

    public const string POPUP_CANVAS_PREFAB_PATH = "PopupResources/Prefabs/PopupCanvas";
    public const string TOAST_PREFAB_PATH = "PopupResources/Prefabs/Toast";
    public const string SIMPLE_ONE_BUTTON_PREFAB_PATH = "PopupResources/Prefabs/SimpleOneButton";
    public const string EXCEPTION_PREFAB_PATH = "PopupResources/Prefabs/Exception";
    public const string ADVERTISEMENT_PREFAB_PATH = "PopupResources/Prefabs/Advertisement";
    public const string AFFILIATE_PREFAB_PATH = "PopupResources/Prefabs/Affiliate";
    public const string REVIEW_STAR_PREFAB_PATH = "PopupResources/Prefabs/ReviewStar";
    public const string REVIEW_INPUT_PREFAB_PATH = "PopupResources/Prefabs/ReviewInput";
    public const string KIDS_LOCK_PREFAB_PATH = "PopupResources/Prefabs/Kidslock";
    public const string SETTING_PREFAB_PATH = "PopupResources/Prefabs/Setting";
    public const string HOME_PREFAB_PATH = "PopupResources/Prefabs/Home";
    public const string IMAGE4BUTTON_PREFAB_PATH = "PopupResources/Prefabs/Image4Button";
    public const string PRIVACYPOLICY_PREFAB_PATH = "PopupResources/Prefabs/PrivacyPolicy";

    private const float OpenSeconds = 0.25f;

    private readonly Stack<PopupBase> _popupStack = new();
    private Canvas? _popupCanvas;
    private Node _darkBg = null!;
    private Node _popupRoot = null!;
    private Node _toastRoot = null!;
    private PopupExtension? _extension;

    /// <summary>The builders of the ready-made popups.</summary>
    public PopupExtension Extension => _extension ??= new PopupExtension();

    /// <summary>The popups on the stack, hidden ones included.</summary>
    public int ActiveCount => _popupStack.Count;

    /// <summary>The popup that <see cref="DestroyPopup"/> would close.</summary>
    public PopupBase? Top => _popupStack.TryPeek(out var top) ? top : null;

    /// <summary>
    /// Opens a popup, which hides the one on top if that is on the same track. Null for an unknown kind.
    /// </summary>
    /// <param name="endCallback">Called with the new popup before it grows into view.</param>
    /// <param name="canRewind">It comes back when a popup that hid it is closed.</param>
    public PopupBase? CreatePopup(
        EType type, Action<PopupBase>? endCallback = null, int track = NoTrack, bool canRewind = false)
    {
        CreatePanel();
        if (PathOf(type) is not { } path)
        {
            Log.Warning("유효하지 않는 팝업 타입입니다. 팝업이 생성되지 않습니다.");
            return null;
        }

        var popup = Templates.Get<PopupBase>(path).Instantiate(_popupRoot);
        _darkBg.Active = true;
        (popup.trackNumber, popup.canRewind) = (track, canRewind);
        TopOnTrack(track)?.Node.Active = false;
        _popupStack.Push(popup);
        endCallback?.Invoke(popup);

        // Killing all tweens must not leave the screen dark with no popup to be seen.
        popup.Node.Scaled(0).ScaleTo(1, OpenSeconds).Eased(Ease.OutBack).Unscaled().OnKill(() => popup.Node.Scaled(1));
        return popup;
    }

    /// <summary>
    /// Closes the top popup, and those below it on its track down to the first that can be rewound to.
    /// </summary>
    public void DestroyPopup()
    {
        if (!_popupStack.TryPop(out var closing))
        {
            Log.Warning("삭제할 팝업이 없습니다.");
            return;
        }

        while (TopOnTrack(closing.trackNumber) is { canRewind: false })
        {
            _popupStack.Pop().Node.Destroy();
        }

        TopOnTrack(closing.trackNumber)?.Node.Active = true;
        try
        {
            closing.onDestroyed.Raise();
        }
        finally
        {
            closing.Node.Destroy();
            _darkBg.Active = _popupStack.Count > 0;
        }
    }

    /// <summary>A new toast, still to be built and shown.</summary>
    public Toast CreateToast()
    {
        CreatePanel();
        return Templates.Get<Toast>(TOAST_PREFAB_PATH).Instantiate(_toastRoot).At(0, Define.TOAST_BOTTOM_PADDING);
    }

    private static string? PathOf(EType type) => type switch
    {
        EType.SimpleOneButton => SIMPLE_ONE_BUTTON_PREFAB_PATH,
        EType.Exception => EXCEPTION_PREFAB_PATH,
        EType.Advertisement => ADVERTISEMENT_PREFAB_PATH,
        EType.Affiliate => AFFILIATE_PREFAB_PATH,
        EType.ReviewStar => REVIEW_STAR_PREFAB_PATH,
        EType.ReviewInput => REVIEW_INPUT_PREFAB_PATH,
        EType.Kidslock => KIDS_LOCK_PREFAB_PATH,
        EType.Setting => SETTING_PREFAB_PATH,
        EType.Home => HOME_PREFAB_PATH,
        EType.Image4Button => IMAGE4BUTTON_PREFAB_PATH,
        EType.PrivacyPolicy => PRIVACYPOLICY_PREFAB_PATH,
        _ => null,
    };

    private static void SetCanvasCamera(Canvas canvas) =>
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, Camera.Main);

    private PopupBase? TopOnTrack(int track) => track != NoTrack && Top?.trackNumber == track ? Top : null;

    private void CreatePanel()
    {
        if (_popupCanvas == null)
        {
            _popupCanvas = Templates.Get<Canvas>(POPUP_CANVAS_PREFAB_PATH).Instantiate(Node);
            var layers = _popupCanvas.Node.Children;
            (_darkBg, _popupRoot, _toastRoot) = (layers[0], layers[1], layers[2]);
        }

        if (_popupCanvas.Camera == null)
        {
            SetCanvasCamera(_popupCanvas);
        }
    }
}
