/*
 * Paints a sprite into a box, or plain white when there is none, as a value whose equality covers
 * every setting that shapes the pixels. Paint first clips to the filled part, then lays down the
 * shadow, then draws the picture repeated, sliced or stretched. Bounds and Paint share one test
 * for the shadow, so the space reserved always matches what is drawn.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The picture of an <see cref="Image"/>.</summary>
/// <param name="Box">Where the sprite goes.</param>
internal readonly record struct ImageStamp(Sprite? Sprite, Rect Box) : IStamp
{
    public Edges Slice { get; init; }
    public float SliceScale { get; init; }
    public Vector2 TileSize { get; init; }
    public float Fill { get; init; } = 1;
    public FillMethod FillMethod { get; init; }
    public Shadow Shadow { get; init; }

    public Rect Bounds => CastsShadow ? Shadow.Around(Box) : Box;

    /// <summary>A plain sprite casts its shadow; a sliced or repeated one would cast that of the sprite unstretched.</summary>
    private bool CastsShadow => Sprite is not null && Shadow.Color.A > 0 && Slice == default && TileSize == default;

    public void Paint(SKCanvas canvas)
    {
        // The clip comes before the shadow so that it cuts both, and it is still in force on
        // return.
        if (Fill < 1)
        {
            using SKPath filled = FillMethod == FillMethod.Clockwise ? FilledSector() : FilledStrip();
            canvas.ClipPath(filled, antialias: true);
        }

        if (CastsShadow)
        {
            using (Shadow.Layer(canvas))
            {
                canvas.DrawSprite(Sprite!, Box);
            }
        }
        // Tiling is tested before slicing, so a sprite with both set is repeated and its slice
        // ignored.
        if (Sprite is null || TileSize != default)
        {
            using SKPaint paint = (Sprite is null ? Color.White : Brush.Texture(Sprite, TileSize)).ToPaint(canvas, Box);
            canvas.DrawRect(Box.ToSkia(), paint);
        }
        else if (Slice != default)
        {
            PaintSliced(canvas, Sprite);
        }
        else
        {
            canvas.DrawSprite(Sprite, Box);
        }
    }

    // In whole pixels, so that no seam shows between the nine parts.
    private void PaintSliced(SKCanvas canvas, Sprite sprite)
    {
        Vector2 scale = canvas.Density() * SliceScale;
        using SKImage image = SvgLibrary.Rasterise(sprite, sprite.Size * scale);
        // The clamps keep at least one pixel for the middle: 20 pixels with margins of 12 on both
        // sides give left 12 and right 13, not 8.
        int left = Math.Min((int)(Slice.Left * scale.X), image.Width - 1);
        int top = Math.Min((int)(Slice.Top * scale.Y), image.Height - 1);
        int right = Math.Max(left + 1, image.Width - (int)(Slice.Right * scale.X));
        int bottom = Math.Max(top + 1, image.Height - (int)(Slice.Bottom * scale.Y));
        // Must be mapped before the matrix is reset, since the nine parts are drawn in canvas
        // pixels.
        SKRect target = SKRectI.Round(canvas.TotalMatrix.MapRect(Box.ToSkia()));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), target, SKFilterMode.Linear, null);
        canvas.Restore();
    }

    private SKPath FilledStrip()
    {
        (Vector2 from, Vector2 to) = FillMethod switch
        {
            FillMethod.LeftToRight => (Vector2.Zero, new Vector2(Fill, 1)),
            FillMethod.RightToLeft => (new Vector2(1 - Fill, 0), Vector2.One),
            FillMethod.BottomToTop => (Vector2.Zero, new Vector2(1, Fill)),
            _ => (new Vector2(0, 1 - Fill), Vector2.One),
        };
        using var path = new SKPathBuilder();
        path.AddRect(new Rect(Box.At(from), Box.At(to)).ToSkia());
        return path.Detach();
    }

    private SKPath FilledSector()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(Box.Center.ToSkia());
        // With y up, 90 degrees is the top and a negative sweep runs clockwise: a Fill of 0.25
        // sweeps from the top to the right. The oval is twice the box's size so that the sector
        // reaches past its corners.
        path.ArcTo(Rect.Around(Box.Center, Box.Size * 2).ToSkia(), 90, -360 * Fill, false);
        path.Close();
        return path.Detach();
    }
}
