namespace Morvi.Engine;

/// <summary>A round area. Under an uneven scale it stays round, and grows by the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override void Place(Shape shape, Matrix3x2 toWorld)
    {
        var scale = MathF.Max(float.Hypot(toWorld.M11, toWorld.M12), float.Hypot(toWorld.M21, toWorld.M22));
        shape.Begin(toWorld.Translation, Radius * scale);
        shape.Add(toWorld.Translation);
        shape.ClosePath();
    }
}
