namespace Morvi.Engine;

/// <summary>A smooth path of cubic curves in world units, walked at an even speed.</summary>
public sealed class BezierPath
{
    private const int Resolution = 500;

    private readonly Vector2[] _points;
    private readonly float[] _distances = new float[Resolution + 1];

    /// <summary>Takes the start, then two handles and an end for each curve.</summary>
    public BezierPath(params Vector2[] points)
    {
        if (points.Length < 4 || points.Length % 3 != 1)
        {
            throw new ArgumentException("A path needs a start, then three points for each curve.", nameof(points));
        }

        _points = [.. points];
        for (var i = 1; i <= Resolution; i++)
        {
            _distances[i] = _distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
        }
    }

    public float Length => _distances[Resolution];

    /// <summary>The point at a fraction of the length; beyond 0 and 1, the start and the end.</summary>
    public Vector2 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
        {
            return AtSample(found);
        }

        var before = ~found - 1;
        return AtSample(before + (distance - _distances[before]) / (_distances[before + 1] - _distances[before]));
    }

    private Vector2 AtSample(float sample)
    {
        var curves = _points.Length / 3;
        var along = sample / Resolution * curves;
        var curve = Math.Min((int)along, curves - 1);
        var t = along - curve;
        var u = 1 - t;
        var p = _points.AsSpan(curve * 3, 4);
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}
