namespace Morvi.Module.Core;

/// <summary>Lets the back key complete the button on its node, while that is the last such button enabled.</summary>
public class BackKey : Component
{
    private static readonly List<CustomUIButton> _backKeys = [];
    private static long _handledFrame = -1;

    private CustomUIButton? _backButton;

    static BackKey() => Statics.OnReset(() =>
    {
        _backKeys.Clear();
        _handledFrame = -1;
    });

    public void AddBackKey()
    {
        _backButton = Node.Find<CustomUIButton>();
        if (_backButton != null)
        {
            _backKeys.Add(_backButton);
        }
    }

    public void RemoveBackKey()
    {
        if (_backButton != null)
        {
            _backKeys.Remove(_backButton);
        }
    }

    protected override void OnEnable() => AddBackKey();

    protected override void OnDisable() => RemoveBackKey();

    protected override void OnUpdate()
    {
        // Completing a button can put another on top, whose turn in this frame is still to come.
        var isNewPress = Keys.WasReleased(Key.Escape) && _handledFrame != Time.Frame;
        if (isNewPress && _backKeys is [.., var top] && top == _backButton)
        {
            _handledFrame = Time.Frame;
            top.OnComplete();
        }
    }
}
