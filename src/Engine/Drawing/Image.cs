namespace Engine;

public enum FillMethod { LeftToRight, RightToLeft, BottomToTop, TopToBottom, Clockwise }

/// <summary>A sprite in its node's box; without a sprite, the box in a plain colour.</summary>
public sealed class Image : Graphic
{
    public Image() { }

    public Image(string sprite) => Sprite = Sprite.Named(sprite);

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the box instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Edges of the sprite, in its own units, that keep their size while the middle stretches.</summary>
    public Edges Slice { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMethod FillMethod { get; set; }
}
