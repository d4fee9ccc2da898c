namespace Morvi.Engine;

/// <summary>Distances and containment for points, segments and closed paths.</summary>
public static class Geometry
{
    public static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        var t = lengthSquared == 0 ? 0 : Math.Clamp(Vector2.Dot(point - start, along) / lengthSquared, 0, 1);
        return Vector2.Distance(point, start + along * t);
    }

    public static float DistanceBetweenSegments(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
        {
            return 0;
        }

        return MathF.Min(
            MathF.Min(DistanceToSegment(a, c, d), DistanceToSegment(b, c, d)),
            MathF.Min(DistanceToSegment(c, a, b), DistanceToSegment(d, a, b)));
    }

    /// <summary>Whether a closed path, which may be concave, surrounds the point.</summary>
    public static bool Surrounds(ReadOnlySpan<Vector2> path, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < path.Length; i++)
        {
            var (from, to) = (path[i], path[(i + 1) % path.Length]);
            if (from.Y > point.Y != to.Y > point.Y
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>
    /// Drops the points of a closed path that lie within the tolerance of what remains (Douglas-Peucker).
    /// A tolerance of 0 or less keeps them all, and so does one that would leave the path without an area.
    /// </summary>
    public static Vector2[] Simplify(IReadOnlyList<Vector2> path, float tolerance)
    {
        if (tolerance <= 0 || path.Count <= 3)
        {
            return [.. path];
        }

        List<Vector2> kept = [path[0]];
        KeepCorners(path, 0, path.Count, tolerance, kept);
        return kept.Count >= 3 ? [.. kept] : [.. path];
    }

    private static void KeepCorners(IReadOnlyList<Vector2> path, int from, int to, float tolerance, List<Vector2> kept)
    {
        var (farthest, distance) = (-1, tolerance);
        for (var i = from + 1; i < to; i++)
        {
            var candidate = DistanceToSegment(path[i], path[from], path[to % path.Count]);
            if (candidate > distance)
            {
                (farthest, distance) = (i, candidate);
            }
        }

        if (farthest >= 0)
        {
            KeepCorners(path, from, farthest, tolerance, kept);
            kept.Add(path[farthest]);
            KeepCorners(path, farthest, to, tolerance, kept);
        }
    }

    private static float Side(Vector2 start, Vector2 end, Vector2 point) =>
        (end.X - start.X) * (point.Y - start.Y) - (end.Y - start.Y) * (point.X - start.X);
}
