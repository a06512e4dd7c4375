namespace Engine;

/// <summary>
/// One object of the scene tree, in the world or on a canvas. A new node is off stage: none of its hooks run until it, or
/// the tree that it joins, is given a parent in the scene. So a template builds and wires a whole tree undisturbed.
/// </summary>
public sealed partial class Node : IHasNode
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool active = true;
    private bool isStage;
    private bool isRetired;

    /// <param name="name">How scripts, tests and error messages refer to the node.</param>
    /// <param name="children">Nulls are skipped, so that a template can leave a part out with a condition.</param>
    public Node(string name, params IEnumerable<IHasNode?> children)
    {
        Name = name;
        foreach (IHasNode? child in children)
        {
            child?.Node.SetParent(this);
        }
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public Node? Parent => parent is { isStage: false } ? parent : null;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Destruction has been asked for and comes at the end of this frame, if it hasn't come yet.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>On a root node: it stays when another scene is activated.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>This node and all above it are active, and it is in the scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The node's own switch. Setting it runs the enable or disable hooks of its tree at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value && !IsDestroyed && !(value && isRetired))
            {
                active = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>The place among its parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is not null)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                InvalidateLayout();
            }
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IHasNode.Node => this;

    /// <summary>Attaches a component that has no node yet, and enables it if this node is showing.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Disables and destroys one component, at once.</summary>
    public void Remove(Component component)
    {
        if (components.Remove(component))
        {
            component.Enabled = false;
            component.NotifyDestroyed();
            component.IsDestroyed = true;
        }
    }

    /// <summary>Moves the node under another, or to the root of the scene when <paramref name="newParent"/> is null.</summary>
    public void SetParent(IHasNode? newParent, bool keepWorldPlacement = false)
    {
        Link(newParent?.Node ?? Host.Current.Stage, keepWorldPlacement);
        RefreshActivity();
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public bool IsWithin(Node ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node and its tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Host.Current.Lifecycle.DestroyLater(this);
        }
    }

    public override string ToString() => Path;

    internal static Node CreateStage() => new("Stage") { isStage = true, ActiveInHierarchy = true };

    internal void Link(Node newParent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || newParent.IsDestroyed || newParent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Path}' can't become a child of '{newParent.Path}'.");
        }
        Placement? before = keepWorldPlacement ? WorldPlacement : null;
        InvalidateLayout();
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        InvalidateTransform();
        if (before is { } placement)
        {
            WorldPlacement = placement;
        }
    }

    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldShow)
        {
            return;
        }
        // All flags change before any hook runs, and a hook may change them again: refreshing a component twice is harmless.
        List<Component> affected = [];
        Host.Current.System<LayoutSystem>().Invalidate();
        SpreadActivity(affected);
        affected.ForEach(static component => component.CreateIfShowing());
        affected.ForEach(static component => component.Refresh());
    }

    /// <summary>Deactivates the node for good: a hook that showed it again would leave it running after its destruction.</summary>
    internal void Retire()
    {
        isRetired = true;
        Active = false;
    }

    /// <summary>Runs the destroy hooks of this tree, which is already inactive, and takes it out of the scene.</summary>
    internal void Dismantle()
    {
        List<Node> tree = [.. SelfAndDescendants(includeInactive: true)];
        foreach (Component component in tree.SelectMany(node => node.components).ToArray())
        {
            component.NotifyDestroyed();
        }
        // A destroy hook may have moved part of the tree to safety.
        foreach (Node node in SelfAndDescendants(includeInactive: true))
        {
            node.IsDestroyed = node.IsDoomed = true;
            node.components.ForEach(static component => component.IsDestroyed = true);
        }
        parent?.children.Remove(this);
        parent = null;
    }

    private bool ShouldShow => active && parent is { ActiveInHierarchy: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldShow)
        {
            return;
        }
        ActiveInHierarchy = ShouldShow;
        affected.AddRange(components);
        foreach (Node child in children)
        {
            child.SpreadActivity(affected);
        }
    }

    private void InvalidateLayout()
    {
        if (ActiveInHierarchy)
        {
            Layout.Invalidate();
        }
    }
}
