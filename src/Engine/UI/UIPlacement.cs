namespace Morvi.Engine;

/// <summary>Places a UI element, given as its node or any component on it. The calls chain.</summary>
public static class UIPlacement
{
    extension(SceneObject element)
    {
        public UIRect Rect => NodeOf(element).Get<UIRect>();

        /// <summary>The screen point of its middle: where to tap it.</summary>
        public Vector2 ScreenPoint => element.Rect.ScreenRect.Center;
    }

    extension<T>(T element)
        where T : SceneObject
    {
        /// <summary>
        /// Ties a point of it to the same point of its parent, this far away. That point becomes its pivot.
        /// </summary>
        public T Anchor(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = element.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            return element.At(x, y);
        }

        /// <summary>Sets the anchored position: from the parent's middle, unless it is anchored elsewhere.</summary>
        public T At(float x, float y)
        {
            element.Rect.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Chooses the point of it that stands at the anchored position, and that it scales around.</summary>
        public T Pivoted(Vector2 pivot)
        {
            var rect = element.Rect;
            var position = rect.AnchoredPosition;
            rect.Pivot = pivot;
            return element.At(position.X, position.Y);
        }

        public T Sized(float width, float height) => element.Sized(new Vector2(width, height));

        public T Sized(Vector2 size)
        {
            element.Rect.Size = size;
            return element.Fit(width: false, height: false);
        }

        /// <summary>Sizes it to its text or its layout group.</summary>
        public T Fit(bool width = true, bool height = true)
        {
            (element.Rect.FitsWidth, element.Rect.FitsHeight) = (width, height);
            return element;
        }

        /// <summary>Covers its parent, but for a margin.</summary>
        public T Stretch(float margin = 0) => element.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom)
        {
            var rect = element.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
            rect.SizeDelta = -new Vector2(left + right, top + bottom);
            return element.Fit(width: false, height: false).At((left - right) / 2, (bottom - top) / 2);
        }

        /// <summary>
        /// Makes it as wide as its parent, but for a margin, and leaves its height and y as they are.
        /// </summary>
        public T StretchAcross(float margin = 0)
        {
            var rect = element.Rect;
            var y = rect.AnchoredY;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            (rect.SizeDelta, rect.FitsWidth) = (rect.SizeDelta with { X = -2 * margin }, false);
            return element.At(margin * (1 - 2 * rect.Pivot.X), y);
        }

        /// <summary>Lines its children up from left to right, and fits it to them.</summary>
        public T AsRow(float spacing = 0, float padding = 0) => element.AsGrid(int.MaxValue, spacing, padding);

        public T AsColumn(float spacing = 0, float padding = 0) => element.AsGrid(1, spacing, padding);

        public T AsGrid(int columns, float spacing = 0, float padding = 0)
        {
            NodeOf(element).Add(new LayoutGroup { Columns = columns, Spacing = new(spacing), Padding = new(padding) });
            return element.Fit();
        }

        /// <summary>Hides what its children draw outside it.</summary>
        public T Clipped()
        {
            var node = NodeOf(element);
            (node.Find<UIGroup>() ?? node.Add<UIGroup>()).Clips = true;
            return element;
        }

        /// <summary>Deactivates its node.</summary>
        public T Hidden()
        {
            NodeOf(element).Active = false;
            return element;
        }
    }

    internal static Node NodeOf(SceneObject element) => element as Node ?? ((Component)element).Node;
}
