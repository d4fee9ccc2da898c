namespace Morvi.Engine;

/// <summary>Adds canvases and graphics below a node, given as itself or any component on it.</summary>
public static class UIBuilder
{
    extension(SceneObject parent)
    {
        /// <summary>The usual canvas: at least 1280 x 720 units, each a pixel of art.</summary>
        public Canvas AddCanvas(string name = "Canvas", int order = 1000, CanvasMode mode = CanvasMode.Camera) =>
            UIPlacement.NodeOf(parent).AddChild(name).AsCanvas(order, mode);

        /// <summary>Makes this very node a canvas: for the top of a template.</summary>
        public Canvas AsCanvas(int order = 1000, CanvasMode mode = CanvasMode.Camera)
        {
            var node = UIPlacement.NodeOf(parent);
            node.Add<UIRect>();
            node.Add<CanvasScaler>();
            node.Scaled(1 / Sprite.PixelsPerUnit);
            return node.Add(new Canvas { Order = order, Mode = mode });
        }

        /// <summary>An empty rectangle of no size in the middle of its parent.</summary>
        public UIRect AddRect(string name) => UIPlacement.NodeOf(parent).AddChild(name).AsRect();

        /// <summary>Gives this very node a rectangle, unless it has one: for the top of a template.</summary>
        public UIRect AsRect()
        {
            var node = UIPlacement.NodeOf(parent);
            return node.Find<UIRect>() ?? node.Add<UIRect>();
        }

        /// <summary>A picture at its own size. It catches the pointer.</summary>
        public Image AddImage(string name, Sprite? sprite) => parent.AddRect(name).AsImage(sprite);

        public Image AddImage(string name, string spritePath) => parent.AddImage(name, Assets.Sprite(spritePath));

        /// <summary>Puts a picture on this very node, at its own size.</summary>
        public Image AsImage(Sprite? sprite)
        {
            var image = parent.AsRect().Node.Add(new Image { Sprite = sprite });
            image.SetNativeSize();
            return image;
        }

        /// <summary>A rectangle of plain colour. It catches the pointer, even if the colour is clear.</summary>
        public Image AddPanel(string name, Color color, float cornerRadius = 0) =>
            parent.AddRect(name).Node.Add(new Image { Color = color, CornerRadius = cornerRadius });

        /// <summary>Text whose rectangle fits it until it is sized or stretched. It lets the pointer through.</summary>
        public Label AddLabel(string name, string text, float fontSize, Color color) =>
            parent.AddRect(name).Node.Add(new Label { Text = text, FontSize = fontSize, Color = color }).Fit();

        /// <summary>Text among the sprites, with no canvas. Its font size and rectangle are in pixels of art.</summary>
        public Label AddWorldLabel(string name, string text, float fontSize, Color color, int order)
        {
            var label = parent.AddLabel(name, text, fontSize, color);
            label.Node.Scaled(1 / Sprite.PixelsPerUnit);
            label.Order = order;
            return label;
        }

        /// <summary>
        /// A node on which rigs, sprites and particles, which measure in world units, have their usual size.
        /// </summary>
        public Node AddWorldArt(string name) => parent.AddRect(name).Node.Scaled(Sprite.PixelsPerUnit);
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        /// <summary>Lets presses through to what lies beneath.</summary>
        public T Untouchable()
        {
            graphic.CatchesPointer = false;
            return graphic;
        }
    }

    extension(Image image)
    {
        /// <summary>Shows any picture undistorted within this size.</summary>
        public Image Within(float width, float height)
        {
            image.KeepsAspect = true;
            return image.Sized(width, height);
        }
    }

    extension(Label label)
    {
        public Label Outlined(Color color, float width)
        {
            (label.OutlineColor, label.OutlineWidth) = (color, width);
            return label;
        }

        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Rich()
        {
            label.IsRich = true;
            return label;
        }

        /// <summary>Lets a fitted label grow no larger than this: it wraps, and then shrinks if it may.</summary>
        public Label AtMost(float width, float height = float.PositiveInfinity)
        {
            label.MaxSize = new Vector2(width, height);
            return label;
        }

        /// <summary>Lets the letters get as small as this to fit.</summary>
        public Label Shrinking(float minFontSize)
        {
            label.MinFontSize = minFontSize;
            return label;
        }

        public Label Unwrapped()
        {
            label.Wraps = false;
            return label;
        }
    }
}
