namespace UI;

/// <summary>Keeps pop-ups from sticking out of the screen.</summary>
public static class CanvasBounds
{
    /// <summary>Moves the node by the least that brings its box inside its canvas.</summary>
    public static void KeepOnCanvas(this Node node)
    {
        if (node.FindAbove<Canvas>() is not { } canvas)
        {
            return;
        }
        Layout.Settle();
        Rect screen = canvas.Node.WorldBox;
        Rect box = node.WorldBox;
        node.Position += Vector2.Min(screen.Max - box.Max, Vector2.Max(screen.Min - box.Min, Vector2.Zero));
    }
}
