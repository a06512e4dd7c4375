using SkiaSharp;

namespace Engine;

/// <summary>A soft copy of a shape or a sprite in one colour, drawn beneath it.</summary>
/// <param name="Offset">From the shape, in its node's coordinates.</param>
/// <param name="Blur">How far it fades, in its node's coordinates.</param>
public readonly record struct Shadow(Color Color, Vector2 Offset, float Blur)
{
    /// <summary>What a box and its shadow cover together, the shadow's fading edge included.</summary>
    public Rect Around(Rect box)
    {
        Rect shadow = Rect.Around(box.Center + Offset, box.Size).Grown(3 * Blur);
        return box.Union(shadow);
    }

    /// <summary>Until it is disposed, what the canvas paints goes into the shadow, from its coverage.</summary>
    internal ShadowLayer Layer(SKCanvas canvas) => new(canvas, this);

    internal readonly ref struct ShadowLayer
    {
        private readonly SKCanvas canvas;
        private readonly SKPaint paint;

        public ShadowLayer(SKCanvas canvas, Shadow shadow)
        {
            (this.canvas, paint) = (canvas, new SKPaint
            {
                ColorFilter = SKColorFilter.CreateBlendMode(shadow.Color.ToSkia(), SKBlendMode.SrcIn),
                ImageFilter = shadow.Blur > 0 ? SKImageFilter.CreateBlur(shadow.Blur, shadow.Blur) : null,
            });
            canvas.Save();
            canvas.Translate(shadow.Offset.ToSkia());
            canvas.SaveLayer(paint);
        }

        public void Dispose()
        {
            canvas.Restore();
            canvas.Restore();
            paint.ColorFilter?.Dispose();
            paint.ImageFilter?.Dispose();
            paint.Dispose();
        }
    }
}
