using SkiaSharp;

namespace Engine;

/// <summary>The picture of an <see cref="Image"/>.</summary>
internal readonly record struct ImageStamp(Sprite? Sprite, Rect Bounds) : IStamp
{
    public Edges Slice { get; init; }
    public float SliceScale { get; init; }
    public Vector2 TileSize { get; init; }
    public float Fill { get; init; } = 1;
    public FillMethod FillMethod { get; init; }

    public void Paint(SKCanvas canvas)
    {
        if (Fill < 1)
        {
            using SKPath filled = FillMethod == FillMethod.Clockwise ? FilledSector() : FilledStrip();
            canvas.ClipPath(filled, antialias: true);
        }

        if (Sprite is null || TileSize != default)
        {
            using SKPaint paint = (Sprite is null ? Color.White : Brush.Texture(Sprite, TileSize)).ToPaint(canvas, Bounds);
            canvas.DrawRect(Bounds.ToSkia(), paint);
        }
        else if (Slice != default)
        {
            PaintSliced(canvas, Sprite);
        }
        else
        {
            canvas.DrawSprite(Sprite, Bounds);
        }
    }

    // In whole pixels, so that no seam shows between the nine parts.
    private void PaintSliced(SKCanvas canvas, Sprite sprite)
    {
        Vector2 scale = canvas.Density() * SliceScale;
        using SKImage image = SvgLibrary.Rasterise(sprite, sprite.Size * scale);
        int left = Math.Min((int)(Slice.Left * scale.X), image.Width - 1);
        int top = Math.Min((int)(Slice.Top * scale.Y), image.Height - 1);
        int right = Math.Max(left + 1, image.Width - (int)(Slice.Right * scale.X));
        int bottom = Math.Max(top + 1, image.Height - (int)(Slice.Bottom * scale.Y));
        SKRect target = SKRectI.Round(canvas.TotalMatrix.MapRect(Bounds.ToSkia()));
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
        path.AddRect(new Rect(Bounds.At(from), Bounds.At(to)).ToSkia());
        return path.Detach();
    }

    private SKPath FilledSector()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(Bounds.Center.ToSkia());
        path.ArcTo(Rect.Around(Bounds.Center, Bounds.Size * 2).ToSkia(), 90, -360 * Fill, false);
        path.Close();
        return path.Detach();
    }
}
