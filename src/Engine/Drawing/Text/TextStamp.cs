/*
 * Paints a laid-out text in passes: the shadow, the outline, the letters themselves and last the
 * icons. Each pass covers all letters before the next begins, so one letter's outline can't hide
 * its neighbour's face. The positions come ready from the layout.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The picture of a <see cref="Label"/>. The outline and the shadow shrink with the letters.</summary>
internal readonly record struct TextStamp(TextLayout Layout, Color Color, Color OutlineColor, float OutlineWidth, float ShadowDrop)
    : IStamp
{
    /// <summary>Room for accents, tails and icons, as a fraction of the font size.</summary>
    private const float Overhang = 0.2f;

    /// <summary>
    /// Outline and drop count at full size here, though painting multiplies them by the layout's
    /// scale, which is at most 1.
    /// </summary>
    public Rect Bounds => Layout.Bounds.Grown(Overhang * Layout.FontSize + OutlineWidth + Math.Abs(ShadowDrop));

    public void Paint(SKCanvas canvas)
    {
        if (ShadowDrop != 0)
        {
            // The shadow is as wide as the outlined letters, so it matches their silhouette.
            PaintLetters(canvas, OutlineColor, OutlineWidth, ShadowDrop);
        }
        if (OutlineWidth > 0)
        {
            PaintLetters(canvas, OutlineColor, OutlineWidth, drop: 0);
        }
        PaintLetters(canvas, color: null, grownBy: 0, drop: 0);
        PaintIcons(canvas);
    }

    private void PaintLetters(SKCanvas canvas, Color? color, float grownBy, float drop)
    {
        float scale = Layout.FontSize / Fonts.Em;
        // The stroke width is divided by the canvas scale that follows, and doubled because half
        // falls inside the letter. At font size 32, scale is 0.5, so growing by 2 unshrunk gives a
        // pen of 8, which lands as 4, or 2 on each side.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = grownBy > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * grownBy * Layout.Scale / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach ((Symbol symbol, SKTypeface typeface, Vector2 origin) in Layout.Symbols.Where(placed => placed.Symbol.Icon is null))
        {
            using SKFont font = Fonts.Open(typeface);
            // The pass's colour wins, then the span's, then the label's.
            paint.Color = (color ?? symbol.Color ?? Color).ToSkia();
            canvas.Save();
            canvas.Translate(origin.X, origin.Y - drop * Layout.Scale);
            // The canvas's y runs up but Skia draws letters with y down, hence the flip.
            canvas.Scale(scale, -scale);
            canvas.DrawText(symbol.Letter.ToString(), 0, 0, SKTextAlign.Left, font, paint);
            canvas.Restore();
        }
    }

    private void PaintIcons(SKCanvas canvas)
    {
        foreach ((Symbol symbol, _, Vector2 origin) in Layout.Symbols)
        {
            if (symbol.Icon is { } icon)
            {
                // Centred on the capitals' height: at font size 20 the centre lies 11.5 right of
                // the origin and 7 above the baseline.
                Vector2 center = origin + new Vector2(TextLayout.IconSize, TextLayout.CapitalHeight) * Layout.FontSize / 2;
                canvas.DrawSprite(icon, icon.FittedIn(Rect.Around(center, new Vector2(TextLayout.IconSize * Layout.FontSize))));
            }
        }
    }
}
