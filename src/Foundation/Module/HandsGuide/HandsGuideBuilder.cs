/*
 * Builds complete guides in code, with their pictures, spots, trail and sound. Each Add method
 * gives Attach a function that fills in the required members of one kind of guide. Attach makes
 * the node, runs that function, lets the caller adjust the result and only then hangs the node
 * below the parent. The dragging guides share AddTrailingHand, and the two circling ones share
 * AddCircle.
 */
namespace Morvi.Module.HandsGuide.Scripts;

/// <summary>
/// Adds a working guide with the house hand below a node. Positions are the fingertip's, in the parent's units; on a
/// canvas, hang it on a node from <c>AddWorldArt</c>. <c>setUp</c> changes its settings before it first runs.
/// </summary>
public static class HandsGuideBuilder
{
    /// <summary>Over the scene and its usual canvas.</summary>
    public const int DefaultOrder = 2000;

    private static Sheet Art => Assets.Sheet("ui/guides");

    private static Sprite Open => Art["hand_open"];

    private static Sprite Pressing => Art["hand_press"];

    extension(Node parent)
    {
        public HandsGuideTouch AddTouchGuide(
            Vector2 at, int order = DefaultOrder, Action<HandsGuideTouch>? setUp = null) =>
            Attach(parent, at, setUp, node => new HandsGuideTouch
            {
                pointEffectSRr = node.AddPicture(Art["mark_touch"], order),
                handle = node.AddPicture(Open, order).Node,
                basicSpr = Open,
                holdSpr = Pressing,
                audioClip = Clip("touch"),
            });

        // The marks are mark_0, mark_1 and mark_2, and the guide reveals them in the order of this
        // array. It shows three at the most, so a longer range here would add marks that stay
        // hidden.
        public HandsGuideHold AddHoldGuide(
            Vector2 at, int order = DefaultOrder, Action<HandsGuideHold>? setUp = null) =>
            Attach(parent, at, setUp, node => new HandsGuideHold
            {
                pointEffectSRrs = [.. Enumerable.Range(0, 3).Select(i => node.AddPicture(Art[$"mark_{i}"], order))],
                handle = node.AddPicture(Open, order).Node,
                basicSpr = Open,
                holdSpr = Pressing,
                audioClip = Clip("hold"),
            });

        // The guide's node stands at the start point, so the start spot needs no offset and the
        // end spot gets the difference: from (2, 1) to (5, 3) puts it at (3, 2).
        public HandsGuideDrag AddDragGuide(
            Vector2 from, Vector2 to, int order = DefaultOrder, Action<HandsGuideDrag>? setUp = null) =>
            Attach(parent, from, setUp, node => new HandsGuideDrag
            {
                startSpot = node.AddChild("StartSpot"),
                endSpot = node.AddChild("EndSpot", to - from),
                handle = AddTrailingHand(node, Open, order, out var trail),
                trailRenderer = trail,
                basicSpr = Open,
                holdSpr = Pressing,
                audioClip = Clip("drag"),
            });

        public HandsGuideDragTwoSide AddDragTwoSideGuide(
            Vector2 from, Vector2 to, int order = DefaultOrder, Action<HandsGuideDragTwoSide>? setUp = null) =>
            Attach(parent, from, setUp, node => new HandsGuideDragTwoSide
            {
                startSpot = node.AddChild("StartSpot"),
                endSpot = node.AddChild("EndSpot", to - from),
                handle = AddTrailingHand(node, Open, order, out var trail),
                trailRenderer = trail,
                basicSpr = Open,
                holdSpr = Pressing,
                audioClip = Clip("drag"),
            });

        // An initializer runs from top to bottom, so circle must come before pivot and handle
        // before trailRenderer: the calls that build the first of each pair also assign the out
        // variable that the second one reads.
        public HandsGuideCircle AddCircleGuide(
            Vector2 center, float radius, int order = DefaultOrder, Action<HandsGuideCircle>? setUp = null) =>
            Attach(parent, center, setUp, node => new HandsGuideCircle
            {
                radius = radius,
                circle = AddCircle(node, order, out var pivot),
                pivot = pivot,
                handle = AddTrailingHand(node, Pressing, order, out var trail),
                trailRenderer = trail,
                audioClip = Clip("drag"),
            });

        // The hand shows the pressing sprite from the start, because this guide never swaps
        // sprites. It also gets no trail and no sound.
        public HandsGuideAllSide AddAllSideGuide(
            Vector2 center, float radius, int order = DefaultOrder, Action<HandsGuideAllSide>? setUp = null) =>
            Attach(parent, center, setUp, node => new HandsGuideAllSide
            {
                radius = radius,
                circle = AddCircle(node, order, out var pivot),
                pivot = pivot,
                handle = node.AddPicture(Pressing, order).Node,
            });
    }

    /// <summary>Wires the guide on a loose node, so that it is whole when it starts.</summary>
    private static T Attach<T>(Node parent, Vector2 position, Action<T>? setUp, Func<Node, T> build)
        where T : HandsGuide
    {
        var node = new Node(typeof(T).Name) { LocalPosition = position };
        var guide = node.Add(build(node));
        // Running after the build lets the caller replace what the builder chose, such as a
        // duration or the clip. Running before the node gets its parent means those values are in
        // place when the guide joins the tree.
        setUp?.Invoke(guide);
        parent.AddChild(node);
        return guide;
    }

    /// <summary>
    /// The gesture completes the path, so "drag" loads sound/clips/guide_drag. The result may be
    /// null, and the guide is then built without a clip.
    /// </summary>
    private static AudioClip? Clip(string gesture) => AudioClip.Load($"sound/clips/guide_{gesture}");

    /// <summary>
    /// The handle is a bare node that carries the trail, with the picture on a child. Guides move
    /// the handle, so hand and trail travel together.
    /// </summary>
    private static Node AddTrailingHand(Node parent, Sprite hand, int order, out Trail trail)
    {
        var handle = parent.AddChild("Handle");
        trail = handle.Add(new Trail { Seconds = 0.6f, StartWidth = 0.36f, Order = order });
        handle.AddPicture(hand, order);
        return handle;
    }

    /// <summary>
    /// The pivot sits one unit above the centre in the circle's own units. Once the guide scales
    /// the circle by its radius, the pivot is that far out: a radius of 3 puts it 3 units up, which
    /// matches the hand's first position of (0, radius).
    /// </summary>
    private static Node AddCircle(Node parent, int order, out Node pivot)
    {
        var circle = parent.AddPicture(Art["circle"], order).Node;
        pivot = circle.AddChild("Pivot", 0, 1);
        return circle;
    }
}
