namespace Dev;

/// <summary>What a player can see and reach on the current host's screen.</summary>
public static class Sight
{
    private const float FaintestAlpha = 0.05f;

    public static List<Panel> OpenPanels() => Scene.FindAll<Panel>();

    public static IEnumerable<Label> VisibleLabels() => Scene.FindAll<Label>().Where(label => IsLegible(label) && IsInView(label.Node));

    /// <summary>The nodes that a press on their middle would reach.</summary>
    public static IEnumerable<Node> Tappables() =>
        Scene.FindAll<IPointerTarget>()
            .Where(target => target is not (InputBlocker or ScrollView))
            .Select(target => target.Node)
            .Distinct()
            .Where(node => Input.TargetAt(Middle(node)) == node);

    /// <summary>The nodes that a name may stand for, best first: by whole text, by node name, by part of a text.</summary>
    public static List<Node> Called(string what)
    {
        List<Node> nodes = InDrawingOrder();
        nodes.Reverse();
        List<Label> labels = [.. nodes.Select(node => node.Find<Label>()).OfType<Label>().Where(IsLegible)];
        List<Node> exact =
        [
            .. labels.Where(label => TextOf(label) == what).Select(label => label.Node),
            .. nodes.Where(node => node.Name == what),
        ];
        return exact.Count > 0 ? exact : [.. labels.Where(label => TextOf(label).Contains(what)).Select(label => label.Node)];
    }

    public static string TextOf(Label label) => label.PlainText.ReplaceLineEndings(" ");

    public static Vector2 Middle(Node node) => node.WorldBox.Center;

    /// <summary>Where on the canvas a finger goes for the node.</summary>
    public static Vector2 ScreenPoint(Node node) => Camera.WorldToScreen(Middle(node));

    /// <summary>A press on the node would reach a control that it is part of, or that is part of it.</summary>
    public static bool IsControl(Node node) =>
        Input.TargetAt(Middle(node)) is { } hit && (node.IsWithin(hit) || hit.IsWithin(node))
        && hit.Find<IPointerTarget>() is not (InputBlocker or ScrollView);

    /// <summary>What keeps a press from the node, or null if nothing does.</summary>
    public static string? Obstacle(Node node)
    {
        if (!Input.Enabled || !IsInView(node))
        {
            return Input.Enabled ? "it is out of view" : "input is off";
        }
        if (AlphaGroup.ShutsOut(node))
        {
            return "its panel takes no presses yet, or any more";
        }
        if (Input.TargetAt(Middle(node)) is not { } hit || node.IsWithin(hit) || hit.IsWithin(node))
        {
            return null;
        }
        List<Node> order = InDrawingOrder();
        return node.FindAbove<Canvas>() is null || order.IndexOf(hit) > order.IndexOf(node) ? $"{hit.Path} covers it" : null;
    }

    public static bool IsInView(Node node)
    {
        Vector2 middle = Middle(node);
        return Camera.View.Contains(middle) && Ancestry(node).All(above => above.Find<Clip>() is not { Enabled: true } || above.BoxContains(middle));
    }

    private static bool IsLegible(Label label) =>
        label.IsRunning && label.PlainText.Length > 0 && label.Node.WorldScale.X != 0
        && Ancestry(label.Node).Aggregate(label.Alpha, (alpha, node) => alpha * (node.Find<AlphaGroup>()?.Alpha ?? 1)) > FaintestAlpha;

    private static IEnumerable<Node> Ancestry(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            yield return above;
        }
    }

    // Exact for UI, which is all that the order is asked about: the world first, then canvas by canvas.
    private static List<Node> InDrawingOrder() =>
    [
        .. Scene.Roots.Where(root => root.Active).SelectMany(root => root.SelfAndDescendants())
            .OrderBy(node => node.FindAbove<Canvas>() is { } canvas ? (canvas.Layer, canvas.Order) : (int.MinValue, 0)),
    ];
}
