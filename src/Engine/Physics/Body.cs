namespace Morvi.Engine;

/// <summary>Makes one thing of the colliders at and below its node. Unless it is kinematic, it also falls.</summary>
public sealed class Body : Component
{
    /// <summary>How deep a falling trigger dips into the ground, so that the contact survives rounding.</summary>
    private const float Skin = 0.001f;

    private readonly List<Collider> _colliders = [];
    private Vector2 _force;
    private Vector2 _lastMove;
    private Vector2 _drawnBehind;

    /// <summary>A kinematic body is moved by the game alone: it ignores gravity, forces and its velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            ForgetMotionIfIdle();
        }
    } = true;

    /// <summary>Off takes all of the body's colliders out of play; they enter anew when it is on again.</summary>
    public bool Simulated
    {
        get;
        set
        {
            if (field && !value)
            {
                Interrupt();
            }

            field = value;
            ForgetMotionIfIdle();
        }
    } = true;

    /// <summary>Units a second, on top of whatever motion the node gets from its parents.</summary>
    public Vector2 Velocity { get; set; }

    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>Keeps the body from moving sideways.</summary>
    public bool LockX { get; set; }

    internal bool IsInPlay => Simulated && IsLive;

    internal bool IsFalling => IsInPlay && !IsKinematic;

    /// <summary>Pushes the body during the next step, and only that one.</summary>
    public void AddForce(Vector2 force) => _force += IsKinematic || !Simulated ? Vector2.Zero : force;

    /// <summary>
    /// Puts the node part of the way through the last step, or with 1 back at its end. The shift is relative, so
    /// whatever else has moved the node meanwhile is kept.
    /// </summary>
    internal void ShowAt(float fraction)
    {
        var behind = _lastMove * (1 - fraction);
        Shift(_drawnBehind - behind);
        _drawnBehind = behind;
    }

    internal void Step(List<Rect> ground)
    {
        var acceleration = _force / Mass - Vector2.UnitY * Physics.Gravity * GravityScale;
        var velocity = Velocity + acceleration * Physics.StepSeconds;
        Velocity = LockX ? velocity with { X = 0 } : velocity;
        _force = Vector2.Zero;
        _lastMove = Velocity * Physics.StepSeconds;
        if (Velocity.Y <= 0)
        {
            foreach (var collider in OwnColliders())
            {
                MeetGround(collider, ground);
            }
        }

        Shift(_lastMove);
    }

    protected override void OnEnable() => Physics.Track(this);

    protected override void OnDisable()
    {
        Physics.Untrack(this);
        Interrupt();
    }

    private void MeetGround(Collider collider, List<Rect> ground)
    {
        var foot = collider.Bounds;
        foreach (var top in ground)
        {
            var gap = foot.Min.Y - top.Max.Y;
            var isAbove = foot.Min.X + _lastMove.X <= top.Max.X && foot.Max.X + _lastMove.X >= top.Min.X;
            if (!isAbove || foot.Max.Y < top.Min.Y || gap + _lastMove.Y >= 0)
            {
                continue;
            }

            if (!collider.IsTrigger)
            {
                _lastMove.Y = -gap;
                Velocity = Velocity with { Y = 0 };
            }
            else if (gap > Skin)
            {
                // The step ends at the surface, so that no fall is too fast to be seen there. Then it may go on.
                _lastMove.Y = MathF.Max(_lastMove.Y, -gap - Skin);
            }
        }
    }

    private List<Collider> OwnColliders()
    {
        _colliders.Clear();
        Node?.FindAll(_colliders);
        for (var i = _colliders.Count - 1; i >= 0; i--)
        {
            if (!_colliders[i].IsLive || _colliders[i].Body != this)
            {
                _colliders.RemoveAt(i);
            }
        }

        return _colliders;
    }

    private void Interrupt()
    {
        foreach (var collider in OwnColliders())
        {
            collider.IsInterrupted = true;
        }
    }

    private void ForgetMotionIfIdle()
    {
        if (IsKinematic || !Simulated)
        {
            _force = _lastMove = _drawnBehind = Vector2.Zero;
        }
    }

    private void Shift(Vector2 by)
    {
        if (by != Vector2.Zero)
        {
            Node.Position += by;
        }
    }
}
