namespace Morvi.Engine;

/// <summary>Where a bone or a slot sits on its parent, in units and degrees anticlockwise.</summary>
internal readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale)
{
    public Matrix3x2 ToMatrix()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
    }
}
