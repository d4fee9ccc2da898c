/*
 * Drives buttons, scroll views, toggles, sliders, dropdowns and text fields through simulated
 * taps, drags, wheel turns and typing. Every test builds its controls on the canvas made in the
 * constructor, and the button tests and the list rows share _clicks, so a count of zero proves
 * that a gesture was not taken for a click. Positions are read from the controls just before a
 * gesture, because layout and scrolling move them.
 */
namespace Morvi.Engine.Tests;

public sealed class ControlTests : GameTest
{
    private readonly Canvas _canvas;
    private int _clicks;

    public ControlTests() => _canvas = Scenes.Root.AddCanvas();

    [Fact]
    public void AButtonClicksOnlyWhenPressedAndReleasedOnItUncovered()
    {
        var button = _canvas.AddTextButton("Play", () => _clicks++);
        // A fully transparent panel still catches the pointer, so the tap does not reach the
        // button.
        var cover = _canvas.AddPanel("Cover", Color.Clear).Stretch();
        Host.Tap(button.ScreenPoint);
        Assert.False(UIEvents.CanReach(button));

        cover.CatchesPointer = false;
        // Press and release must both land on the button: this drag leaves it, the next one
        // arrives from outside, and neither clicks.
        Host.Drag(button.ScreenPoint, Vector2.Zero, 0.1f);
        Assert.False(UIEvents.IsPointerOverUI);
        Host.Drag(Vector2.Zero, button.ScreenPoint, 0.1f);
        button.Interactable = false;
        Host.Tap(button.ScreenPoint);
        Assert.Equal(0, _clicks);

        button.Interactable = true;
        // A press that moves but is released while still on the button does click.
        Host.Drag(button.ScreenPoint, button.ScreenPoint + new Vector2(60, 0), 0.1f);
        Assert.Equal(1, _clicks);
        Assert.True(UIEvents.IsPointerOverUI);
    }

    [Fact]
    public void AListFollowsADragWithoutClickingThenCoastsAndStopsAtItsEnd()
    {
        var list = AddList();

        Host.Drag(list.ScreenPoint, list.ScreenPoint + new Vector2(0, 100), 0.2f);
        // The content follows the finger for 100 units; what lies beyond that is the first of the
        // coasting, which carries on in the next 0.3 seconds.
        Assert.InRange(list.Content.AnchoredY, 100, 115);
        Host.Run(0.3f);
        Assert.InRange(list.Content.AnchoredY, 150, 300);

        Host.Drag(list.ScreenPoint, list.ScreenPoint + new Vector2(0, 340), 0.1f);
        Host.Run(2);
        // Twenty rows of 56 make 1120, and 300 of that is visible, so scrolling ends at 820
        // however fast the drag was.
        Assert.Equal(20 * 56 - 300, list.Content.AnchoredY, 0.01f);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void ADragGoesToTheViewThatScrollsThatWayAndTheWheelToTheUprightOne()
    {
        var list = AddList();
        // With inertia off in both views, the content moves exactly as far as the drag and can be
        // compared with whole numbers.
        var strip = list.Content.AddScrollView("Strip", vertical: false).Sized(300, 280);
        (strip.Node.SiblingIndex, strip.IsEndless, strip.HasInertia, list.HasInertia) = (0, true, false, false);

        // Mostly sideways, so only the strip moves and the 10 upwards is dropped; the next drag is
        // mostly upright and goes to the list alone.
        Host.Drag(list.ScreenPoint, list.ScreenPoint + new Vector2(-80, 10), 0.2f);
        Host.Drag(list.ScreenPoint, list.ScreenPoint + new Vector2(10, 50), 0.2f);
        Assert.Equal(new Vector2(-80, 0), Vector2.Round(strip.Content.AnchoredPosition));
        Assert.Equal(new Vector2(0, 50), Vector2.Round(list.Content.AnchoredPosition));

        // The pointer is over the strip, yet the wheel scrolls the list around it, back to its
        // start and no further.
        Pointer.Move(strip.ScreenPoint);
        Pointer.Scroll(5);
        Host.Step();
        Assert.Equal(0, list.Content.AnchoredY, 0.01f);
    }

    [Fact]
    public void TogglesSlidersAndDropdownsReportWhatWasChosen()
    {
        var heard = new List<object>();
        var column = _canvas.AddRect("Column").AsColumn(20);
        var toggle = column.AddToggle("Toggle");
        var slider = column.AddSlider("Slider");
        var dropdown = column.AddDropdown("Dropdown", "a", "b");
        (slider.Interactable, slider.IsRightToLeft) = (true, true);
        toggle.Changed.Add(on => heard.Add(on));
        slider.Changed.Add(value => heard.Add(value));
        dropdown.Changed.Add(index => heard.Add(index));

        Host.Tap(toggle.ScreenPoint);
        // Right to left, the value falls towards the right: 65 past the centre of a 260 wide
        // slider is a quarter of it, so 0.5 - 0.25 = 0.25. The fill then covers the last 65 units.
        Host.Tap(slider.ScreenPoint + new Vector2(65, 0));
        Host.Tap(dropdown.ScreenPoint);
        Host.Tap(_canvas.Node.FindNode("b")!.ScreenPoint);

        Assert.Equal([true, 0.25f, 1], heard);
        Assert.Equal(slider.Rect.ScreenRect.Max.X - 65, slider.Fill.ScreenRect.Min.X, 0.01f);
        // The option nodes exist only while the dropdown is open.
        Assert.Null(_canvas.Node.FindNode("b"));
    }

    [Fact]
    public void ATextFieldIsEditedAtItsCaretWhileItHasTheKeyboard()
    {
        var field = _canvas.AddTextField("Name", "Your name");
        field.CharacterLimit = 5;
        Host.Tap(field.ScreenPoint);
        Type("a😀bcdef");
        // The limit counts UTF-16 units: the emoji takes two, so a, the emoji, b and c already
        // make five.
        Assert.Equal("a😀bc", field.Text);

        // Two steps left put the caret between the emoji and b. Backspace removes the whole emoji,
        // Delete removes b, and X goes in between a and c.
        Array.ForEach([Key.Left, Key.Left, Key.Backspace, Key.Delete], Host.Type);
        Type("X");
        // Tapping elsewhere takes the keyboard from the field, so the text typed next is ignored.
        Host.Tap(Vector2.Zero);
        Type("lost");

        Assert.Equal("aXc", field.Text);
        Assert.False(Keys.WantsText);
    }

    private void Type(string text)
    {
        // Typed text reaches the field during a frame, hence the step.
        Keys.Type(text);
        Host.Step();
    }

    private ScrollView AddList()
    {
        var list = _canvas.AddScrollView("List").Sized(300, 300);
        list.Content.AsColumn().Fit(width: false);
        for (var i = 0; i < 20; i++)
        {
            list.Content.AddTextButton("Row", () => _clicks++);
        }

        return list;
    }
}
