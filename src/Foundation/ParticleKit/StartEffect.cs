/// <summary>A sprite that acts as one particle: it flies off, turns, shrinks and fades away.</summary>
public sealed class StartEffect : Component
{
    /// <summary>Units a frame, however long the frame is.</summary>
    public float moveSpeed = 0.1f;

    public float sizeSpeed = 10;
    public float colorSpeed = 2;
    public required Color[] colors;

    /// <summary>
    /// Each frame multiplies the alpha by a share, so it nears zero without reaching it in ordinary
    /// frames, and the end needs a threshold.
    /// </summary>
    private const float GoneAlpha = 0.01f;

    private readonly float minSize = 0.3f;
    private readonly float maxSize = 0.8f;
    private Vector2 _direction;
    private SpriteRenderer _spriteRenderer = null!;

    protected override void OnStart()
    {
        _spriteRenderer = Node.Get<SpriteRenderer>();
        _direction = new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
        Node.Scaled(Chance.Range(minSize, maxSize));
        _spriteRenderer.Color = Chance.Pick(colors);
    }

    protected override void OnUpdate()
    {
        Node.Position += moveSpeed * _direction;
        Node.LocalRotation++;
        Node.Scale *= ShareLeft(sizeSpeed);
        _spriteRenderer.Alpha *= ShareLeft(colorSpeed);
        if (_spriteRenderer.Alpha <= GoneAlpha)
        {
            Node.Destroy();
        }
    }

    /// <summary>
    /// The share a frame leaves: speed 10 over 0.02 seconds gives 1 - 0.2 = 0.8. The clamp holds a
    /// long frame, such as 0.2 seconds at speed 10, at 0 instead of -1, which would flip the
    /// sprite.
    /// </summary>
    private static float ShareLeft(float speed) => 1 - Math.Clamp(speed * Time.Delta, 0, 1);
}
