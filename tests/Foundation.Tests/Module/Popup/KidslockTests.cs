/*
 * Checks the gate that opens when three coloured circles are touched in the order its title asks
 * for. The constructor opens one with callbacks that write "passed" and "closed" into Heard. Asked
 * reads the title anew on each use, so the touches follow the current question.
 */
using Morvi.Module.Core;
using Morvi.Module.Popup;

namespace Morvi.Tests;

public sealed class KidslockTests : PopupTest
{
    private readonly Kidslock _gate;

    public KidslockTests()
    {
        var popup = Popups.Extension.CreateKidslockOrNull("{0} {1} {2}", "Yellow", "Green", "Blue", Say("passed"));
        _gate = Opened<Kidslock>(popup);
        _gate.onDestroyed.Add(() => Heard.Add("closed"));
    }

    private string[] Asked => _gate.titleText.Text.Split(' ');

    [Fact]
    public void TheRightOrderPassesOnceAlsoAfterAWrongOneAndTouchesDuringTheShake()
    {
        // The first colour twice makes a wrong answer. The touch after it falls into the shake and
        // must leave its circle white.
        Touch(Asked[0], Asked[0], Asked[1]);
        Touch(Asked[2]);
        Assert.Equal(Color.White, Circle(Asked[2]).scaleTarget.Color);
        Host.Run(0.3f);
        Assert.Empty(Heard);
        Assert.Equal(0, _gate.Rect.AnchoredX);

        Touch([.. Asked, .. Asked]);
        Host.Run(1);
        Assert.Equal(["passed"], Heard);
    }

    [Fact]
    public void TheThirdWrongAnswerClosesIt()
    {
        for (var answer = 1; answer <= 3; answer++)
        {
            Assert.Empty(Heard);
            // Swapping the first and last colour is always wrong, as the three differ.
            Touch(Asked[2], Asked[1], Asked[0]);
            Host.Run(0.4f);
        }

        Assert.Equal(["closed"], Heard);
    }

    [Fact]
    public void TheWordsAndTheCirclesComeInEveryOrder()
    {
        var (questions, rows) = (new HashSet<string>(), new HashSet<string>());
        for (var i = 0; i < 100; i++)
        {
            _gate.ResetQuestion();
            questions.Add(_gate.titleText.Text);
            rows.Add(string.Join(' ', _gate.buttonsRect.Node.Children.Select(circle => circle.Name)));
        }

        // Three colours have 6 orders. If all are equally likely, 100 draws miss one about 7 times
        // in 100 million.
        Assert.Equal(6, rows.Count);
        Assert.Equal(rows, questions);
    }

    private CustomUIButton Circle(string color) => _gate.Node.FindNode(color)!.Get<CustomUIButton>();

    private void Touch(params string[] colors) => Array.ForEach(colors, color => Host.Tap(Circle(color).ScreenPoint));
}
