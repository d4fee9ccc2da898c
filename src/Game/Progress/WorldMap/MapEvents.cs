/*
 * Assembles the nodes, rigs and masks for the opening and the reward, and hands them to the
 * OpeningEvent and RewardEvent that play them. Most parts start unseen, offstage or at scale zero,
 * and it is left to the event to show them. Scenes that differ by world are templates, so only the
 * chosen one is instantiated, under the monitor. MapOrder layers the pieces, and the monitor's
 * screen mask clips what appears inside it.
 */
using Morvi.Module.Core;
using Morvi.Module.StickerBook.Scripts;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.ContentSelect;

/// <summary>Builds the two shows that play over the world map: the opening and the reward.</summary>
internal static class MapEvents
{
    private const string Monitor = "progress/monitor";
    private const string Picture = "progress/monitor_picture";
    private const string Frame = "progress/monitor_frame";
    private const string Treasure = "progress/treasure";
    private const string Box = "progress/treasure_box";
    private const float CitizenScale = 0.8f;
    private const float CageScale = 0.85f;

    private static readonly Vector2 MonitorPlace = new(0, 1.1f);
    private static readonly Vector2 BoxPlace = new(0, -2.2f);

    // From the middle of the monitor.
    private static readonly Vector2 BossPlace = new(1.9f, 0);
    private static readonly Vector2[] CitizenPlaces = [new(-2, -1.95f), new(-3.2f, -1.9f), new(-0.95f, -2)];
    private static readonly Vector2 CagePlace = new(-1.5f, -1.7f);
    private static readonly Vector2 BubblePlace = new(2.1f, 0.25f);

    /// <summary>What both need, whichever world is chosen. A world's own art is loaded when it is.</summary>
    public static string[] Art => [Monitor, Picture, Frame, Treasure, Box];

    /// <summary>The stickers that the treasure box may hold after a game in the world.</summary>
    public static IEnumerable<Sprite> RewardsOf(EMapKind world) => Assets.Sheet(StickerResourceData.RewardSheet).Sprites
        .Skip(ContentSelectScene.FirstStickerOf(world) - StickerResourceData.StartingCount)
        .Take(ContentSelectScene.StickersPerWorld);

    public static OpeningEvent AddOpening(Node scene, UIMover coinPlate, UIMover shop, UIMover reward)
    {
        var monitor = scene.AddChild("Monitor", MonitorPlace);
        // Shared by the picture and by the figures of each attack, which are cut off at the
        // screen's edge through it.
        var screen = monitor.Add(new SpriteMask { Sprite = Assets.Sprite($"{Monitor}/screen") });
        var picture = monitor.AddRig(Picture, MapOrder.MonitorPicture).Offstage();
        (picture.Masking, picture.Mask) = (Masking.Inside, screen);

        // Scale zero hides the bubble and the villain in it until the rescue opening pops it up.
        var bubble = monitor.AddChild("Villain's bubble", BubblePlace).Scaled(0);
        var bubbleBack = bubble.AddPicture($"{StoryArt.RescueSheet}/bubble_back", MapOrder.VillainBack);
        // Built without data: OpeningEvent supplies the boss's rig, skin, order and masking once
        // the rescue is known. The mask reuses the bubble's back, so the villain is cut to that
        // shape.
        var villain = new Rig { Mask = bubble.Add(new SpriteMask { Sprite = bubbleBack.Sprite }) };
        bubble.AddChild("Villain", 0, -0.7f).Scaled(0.45f).Add(villain);
        bubble.AddPicture($"{StoryArt.RescueSheet}/bubble_frame", MapOrder.VillainFrame);

        // The attack templates are read at (int)mapKind - 1, so they must follow the enum's values
        // from 1 on. The prisons and the boss data are read with one shared index, so both must
        // keep the order of RescueWorlds. Lazy puts off loading a boss's rig until its Value is
        // read.
        return monitor.Add(new OpeningEvent
        {
            coinPlate = coinPlate,
            shop = shop,
            reward = reward,
            monitorBack = scene.AddPicture($"{Monitor}/monitor_back", MapOrder.MonitorBack).Unseen(),
            opBackground = picture,
            opFrame = monitor.AddRig(Frame, MapOrder.MonitorFrame).Offstage(),
            bossBubble = bubble,
            bossBackSr = bubbleBack,
            bossSkelAnim = villain,
            openingParent = monitor,
            openingSkelBundlePrefs = [.. Enum.GetValues<EMapKind>().Select(world => AttackOn(world, screen))],
            heroRescueSkelBundlePrefs = [.. StoryArt.RescueWorlds.Select(PrisonOf)],
            bossSkelDataAssets =
                [.. StoryArt.RescueWorlds.Select(world => new Lazy<RigData>(() => Assets.Rig(GameArt.BossOf(world))))],
        });
    }

