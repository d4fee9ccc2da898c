/*
 * Builds obstacles of two shapes. A fixed one keeps its rig, body, collider and behaviour on a
 * single node. One on feet has those on a child, while the parent carries a solid foot collider
 * and a body under gravity, and the parent is what gets moved and destroyed.
 */
namespace Quorvan.Scripts.Map;

/// <summary>The six obstacles. They take on the look of the current stage when they start.</summary>
public static class ObstacleTemplates
{
    public static readonly Template<Node> Jump = Fixed<Jump>(RunGrid.Surface);
    public static readonly Template<Node> TwoTrack = Fixed<TwoTrack>(RunGrid.Surface);
    public static readonly Template<Node> Top = Fixed<TopObstacle>(0);
    public static readonly Template<Node> Bottom = Fixed<BottomObstacle>(0);
    public static readonly Template<Node> ObjectMove = OnFeet<ObjectMove>();
    public static readonly Template<Node> LiveMove = OnFeet<LiveMove>();

    private static Template<Node> Fixed<T>(float height)
        where T : AttachToTileBase, new() => new(typeof(T).Name, node =>
        {
            node.LocalY = height;
            return Wire<T>(node).Node;
        });

    private static Template<Node> OnFeet<T>()
        where T : Creature, new() => new(typeof(T).Name, feet =>
        {
            feet.LocalY = RunGrid.Surface;
            var creature = Wire<T>(feet.AddChild("Body"));
            creature.footRigid2D = feet.Add(new Body { IsKinematic = false, GravityScale = HeroMeasures.GravityScale });
            // It has no size yet; Creature.SetUp makes it half as wide as the fitted body
            // collider.
            creature.footCollider2D = feet.Add(
                new CapsuleCollider { Direction = CapsuleDirection.Horizontal, Size = default, IsTrigger = false });
            return feet;
        });

    private static T Wire<T>(Node node)
        where T : AttachToTileBase, new()
    {
        node.Tag = Tags.Obstacle;
        node.Add<Rig>();
        node.Add<Body>();
        node.Add(new CapsuleCollider());
        // The behaviour comes last, because its OnCreate looks up the rig, collider and body on
        // this node.
        return node.Add<T>();
    }
}
