namespace Morvi.Module.Resolution;

/// <summary>Holds a box against an edge or a corner of the play area.</summary>
public sealed class SpriteAdjustment : Component
{
    public required BoxCollider collider;
    public EPreset _ePreset = EPreset.MiddleCenter;
    public Vector2 offset;

    /// <summary>Place it in every frame, and not only when the play area changes.</summary>
    public bool updateAnchor;

    private bool _isPlacementDue;

    public enum EPreset
    {
        TopLeft = 0,
        TopCenter = 1,
        TopRight = 2,
        MiddleLeft = 3,
        MiddleCenter = 4,
        MiddleRight = 5,
        BottomLeft = 6,
        BottomCenter = 7,
        BottomRight = 8,
    }

    /// <summary>Places the box late in this frame, when a changed play area has been stored.</summary>
    public void UpdateAnchor() => _isPlacementDue = true;

    protected override void OnCreate() => ResolutionManager.Instance.OnChangedResolution += UpdateAnchor;

    protected override void OnStart() => OnAnimate();

    protected override void OnAnimate()
    {
        if (!updateAnchor && !_isPlacementDue)
        {
            return;
        }

        _isPlacementDue = false;
        var side = new Vector2((int)_ePreset % 3 - 1, 1 - (int)_ePreset / 3);
        var room = ResolutionManager.Instance.GameRealSize - collider.Size / 2;
        collider.Node.Position = Enum.IsDefined(_ePreset) ? side * room + offset : Vector2.Zero;
    }

    protected override void OnDestroy() => ResolutionManager.Instance.OnChangedResolution -= UpdateAnchor;
}
