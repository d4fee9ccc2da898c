/*
 * InitSetting turns a cell into one of its forms by switching two renderers and two colliders, one
 * pair for the surface and one for the floor. Later the cell can change again: a breaker hero
 * shatters it, or its watch fills a hole with a cloud. It scrolls left like its base class and
 * tells the map builder when it is destroyed.
 */
namespace Quorvan.Scripts.Map;

/// <summary>
/// One cell of the ground: a platform, a piece of floor, a hole, or only a place for something to hang.
/// </summary>
public abstract class TileBase : Scroller
{
    public MapBuilder? mapBuilder;
    public AttachToTileBase? attachObj;
    public required SpriteRenderer tileRenderer;
    public required SpriteRenderer underGroundRenderer;
    public required BoxCollider underGroundCollider2D;
    public required WatchFillBottom watchFillBottom;

    /// <summary>The effect of breaking, by stage.</summary>
    public required Func<EStageKind, Template<Particles>?> brokenParticles;

    public Label? testTmp;

    private BoxCollider _tileCol2D = null!;

    public enum ETileLocation
    {
        Top = 1,
        Middle = 2,
        Bottom = 3,
    }

    public STileSettings TileSettings { get; private set; }

    private bool IsFloor => TileSettings.tileLocation == ETileLocation.Bottom;

    public void InitSetting(STileSettings tileSettings)
    {
        if (Game.drawTileInfo)
        {
            testTmp?.Text = tileSettings.testTextData;
        }

        // Must be stored before the calls below, which read the type, location and sprite name
        // from it.
        TileSettings = tileSettings;
        SetTileActive(tileSettings.tileType is not (TileType.Empty or TileType.Top));
        if (IsFloor)
        {
            SetUnderGroundSprite(tileSettings.spriteNameBase);
        }
    }

    /// <summary>
    /// Switching a tile off also tells the obstacle on it, which by default vanishes; a Creature
    /// ignores this and falls.
    /// </summary>
    public void SetTileActive(bool active)
    {
        tileRenderer.Enabled = _tileCol2D.Enabled = active;
        if (active)
        {
            SetTileSprite(TileSettings.spriteNameBase);
        }
        else if (attachObj.Exists())
        {
            attachObj.DestroyOnTileObj();
        }
    }

    public void SetTileSprite(string spriteName) =>
        UISetter.SetSprite(tileRenderer, Game.currAtlas, $"{spriteName}_tile_basic");

    public void SetUnderGroundSprite(string spriteNameBase)
    {
        var isHole = TileSettings.tileType == TileType.Empty;
        if (!isHole)
        {
            // A floor cell stands on its underground collider instead of the surface one. A hole
            // gets neither, so the hero drops through.
            _tileCol2D.Enabled = false;
            underGroundCollider2D.Enabled = true;
        }

        UISetter.SetSprite(underGroundRenderer, Game.currAtlas, spriteNameBase + (isHole ? "_hole" : "_tile_bottom"));
        underGroundRenderer.Order = isHole ? Order.Hole : Order.Floor;
        underGroundRenderer.Enabled = true;
    }

    /// <summary>Closes a hole with a cloud, which carries at once and fades in.</summary>
    public void FillUpTile()
    {
        // The type stays Empty after filling, so the renderer is what tells an open hole from a
        // filled one and makes a second call do nothing.
        if (TileSettings.tileType == TileType.Empty && !tileRenderer.Enabled)
        {
            tileRenderer.Enabled = _tileCol2D.Enabled = true;
            // Starts out transparent for the tint to fade in; the collider is already on.
            tileRenderer.Color = Color.Clear;
            FillUpTileToCloud();
            tileRenderer.Tint(Color.White, 0.5f);
        }
    }

    public void FillUpTileToCloud() => UISetter.SetSprite(tileRenderer, Game.commonAtlas, "cloudblock");

    public void ActiveWatch() => watchFillBottom.ActiveWatch();

    /// <summary>
    /// The solid collider sits on the surface's node, not on the tile's own.
    /// </summary>
    protected override void OnCreate() => _tileCol2D = tileRenderer.Node.Get<BoxCollider>();

    protected override void OnDestroy() => mapBuilder?.RemoveBottomTileToList(this);

    protected override void OnTriggerEnter(Collider other)
    {
        // Floor cells cannot be broken, and a skill's collider does not break tiles even when it
        // belongs to a breaker.
        if (!IsFloor && !other.Is(Tags.Skill) && PlayerBody.Of(other) is { isBreaker: true })
        {
            Sounds.Play("run_road_crash");
            brokenParticles(Game.currStageKind)?.Instantiate(Node);
            SetTileActive(false);
        }
    }

    public readonly record struct STileSettings(
        CoinType coinType, TileType tileType, ETileLocation tileLocation, string spriteNameBase, string testTextData);
}
