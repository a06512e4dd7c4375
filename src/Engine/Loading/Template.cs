namespace Engine;

/// <summary>The recipe for a tree of nodes.</summary>
/// <param name="Name">What its instances are called: its key without folders or extension.</param>
/// <param name="Build">Makes a new tree, off stage.</param>
public sealed record Template(string Name, Func<IHasNode> Build)
{
    /// <summary>Makes a new tree under a parent, or at the root of the scene.</summary>
    public Node Instantiate(IHasNode? parent = null)
    {
        Node root = Build().Node.Named(Name);
        root.SetParent(parent);
        return root;
    }
}

/// <summary>The recipe for the root nodes of a scene.</summary>
public sealed record SceneTemplate(Func<IEnumerable<IHasNode>> Build);
