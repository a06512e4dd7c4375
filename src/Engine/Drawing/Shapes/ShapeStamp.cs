/*
 * Paints a shape in layers from one path: shadow, then fill, then outline, each covering the one
 * before. Bounds tells how much room those layers need.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The picture of a <see cref="Shape"/>.</summary>
internal readonly record struct ShapeStamp(Figure Figure, Brush? Fill, Brush Stroke, float StrokeWidth, Shadow Shadow) : IStamp
{
    public Rect Bounds
    {
        get
        {
            // The outline is centred on the edge, so half its width sticks out.
            Rect body = Figure.Bounds.Grown(StrokeWidth / 2);
            return Shadow.Around(body);
        }
    }

    public void Paint(SKCanvas canvas)
    {
        using SKPath path = Figure.ToPath();
        if (Shadow.Color.A > 0)
        {
            PaintShadow(canvas, path);
        }
        // Brushes measure their fractions against the inset box without the outline, so a wider
        // stroke doesn't shift a gradient.
        if (Fill is not null)
        {
            using SKPaint fill = Fill.ToPaint(canvas, Figure.Bounds);
            canvas.DrawPath(path, fill);
        }
        if (StrokeWidth > 0)
        {
            using SKPaint pen = Stroke.ToPaint(canvas, Figure.Bounds);
            (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin) = (true, StrokeWidth, SKStrokeJoin.Round);
            canvas.DrawPath(path, pen);
        }
    }

    private void PaintShadow(SKCanvas canvas, SKPath path)
    {
        using SKMaskFilter? blur = Shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur) : null;
        // Only the path casts the shadow; the outline's width adds nothing to it.
        using var paint = new SKPaint { Color = Shadow.Color.ToSkia(), MaskFilter = blur, IsAntialias = true };
        canvas.Save();
        canvas.Translate(Shadow.Offset.ToSkia());
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
