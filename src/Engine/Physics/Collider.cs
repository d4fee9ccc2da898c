namespace Morvi.Engine;

/// <summary>An area that follows its node's position, turn, scale and mirroring, and notices other areas.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the area, in the node's coordinates.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// A trigger reports what it touches. Only ground and the feet that stand on it are solid instead, and two solid
    /// colliders report nothing.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set
        {
            IsInterrupted |= field != value;
            field = value;
        }
    } = true;

    /// <summary>The nearest body at or above the node.</summary>
    public Body? Body => Node.FindAbove<Body>();

    /// <summary>The upright rectangle around the area, in the world.</summary>
    public Rect Bounds => Placed().Bounds;

    /// <summary>It takes part in contacts: it is live, and its body, if it has one, is simulated.</summary>
    public bool IsInPlay => IsLive && !Node.IsDoomed && Body is null or { IsInPlay: true };

    /// <summary>The area as of the last call of <see cref="Placed"/>.</summary>
    internal Shape Shape { get; } = new();

    /// <summary>It was switched off or changed its kind since the last step, so its contacts are over.</summary>
    internal bool IsInterrupted { get; set; }

    internal bool IsTracked { get; set; }

    public bool Contains(Vector2 worldPoint) => IsLive && Placed().Contains(worldPoint);

    public bool Overlaps(Collider other) => Placed().Overlaps(other.Placed());

    internal Shape Placed()
    {
        var toWorld = Node.ToWorld;
        toWorld.Translation = Vector2.Transform(Offset, toWorld);
        Place(Shape, toWorld);
        return Shape;
    }

    protected sealed override void OnEnable() => Physics.Track(this);

    protected sealed override void OnDisable() => IsInterrupted = true;

    /// <summary>Fills in the shape. The matrix takes the middle of the area, as the origin, to the world.</summary>
    private protected abstract void Place(Shape shape, Matrix3x2 toWorld);
}
