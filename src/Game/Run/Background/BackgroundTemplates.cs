/*
 * Puts together the node tree that BackGroundBuilder drives: single pictures, rows of pieces for
 * the scrolling layers, a template for clouds and a colour filter on top. The pieces are direct
 * children of their row, because the layers move and reorder them by child index.
 */
namespace Quorvan.Scripts.BackGround;

/// <summary>The scenery's layers, empty until they take on the current stage.</summary>
public static class BackgroundTemplates
{
    /// <summary>
    /// The filter is one white pixel at 0.05 pixels per unit, so it is 1 / 0.05 = 20 units wide and
    /// high.
    /// </summary>
    public static readonly Template<BackGroundBuilder> Scenery = new("Scenery", node => node.Add(new BackGroundBuilder
    {
        skyBack = Picture(node, "Sky", Order.Sky),
        sunMoon = Picture(node, "Sun", Order.SunMoon),
        cloudParent = node.AddChild("Clouds"),
        cloudPref = new("Cloud", cloud => cloud.Add(new SpriteRenderer { Order = Order.Clouds }).Node.Add<Cloud>()),
        farBack = Row(node, "Far", Order.Far, 2).Add<TiledLayer>(),
        middleBack = Row(node, "Middle", Order.Middle, 2).Add<TiledLayer>(),
        close = Row(node, "Props", Order.Props, 6).Add<PropLayer>(),
        closeBack = Row(node, "Close back", Order.CloseBack, 4).Add(new TiledLayer { tilesBehind = 2 }),
        closeFront =
            Row(node, "Close front", Order.CloseFront, 4).Add(new TiledLayer { tilesBehind = 2, speed = 0.5f }),
        filter = node.AddChild("Filter").Add(new SpriteRenderer
        {
            Sprite = new Bitmap(1, 1, static (_, _) => Color.White).ToSprite(pixelsPerUnit: 0.05f),
            Color = Color.Clear,
            Order = Order.Filter,
        }),
    }));

    private static SpriteRenderer Picture(Node parent, string name, int order) =>
        parent.AddChild(name).Add(new SpriteRenderer { Order = order });

    /// <summary>
    /// A row for a TiledLayer needs at least one piece, since that layer reads its first tile
    /// without a check.
    /// </summary>
    private static Node Row(Node parent, string name, int order, int count)
    {
        var row = parent.AddChild(name);
        for (var i = 0; i < count; i++)
        {
            Picture(row, "Piece", order);
        }

        return row;
    }
}
