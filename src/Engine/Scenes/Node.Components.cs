namespace Morvi.Engine;

// What a node carries, and the ways to look for it.
public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Puts a component on this node. On a live node it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The component that this node is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest such component at or above this node.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component at or below this node, in tree order.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i]._active)
            {
                found = _children[i].FindBelow<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every such component at or below this node, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for searches made every frame.</summary>
    public void FindAll<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._active)
            {
                child.FindAll(found, includeInactive);
            }
        }
    }

    internal void Remove(Component component) => _components.Remove(component);
}
