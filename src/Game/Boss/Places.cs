namespace Quorvan.Scripts.BossMap;

/// <summary>Marks the spots that a storyboard sends things to.</summary>
public static class Places
{
    /// <summary>Adds a node with an empty child at each of the points.</summary>
    public static Node AddPlaces(this Node parent, string name, params IEnumerable<Vector2> points)
    {
        var bundle = parent.AddChild(name);
        foreach (var point in points)
        {
            bundle.AddChild("Place", point);
        }

        return bundle;
    }
}
