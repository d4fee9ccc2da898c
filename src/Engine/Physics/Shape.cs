using System.Runtime.InteropServices;

namespace Morvi.Engine;

/// <summary>
/// A collider's place in the world: closed paths, thickened by a radius. A circle is a path of one point and a capsule
/// one of two, so a single overlap test serves every pair of colliders.
/// </summary>
internal sealed class Shape
{
    private readonly List<Vector2> _points = [];
    private readonly List<int> _pathEnds = [];
    private Vector2 _min;
    private Vector2 _max;

    public float Radius { get; private set; }
    public int PathCount => _pathEnds.Count;
    public Rect Bounds => new(_min - new Vector2(Radius), _max + new Vector2(Radius));

    /// <summary>Empties the shape, which then lies at <paramref name="origin"/> until it gets a point.</summary>
    public void Begin(Vector2 origin, float radius = 0)
    {
        _points.Clear();
        _pathEnds.Clear();
        _min = _max = origin;
        Radius = radius;
    }

    public void Add(Vector2 point)
    {
        _min = _points.Count == 0 ? point : Vector2.Min(_min, point);
        _max = _points.Count == 0 ? point : Vector2.Max(_max, point);
        _points.Add(point);
    }

    public void ClosePath() => _pathEnds.Add(_points.Count);

    public ReadOnlySpan<Vector2> Path(int index) =>
        CollectionsMarshal.AsSpan(_points)[(index == 0 ? 0 : _pathEnds[index - 1]).._pathEnds[index]];

    public bool Contains(Vector2 point) => Touches([point], 0);

    public bool Overlaps(Shape other)
    {
        if (!Bounds.Overlaps(other.Bounds))
        {
            return false;
        }

        for (var i = 0; i < other.PathCount; i++)
        {
            if (Touches(other.Path(i), other.Radius))
            {
                return true;
            }
        }

        return false;
    }

    private bool Touches(ReadOnlySpan<Vector2> path, float radius)
    {
        for (var i = 0; i < PathCount; i++)
        {
            if (PathsTouch(Path(i), path, Radius + radius))
            {
                return true;
            }
        }

        return false;
    }

    private static bool PathsTouch(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, float reach)
    {
        if (a.IsEmpty || b.IsEmpty)
        {
            return false;
        }

        if (Geometry.Surrounds(a, b[0]) || Geometry.Surrounds(b, a[0]))
        {
            return true;
        }

        for (var i = 0; i < a.Length; i++)
        {
            for (var j = 0; j < b.Length; j++)
            {
                if (Geometry.DistanceBetweenSegments(a[i], a[(i + 1) % a.Length], b[j], b[(j + 1) % b.Length]) <= reach)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
