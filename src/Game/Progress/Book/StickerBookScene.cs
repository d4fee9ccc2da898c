/*
 * Registers a scene for every value of EMapKind and builds it out of nodes and components.
 * Register pairs a world's scene name with Prepare, which preloads its sheets, and with Build,
 * which puts the scene together. Build goes in order of need: the data manager, the board that
 * uses it, the panel that uses the board, then the book that is given them all, and last the
 * buttons, which call the book. The board, the panel's contents and the book share one data
 * manager.
 */
using Morvi.Module.Core;
using Morvi.Module.Input;
using Morvi.Module.StickerBook.Scripts;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.StickerBook;

/// <summary>The six scenes of the sticker book, one board for each world.</summary>
public static class StickerBookScene
{
    /// <summary>Above every placed sticker, and below the one that is held.</summary>
    private const int StripOrder = 800;

    /// <summary>
    /// Higher than the strip's 800 and the slots' 802, so the celebration is drawn over them.
    /// </summary>
    private const int CelebrationOrder = 950;
    /// <summary>
    /// Nineteen cells of 1.54 take 29.26 units, wider than the strip's 15.6, so about ten are in
    /// view at once. The number is odd, so that CellCount / 2, which is 9 in whole numbers, leaves
    /// a middle cell with nine on either side.
    /// </summary>
    private const int CellCount = 19;
    private const float CellSize = 1.4f;
    private const float CellGap = 0.14f;
    private const float CellStep = CellSize + CellGap;
    private const float StripHeight = 1.68f;
    private const float SlotY = 0.74f;
    private const float StripWidth = 15.6f;

    /// <summary>A sticker may overlap the strip's edge a little, so that things can stand on the ground.</summary>
    private const float DropZoneHeight = 1.3f;

    /// <summary>A slot is looked for only after the hold, when a quick pull is already high above it.</summary>
    private const float SlotReach = 20;

    private static readonly Template<Sticker> Sticker = new("Sticker", node =>
    {
        node.AddChild("Art").Add<SpriteRenderer>();
        node.Add(new PolygonCollider());
        node.Add(new UserInput { useClick = true, useDrag = true });
        return node.Add<Sticker>();
    });

    /// <summary>It takes no presses of its own: the panel tells a scroll from a take-out.</summary>
    private static readonly Template<StickerSlot> Slot = new("Slot", node =>
    {
        node.Add(new SpriteRenderer { Order = StripOrder + 2 });
        node.AddPicture(Assets.Sprite("stickers/book/slot"), StripOrder + 1);
        // As wide as a cell with its gap, so that neighbouring slots leave no dead space between
        // them.
        node.Add(new BoxCollider { Size = new Vector2(CellStep, SlotReach) });
        node.Add<UserInput>();
        return node.Add<StickerSlot>();
    });

    public static void Register()
    {
        foreach (var world in Enum.GetValues<EMapKind>())
        {
            // The loop gives each pass its own variable, so these two lambdas keep the world they
            // were registered with.
            Scenes.Register(NameOf(world), scene => Build(scene, world), () => Prepare(world));
        }
    }

    /// <summary>
    /// Worlds count from 1 and the names from 0, so world 1 takes SceneNames[0]. A world with the
    /// value 0 would fall outside the names.
    /// </summary>
    private static string NameOf(EMapKind world) => StickerBookManager.SceneNames[(int)world - 1];

    private static string SheetOf(EMapKind world) => $"stickers/board_{(int)world}";

    private static Task Prepare(EMapKind world) => Assets.Preload(
        SheetOf(world), "stickers/book", StickerResourceData.SlotSheet, StickerResourceData.BigSheet,
        "effects", "ui/buttons", "ui/boards", "ui/frames", "ui/icons", "ui/popups");

