namespace Engine;

/// <summary>
/// Finds the topmost node of all canvases that takes a press at a point. Targets lie as they are drawn: each at the place of
/// the <see cref="Sorted"/> on its own node, and at layer and order 0 without one.
/// </summary>
internal static class UIPicker
{
    public static Node? Pick(Vector2 point)
    {
        (Canvas? Canvas, Node? Node) best = default;
        foreach (Canvas canvas in Canvas.Showing)
        {
            if ((best.Canvas is null || IsDrawnOver(canvas, best.Canvas)) && !AlphaGroup.ShutsOut(canvas.Node)
                && Pick(canvas.Node, point) is { } hit)
            {
                best = (canvas, hit.Node);
            }
        }
        return best.Node;
    }

    public static bool TakesPresses(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerTarget and Component { IsRunning: true })
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsDrawnOver(Canvas canvas, Canvas other) =>
        (canvas.Layer, canvas.Order, RootIndex(canvas.Node)).CompareTo((other.Layer, other.Order, RootIndex(other.Node))) >= 0;

    private static int RootIndex(Node node) => node.Parent is { } parent ? RootIndex(parent) : node.SiblingIndex;

    private static Hit? Pick(Node node, Vector2 point)
    {
        if (node.Find<AlphaGroup>() is { Enabled: true, TakesInput: false }
            || (node.Find<Clip>() is { Enabled: true } && !node.BoxContains(point)))
        {
            return null;
        }
        Hit? best = TakesPresses(node) && node.BoxContains(point) ? new Hit(node, RankOf(node, node.Find<Graphic>())) : null;
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (child.Active && child.Find<Canvas>() is not { IsRunning: true } && Pick(child, point) is { } hit
                && (best is not { } rival || hit.Rank.CompareTo(rival.Rank) >= 0))
            {
                best = hit;
            }
        }
        return best is { } top && node.Find<SortingGroup>() is { IsRunning: true } group
            ? top with { Rank = RankOf(node, group) }
            : best;
    }

    private static (int, int, float) RankOf(Node node, Sorted? sorted) => (sorted?.Layer ?? 0, sorted?.Order ?? 0, -node.Z);

    private readonly record struct Hit(Node Node, (int Layer, int Order, float Nearness) Rank);
}
