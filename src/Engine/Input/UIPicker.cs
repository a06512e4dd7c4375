namespace Engine;

/// <summary>Finds the topmost node of all canvases that takes a press at a point.</summary>
internal static class UIPicker
{
    public static Node? Pick(Vector2 point)
    {
        (Canvas? Canvas, Node? Node) best = default;
        foreach (Canvas canvas in Canvas.Showing)
        {
            if ((best.Canvas is null || IsDrawnOver(canvas, best.Canvas)) && Pick(canvas.Node, point) is { } node)
            {
                best = (canvas, node);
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

    private static Node? Pick(Node node, Vector2 point)
    {
        if (node.Find<AlphaGroup>() is { Enabled: true, TakesInput: false } || (node.Find<Clip>() is { Enabled: true } && !node.BoxContains(point)))
        {
            return null;
        }
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].Active && Pick(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }
        return TakesPresses(node) && node.BoxContains(point) ? node : null;
    }
}
