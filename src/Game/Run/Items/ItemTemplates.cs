/*
 * Builds the node that ItemBase expects, with its body, collider, picture and sleeping rig, and
 * leaves the kind to be set on each instance.
 */
namespace Quorvan.Scripts.Item;

/// <summary>The one template of every jelly and power-up. Its maker says which it is.</summary>
public static class ItemTemplates
{
    private static readonly Template<Particles> Sparkle =
        Particles.TemplateOf("effects/common/twinkle", Order.Item + 1);
    private static readonly Template<Particles> Glow = Particles.TemplateOf("effects/common/item_glow", Order.Item - 1);

    public static Template<ItemBase> Item { get; } = new("Item", node =>
    {
        node.Tag = Tags.Item;
        node.Add<Body>();
        node.Add(new BoxCollider());
        // The picture must come before the rig, since ItemBase looks them up as children 0 and 1.
        node.AddChild("Picture").Add(new SpriteRenderer { Order = Order.Item });
        node.AddChild("Rig").Add(new Rig { Order = Order.Item }).Node.Active = false;
        return node.Add(new ItemBase { bigJellyAddParticlePref = Sparkle, itemParticle = Glow });
    });
}
