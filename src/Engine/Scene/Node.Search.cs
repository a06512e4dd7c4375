namespace Engine;

// Finding components and nodes. Searches go depth-first, and a type may be an interface.
public sealed partial class Node
{
    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add(new T());

    /// <summary>On this node or the nearest above it that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? parent?.FindAbove<T>();

    /// <summary>On this node or the first below it that has one.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        T? match = Find<T>();
        for (int i = 0; match is null && i < children.Count; i++)
        {
            match = includeInactive || children[i].active ? children[i].FindBelow<T>(includeInactive) : null;
        }
        return match;
    }

    /// <summary>On this node and all below it.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>A direct child by name.</summary>
    public Node? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>This node, whatever its own switch says, and those below it.</summary>
    public List<Node> SelfAndDescendants(bool includeInactive = false)
    {
        List<Node> found = [];
        Collect(found, includeInactive);
        return found;
    }

    private void Collect(List<Node> found, bool includeInactive)
    {
        found.Add(this);
        foreach (Node child in children)
        {
            if (includeInactive || child.active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
