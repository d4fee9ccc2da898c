namespace Morvi.Engine;

/// <summary>The keyboard, as of this frame.</summary>
public static class Keys
{
    private static readonly Queue<(Key Key, bool Down)> Reports = new();
    private static (Key Key, bool Down)? _change;
    private static string _textReported = "";

    static Keys() => Statics.OnReset(() =>
    {
        Reports.Clear();
        (_change, Text, _textReported, WantsText) = (null, "", "", false);
    });

    /// <summary>What was typed in this frame.</summary>
    public static string Text { get; private set; } = "";

    /// <summary>A text field has the focus, so the host should report typing.</summary>
    public static bool WantsText { get; internal set; }

    internal static Key? Pressed => _change is (var key, true) ? key : null;

    public static bool WasPressed(Key key) => _change == (key, true);

    public static bool WasReleased(Key key) => _change == (key, false);

    public static void Press(Key key) => Reports.Enqueue((key, true));

    public static void Release(Key key) => Reports.Enqueue((key, false));

    public static void Type(string text) => _textReported += text;

    /// <summary>Takes in one change to a frame, so that none is missed.</summary>
    internal static void BeginFrame()
    {
        _change = Reports.TryDequeue(out var report) ? report : null;
        (Text, _textReported) = (_textReported, "");
    }
}
