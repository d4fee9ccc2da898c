/*
 * Copies the shape or measures of a sprite or renderer into a collider, with the overload chosen
 * by the collider's type. The sprite versions take the sprite's own outline or bounds, while the
 * renderer versions go through Fit, which works from the drawn bounds and the node's position. The
 * result is set once, so a later change of picture needs another call.
 */
namespace Common;

// Fitting colliders to what is drawn. Each does nothing without its collider or its picture.
public sealed partial class CommonUtil
{
    public static void UpdateColliderToSprite(PolygonCollider? collider, Sprite? sprite)
    {
        if (collider != null && sprite != null)
        {
            // Without the clear, the old outline would stay beside the new one. ToArray gives the
            // collider its own arrays.
            collider.Paths.Clear();
            collider.Paths.AddRange(sprite.Outline.Select(static path => path.ToArray()));
        }
    }

    public static void UpdateColliderToSprite(BoxCollider? collider, Sprite? sprite)
    {
        if (collider != null && sprite != null)
        {
            (collider.Offset, collider.Size) = (sprite.Bounds.Center, sprite.Size);
        }
    }

    /// <summary>The measures are the world's: the collider's node should not be scaled or turned.</summary>
    public static void UpdateColliderToRenderer(
        BoxCollider? collider, PictureRenderer? renderer, float xMul, float yMul)
    {
        if (collider != null && renderer != null)
        {
            (collider.Offset, collider.Size) = Fit(collider, renderer, xMul, yMul);
        }
    }

    public static void UpdateColliderToRenderer(
        CapsuleCollider? collider, PictureRenderer? renderer, float xMul, float yMul, CapsuleDirection dir)
    {
        if (collider != null && renderer != null)
        {
            collider.Direction = dir;
            (collider.Offset, collider.Size) = Fit(collider, renderer, xMul, yMul);
        }
    }

    /// <summary>Outlines a box for some seconds, wherever colliders are shown.</summary>
    public static void DrawBounds(Rect b, float delay)
    {
        // The two corners that Min and Max don't give; the edges below are bottom, top, left and
        // right.
        var (topLeft, bottomRight) = (new Vector2(b.Min.X, b.Max.Y), new Vector2(b.Max.X, b.Min.Y));
        DebugLines.Add(b.Min, bottomRight, Color.Hex("#00f"), delay);
        DebugLines.Add(topLeft, b.Max, Color.Hex("#00f"), delay);
        DebugLines.Add(b.Min, topLeft, Color.White, delay);
        DebugLines.Add(bottomRight, b.Max, new Color(0.5f, 0.5f, 0.5f), delay);
    }

    /// <summary>
    /// The factors scale the size and leave the centre alone. Bounds centred on (5, 3) and sized 2
    /// by 4, with the node at (4, 3) and factors 0.5 and 1, give offset (1, 0) and size 1 by 4.
    /// </summary>
    private static (Vector2 Offset, Vector2 Size) Fit(
        Collider collider, PictureRenderer renderer, float xMul, float yMul) =>
        (renderer.Bounds.Center - collider.Node.Position, renderer.Bounds.Size * new Vector2(xMul, yMul));
}
