/*
 * Checks how popups stack, hide one another and come back when the top one closes. Open creates a
 * popup from a short description and makes it write its name into Heard when it reports its
 * destruction. Whether the dark background is there is tested by asking UIEvents for a node at (1,
 * 1), near the corner of the screen.
 */
using Morvi.Module.Core;
using Morvi.Module.Popup;

namespace Morvi.Tests;

public sealed class PopupStackTests : PopupTest
{
    /// <summary>Each popup is a name, a track and an r if it can be rewound to. Hidden ones are in brackets.</summary>
    [Theory]
    [InlineData("a:-1 b:-1", "a b", "a")]
    [InlineData("a:0r b:0 c:0", "(a) (b) c", "a")]
    [InlineData("a:0 b:0 c:0", "(a) (b) c", "")]
    [InlineData("a:0r b:0r c:0", "(a) (b) c", "(a) b")]
    [InlineData("a:0 b:1 c:0", "a b c", "a b")]
    public void ClosingWalksDownItsTrackToTheFirstPopupThatRewinds(string opened, string before, string after)
    {
        // Popups on track 0 hide the earlier ones on it, while those on -1 stay visible. In "a:0r
        // b:0 c:0" closing c also drops b, which cannot be rewound to, and shows a again. Without
        // the r on a, nothing remains.
        var popups = opened.Split(' ').Select(Open).ToList();
        Assert.Equal(before, Describe());

        Popups.DestroyPopup();
        Host.Step();

        Assert.Equal(after, Describe());
        // Only the popup that was closed reports its end; those dropped on the way down are gone
        // without a word.
        Assert.Equal([popups[^1].Node.Name], Heard);
        Assert.Equal(popups.Count(popup => popup.Exists()), Popups.ActiveCount);
        Assert.Equal(after != "", UIEvents.NodeAt(Vector2.One) != null);

        string Describe() => string.Join(' ', popups
            .Where(popup => popup.Exists())
            .Select(popup => popup.Node.Active ? popup.Node.Name : $"({popup.Node.Name})"));
    }

    [Fact]
    public void AnUnknownKindAndAnEmptyStackChangeNothing()
    {
        Assert.Null(Popups.CreatePopup(EType.None));
        Assert.Null(Popups.CreatePopup(EType.Length));
        Popups.DestroyPopup();

        // Two unknown kinds and one close on an empty stack leave one message each.
        Assert.Equal(3, Host.Messages.Count);
        Assert.Null(UIEvents.NodeAt(Vector2.One));
    }

    [Fact]
    public void EscapeClosesOnePopupAndNothingBeneathAPopupIsReached()
    {
        var face = Assets.Sprite("ui/buttons/back");
        var beneath = Scenes.Root.AddCanvas().AddCustomButton("Back", face, () => Heard.Add("beneath")).WithBackKey();
        // This popup has no exit button, so the third Escape must neither close it nor go through
        // to the Back button beneath.
        Open("forced:-1").SetActiveExitButton(false);
        Open("lower:-1");
        Opened<PopupBase>(Open("upper:-1"));

        Host.Type(Key.Escape);
        Assert.Equal(["upper"], Heard);

        Host.Type(Key.Escape);
        Host.Type(Key.Escape);
        Host.Tap(beneath.Anchor(Anchor.TopLeft).ScreenPoint);
        Assert.Equal(["upper", "lower"], Heard);
    }

    [Fact]
    public void APopupOpensInAPauseOutlivesItsSceneAndTellsItsExitBeforeClosing()
    {
        // The popup is opened with time stopped and its scene is then replaced, yet its exit
        // button must still work.
        Time.Scale = 0;
        var popup = Open("closed:-1");
        popup.SetExitButton(Say("exit"));
        Scenes.Register("Next", root => root.AddChild("Camera", 5, 5).Add<Camera>());
        Scenes.Load("Next");

        Host.Tap(Opened<PopupBase>(popup).exitButton.ScreenPoint);

        Assert.Equal(["exit", "closed"], Heard);
    }

    [Fact]
    public void APopupThatOpensAsAnotherClosesKeepsTheDarkBackgroundAndSurvivesAKillOfAllTweens()
    {
        // The second popup opens from within the closing of the first. All tweens are killed
        // before the next step, so neither the background nor the new popup may need one to
        // finish.
        Open("first:-1").onDestroyed.Add(() => Open("second:-1"));

        Popups.DestroyPopup();
        Tweens.KillAll();
        Host.Step();

        Assert.NotNull(UIEvents.NodeAt(Vector2.One));
        Assert.True(UIEvents.CanReach(Popups.Top!.exitButton));
    }

    [Fact]
    public void AToastLetsPressesThroughAndGoesByItself()
    {
        var toast = Popups.CreateToast();
        toast.Build();
        toast.Show("Thank you!", () => Heard.Add("gone"));

        Assert.Null(UIEvents.NodeAt(toast.ScreenPoint));
        // RunUntil gives the seconds that passed, so the toast has to go after about 2.3.
        Assert.Equal(2.3f, Host.RunUntil(() => toast.IsDestroyed), 0.05f);
        Assert.Equal(["gone"], Heard);
    }

    /// <summary>
    /// Reads "name:track" with an optional r at the end: "a:0r" is popup a on track 0 that can be
    /// rewound to. Only a final r is cut, so the one in "upper:-1" stays. A track other than -1
    /// must be a single digit.
    /// </summary>
    private PopupBase Open(string description)
    {
        var parts = description.TrimEnd('r').Split(':');
        var track = parts[1] == "-1" ? -1 : parts[1][0] - '0';
        var popup = Popups.CreatePopup(EType.SimpleOneButton, null, track, description.EndsWith('r'))!;
        popup.Node.Name = parts[0];
        popup.onDestroyed.Add(() => Heard.Add(parts[0]));
        return popup;
    }
}
