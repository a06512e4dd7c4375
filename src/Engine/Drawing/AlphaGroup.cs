namespace Engine;

/// <summary>Fades its node and everything below it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses pass through everything in the group.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>A group on the node or above it takes no input.</summary>
    public static bool ShutsOut(Node? node) =>
        node is not null && (node.Find<AlphaGroup>() is { Enabled: true, TakesInput: false } || ShutsOut(node.Parent));
}
