namespace Engine;

public enum FillMethod { LeftToRight, RightToLeft, BottomToTop, TopToBottom, Clockwise }

/// <summary>A sprite in its node's box; without a sprite, the box in a plain colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>A fill moves in steps, so that an animated one comes back to pictures that are already painted.</summary>
    private const float FillSteps = 200;

    public Image() { }

    public Image(string sprite) => Sprite = Sprite.Named(sprite);

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the box instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Edges of the sprite, in its own units, that keep their size while the middle stretches.</summary>
    public Edges Slice { get; set; }

    /// <summary>The node's units to one unit of the sliced edges.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>When set, the sprite repeats at this size from the top left corner.</summary>
    public Vector2 TileSize { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>A shadow that the sprite casts from its own outline, painted with it, so that it costs no drawing of its own.</summary>
    public Shadow Shadow { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Sprite is null && Fill >= 1 && !Masked)
        {
            painter.Fill(Node.Box, Color);
        }
        else if (Fill > 0)
        {
            var stamp = new ImageStamp(Sprite, KeepAspect && Sprite is not null ? Sprite.FittedIn(Node.Box) : Node.Box)
            {
                Slice = Slice,
                SliceScale = SliceScale,
                TileSize = TileSize,
                Fill = MathF.Round(Math.Min(Fill, 1) * FillSteps) / FillSteps,
                FillMethod = FillMethod,
                Shadow = Shadow,
            };
            painter.Stamp(stamp, Color);
        }
    }
}
