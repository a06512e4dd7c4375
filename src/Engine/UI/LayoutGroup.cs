namespace Engine;

/// <summary>A layout that places its node's active children.</summary>
public abstract class LayoutGroup : Layout
{
    private readonly List<Node> members = [];

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when they don't fill the box; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The node takes the width of its content.</summary>
    public bool FitWidth { get; set; }

    /// <summary>The node takes the height of its content.</summary>
    public bool FitHeight { get; set; }

    protected internal sealed override void Arrange()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Find<IgnoreLayout>() is null)
            {
                members.Add(child);
            }
        }
        Arrange(members);
    }

    protected abstract void Arrange(IReadOnlyList<Node> children);

    /// <summary>Fits the node around its content, where asked to, and gives the box that the content gets inside it.</summary>
    protected Rect Enclose(Vector2 contentSize)
    {
        Vector2 wanted = contentSize + Padding.Total;
        if (FitWidth)
        {
            Node.Width = wanted.X;
        }
        if (FitHeight)
        {
            Node.Height = wanted.Y;
        }
        Vector2 min = Node.Box.Min + new Vector2(Padding.Left, Padding.Bottom) + (Node.Size - wanted) * Alignment;
        return new Rect(min, min + contentSize);
    }

    /// <summary>Puts the bottom left corner of a child's box at a point of this node. A stretched child keeps stretching.</summary>
    protected void Place(Node child, Vector2 corner)
    {
        Vector2 anchor = child.AnchorMin + (child.AnchorMax - child.AnchorMin) * child.Pivot;
        child.LocalPosition = corner + child.Size * child.Pivot - Node.Box.At(anchor);
    }
}

/// <summary>Keeps its node out of its parent's layout group, as a background or a badge needs.</summary>
public sealed class IgnoreLayout : Component;
