namespace Morvi.Module.Input;

/// <summary>Something in the world that can be pressed or dragged, by the collider on its node.</summary>
public sealed partial class UserInput : Component
{
    public readonly UserInputEvent onPress = new();

    /// <summary>The press on this target ended, wherever the pointer is; <see cref="IsEnter"/> tells where.</summary>
    public readonly UserInputEvent onRelease = new();

    public readonly UserInputEvent onDrag = new();
    public bool useClick;
    public bool useDrag;
    public Collider? touchCollider;

    private bool interactable = true;

    public enum EColliderType
    {
        Circle = 0,
        Box = 1,
        Polygon = 2,
    }

    public bool IsEnter { get; set; }
    public bool IsClicked { get; set; }

    /// <summary>A home position, for callers to come back to.</summary>
    public Vector2 StartPosition { get; set; }

    public Collider? TouchCollider => touchCollider.Exists() ? touchCollider : touchCollider = Node.Find<Collider>();

    public EColliderType colliderType => TouchCollider switch
    {
        BoxCollider => EColliderType.Box,
        PolygonCollider => EColliderType.Polygon,
        _ => EColliderType.Circle,
    };

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value)
            {
                InputManager.Instance.Remove(this);
            }
            else if (IsLive)
            {
                InputManager.Instance.Add(this);
            }
        }
    }

    /// <summary>Takes the node's circle, box or polygon to be touched by, or else gives it a circle.</summary>
    public void FindColliderType() => touchCollider = Node.Find<CircleCollider>()
        ?? Node.Find<BoxCollider>() ?? (Collider?)Node.Find<PolygonCollider>() ?? Node.Add<CircleCollider>();

    public void SaveStartPosition() => StartPosition = Node.Position;

    public void SetActive(bool active) => Node.Active = active;

    public void RemoveAllListeners()
    {
        onPress.Clear();
        onRelease.Clear();
        onDrag.Clear();
    }

    public void ModifyCollsionRadius(float radius)
    {
        if (TouchCollider is CircleCollider circle)
        {
            circle.Radius = radius;
        }
        else if (TouchCollider != null)
        {
            Log.Error($"CircleCollider2D를 찾을수 없습니다 {Node.Name}");
        }
    }

    public void ModifyCollisionSize(Vector2 size)
    {
        if (TouchCollider is BoxCollider box)
        {
            box.Size = size;
        }
        else if (TouchCollider != null)
        {
            Log.Error($"BoxCollider2D 찾을수 없습니다 {Node.Name}");
        }
    }

    /// <summary>The sorting order of what this target shows: its sprite, or else its rig.</summary>
    public int GetZOrder() => (Node.FindBelow<SpriteRenderer>() ?? Node.FindBelow<Renderer>())?.Order ?? 0;

    internal bool TakesPressAt(Vector2 point) =>
        (useClick || useDrag) && interactable && TouchCollider is { Enabled: true } collider
            && collider.Contains(point);

    protected override void OnCreate()
    {
        if (TouchCollider == null)
        {
            FindColliderType();
        }

        SaveStartPosition();
        if (useDrag)
        {
            RefreshColliderData();
        }
    }

    protected override void OnEnable() => InputManager.Instance.Add(this);

    protected override void OnDisable()
    {
        if (InputManager.Exist)
        {
            InputManager.Instance.Remove(this);
        }
    }
}
