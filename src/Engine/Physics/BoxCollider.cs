/*
 * Turns the size into one closed path, its four corners taken in turn round the edge and each put
 * through the matrix, so the outline follows turn and scale.
 */
namespace Morvi.Engine;

/// <summary>A rectangular area.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override void Place(Shape shape, Matrix3x2 toWorld)
    {
        var half = Size / 2;
        shape.Begin(toWorld.Translation);
        shape.Add(Vector2.Transform(-half, toWorld));
        shape.Add(Vector2.Transform(new Vector2(half.X, -half.Y), toWorld));
        shape.Add(Vector2.Transform(half, toWorld));
        shape.Add(Vector2.Transform(new Vector2(-half.X, half.Y), toWorld));
        shape.ClosePath();
    }
}
