/*
 * Walks both scene trees once per frame and sorts the live renderers into a world layer and an
 * overlay layer. The world layer goes through the main camera, or is skipped without one, and the
 * overlays then cover the whole display in screen coordinates. The collider overlay comes last.
 * The lists are shared static state, filled and emptied within one call.
 */
using SkiaSharp;

namespace Morvi.Engine;

/// <summary>Draws the game as it stands: what the main camera sees, then the overlays.</summary>
public static class FrameDrawer
{
    private static readonly Painter Painter = new();
    private static readonly List<Entry> InWorld = [];
    private static readonly List<Entry> Overlays = [];

    public static void Draw(SKCanvas canvas)
    {
        Collect(Scenes.Root);
        Collect(Scenes.Persistent);
        Painter.Begin(canvas);
        // Blackens what the camera's viewport leaves uncovered.
        canvas.Clear(SKColors.Black);

        if (Camera.Main is { } camera)
        {
            DrawLayer(InWorld, camera.WorldToScreenMatrix, camera.ScreenRect, camera.Background);
        }

        DrawLayer(Overlays, Matrix3x2.Identity, new Rect(Vector2.Zero, Display.Size), null);
        if (Physics.ShowColliders && Camera.Main is { } main)
        {
            var depth = canvas.Save();
            ColliderOverlay.Draw(Painter, main);
            canvas.RestoreToCount(depth);
        }

        // Entries left here would be drawn again in the next frame.
        InWorld.Clear();
        Overlays.Clear();
    }

    private static void Collect(Node node)
    {
        var drawsChildren = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer renderer)
            {
                // Counts even when the renderer is not live, so switching it off does not make its
                // children appear on their own.
                drawsChildren |= renderer.DrawsChildren;
                if (renderer.IsLive)
                {
                    var layer = renderer.IsOverlay ? Overlays : InWorld;
                    layer.Add(new Entry(renderer, renderer.Order, layer.Count));
                }
            }
        }

        for (var i = 0; !drawsChildren && i < node.Children.Count; i++)
        {
            if (node.Children[i].IsLive)
            {
                Collect(node.Children[i]);
            }
        }
    }

    private static void DrawLayer(List<Entry> layer, Matrix3x2 worldToScreen, Rect visible, Color? background)
    {
        var canvas = Painter.Canvas;
        // Restoring to this depth drops the clip and also any saves that a renderer left open.
        var depth = canvas.Save();
        Painter.UseScreenSpace();
        canvas.ClipRect(visible.ToSkia());
        // Overlays pass no background, as clearing would wipe out the world beneath them. With
        // one, the clip confines the clearing to the visible area.
        if (background is { } color)
        {
            canvas.Clear(color.ToSkia());
        }

        layer.Sort();
        foreach (var entry in layer)
        {
            (Painter.WorldToScreen, Painter.Visible) = (worldToScreen, visible);
            Guard.Run(entry.Renderer, static renderer => renderer.Draw(Painter));
        }

        canvas.RestoreToCount(depth);
    }

    private readonly record struct Entry(Renderer Renderer, int Order, int TreeIndex) : IComparable<Entry>
    {
        /// <summary>
        /// Sorting is not stable, so the place in the tree settles equal orders: 5, 0, 5 draws the
        /// second, the first, then the third, which ends up on top.
        /// </summary>
        public int CompareTo(Entry other) => (Order, TreeIndex).CompareTo((other.Order, other.TreeIndex));
    }
}
