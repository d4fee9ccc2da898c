/*
 * Runs a collectable from its first picture to its disappearance. OnCreate finds the renderer,
 * rig, body and collider, then OnStart shows the picture for myItemType unless startToSet was
 * cleared. Each frame OnUpdate moves the item by the battle drift, the pull toward a magnet's
 * target, or both. Touching the item body ends in OffRenderer, which hides the item and stops its
 * body but keeps the node.
 */
namespace Quorvan.Scripts.Item;

/// <summary>A jelly or a power-up. It only shows and hides; whoever collects it knows what it does.</summary>
public class ItemBase : GameComponent
{
    /// <summary>Show the kind's picture on starting. Whoever clears this chooses the picture.</summary>
    public bool startToSet = true;

    public EItemType myItemType;

    /// <summary>It drifts across the battle by itself, with no tile to carry it.</summary>
    public bool inBoss;

    public required Template<Particles> bigJellyAddParticlePref;
    public required Template<Particles> itemParticle;

    /// <summary>
    /// Both stay null until OnCreate has run, so the methods that change the view must not be
    /// called earlier.
    /// </summary>
    protected SpriteRenderer itemSr = null!;
    protected Rig itemSkelAnim = null!;

    private const float BossDriftSpeed = 3.5f;
    private const float GoneMargin = 3;
    private const float PullRate = 5;
    private const int BossItemOrder = 5;
    private const int ShowerOrder = 100;

    private static readonly string[] _jellyMiddleCharNames = ["miro", "nilo", "kibo", "tasu"];
    private static readonly Vector2 _addMagnetPos = new(0.5f, 0);

    private Body itemRigid2D = null!;
    private BoxCollider itemCollider2D = null!;
    private Node? _targetTransform;
    private Particles? _bigJellyAddParticle;
    private Particles? _itemAddParticle;

    /// <summary>
    /// PictureName accepts the range from 0 to Power, so a kind added after Power throws there
    /// until it gets a case of its own.
    /// </summary>
    public enum EItemType
    {
        JellyBig = 0,
        JellyMiddle = 1,
        JellySmall = 2,
        Magnet = 3,
        Giants = 4,
        Bike = 5,
        Hearts = 6,
        Skill = 7,
        Power = 8,
    }

    public bool IsJelly => myItemType is EItemType.JellyBig or EItemType.JellyMiddle or EItemType.JellySmall;

    /// <summary>
    /// A middle jelly draws a character anew on each read, so setting the view again may change its
    /// face. Magnet, Giants, Bike, Hearts and Power take their picture from the kind's own key.
    /// </summary>
    private string PictureName => myItemType switch
    {
        EItemType.JellyBig => "jelly_big_common",
        EItemType.JellyMiddle => $"jelly_middle_{Chance.Pick(_jellyMiddleCharNames)}",
        EItemType.JellySmall => "common_jelly_small",
        EItemType.Skill => $"item_{Game.heroKind.Key}",
        <= EItemType.Power and >= 0 => $"item_{myItemType.Key}",
        _ => throw new ArgumentOutOfRangeException(nameof(myItemType), myItemType, null),
    };

    /// <param name="justView">Only change the picture, and leave a collected item hidden.</param>
    public void SetItemView(bool justView)
    {
        if (justView && !itemSr.Enabled)
        {
            return;
        }

        UISetter.SetSprite(itemSr, Game.commonAtlas, PictureName);
        // Jellies and Power keep the sorting order they already have.
        if (!IsJelly && myItemType != EItemType.Power)
        {
            SetItemOrder(Game.currStageKind == EStageKind.Boss ? BossItemOrder : Order.Item);
        }

        if (!IsJelly)
        {
            // Made once and then kept, so that repeated changes of view don't pile up glows.
            _itemAddParticle ??= itemParticle.Instantiate(Node);
        }

        if (!justView)
        {
            // This has to follow the new picture, because the collider is fitted to what the
            // renderer shows. It also makes a hidden item visible.
            UpdateSpriteCollider();
        }
    }

