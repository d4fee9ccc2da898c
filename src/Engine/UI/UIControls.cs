namespace Morvi.Engine;

/// <summary>Adds ready-wired controls below a node. Those that are given no pictures have a plain look.</summary>
public static class UIControls
{
    internal const float Rounding = 12;

    internal static readonly Color Ink = Color.Hex("#33204a");
    internal static readonly Color Paper = Color.Hex("#fff8ea");
    internal static readonly Color Accent = Color.Hex("#ffd23f");

    private const float FontSize = 26;
    private const float Margin = 12;
    private const float CaretWidth = 2;

    private static readonly Vector2 PlainSize = new(260, 56);

    extension(Image image)
    {
        /// <summary>Makes this picture a button.</summary>
        public Button AsButton(Action? onClick = null)
        {
            var button = image.Node.Add<Button>();
            button.Clicked.Add(() => onClick?.Invoke());
            return button;
        }

        /// <summary>
        /// Makes this picture a box to type in. With several lines the text wraps and Enter breaks it.
        /// </summary>
        public TextField AsTextField(string placeholder, float fontSize, float margin, bool multiLine = false)
        {
            var window = image.AddRect("Window").Stretch(margin).Clipped();
            var hint = window.AddLabel("Placeholder", placeholder, fontSize, Ink.WithAlpha(0.45f));
            hint.Stretch().Aligned(Anchor.TopLeft);
            var label = window.AddLabel("Text", "", fontSize, Ink).Aligned(Anchor.TopLeft).Anchor(Anchor.TopLeft);
            label.StretchAcross().Wraps = multiLine;

            // Typed lines fill up as they would on paper; evened out, they would jump with every letter.
            label.BalancesLines = false;
            var caret = label.AddPanel("Caret", Ink).Anchor(Anchor.TopLeft).Sized(CaretWidth, 0);
            return image.Node.Add(new TextField { Label = label, Placeholder = hint, Caret = caret });
        }
    }

    extension(SceneObject parent)
    {
        public Button AddButton(string name, Sprite sprite, Action? onClick = null) =>
            parent.AddImage(name, sprite).AsButton(onClick);

        /// <summary>A plain button with a caption, which is also its name.</summary>
        public Button AddTextButton(string caption, Action? onClick = null)
        {
            var face = parent.AddPanel(caption, Accent, Rounding).Sized(PlainSize);
            var text = face.AddLabel("Text", caption, FontSize, Ink);
            text.Stretch(Margin, 0, Margin, 0).Unwrapped().Shrinking(FontSize / 2);
            return face.AsButton(onClick);
        }

        /// <summary>A checkbox that starts off.</summary>
        public Toggle AddToggle(string name, Sprite? box = null, Sprite? mark = null)
        {
            var face = box != null
                ? parent.AddImage(name, box)
                : parent.AddPanel(name, Paper, Rounding).Sized(PlainSize.Y, PlainSize.Y);
            var tick = mark != null
                ? face.AddImage("Mark", mark)
                : face.AddPanel("Mark", Ink, Rounding / 2).Stretch(Margin);
            return face.Node.Add(new Toggle { Mark = tick.Hidden().Node });
        }

        /// <summary>
        /// A bar with the image "Back", the image of its fill, and an empty handle to hang things on.
        /// </summary>
        /// <param name="inset">The margin between the back's edge and the fill.</param>
        public Slider AddSlider(string name, Sprite? back = null, Sprite? fill = null, float inset = 0)
        {
            var bar = parent.AddRect(name).Sized(back?.PixelSize ?? PlainSize with { Y = 2 * Rounding });
            bar.AddPanel("Back", back == null ? Paper : Color.White, Rounding).Stretch().Sprite = back;
            var track = bar.AddRect("Track").Stretch(inset);
            var filled = track.AddPanel("Fill", fill == null ? Accent : Color.White, Rounding).Stretch();
            filled.Sprite = fill;
            return bar.Node.Add(new Slider { Fill = filled.Rect, Handle = track.AddRect("Handle") });
        }

        public Dropdown AddDropdown(string name, params IReadOnlyList<string> options)
        {
            var face = parent.AddPanel(name, Paper, Rounding).Sized(PlainSize);
            face.AddLabel("Arrow", "▼", FontSize / 2, Ink).Anchor(Anchor.Right, -Margin);
            var caption = face.AddLabel("Caption", options[0], FontSize, Ink).Stretch(Margin, 0, 3 * Margin, 0);
            caption.Unwrapped().Shrinking(FontSize / 2);
            return face.Node.Add(new Dropdown { Caption = caption, Options = options });
        }

        public TextField AddTextField(string name, string placeholder) =>
            parent.AddPanel(name, Paper, Rounding).Sized(PlainSize).AsTextField(placeholder, FontSize, Margin);

        /// <summary>
        /// A clipped window. Its content starts at the top left and spans it on the axis that does not scroll.
        /// </summary>
        public ScrollView AddScrollView(string name, bool vertical = true)
        {
            var window = parent.AddPanel(name, Color.Clear).Clipped();
            var content = window.AddRect("Content").Anchor(vertical ? Anchor.Top : Anchor.Left);
            content.AnchorMin = vertical ? Anchor.TopLeft : Anchor.BottomLeft;
            content.AnchorMax = vertical ? Anchor.TopRight : Anchor.TopLeft;
            return window.Node.Add(new ScrollView { Content = content, Vertical = vertical, Horizontal = !vertical });
        }
    }
}
