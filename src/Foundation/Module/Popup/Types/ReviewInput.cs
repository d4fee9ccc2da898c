/*
 * Takes feedback from a text field and enables the button while the text holds more than white
 * space. Each change goes to OnInputTextChanged, which turns back text with too many lines, writes
 * the length counter and switches the button. OnCreate also calls it once itself, so that counter
 * and button fit the text the field starts with. On confirming, the text is put into inputedText
 * before the caller's callback runs, so the callback can read it there.
 */
using System.Globalization;

namespace Morvi.Module.Popup;

/// <summary>Takes a few lines of feedback, which can be sent once there are any.</summary>
public sealed class ReviewInput : ConfirmPopup
{
    public readonly int LIMITED_INPUT_TEXT_LEN = 200;
    public readonly int FORCE_NEWLINE_LIMIT = 5;

    public required Image backgroundImage;
    public required Image buttonImage;
    public required Label titleText;
    public required Label textLimitText;
    public required Label placeholderText;
    public required Sprite activeButtonSprite;
    public required Sprite inactiveButtonSprite;
    public required TextField contentsInput;

    private const float SideMargin = 60;
    private const float TitleGap = 20;

    private string _prevInputFieldValue = "";

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public void SetPlaceholderText(string contents) => placeholderText.Text = contents;

    public override void AddListenerButton1(Action<PopupBase> endCallback) => base.AddListenerButton1(popup =>
    {
        inputedText = contentsInput.Text;
        endCallback(popup);
    });

    public void SetTouchableSendButton(bool enable)
    {
        confirmButton.Interactouble = enable;
        confirmText.Color = enable ? Define.ACTIVE_TEXT_COLOR : Define.INACTIVE_TEXT_COLOR;
        buttonImage.Sprite = enable ? activeButtonSprite : inactiveButtonSprite;
    }

    public void OnInputTextChanged(string value)
    {
        // Counts typed line breaks, not wrapped lines: four breaks make five parts and pass, a
        // fifth break makes six and brings back the last accepted text.
        if (value.Split('\n').Length > FORCE_NEWLINE_LIMIT)
        {
            contentsInput.Text = _prevInputFieldValue;
            return;
        }

        // Stored after the line check, so what is brought back has itself passed it.
        _prevInputFieldValue = value;
        textLimitText.Text =
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value.Length, LIMITED_INPUT_TEXT_LEN);
        // Three spaces count as 3/200 but leave the button disabled.
        SetTouchableSendButton(!string.IsNullOrWhiteSpace(value));
    }

    public override void ResetPadding()
    {
        base.ResetPadding();
        var (title, input) = (titleText.Rect, contentsInput.Rect);
        title.AnchoredY = -Margins.Top;
        input.AnchoredY = -Margins.Top - title.Height - TitleGap;
        Enclose(backgroundImage, input.Width + 2 * SideMargin, title.Height + input.Height);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        contentsInput.CharacterLimit = LIMITED_INPUT_TEXT_LEN;
        contentsInput.Changed.Add(OnInputTextChanged);
        OnInputTextChanged(contentsInput.Text);
    }
}
