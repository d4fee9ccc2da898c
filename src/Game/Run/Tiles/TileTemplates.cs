/*
 * Assembles a tile from a root and three children: a solid surface, a floor that stays off until
 * the tile is set up as one, and a watch that spots holes coming into view. The two tunnel
 * templates share one component type and fill in different renderers. StageEffect finds the
 * particles that tiles and obstacles give off when they break.
 */
namespace Quorvan.Scripts.Map;

/// <summary>The ground tile and the pieces of the tunnel.</summary>
public static class TileTemplates
{
    public static readonly Template<Ground> Ground = new("Tile", node =>
    {
        node.Tag = Tags.Tile;
        node.Add<Body>();

        var surface = node.AddChild("Surface");
        // Has to be on the surface node before the tile is added, since TileBase.OnCreate fetches
        // it from there.
        surface.Add(new BoxCollider { Size = RunGrid.TileSize, IsTrigger = false });
        var floor = node.AddChild("Floor");
        // Its body is not simulated at first, so it meets nothing until ActiveWatch switches it
        // on.
        var watch = node.AddChild("Watch");
        watch.Add(new BoxCollider { Size = RunGrid.TileSize });

        var tile = node.Add(new Ground
        {
            tileRenderer = surface.Add(new SpriteRenderer { Order = Order.Tile }),
            underGroundRenderer = floor.Add(new SpriteRenderer { Enabled = false }),
            underGroundCollider2D =
                floor.Add(new BoxCollider { Size = RunGrid.TileSize, IsTrigger = false, Enabled = false }),
            watchFillBottom = watch.Add(new WatchFillBottom { rigid2D = watch.Add(new Body { Simulated = false }) }),
            brokenParticles = stage => StageEffect(stage, "tile_break"),
            testTmp = GameManager.Instance.drawTileInfo ? node.AddWorldLabel(
                "Table", "", 60, Color.Black, Order.Warning) : null,
        });
        // The watch is built before the tile exists, so the link back is made here; without it a
        // hole could not be filled.
        tile.watchFillBottom.tileBase = tile;
        return tile;
    });

    public static readonly Template<BonusTunnel> TunnelBack = new("Tunnel", node =>
        node.Add(new BonusTunnel { tunnelBackSr = node.Add(new SpriteRenderer { Order = Order.TunnelBack }) }));

    public static readonly Template<BonusTunnel> TunnelDoor = new("Tunnel door", node =>
    {
        // The box is half a unit wide and 20 tall, and the door's two pictures are drawn in
        // separate orders.
        node.Add<Body>();
        node.Add(new BoxCollider { Size = new Vector2(0.5f, 20) });
        return node.Add(new BonusTunnel
        {
            tunnelDoorMiddle = node.AddChild("Middle").Add(new SpriteRenderer { Order = Order.TunnelDoor }),
            tunnelDoorFront = node.AddChild("Front").Add(new SpriteRenderer { Order = Order.TunnelFront }),
        });
    });

    /// <summary>One of the effects that each stage of a world has its own of.</summary>
    public static Template<Particles> StageEffect(EStageKind stage, string name) =>
        Particles.TemplateOf(GameArt.EffectOf(GameManager.Instance.currMapKind, $"{stage.Key}_{name}"), Order.Effects);
}
