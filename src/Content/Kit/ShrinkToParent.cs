namespace Content;

/// <summary>Scales its node down when it would not fit in its parent's box, less a margin.</summary>
public sealed class ShrinkToParent(Vector2 margin) : Layout
{
    /// <summary>When set, the node is drawn for a parent of this height, and grows and shrinks with the real one.</summary>
    public float DesignHeight { get; init; }

    protected override void Arrange()
    {
        if (Node.Parent is { } parent && Node.Width > 0 && Node.Height > 0)
        {
            Vector2 room = (parent.Size - margin * 2) / Node.Size;
            float wanted = DesignHeight > 0 ? parent.Height / DesignHeight : 1;
            Node.LocalScale = new Vector2(Math.Max(0.1f, Math.Min(wanted, Math.Min(room.X, room.Y))));
        }
    }
}
