namespace Dev;

/// <summary>What a picture of the screen must not show: letters too small to read on a small phone, or cut off by its edge.</summary>
public static class Legibility
{
    /// <summary>The smallest letters, in canvas units, that stay readable when the canvas is shown 540 pixels wide.</summary>
    public const float SmallestFontSize = 24;

    /// <summary>A line for each visible text that breaks a rule.</summary>
    public static IEnumerable<string> Faults() =>
        from label in Sight.VisibleLabels()
        let size = ShownSize(label)
        let text = Sight.TextOf(label)
        where size < SmallestFontSize || !IsOnScreen(label.Node)
        select size < SmallestFontSize ? $"\"{text}\" is {size:0} units high" : $"\"{text}\" runs off the screen";

    /// <summary>The letters' size on the canvas, once shrunk to fit and scaled with their node.</summary>
    public static float ShownSize(Label label)
    {
        Vector2 origin = label.Node.WorldBox.Center;
        float unit = Vector2.Distance(Camera.WorldToScreen(origin), Camera.WorldToScreen(origin + label.Node.WorldScale * Vector2.UnitY));
        return label.FittedFontSize * unit;
    }

    // Sideways only: a list scrolls its rows out at the top and the bottom.
    private static bool IsOnScreen(Node node)
    {
        Rect box = node.WorldBox;
        Vector2 low = Camera.WorldToScreen(box.Min), high = Camera.WorldToScreen(box.Max);
        const float Slack = 4;
        return Math.Min(low.X, high.X) >= -Slack && Math.Max(low.X, high.X) <= Canvas.Width + Slack;
    }
}
