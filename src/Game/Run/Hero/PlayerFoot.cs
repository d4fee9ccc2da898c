namespace Quorvan.Scripts.Map;

/// <summary>
/// Carries the hero under gravity. In the air it passes through platforms; on landing it is solid again.
/// </summary>
public sealed class PlayerFoot : Component
{
    public PlayerController playerController = null!;
    public float jumpForce = HeroMeasures.JumpForce;

    /// <summary>How far it must get from the tile it left before it may land.</summary>
    private const float _minMoveDistance = 0.55f;

    /// <summary>Below this it is in a hole, and past saving.</summary>
    private const float _bottomMinYPos = -3.3f;

    private const float DropMass = 2;

    private Body _rigid2D = null!;
    private BoxCollider _footCol = null!;
    private float _prevPosY;
    private bool _isDie;

    public bool CanLanding { get; set; } = true;

    public float GetFootYVelocity() => _rigid2D.Velocity.Y;

    public void Jump()
    {
        TakeOff(Node.Y);
        _rigid2D.Mass = HeroMeasures.JumpMass;
        _rigid2D.AddForce(new Vector2(0, jumpForce));
    }

    public void Down()
    {
        TakeOff(Node.Y);
        _rigid2D.Mass = DropMass;
    }

    /// <summary>Tumbles forward, to come to rest on the next tile below.</summary>
    public void DieReact()
    {
        TakeOff(Node.Y - _minMoveDistance);
        (_footCol.Offset, _footCol.Size) = (new Vector2(-0.5f, 0), new Vector2(0.1f, 0.2f));
        var rising = GetFootYVelocity();
        _rigid2D.LockX = false;
        _rigid2D.Velocity = Vector2.Zero;
        _rigid2D.AddForce(new Vector2(400, rising > 0 ? 2 * rising : 200));
    }

    public void SetPauseFoot(bool pause)
    {
        (_rigid2D.IsKinematic, _rigid2D.Simulated) = (pause, !pause);
        _rigid2D.Velocity = Vector2.Zero;
    }

    public void SetFootToKinematic(bool isDie) => (_rigid2D.IsKinematic, _isDie) = (true, isDie);

    protected override void OnCreate() => (_rigid2D, _footCol) = (Node.Get<Body>(), Node.Get<BoxCollider>());

    protected override void OnUpdate() => NoteDistance();

    protected override void OnTriggerEnter(Collider other)
    {
        // A slow frame holds several steps of physics, and a drop may be over before the next update.
        NoteDistance();
        if (other.Is(Tags.FallZone))
        {
            playerController.Fall();
        }
        else if (other.BelongsTo(Tags.Tile) && CanLanding && GetFootYVelocity() <= 0 && Node.Y >= _bottomMinYPos)
        {
            _rigid2D.Velocity = Vector2.Zero;
            _footCol.IsTrigger = false;
            playerController.landingAction.Raise();
            _rigid2D.Simulated = !_isDie;
        }
    }

    private void NoteDistance() => CanLanding |= Math.Abs(_prevPosY - Node.Y) > _minMoveDistance;

    private void TakeOff(float fromY) => (CanLanding, _prevPosY, _footCol.IsTrigger) = (false, fromY, true);
}
