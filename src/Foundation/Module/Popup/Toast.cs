/*
 * Shows a line of text on a background for a while, fades both out together and then destroys its
 * own node. OnCreate looks up the two parts and gives them the default look, so the chained
 * setters have something to change once it has run. Build marks the toast as ready when both parts
 * were found. Show then makes the sequence from the durations that are set at that moment.
 */
namespace Morvi.Module.Popup;

/// <summary>
/// A short message that fades out and destroys itself. Set it up, <see cref="Build"/> it, then show it.
/// </summary>
public sealed class Toast : Component
{
    private Image? _background;
    private Label? _msgText;
    private float _showDuration = Define.TOAST_DURATION;
    private float _fadeOutDuration = Define.TOAST_FADEOUT_DURATION;
    private bool _isInit;

    /// <summary>
    /// Does nothing while the image has not been looked up; the same goes for the text's setters.
    /// </summary>
    public Toast SetBackgroundColor(Color color)
    {
        _background?.Color = color;
        return this;
    }

    public Toast SetTextColor(Color color)
    {
        _msgText?.Color = color;
        return this;
    }

    public Toast SetFontSize(int size)
    {
        _msgText?.FontSize = size;
        return this;
    }

    /// <summary>
    /// Show copies this value into its sequence, so a change after that does not touch a toast
    /// already on screen.
    /// </summary>
    public Toast SetDuration(float duration)
    {
        _showDuration = duration;
        return this;
    }

    public Toast SetFadeOutDuration(float duration)
    {
        _fadeOutDuration = duration;
        return this;
    }

    public void Build()
    {
        if (_background == null || _msgText == null)
        {
            Log.Warning("Toast 생성에 실패 했습니다.");
            return;
        }

        if (_isInit)
        {
            Log.Warning("이미 생성되었습니다.");
        }

        _isInit = true;
    }

    public void Show(string message, float duration, Action? endCallback = null) =>
        SetDuration(duration).Show(message, endCallback);

    public void Show(string message, Action? endCallback = null)
    {
        if (!_isInit)
        {
            Log.Warning("Toast를 생성후 호출하세요.");
        }

        _msgText?.Text = message;
        Log.Info("show toast");
        // The text fades alongside the background, so a duration of 2 and a fade of 0.5 bring the
        // callback after 2.5. The node's end hangs on the sequence being killed, not on the
        // callback, which may be null.
        new Sequence(this)
            .AppendInterval(_showDuration)
            .Append(_background?.Fade(0, _fadeOutDuration))
            .Join(_msgText?.Fade(0, _fadeOutDuration))
            .AppendCallback(endCallback)
            .Unscaled()
            .OnKill(Node.Destroy);
    }

    protected override void OnCreate()
    {
        (_background, _msgText) = (Node.Find<Image>(), Node.FindBelow<Label>());
        SetBackgroundColor(Define.TOAST_BACKGROUND_COLOR);
        SetTextColor(Define.TOAST_TEXT_COLOR);
        SetFontSize(Define.TOAST_FONT_SIZE);
    }
}
