/*
 * Builds one overlay canvas under a persistent node and hands out the effects that live on it.
 * OnCreate makes the ScreenExtension, which plays the effects, and then the canvas, which must
 * exist before an effect is loaded. Each effect property instantiates its template on first use,
 * caches it and points the canvas at the current main camera. The loading overlays start inactive,
 * and their active flag is what the extension reads as shown or hidden.
 */
using Morvi.Module.Core;

namespace Morvi.Module.ScreenEffect;

/// <summary>Owns the canvas above every scene, its touch blocker, and the effects, each made on first use.</summary>
public sealed class ScreenEffectManager : PersistentSingleton<ScreenEffectManager>
{
    /// <summary>
    /// These paths are the keys under which ScreenEffectTemplates registers its builders, so
    /// Register must run before anything is loaded here.
    /// </summary>
    public const string CANVAS_PREFAB_PATH = "Prefabs/canvas";
    public const string FADE_PREFAB_PATH = "Prefabs/Fade";
    public const string FOCUS_PREFAB_PATH = "Prefabs/Focus";
    public const string LOADINGPROGRESS_PREFAB_PATH = "Prefabs/LoadingProgress";
    public const string LOADINGSPRITE_PREFAB_PATH = "Prefabs/LoadingSprite";
    public const string LOADINGSPINE_PREFAB_PATH = "Prefabs/LoadingSpine";

    private const float SpineScale = 0.1f;

    private Canvas? _canvasInstance;
    private Fade? _fadeInstance;
    private Focus? _focusInstance;
    private LoadingProgress? _loadingProgressInstance;
    private LoadingSprite? _loadingSpriteInstance;
    private LoadingSpine? _loadingSpineInstance;
    private Image _blockImage = null!;

    public ScreenExtension Extension { get; private set; } = null!;

    /// <summary>
    /// The loader fills the field itself, so the next read finds the instance.
    /// </summary>
    public Fade Fade => Bound(_fadeInstance ?? LoadFadeInstance());

    public Focus Focus => Bound(_focusInstance ?? LoadFocueInstance());

    public LoadingProgress LoadingProgress =>
        Bound(_loadingProgressInstance ??= LoadOverlay<LoadingProgress>(LOADINGPROGRESS_PREFAB_PATH));

    public LoadingSprite LoadingSprite =>
        Bound(_loadingSpriteInstance ??= LoadOverlay<LoadingSprite>(LOADINGSPRITE_PREFAB_PATH));

    public LoadingSpine LoadingSpine =>
        Bound(_loadingSpineInstance ??= LoadOverlay<LoadingSpine>(LOADINGSPINE_PREFAB_PATH, SpineScale));

    /// <summary>Whether touches are being kept from the scene.</summary>
    public bool IsBlocking => _blockImage.CatchesPointer;

    public static void ResetRectTr(UIRect rt) => rt.Stretch().Node.Scaled(1);

    public void SetCanvasCamera() => _canvasInstance?.Camera = Camera.Main;

    /// <summary>Makes the blocker touchable, so true keeps touches from the scene.</summary>
    public void SetTouchable(bool enable) => _blockImage.CatchesPointer = enable;

    public void LoadCanvasInstance()
    {
        _canvasInstance = Templates.Get<Canvas>(CANVAS_PREFAB_PATH).Instantiate(Node);
        _canvasInstance.Node.Name = "Canvas";
        // Relies on the template adding the blocker as the canvas's first child, and on no effect
        // having been inserted before it yet.
        _blockImage = _canvasInstance.Node.Children[0].Get<Image>();
        SetCanvasCamera();
    }

    public Fade LoadFadeInstance() => _fadeInstance = LoadEffect<Fade>(FADE_PREFAB_PATH);

    public Focus LoadFocueInstance() => _focusInstance = LoadEffect<Focus>(FOCUS_PREFAB_PATH);

    /// <summary>Takes down at once whichever loading overlays are up.</summary>
    internal void DismissOverlays()
    {
        // Reads the fields, not the properties, which would instantiate an overlay just to dismiss
        // it.
        _loadingProgressInstance?.Dismiss();
        _loadingSpriteInstance?.Dismiss();
        _loadingSpineInstance?.Dismiss();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Extension = Node.AddChild("Extension").Add<ScreenExtension>();
        LoadCanvasInstance();
    }

    /// <summary>
    /// Repeated each update because a scene change can replace the main camera while this canvas
    /// persists.
    /// </summary>
    protected override void OnUpdate() => SetCanvasCamera();

    private T Bound<T>(T effect)
    {
        SetCanvasCamera();
        return effect;
    }

    private T LoadEffect<T>(string path)
        where T : Component
    {
        var effect = Templates.Get<T>(path).Instantiate(_canvasInstance!.Node);
        // Index 0 puts a new effect before its siblings, so the blocker stays last, after the
        // effects.
        effect.Node.SiblingIndex = 0;
        ResetRectTr(effect.Rect);
        return effect;
    }

    private T LoadOverlay<T>(string path, float scale = 1)
        where T : Component
    {
        var overlay = LoadEffect<T>(path);
        // The scale comes after LoadEffect, which resets it to 1.
        overlay.Node.Scaled(scale).Active = false;
        return overlay;
    }
}
