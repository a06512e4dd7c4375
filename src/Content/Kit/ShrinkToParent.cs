namespace Content;

/// <summary>Scales its node down when it would not fit in its parent's box, less a margin.</summary>
public sealed class ShrinkToParent(Vector2 margin) : Layout
{
    protected override void Arrange()
    {
        if (Node.Parent is { } parent && Node.Width > 0 && Node.Height > 0)
        {
            Vector2 room = (parent.Size - margin * 2) / Node.Size;
            Node.LocalScale = new Vector2(Math.Clamp(Math.Min(room.X, room.Y), 0.1f, 1));
        }
    }
}
