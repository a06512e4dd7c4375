namespace Engine;

/// <summary>A component that sizes or places nodes. All are run at the end of any frame in which a box changed.</summary>
public abstract class Layout : Component
{
    /// <summary>Asks for a layout pass. Changes to sizes, children and activity do so by themselves.</summary>
    public static void Invalidate() => Host.Current.System<LayoutSystem>().Invalidate();

    /// <summary>Lays everything out now, for code that must read the result within the frame.</summary>
    public static void Settle() => Host.Current.System<LayoutSystem>().Settle();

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

    protected internal override void EndFrame() => Settle();
}
