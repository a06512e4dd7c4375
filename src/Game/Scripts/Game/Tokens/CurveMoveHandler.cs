namespace Game;

/// <summary>A lob of a fixed height, after which the mover hides.</summary>
public sealed class CurveMoveHandler : ArcMoveHandler
{
    public override void Move(Vector2 from, IHasNode? target, Action? onArrived)
    {
        Node.Position = from;
        Move(target, onArrived);
    }

    protected override Vector2 Bend(float distance) => new(0, MiddlePointOffset);

    // With its target gone, the next frame reports the arrival and hides the node.
    protected override void OnTargetReached() => Target = null;
}
