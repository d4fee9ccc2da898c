/*
 * Builds the area from half extents in the world: a two-point path thickened by a radius if it is
 * longer than wide, otherwise a polygon without a radius.
 */
namespace Morvi.Engine;

/// <summary>An area with two round ends. One too short for them is an oval, and so keeps to its size.</summary>
public sealed class CapsuleCollider : Collider
{
    private const int OvalCorners = 16;

    public Vector2 Size { get; set; } = Vector2.One;
    public CapsuleDirection Direction { get; set; }

    private protected override void Place(Shape shape, Matrix3x2 toWorld)
    {
        var center = toWorld.Translation;
        // The matrix rows are the node's axes in the world, so turn and scale are already in these
        // vectors.
        var right = new Vector2(toWorld.M11, toWorld.M12) * Size.X / 2;
        var up = new Vector2(toWorld.M21, toWorld.M22) * Size.Y / 2;
        var (along, across) = Direction == CapsuleDirection.Vertical ? (up, right) : (right, up);
        var radius = across.Length();
        if (along.Length() > radius)
        {
            // A half length of 2 with radius 0.5 puts the ends 1.5 from the centre, so the caps
            // reach exactly 2.
            var toEnd = along * (1 - radius / along.Length());
            shape.Begin(center, radius);
            shape.Add(center - toEnd);
            shape.Add(center + toEnd);
        }
        else
        {
            shape.Begin(center);
            for (var i = 0; i < OvalCorners; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / OvalCorners);
                shape.Add(center + right * cos + up * sin);
            }
        }

        shape.ClosePath();
    }
}