    public static RewardEvent AddReward(Node scene, CustomUIButton stickerBook)
    {
        var node = scene.AddChild("Reward");
        var box = node.AddRig(Box, MapOrder.TreasureBox);
        box.Node.Scaled(0);
        // The centre particles take order 51, between the stage at 50 and the box at 52. The
        // sticker lies one above the sparkles, and both are above the HUD. The zero-sized rect
        // only marks a point within the sticker book's button.
        return node.Add(new RewardEvent
        {
            darkBack = node.AddPicture($"{Treasure}/stage", MapOrder.RewardStage).Unseen(),
            treasureBoxTargetPoint = node.AddChild("Landing", BoxPlace),
            stickerBookPoint = stickerBook.AddRect("Middle").Sized(0, 0),
            treasureBoxSkelAnim = box,
            getStickerPref = new("Sticker", made => made.Scaled(0).Add(new SpriteRenderer { Order = MapOrder.Sticker })),
            centerParticle = Particles.TemplateOf("progress/effects/sticker_shown", MapOrder.TreasureBox - 1),
            popParticle = Particles.TemplateOf("progress/effects/sticker_stored", MapOrder.Sparkles),
        });
    }

    /// <summary>The world's boss laughs at its frightened citizens.</summary>
    private static Template<Node> AttackOn(EMapKind world, SpriteMask screen) => new("Attack", node =>
    {
        node.AddRig(GameArt.BossOf(world), MapOrder.MonitorFigures, BossPlace, loop: "laugh").Node.Scaled(0.5f);
        StoryArt.AddCitizens(node, world, MapOrder.MonitorFigures, CitizenPlaces, new Vector2(CitizenScale))
            .ForEach(static citizen => citizen.Play("scared", loop: true));

        // Runs after the boss and the citizens are added, and includes inactive ones. A figure
        // added below this loop would not be clipped to the screen.
        foreach (var figure in node.FindAll<Rig>(includeInactive: true))
        {
            (figure.Masking, figure.Mask) = (Masking.Inside, screen);
        }

        return node;
    });

    /// <summary>The cage in its dungeon, mirrored so that the prisoner faces the villain.</summary>
    private static Template<Node> PrisonOf(EMapKind world) => new("Prison", node =>
    {
        (node.LocalPosition, node.Scale) = (CagePlace, new Vector2(-CageScale, CageScale));
        // The cage has to be added before the dungeon, because OpeningEvent takes the node's first
        // child as the prisoner.
        StoryArt.AddCage(node, world, MapOrder.MonitorFigures);

        // The dungeon must undo its parent's offset and mirroring to sit upright in the middle of
        // the monitor. Its local place is (1.5, 1.7) / (-0.85, 0.85), about (-1.76, 2). Scaled by
        // the parent, that is (1.5, 1.7) again, which cancels the cage's place of (-1.5, -1.7).
        // The inverse scale likewise brings the size back to 1.
        var dungeon = node.AddPicture($"{StoryArt.RescueSheet}/dungeon", MapOrder.MonitorPicture);
        // A world without a dungeon of its own keeps the shared one set above.
        dungeon.Sprite = Assets.FindSprite($"{StoryArt.SheetOf(world)}/dungeon") ?? dungeon.Sprite;
        (dungeon.Node.LocalPosition, dungeon.Node.Scale) = (-CagePlace / node.Scale, Vector2.One / node.Scale);
        return node;
    });
}
