namespace Engine;

/// <summary>
/// Marks a hidden tree that is about to show, such as a panel made a moment before it opens: until it first shows, its
/// pictures are painted ahead, a few a frame, so that the frame in which it shows finds them ready where it would otherwise
/// paint them all at once. Lay the tree out first (<see cref="Layout.Arrange(Node)"/>), since what it draws follows from its
/// boxes. What lies in a clip or is masked, and so may not show as painted, is left until it is drawn.
/// </summary>
public sealed class PaintedAhead : Component
{
    /// <summary>Until the tree first shows; from then on its pictures are painted where they are drawn, as anything's are.</summary>
    public bool IsWaiting { get; private set; } = true;

    protected override void OnEnable() => IsWaiting = false;
}
