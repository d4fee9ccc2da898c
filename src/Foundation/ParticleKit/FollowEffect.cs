/// <summary>Drops something that draws an effect behind it, and takes it back up when it hits this node.</summary>
public sealed class FollowEffect : Component
{
    public required Node objMain;

    private readonly Vector2 _vectorFirst = new(0, 3);

    public void PlayEffect()
    {
        Reset();
        objMain.Get<Body>().IsKinematic = false;
    }

    protected override void OnStart() => Reset();

    protected override void OnTriggerEnter(Collider other) => Reset();

    private void Reset()
    {
        var body = objMain.Get<Body>();
        (body.IsKinematic, body.Velocity) = (true, Vector2.Zero);
        objMain.Position = _vectorFirst;
    }
}
