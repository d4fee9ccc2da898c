using static Quorvan.Scripts.Map.PlayerBody;

namespace Quorvan.Scripts.Map;

/// <summary>An obstacle on a tile. It only reacts to the hero; the hurt is the hero's own business.</summary>
public abstract class AttachToTileBase : GameComponent
{
    public bool isHard;
    public TileType tileType;

    /// <summary>The effect of being destroyed, by stage.</summary>
    public Func<EStageKind, Template<Particles>?> particles = stage =>
        TileTemplates.StageEffect(stage, "obstacle_break");

    protected const string _idle = "idle";
    protected const string _die = "die";

    protected Rig _skelAnim = null!;
    protected PictureRenderer objectRenderer = null!;
    protected CapsuleCollider objectCollider2D = null!;
    protected Body objectRigid2D = null!;
    protected RigEntry? track;

    protected bool IsAnimated => _skelAnim.Data != null;

    /// <summary>The node that moves and goes with the obstacle.</summary>
    protected virtual Node Whole => Node;

    public void SetCanReact(bool react) => objectCollider2D.Enabled = objectRigid2D.Simulated = react;

    public void OffRenderer() => objectRenderer.Enabled = false;

    /// <summary>Its tile is gone.</summary>
    public virtual void DestroyOnTileObj()
    {
        SetCanReact(false);
        OffRenderer();
    }

    public virtual void PlayDie(Rig skelAnim, bool playAnim)
    {
        SetCanReact(false);
        PlayParticle();
        if (skelAnim.Data == null)
        {
            PlayObstacleSound("crash");
            OffRenderer();
        }
        else if (TryFadeAway(skelAnim))
        {
            PlayObstacleSound("die");
        }
    }

    public void PlayParticle()
    {
        if (particles(Game.currStageKind) is { } debris)
        {
            debris.Instantiate(objectRenderer.Bounds.Center);
            Sounds.Play("run_obstacle_boom");
            Game.boomParticle.Instantiate(objectRenderer.Bounds.Center, Node);
        }
    }

    /// <summary>Plays this obstacle's sound of a kind, if the stage has given it one.</summary>
    public void PlayObstacleSound(string soundKind) =>
        Sounds.PlayIfPresent($"{Game.StagePrefix}_{GetObstacleKindString()}_{soundKind}");

    public string GetObstacleKindString() => tileType switch
    {
        TileType.FixJump => "jump",
        TileType.ObjectMove => "1track",
        TileType.LiveMove => "villan",
        TileType.Big => "2track",
        TileType.Top => "top",
        TileType.Bottom => "bottom",
        TileType.Ground or TileType.Ground_Item or TileType.Empty or TileType.Cover => "",
        _ => throw new ArgumentOutOfRangeException(nameof(tileType), tileType, null),
    };

    /// <summary>Shows the stage's rig, or its plain picture when it has none, and fits the collider to that.</summary>
    protected void SetSpineOrSprite(
        RigData? dataAsset, string spriteName, float setYValue, Vector2 fit, float addYValue = 0)
    {
        if (dataAsset != null)
        {
            SetSkeletonAnimation(dataAsset, Game.currStageKindStr, Order.Obstacle);
        }
        else
        {
            SetSprite(spriteName);
            Node.LocalY = 0;
            SetYPos(Node, setYValue, addYValue);
        }

        SetCollider(fit.X, fit.Y, CapsuleDirection.Vertical);
    }

    /// <summary>Shows a rig, in the named skin if it serves several stages.</summary>
    protected void SetSkeletonAnimation(RigData dataAsset, string skinName, int sortingOrder)
    {
        _skelAnim.Data = dataAsset;
        _skelAnim.Skin = dataAsset.HasSkin(skinName) ? skinName : "";
        _skelAnim.Order = sortingOrder;
        _skelAnim.Play(_idle, loop: true);
    }

    protected void SetSprite(string spriteName) =>
        objectRenderer =
            Node.Add(new SpriteRenderer { Sprite = Game.currAtlas.Find(spriteName), Order = Order.Obstacle });

    protected void SetYPos(Node target, float heightPer, float addYValue) =>
        target.LocalY += objectRenderer.Bounds.Height * heightPer - objectCollider2D.Offset.Y + addYValue;

    protected void SetCollider(float xScale, float yScale, CapsuleDirection dir) =>
        CommonUtil.UpdateColliderToRenderer(objectCollider2D, objectRenderer, xScale, yScale, dir);

    /// <summary>Plays the death while fading out, and then goes; or goes at once, if the rig has no death.</summary>
    protected bool TryFadeAway(Rig skelAnim)
    {
        if (!skelAnim.HasAnimation(_die))
        {
            Whole.Destroy();
            return false;
        }

        track = skelAnim.Play(_die);
        track.Completed += Whole.Destroy;
        skelAnim.Fade(0, track.Duration).Eased(Ease.InQuad);
        return true;
    }

    protected void FlyAway()
    {
        Sounds.Play("run_obstacle_fly_away");
        UISetter.RotateWithMove(Whole, Whole.Position + Game.outDistance, 1);
    }

    protected abstract void OnAppear();

    protected virtual void OnRunInto() => PlayObstacleSound("crash");

    protected virtual void OnRiddenInto() => FlyAway();

    protected override void OnCreate()
    {
        objectRenderer = _skelAnim = Node.Get<Rig>();
        objectCollider2D = Node.Get<CapsuleCollider>();
        objectRigid2D = Node.Get<Body>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Is(Tags.AppearZone))
        {
            OnAppear();
        }

        if (PlayerBody.Of(other) is not { } hero)
        {
            return;
        }

        var state = other.Is(Tags.Skill) ? EPlayerReactState.Skill : hero.StateOnMeeting(Node);
        if (state == EPlayerReactState.Normal)
        {
            OnRunInto();
        }
        else if (state == EPlayerReactState.Biker)
        {
            OnRiddenInto();
        }

        // It may have died of the bike just now, and dies only once.
        if ((state == EPlayerReactState.Skill || hero.isBreaker) && objectRigid2D.Simulated)
        {
            PlayDie(_skelAnim, playAnim: true);
        }
    }
}