    /// <summary>Shows one of the world's own sweets, for the shower after a victory.</summary>
    public void SetJellyRandomView()
    {
        // A kind other than the three jellies keeps its picture and is only made visible.
        switch (myItemType)
        {
            case EItemType.JellySmall:
                itemSr.Sprite = Game.RandomSmallJelly();
                SetItemOrder(ShowerOrder);
                break;
            case EItemType.JellyMiddle:
                SetMiddleJellyView(Chance.Range(0, _jellyMiddleCharNames.Length));
                break;
            case EItemType.JellyBig:
                UISetter.SetSprite(itemSr, Game.currAtlas, $"{Game.StagePrefix}_jelly_big");
                break;
        }

        itemSr.Enabled = true;
    }

    /// <summary>
    /// The index counts into _jellyMiddleCharNames, so it must lie between 0 and 3.
    /// </summary>
    public void SetMiddleJellyView(int index)
    {
        UISetter.SetSprite(itemSr, Game.commonAtlas, $"jelly_middle_{_jellyMiddleCharNames[index]}");
        SetItemOrder(ShowerOrder);
        itemSr.Enabled = true;
    }

    public void SetItemOrder(int order) => itemSr.Order = order;

    /// <summary>From now on it is pulled toward the magnet.</summary>
    public void OnDragging(Node target) => _targetTransform = target;

    /// <summary>It has been collected.</summary>
    public void OffRenderer()
    {
        // Hiding the picture alone would leave the body in the simulation.
        itemRigid2D.Simulated = itemSr.Enabled = false;
        UISetter.SetActive(_bigJellyAddParticle, false);
        UISetter.SetActive(_itemAddParticle, false);
    }

    public void UpdateSpriteCollider()
    {
        itemSr.Enabled = true;
        CommonUtil.UpdateColliderToRenderer(itemCollider2D, itemSr, 1, 1);
    }

    /// <summary>
    /// The template leaves the rig's node inactive, so it has to be activated here for the
    /// animation to show.
    /// </summary>
    public void RefreshSkillSkelAnim(int index)
    {
        itemSkelAnim.Data = Game.heroSkillSkeletonDataAssets[index];
        itemSkelAnim.Node.Active = true;
        itemSkelAnim.Play("idle", loop: true);
    }

    /// <summary>
    /// The children are taken by position, the picture first and the rig second, in the order in
    /// which ItemTemplates adds them.
    /// </summary>
    protected override void OnCreate()
    {
        (itemSr, itemSkelAnim) = (Node.Children[0].Get<SpriteRenderer>(), Node.Children[1].Get<Rig>());
        (itemRigid2D, itemCollider2D) = (Node.Get<Body>(), Node.Get<BoxCollider>());
    }

    protected override void OnStart()
    {
        // The kind is read on starting and not on creation, because JellyTemplates sets it only
        // after instantiating the item.
        if (myItemType == EItemType.JellyBig)
        {
            _bigJellyAddParticle = bigJellyAddParticlePref.Instantiate(Node);
        }

        if (startToSet)
        {
            SetItemView(justView: false);
        }
    }

    protected override void OnUpdate()
    {
        if (inBoss)
        {
            Node.X -= BossDriftSpeed * Time.Delta;
            if (Node.X <= -GameRealSize.X - GoneMargin)
            {
                Node.Destroy();
            }
        }

        if (_targetTransform.Exists())
        {
            // The pull covers a share of the remaining gap: a frame of 0.02 seconds closes 0.1 of
            // it. The cap of 1 keeps a frame longer than 0.2 seconds from throwing the item past
            // its target.
            var pull = Math.Min(Time.Delta * PullRate, 1);
            Node.Position = Vector2.Lerp(Node.Position, _targetTransform.Position + _addMagnetPos, pull);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A collider tagged as a skill doesn't collect, even if it belongs to the item body.
        if (other.BelongsTo(Tags.ItemBody) && !other.Is(Tags.Skill))
        {
            OffRenderer();
        }
    }
}
