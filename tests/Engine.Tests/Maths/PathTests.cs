/*
 * Tests walking a Bezier path by its length and thinning out an outline's corners.
 */
namespace Morvi.Engine.Tests;

public sealed class PathTests
{
    [Fact]
    public void ABezierPathIsWalkedByLengthHoweverItsHandlesLie()
    {
        // Two straight pieces, 3 and 1 long: 0.9 of the length is 3.6, so 0.6 up the second.
        var path = new BezierPath(new(0, 0), new(0, 0), new(0, 0), new(3, 0), new(3, 1), new(3, 1), new(3, 1));

        Assert.Equal(4, path.Length, 0.001f);
        Assert.Equal(1, path.PointAt(0.25f).X, 0.001f);
        Assert.Equal(0.6f, path.PointAt(0.9f).Y, 0.001f);
        Assert.Equal(1, path.PointAt(1.2f).Y, 0.001f);
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(0.1f, 5)]
    [InlineData(0.6f, 4)]
    [InlineData(50, 7)]
    public void SimplifyingDropsWobblesButNeverTheWholeArea(float tolerance, int corners)
    {
        // Tolerance 0.1 drops (2, 0.05) and (0, 2); 0.6 also drops (2, 4.5).
        Vector2[] outline = [new(0, 0), new(2, 0.05f), new(4, 0), new(4, 4), new(2, 4.5f), new(0, 4), new(0, 2)];

        Assert.Equal(corners, Geometry.Simplify(outline, tolerance).Length);
    }
}
