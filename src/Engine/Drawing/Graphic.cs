namespace Engine;

/// <summary>Something with a place in the drawing order: by layer, then order, then depth, then place in the tree.</summary>
public abstract class Sorted : Component
{
    public int Layer { get; set; }
    public int Order { get; set; }
}

/// <summary>Draws everything below it together, sorted among itself, at the group's own place in the order.</summary>
public class SortingGroup : Sorted;

/// <summary>Something that is drawn, in its node's box.</summary>
public abstract class Graphic : Sorted
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The <see cref="CutOut"/>s of its sorting group make holes in it.</summary>
    public bool Masked { get; set; }

    /// <summary>The holes that it was last drawn with.</summary>
    internal HoleSet? Holes { get; set; }

    internal abstract void Draw(Painter painter);
}
