/*
 * Asks for three circles to be touched in a shuffled order and calls the success callback when the
 * order is right. SetQuestion draws the order into _correctList, names the colours in that order
 * and empties _touchList, to which each released circle adds its index. A full but wrong list
 * starts a shake, and at its end the popup either asks anew with the stored texts or raises the
 * exit button's signal. Until SetQuestion has run, _correctList is empty and no touch can succeed.
 */
using System.Globalization;
using Morvi.Module.Core;
using Morvi.Module.Localize;

namespace Morvi.Module.Popup;

/// <summary>The parental gate: three circles must be touched in an order that only the question's words tell.</summary>
public sealed class Kidslock : PopupBase
{
    public required Image backgroundImage;
    public required Label titleText;
    public required CustomUIButton circle1Button;
    public required CustomUIButton circle2Button;
    public required CustomUIButton circle3Button;
    public required UIRect buttonsRect;

    private const int ColorCount = 3;
    private const int ShuffleSteps = 10;
    /// <summary>
    /// Two wrong answers each bring a new question; the third raises the exit signal.
    /// </summary>
    private const int WrongAnswersForgiven = 2;
    private const float ShakeDistance = 10;

    private static readonly Color ACTIVE_COLOR = Color.White;
    private static readonly Color INACTIVE_COLOR = new(0.75f, 0.75f, 0.75f);

    private List<int> _correctList = [];
    private List<int> _touchList = [];
    /// <summary>
    /// A new question does not clear it, so wrong answers add up over the popup's life.
    /// </summary>
    private int _wrongCount;
    private Action<PopupBase>? _successCallback;
    private string _contents = "";
    private string _yellow = "";
    private string _green = "";
    private string _blue = "";
    private Sequence? _shake;

    /// <summary>
    /// The position here is the index that the touches and _correctList use. Index 0 also takes the
    /// first colour name, so circle 1 has to show the colour passed as yellow, and so on.
    /// </summary>
    private CustomUIButton[] Circles => [circle1Button, circle2Button, circle3Button];

    public static bool IsEqualList(List<int> a, List<int> b) => a.SequenceEqual(b);

    public void SetCircle1Sprite(Sprite sprite) => circle1Button.scaleTarget.Sprite = sprite;

    public void SetCircle2Sprite(Sprite sprite) => circle2Button.scaleTarget.Sprite = sprite;

    public void SetCircle3Sprite(Sprite sprite) => circle3Button.scaleTarget.Sprite = sprite;

    /// <summary>Replaces the callback of a right answer, which is also the one to close the popup.</summary>
    public void AddListenerSuccess(Action<PopupBase>? successCallback) => _successCallback = successCallback;

    /// <summary>
    /// Asks a new question. In <paramref name="contents"/>, {0} to {2} stand for the colours in their order.
    /// </summary>
    public void SetQuestion(string contents, string yellow, string green, string blue)
    {
        (_contents, _yellow, _green, _blue) = (contents, yellow, green, blue);
        (_correctList, _touchList) = ([0, 1, 2], []);
        // Each step swaps two entries, or one with itself, so the list keeps 0, 1 and 2 once each.
        for (var step = 0; step < ShuffleSteps; step++)
        {
            var (a, b) = (Chance.Range(0, ColorCount), step % ColorCount);
            (_correctList[a], _correctList[b]) = (_correctList[b], _correctList[a]);
        }

        string[] names = [yellow, green, blue];
        // With _correctList at [2, 0, 1], {0} to {2} become blue, yellow and green, and circles 3,
        // 1 and 2 must be touched in turn.
        object[] inOrder = [.. _correctList.Select(index => names[index])];
        var question = string.Format(CultureInfo.InvariantCulture, contents, inOrder);
        // Shaped after the names are filled in, so that they are shaped with the rest of the
        // sentence.
        titleText.Text = LocalizeResourceManager.Instance.isUseArabic ? RightToLeft.Shape(question) : question;

        // Changes the circles' order among their siblings, not in Circles, so each index still
        // means the same colour.
        for (var step = 0; step < ShuffleSteps; step++)
        {
            Chance.Pick(Circles).Node.SiblingIndex = 0;
        }
    }

    public void ResetQuestion()
    {
        // Takes back the grey that OnTouchColorButton gave to the touched circles.
        foreach (var circle in Circles)
        {
            circle.PlayedOnce = false;
            circle.scaleTarget.Color = ACTIVE_COLOR;
        }

        SetQuestion(_contents, _yellow, _green, _blue);
    }

    public void OnTouchColorButton(CustomUIButton btn, int index)
    {
        // The list is full while the shake plays, and a further touch would make it longer than
        // the answer.
        if (_shake is { IsPlaying: true })
        {
            return;
        }

        btn.scaleTarget.Color = INACTIVE_COLOR;
        _touchList.Add(index);
        // A wrong touch is not told at once: against 0, 1, 2, the touches 1, 0, 2 fail at the
        // third, when the lists are equally long.
        if (IsEqualList(_touchList, _correctList))
        {
            _successCallback?.Invoke(this);
        }
        else if (_touchList.Count == _correctList.Count)
        {
            Shake();
        }
    }

    public override void ResetPadding()
    {
        var title = titleText.Rect;
        // A title 50 high and a row 200 high put the row 67 + 50 + 42 = 159 below the top, and
        // make the background 159 + 200 + 53 = 412 high.
        var rowTop = Margins.Top + title.Height + Margins.Gap;
        var width = Math.Max(title.Width + 2 * Margins.Side, buttonsRect.Width + 2 * Margins.Top);
        backgroundImage.Rect.Size = new Vector2(width, rowTop + buttonsRect.Height + Margins.Bottom);
        title.AnchoredY = -Margins.Top;
        buttonsRect.AnchoredY = -rowTop;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, circle) in Circles.Index())
        {
            circle.onRelease.Add(() => OnTouchColorButton(circle, index));
        }
    }

    /// <summary>
    /// Swings to both sides and ends at 0, which is taken as the popup's resting place. The answer
    /// is counted on completion, so the touched circles stay grey until the shake is over.
    /// </summary>
    private void Shake() => _shake = new Sequence(this)
        .Append(this.Rect.AnchoredMoveX(-ShakeDistance, 0.05f))
        .Append(this.Rect.AnchoredMoveX(ShakeDistance, 0.1f))
        .Append(this.Rect.AnchoredMoveX(-ShakeDistance, 0.1f))
        .Append(this.Rect.AnchoredMoveX(0, 0.05f))
        .Unscaled()
        .OnComplete(CountWrongAnswer);

    private void CountWrongAnswer()
    {
        if (++_wrongCount <= WrongAnswersForgiven)
        {
            ResetQuestion();
        }
        else
        {
            exitButton.onComplete.Raise();
        }
    }
}
