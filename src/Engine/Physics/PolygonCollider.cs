namespace Morvi.Engine;

/// <summary>The area inside one or more closed paths, which may be concave.</summary>
public sealed class PolygonCollider(params Vector2[][] paths) : Collider
{
    /// <summary>The paths, in the node's coordinates before the offset.</summary>
    public List<Vector2[]> Paths { get; } = [.. paths];

    private protected override void Place(Shape shape, Matrix3x2 toWorld)
    {
        shape.Begin(toWorld.Translation);
        foreach (var path in Paths)
        {
            foreach (var point in path)
            {
                shape.Add(Vector2.Transform(point, toWorld));
            }

            shape.ClosePath();
        }
    }
}
