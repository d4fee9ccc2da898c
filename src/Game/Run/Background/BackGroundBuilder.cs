/*
 * Dresses the scenery for the current stage and sets how fast each layer moves.
 * UpdateBackGroundKind repaints the layers from the stage's atlas and can be called again when the
 * stage changes; the colour filter is separate and needs its own SetFilter call. OnStart paints
 * once, then sets speeds, ground lines and the first clouds. After that the layers scroll
 * themselves, and the update here only spawns clouds.
 */
namespace Quorvan.Scripts.BackGround;

/// <summary>
/// The scenery behind the run and the battle: a sky, and layers that move the slower the farther they are.
/// </summary>
public sealed partial class BackGroundBuilder : GameComponent
{
    public required SpriteRenderer skyBack;
    public required SpriteRenderer sunMoon;
    public required SpriteRenderer filter;
    public required TiledLayer farBack;
    public required TiledLayer middleBack;
    public required TiledLayer closeBack;
    public required TiledLayer closeFront;
    public required PropLayer close;

    private const float RunGroundLine = -2.67f;
    private const float BossGroundLine = -4.8f;

    // By difficulty index, as shares of the world's speed.
    private static readonly float[] _farSpeedArr = [0.06f, 0.06f, 0.08f, 0.08f, 0.1f, 0.1f, 0.1f];
    private static readonly float[] _middleSpeedArr = [0.15f, 0.15f, 0.23f, 0.23f, 0.3f, 0.3f, 0.3f];
    /// <summary>
    /// The same array as the middle layer's, so a change to one is a change to both.
    /// </summary>
    private static readonly float[] _closeBackSpeedArr = _middleSpeedArr;
    private static readonly float[] _closeSpeedArr = [0.25f, 0.25f, 0.4f, 0.4f, 0.5f, 0.5f, 0.5f];

    // By world.
    private static readonly string[] _sunMoonName = ["sun", "none", "moon", "moon", "sun", "none"];
    /// <summary>
    /// The worlds whose entry is "none" get y = -100, far below the view.
    /// </summary>
    private static readonly Vector2[] _sunMoonPos =
        [new(0, -1.05f), new(0, -100), new(0, 2.25f), new(0, 0), new(-1.75f, 1.05f), new(0, -100)];

    private static bool IsBossMap => Game.currStageKind == EStageKind.Boss;

    /// <summary>Shows the current stage.</summary>
    public void UpdateBackGroundKind()
    {
        SetSkyBack();
        SetSunMoon();
        SetFarBackSprite();
        SetMiddleBackSprite();
        SetCloseBackSprite();
        SetCloseFrontSprite();
        SetCloudSpriteName();
        ChangeAllSpawnCloud();
    }

    /// <summary>
    /// Takes away the pictures only. With no first picture, Show skips the layout, so the tiles
    /// keep their spacing and go on scrolling unseen.
    /// </summary>
    public void ResetAllCloseBackGround()
    {
        closeBack.Show(static _ => null);
        closeFront.Show(static _ => null);
    }

    /// <summary>Washes the scenery in the stage's colour.</summary>
    public void SetFilter() => filter.Color = Game.currStageKind switch
    {
        EStageKind.Resort or EStageKind.Beach => Wash("#fcffa7"),
        EStageKind.DeepSea => Wash("#e8ffb5"),
        EStageKind.PlayZone => Wash("#e2ffb7"),
        EStageKind.Safari => Wash("#ffd6ca"),
        EStageKind.GhostHouse => Wash("#4e00fd"),
        EStageKind.Village => Wash("#d4edff"),
        EStageKind.Mountain => Wash("#f898ff"),
        EStageKind.Cave => Wash("#0b0047"),
        EStageKind.Plain => Wash("#ffe3dc"),
        EStageKind.Town => Wash("#ffdda4"),
        EStageKind.Ruins => Wash("#000000", 0.15f),
        EStageKind.Aisle => Wash("#a7d8f7"),
        EStageKind.Lab => Wash("#007e54"),
        EStageKind.Cabin => Wash("#0005b5"),
        _ => Color.Clear,
    };

    protected override void OnStart()
    {
        UpdateBackGroundKind();
        if (IsBossMap)
        {
            // The count has to be set first: InitCloseSprite places nothing while it is 0 and
            // picks its pictures by it. Outside boss maps the props are never started and stay
            // still.
            Game.SetCloseBackgroundCount();
            close.InitCloseSprite();
        }

        InitBackGroundSpeed();
        InitBackGroundSetToUnderLine();
        InitClouds();
    }

    protected override void OnUpdate() => SpawnCloud();

    private static Color Wash(string color, float alpha = 0.1f) => Color.Hex(color).WithAlpha(alpha);

    private static string LayerName(string layer) => $"{Game.StagePrefix}_background_{layer}";

    private void SetSkyBack()
    {
        UISetter.SetSprite(skyBack, Game.currAtlas, $"{Game.StagePrefix}_sky");
        skyBack.Size = new Vector2(20, 9.9f);
    }

    private void SetSunMoon()
    {
        if (Game.currStageKind is EStageKind.Boss or EStageKind.Cave or EStageKind.GhostHouse)
        {
            // Worlds count from 1 and the tables from 0, so world 3 takes index 2: "moon" at (0,
            // 2.25).
            var world = (int)Game.currMapKind - 1;
            sunMoon.Sprite = Game.currAtlas.Find($"{Game.currMapKindStr}_boss_{_sunMoonName[world]}");
            sunMoon.Node.LocalPosition = _sunMoonPos[world];
        }
    }

    /// <summary>
    /// Even and odd places in the row take pictures 0 and 1 in turn, so the row needs an even
    /// number of tiles to keep alternating as it wraps.
    /// </summary>
    private void SetFarBackSprite() => farBack.Show(index => Game.currAtlas[LayerName($"far_{index % 2}")]);

    private void SetMiddleBackSprite() => middleBack.Show(index => Game.currAtlas[LayerName($"middle_{index % 2}")]);

    /// <summary>
    /// Uses Find instead of the indexer because a stage may lack this picture; the null then simply
    /// leaves the layer empty.
    /// </summary>
    private void SetCloseBackSprite() => closeBack.Show(_ => Game.currAtlas.Find(LayerName("close_back")));

    private void SetCloseFrontSprite() => closeFront.Show(_ => Game.currAtlas.Find(LayerName("close_front")));

    private void InitBackGroundSpeed()
    {
        // This index serves as the difficulty and has to be 0 to 6, as each table has seven
        // entries. The close front layer gets no speed here and keeps the 0.5 from its template.
        var difficulty = Game.testEndingIndex;
        farBack.speed = _farSpeedArr[difficulty];
        middleBack.speed = _middleSpeedArr[difficulty];
        closeBack.speed = _closeBackSpeedArr[difficulty];
        close.closeSpeed = _closeSpeedArr[difficulty];
    }

    private void InitBackGroundSetToUnderLine()
    {
        // The cast gives the tiled layers and the prop layer a common type, so one loop can place
        // them all.
        foreach (var layer in (Component[])[farBack, middleBack, close, closeBack, closeFront])
        {
            layer.Node.LocalY = IsBossMap ? BossGroundLine : RunGroundLine;
        }
    }
}
