namespace Morvi.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A new node is loose: nothing on it runs until it, or
/// the tree it is wired into, is given a parent in the scene.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> _children = [];
    private bool _active = true;
    private bool _isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>This node's own switch. Turning it off also stops the routines of everything at or below it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshLiveness();
        }
    }

    /// <summary>The node is in a scene, and it and all above it are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn over earlier ones of the same order.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public string Path => Parent is { _isRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    public Node AddChild(string name, Vector2 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    public Node AddChild(string name, float x, float y) => AddChild(name, new Vector2(x, y));

    /// <summary>Takes in a node with its local position, turn and scale as they are.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves this node under another one; null stands for the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scenes.Root;
        if (parent.IsAtOrBelow(this))
        {
            throw new InvalidOperationException($"{Path} cannot be moved below itself.");
        }

        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Moved();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshLiveness();
    }

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    /// <summary>The first node of that name anywhere below this one, active or not.</summary>
    public Node? FindNode(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindNode(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children)
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    /// <summary>Makes this node the top of a tree that runs.</summary>
    internal Node BecomeRoot()
    {
        _isRoot = true;
        RefreshLiveness();
        return this;
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        foreach (var component in FindAll<Component>(includeInactive: true))
        {
            component.NotifyDestroyed();
        }

        MarkDestroyed();
        Parent?._children.Remove(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = IsDoomed = true;
        _children.ForEach(static child => child.MarkDestroyed());
    }

    private bool ShouldBeLive() => _active && !IsDestroyed && (_isRoot || Parent is { IsLive: true });

    private void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive())
        {
            return;
        }

        // The whole tree changes first, so that the earliest callback already finds it as it is going to be.
        var affected = new List<Component>();
        SpreadLiveness(affected);
        foreach (var component in affected.OrderBy(static component => component.ExecutionOrder))
        {
            component.Refresh();
        }
    }

    private void SpreadLiveness(List<Component> affected)
    {
        if (IsLive == ShouldBeLive())
        {
            return;
        }

        IsLive = !IsLive;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadLiveness(affected);
        }
    }
}
