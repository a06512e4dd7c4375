namespace Content;

/// <summary>Scales its node down when it would not fit in its parent's box, less a margin.</summary>
public sealed class ShrinkToParent(Vector2 margin) : Layout
{
    /// <summary>When set, the node is drawn for a parent of this height, and grows and shrinks with the real one.</summary>
    public float DesignHeight { get; init; }

    /// <summary>
    /// When set, the node stands in the middle of its parent moved by its own position, as a dialog does that makes room above it
    /// for a crown, and it shrinks so that its far edge keeps the margin too.
    /// </summary>
    public bool Offset { get; init; }

    protected override void Arrange()
    {
        if (Node.Parent is { } parent && Node.Width > 0 && Node.Height > 0)
        {
            Vector2 moved = Offset ? Vector2.Abs(Node.LocalPosition) * 2 : Vector2.Zero;
            Vector2 room = (parent.Size - margin * 2 - moved) / Node.Size;
            float wanted = DesignHeight > 0 ? parent.Height / DesignHeight : 1;
            Node.LocalScale = new Vector2(Math.Max(0.1f, Math.Min(wanted, Math.Min(room.X, room.Y))));
        }
    }
}
