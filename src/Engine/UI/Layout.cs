namespace Engine;

/// <summary>A component that sizes or places nodes. All are run at the end of any frame in which a box changed.</summary>
public abstract class Layout : Component
{
    /// <summary>Asks for a layout pass. Changes to sizes, children and activity do so by themselves.</summary>
    public static void Invalidate() => Host.Current.System<LayoutSystem>().Invalidate();

    /// <summary>Lays everything out now, for code that must read the result within the frame.</summary>
    public static void Settle() => Host.Current.System<LayoutSystem>().Settle();

    /// <summary>
    /// Lays out a hidden tree now, as it will be laid out once it shows: for code that must know ahead what it will draw, such
    /// as a tree whose pictures are <see cref="PaintedAhead"/>. Its parent's box is taken as it is.
    /// </summary>
    public static void Arrange(Node hidden) => Host.Current.System<LayoutSystem>().Arrange(hidden);

    protected internal abstract void Arrange();

    protected override void OnEnable() => Host.Current.System<LayoutSystem>().Add(this);

    protected override void OnDisable() => Host.Current.System<LayoutSystem>().Remove(this);
}

internal sealed class LayoutSystem : EngineSystem
{
    /// <summary>Sizes flow both up and down the tree, so nested layouts may need a few passes to agree.</summary>
    private const int MostPasses = 8;

    private readonly List<Layout> layouts = [];
    private bool isStale;

    public void Invalidate() => isStale = true;

    public void Add(Layout layout)
    {
        layouts.Add(layout);
        isStale = true;
    }

    public void Remove(Layout layout) => layouts.Remove(layout);

    public void Settle()
    {
        foreach (Canvas canvas in Canvas.Showing)
        {
            canvas.CoverView();
        }
        for (int pass = 0; isStale && pass < MostPasses; pass++)
        {
            isStale = false;
            // Children are enabled after their parents, so going backwards measures them first.
            for (int i = layouts.Count - 1; i >= 0; i--)
            {
                layouts[i].Arrange();
            }
        }
    }

    /// <summary>
    /// The layouts of a hidden tree's parts that will show, parents before children as they would be enabled, run as a pass of
    /// <see cref="Settle"/> runs them until its boxes stop changing: a hidden node's changes ask for no pass.
    /// </summary>
    public void Arrange(Node hidden)
    {
        List<Node> nodes = [];
        Gather(hidden, nodes);
        List<Layout> found = [.. nodes.SelectMany(node => node.Components).OfType<Layout>().Where(layout => layout.Enabled)];
        var placed = new (Vector2, Vector2, Vector2, float)[nodes.Count];
        for (int pass = 0; pass < MostPasses; pass++)
        {
            for (int i = found.Count - 1; i >= 0; i--)
            {
                found[i].Arrange();
            }
            bool isSettled = true;
            for (int i = 0; i < nodes.Count; i++)
            {
                Node node = nodes[i];
                var now = (node.Size, node.LocalPosition, node.LocalScale, node.LocalRotation);
                isSettled &= pass > 0 && placed[i] == now;
                placed[i] = now;
            }
            if (isSettled)
            {
                return;
            }
        }

        static void Gather(Node node, List<Node> into)
        {
            into.Add(node);
            foreach (Node child in node.Children)
            {
                if (child.Active)
                {
                    Gather(child, into);
                }
            }
        }
    }

    protected internal override void EndFrame() => Settle();
}
