namespace Morvi.Engine;

/// <summary>
/// A recipe for a tree of nodes. The builder wires a loose node and answers the component to hold it by.
/// </summary>
public sealed class Template<T>(string name, Func<Node, T> build)
    where T : SceneObject
{
    public string Name => name;

    /// <summary>Makes one under a parent, or at the top of the scene, posed as the builder left it.</summary>
    public T Instantiate(Node? parent = null) => Make(parent ?? Scenes.Root, null);

    /// <summary>Makes one that is at a world position from its first callback on.</summary>
    public T Instantiate(Vector2 position, Node? parent = null) => Make(parent ?? Scenes.Root, position);

    private T Make(Node parent, Vector2? position)
    {
        var node = new Node(name);
        var made = build(node);
        if (position is { } world)
        {
            node.LocalPosition = parent.ToLocalPoint(world);
        }

        parent.AddChild(node);
        return made;
    }
}