    private static void Build(Node scene, EMapKind world)
    {
        GameManager.Instance.InitIfOpenedDirectly();
        CameraAutoAspect.AddTo(scene);
        scene.AddPicture(Assets.Sheet(SheetOf(world))["board"], Order.Sky);

        // The book starts before the panel, to which it hands the scene's name.
        var bookNode = scene.AddChild("Book");
        var table = StickerResourceData.Load();
        var board = scene.AddChild("Board").Add(new StickerBoard
        {
            stickerDataManager = bookNode.Add(new StickerDataManager { stickerResourceData = table }),
            resourceData = table,
            movableArea = AddMovableArea(scene),
            stickerPrf = Sticker,
        });
        var panel = AddPanel(scene.AddChild("Panel"), board, world);
        var book = bookNode.Add(new StickerBookManager
        {
            stickerResourceData = table,
            stickerDataManager = board.stickerDataManager,
            contents = panel.contents,
            panel = panel,
            board = board,
            sceneType = NameOf(world),
            sourceData = SoundSourceData.Load("StickerBook"),
            completeParticle = AddCelebration(scene.AddChild("Celebration")),
        });
        AddButtons(scene.AddHud(), book);
    }

    private static BoxCollider AddMovableArea(Node scene)
    {
        var area = scene.AddChild("Movable area").Add<BoxCollider>();
        area.Node.Add<FlexibleAttachArea>();
        return area;
    }

    private static StickerPanel AddPanel(Node node, StickerBoard board, EMapKind world)
    {
        var touchArea = node.Add(new BoxCollider { Size = new Vector2(StripWidth, StripHeight) });
        node.Add(new UserInput { allowXAxis = false, allowYAxis = false });
        node.Add(new SpriteAdjustment
        {
            collider = touchArea,
            _ePreset = SpriteAdjustment.EPreset.BottomCenter,
            updateAnchor = true,
        });

        // The strip's picture, the row of slots and the drop zone are all placed from this edge.
        // The drop zone is centred on it with a height of 2.6, so it reaches 1.3 above the edge
        // and leaves the top 0.38 of the 1.68 strip free for a sticker to overlap.
        var edge = node.AddChild("Bottom edge", 0, -StripHeight / 2);
        edge.AddPicture(Assets.Sheet(SheetOf(world))["strip"], StripOrder);
        var strip = edge.AddChild("Strip", 0, SlotY);
        return node.Add(new StickerPanel
        {
            board = board,
            mapId = (int)world,
            stickerPrf = Sticker,
            stickerMovableArea = board.movableArea,
            stickerRewindCheckCollider = edge.Add(new BoxCollider { Size = new Vector2(StripWidth, 2 * DropZoneHeight) }),
            blockAreas = [],
            contents = strip.Add(new StickerContents
            {
                stickerDataManager = board.stickerDataManager,
                stickerResourceData = board.resourceData,
                stickerSlotPrf = Slot,
                board = board,
                stickerGenRoot = strip.AddChild("Slots", -(CellCount / 2) * CellStep, 0),
                cellSize = CellSize,
                cellGap = CellGap,
                cellCount = CellCount,
            }),
        });
    }

    private static Node AddCelebration(Node node)
    {
        // The node starts switched off, so the particles do not show as the scene opens. The book
        // is handed the node as its completeParticle.
        node.Active = false;
        node.Add(new Particles("stickers/celebration/complete") { Order = CelebrationOrder });
        return node;
    }

    private static void AddButtons(Canvas hud, StickerBookManager book)
    {
        CustomUIButton Add(string picture, int place, Action onComplete)
        {
            var button = hud.AddCornerButton(picture, place);
            button.onComplete.Add(onComplete);
            // Adds to the list that AddPanel left empty, so the panel has to be built before the
            // buttons. The panel knows of a button's area only through this box.
            book.panel.blockAreas.Add(button.AddRect("Middle").Node.Add<BoxCollider>());
            return button;
        }

        Add("map", place: 0, book.OnClickBackButton).WithBackKey();
        Add("sticker_book", place: 1, book.ShowMapSelectPopup);
        Add("reset", place: 2, book.OnClickRefresh);
        if (Platform.IsDebugBuild)
        {
            hud.AddStickerTools(book);
        }
    }
}
