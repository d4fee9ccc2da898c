/*
 * Turns lists of jelly spots into templates: Pattern and Bonus both pass their spots to Fill,
 * which hangs one item per spot on the node.
 */
using Quorvan.Scripts.Map;

namespace Quorvan.Scripts.Item;

/// <summary>Makes templates of the jelly layouts.</summary>
public static class JellyTemplates
{
    public static Template<Node> Pattern(CoinType coin) => new("Jelly", node => Fill(node, JellyLayouts.Pattern(coin)));

    public static Template<BonusJellyBundle> Bonus(JellyPicture picture) => new(picture.Name, node =>
        Fill(node, picture.Spots).Add(new BonusJellyBundle { jellyLength = JellyLayouts.BonusLength }));

    private static Node Fill(Node node, IReadOnlyList<JellySpot> spots)
    {
        foreach (var spot in spots)
        {
            var jelly = ItemTemplates.Item.Instantiate(node);
            jelly.Node.LocalPosition = spot.Position;
            // The size decides the kind, which must be set before the item starts and picks its
            // picture. A size that is neither small nor middle gives a big jelly.
            jelly.myItemType = spot.Size switch
            {
                JellySize.Small => ItemBase.EItemType.JellySmall,
                JellySize.Middle => ItemBase.EItemType.JellyMiddle,
                _ => ItemBase.EItemType.JellyBig,
            };
        }

        return node;
    }
}
