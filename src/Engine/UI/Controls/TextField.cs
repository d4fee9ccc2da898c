/*
 * Edits the text held by Label while this field has the keyboard, which the static _focused grants
 * to one field at a time. Click takes the focus and places the caret; OnUpdate then reads keys,
 * sends edits through Replace and moves the caret image and label. The caret is an index into
 * UTF-16 chars, whereas the label's layout counts code points, so Click and ShowCaret convert
 * between the two.
 */
using System.Globalization;

namespace Morvi.Engine;

/// <summary>A box to type in. A click gives it the keyboard, and a press elsewhere takes that away.</summary>
public sealed class TextField : Control
{
    private const double BlinkSeconds = 1;

    private static TextField? _focused;

    private int _caret;
    private double _caretMovedAt;

    static TextField() => Statics.OnReset(() => _focused = null);

    /// <summary>
    /// Shows the text. It hangs from the top left of a clipping parent, and moves to keep the caret in view.
    /// </summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>A child of the label.</summary>
    public required Image Caret { get; init; }

    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>Raised by every change, whether typing made it or the code.</summary>
    public Signal<string> Changed { get; } = new();

    public bool IsFocused => _focused == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            // Equal text raises nothing, which also ends the recursion when a listener sets Text
            // again.
            if (Label.Text != value)
            {
                Label.Text = value;
                // Shorter text could leave the caret past its end, where slicing would throw.
                _caret = Math.Min(_caret, value.Length);
                Placeholder.Enabled = value.Length == 0;
                Changed.Raise(value);
            }
        }
    }

    /// <summary>
    /// Steps by whole text elements, so a letter with combining marks is passed or deleted as one.
    /// At the start it yields 0, which makes Backspace there change nothing.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < _caret);

    private int Next => _caret + StringInfo.GetNextTextElementLength(Text, _caret);

    protected override void Click(PointerEvent pointer)
    {
        (_focused, Keys.WantsText) = (this, true);
        var codePoints = Label.Layout.IndexAt(Label.Rect.FromScreen(pointer.Position) - Label.Origin);
        // For a letter followed by an emoji outside the basic plane, two code points become 1 + 2
        // = 3 chars.
        MoveCaret(Text.EnumerateRunes().Take(codePoints).Sum(rune => rune.Utf16SequenceLength));
    }

    protected override void OnUpdate()
    {
        // With no graphic under the pointer the comparison is against null, which also counts as a
        // press elsewhere.
        if (Pointer.WasPressed && UIEvents.UnderPointer?.IsAtOrBelow(Node) != true)
        {
            Blur();
        }

        if (IsFocused)
        {
            ReadKeys();
            ShowCaret();
        }

        // Shown for the first half of each second since the caret last moved, so it stays lit
        // during typing.
        Caret.Enabled = IsFocused && (Time.Unscaled - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private void Blur()
    {
        // A field that has already lost the focus to another must not switch off the keyboard for
        // it.
        if (IsFocused)
        {
            (_focused, Keys.WantsText) = (null, false);
        }
    }

    private void ReadKeys()
    {
        foreach (var rune in Keys.Text.EnumerateRunes())
        {
            Replace(_caret, _caret, rune.ToString());
        }

        switch (Keys.Pressed)
        {
            case Key.Enter when Label.Wraps:
                Replace(_caret, _caret, "\n");
                break;
            case Key.Enter:
                Blur();
                break;
            case Key.Backspace:
                Replace(Previous, _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, Next, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(Keys.Pressed == Key.Left ? Previous : Next);
                break;
            case Key.Home or Key.End:
                MoveCaret(Keys.Pressed == Key.Home ? 0 : Text.Length);
                break;
        }
    }

    private void Replace(int start, int end, string inserted)
    {
        // The caret is saved because the Text setter may pull it back. If a listener undoes a
        // Backspace at the end of "abc", the setter has cut the caret to 2, and the saved 3 is put
        // back.
        var (edited, caret) = (Text[..start] + inserted + Text[end..], _caret);
        // The limit counts UTF-16 chars. Deletions pass even when the text is still over it.
        if (edited.Length <= CharacterLimit || inserted.Length == 0)
        {
            // A listener may refuse the edit by putting the old text back.
            Text = edited;
            MoveCaret(Text == edited ? start + inserted.Length : Math.Min(caret, Text.Length));
        }
    }

    private void MoveCaret(int index) => (_caret, _caretMovedAt) = (index, Time.Unscaled);

    private void ShowCaret()
    {
        var codePoints = 0;
        foreach (var _ in Text.AsSpan(0, _caret).EnumerateRunes())
        {
            codePoints++;
        }

        var line = Label.Layout.CaretAt(codePoints);
        Caret.Rect.Height = line.Height;
        Caret.Rect.AnchoredPosition = new Vector2(line.Min.X, line.Max.Y);

        var window = Label.Node.Parent!.Rect.Size;
        // A caret ending at 122 in a window 100 wide shifts the label 22 to the left. Wrapped text
        // does not shift sideways.
        var hiddenRight = Label.Wraps ? 0 : Math.Max(0, line.Max.X + Caret.Rect.Width - window.X);
        // Y falls from the label's top, so a line whose bottom is at -60 in a window 40 high lifts
        // the label by 20.
        Label.Rect.AnchoredPosition = new Vector2(-hiddenRight, Math.Max(0, -line.Min.Y - window.Y));
    }
}
