namespace Morvi.Module.Core;

/// <summary>A picture that clicks and shrinks under the finger, and ignores presses that follow too quickly.</summary>
public class CustomUIButton : UIButtonState
{
    public static readonly float INACTIVE_SIZE = 1;
    public static readonly float ACTIVE_SIZE = 0.8f;

    public readonly float SCALING_DURATION = 0.3f;
    public readonly Signal onPress = new();
    public readonly Signal onRelease = new();
    public readonly Signal onComplete = new();

    public required Image scaleTarget;
    public AudioSource? audioSource;

    /// <summary>Shrink the target's scale, and so its children too, instead of its rectangle.</summary>
    public bool isBasedScale;

    /// <summary>Complete at most once between two enablings.</summary>
    public bool once;

    public bool Interactouble = true;
    public float inactiveSize = INACTIVE_SIZE;
    public float activeSize = ACTIVE_SIZE;
    public int pressAllowElapsedMilliSec = 1000;

    private const string ClickClipPath = "sound/clips/ui_click";

    private bool _isPressed = true;
    private bool _isEnter = true;
    private double _lastPressTime = double.NegativeInfinity;
    private Vector2 _originTargetSize;
    private Vector2 _originTargetScale;

    public bool PlayedOnce { get; set; }

    public override void OnPointerEnter(PointerEvent eventData) => _isEnter |= Interactouble;

    public override void OnPointerExit(PointerEvent eventData)
    {
        if (!Interactouble)
        {
            return;
        }

        _isEnter = false;
        if (_isPressed)
        {
            Resize(inactiveSize);
        }
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (!Interactouble)
        {
            return;
        }

        if ((Time.Unscaled - _lastPressTime) * 1000 < pressAllowElapsedMilliSec)
        {
            Log.Info("연타하지마세요");
            return;
        }

        _lastPressTime = Time.Unscaled;
        PlayClick();
        onPress.Raise();

        // The pointer may have come in unnoticed, while the button was switched off.
        _isPressed = _isEnter = true;
        Resize(activeSize);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        if (!Interactouble)
        {
            return;
        }

        onRelease.Raise();
        if (_isEnter && _isPressed)
        {
            OnComplete();
            Resize(inactiveSize);
        }

        _isPressed = false;
    }

    public void OnComplete()
    {
        if (!(once && PlayedOnce))
        {
            PlayedOnce |= once;
            onComplete.Raise();
        }
    }

    protected override void OnCreate() =>
        (_originTargetSize, _originTargetScale) = (scaleTarget.Rect.Size, scaleTarget.Node.Scale);

    protected override void OnEnable() => PlayedOnce = false;

    /// <summary>
    /// Runs on real time: the pause button and the buttons of the pause popup work while the game stands.
    /// </summary>
    private void Resize(float factor)
    {
        var rect = scaleTarget.Rect;
        if (!isBasedScale)
        {
            rect.SizeTo(_originTargetSize * factor, SCALING_DURATION).Unscaled();
            return;
        }

        var pivot = rect.Pivot;
        rect.MovePivot(Anchor.Center);
        rect.Node.ScaleTo(_originTargetScale * factor, SCALING_DURATION)
            .Unscaled()
            .OnComplete(() => rect.MovePivot(pivot));
    }

    private void PlayClick()
    {
        if (AudioClip.Load(ClickClipPath) is { } clip)
        {
            var node = Scenes.Root.AddChild("CustomUI Button Instance SoundSource");
            audioSource = node.Add(new AudioSource { Clip = clip });
            audioSource.Play();
            node.Destroy(clip.Length + 1);
        }
    }
}
