/*
 * Renders one board to a bitmap in painter's order: background, lines joining the nuts of each
 * group, the nuts themselves, then the level name. Board coordinates all pass through one local
 * mapping, and sizes are multiples of the same scale, so the picture keeps its proportions at any
 * width. The caller owns the returned bitmap and must dispose of it.
 */
using Content;
using SkiaSharp;

namespace Dev;

/// <summary>A screw-colour board for the sheet: each nut in its colour, the empty ones hollow, the groups outlined.</summary>
internal static class ColorPicture
{
    /// <param name="colourOf">The colour of a colour id; the screw-colour mode's when null.</param>
    public static SKBitmap Draw(ScrewColorBoard board, int width, Func<int, Color>? colourOf = null)
    {
        int height = BoardPicture.HeightFor(width);
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x2c, 0x3a, 0x9a));
        float scale = width / (WorldScale.PlayAreaMax.X - WorldScale.PlayAreaMin.X + 0.6f);
        // World y grows upwards and bitmap y downwards, hence the minus; the world origin lands
        // mid-width, 55% of the way down, which leaves room for the title.
        SKPoint At(float x, float y) => new(width / 2f + x * scale, height * 0.55f - y * scale);

        using var outline = new SKPaint { Color = SKColors.White.WithAlpha(90), StrokeWidth = scale * 0.08f, IsStroke = true, IsAntialias = true };
        foreach (var group in board.pins.GroupBy(nut => nut.group))
        {
            var points = group.Select(nut => At(nut.x, nut.y)).ToList();
            // Joins neighbours in pin order without closing the loop, so reordering a group's pins
            // changes its outline, and a group of one nut gets no line.
            for (int i = 1; i < points.Count; i++)
            {
                canvas.DrawLine(points[i - 1], points[i], outline);
            }
        }
        foreach ((int index, ScrewColorBoard.Nut nut) in board.pins.Index())
        {
            Color colour = colourOf?.Invoke(nut.nutColorID) ?? ScrewColorContent.Colors[nut.nutColorID].Color;
            // Empty nuts are the last ones in the list, as in ColorPuzzle.Deal: with 12 pins and 3
            // empty, indexes 9 to 11.
            bool isEmpty = index >= board.pins.Count - board.totalEmptyNut;
            using var fill = new SKPaint { Color = new SKColor((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255)), IsAntialias = true };
            using var rim = new SKPaint { Color = SKColors.Black.WithAlpha(160), IsStroke = true, StrokeWidth = scale * 0.05f, IsAntialias = true };
            canvas.DrawCircle(At(nut.x, nut.y), ScrewColorContent.NutRadius * scale, fill);
            canvas.DrawCircle(At(nut.x, nut.y), ScrewColorContent.NutRadius * scale, rim);
            using var hole = new SKPaint { Color = isEmpty ? SKColors.Black : SKColors.White.WithAlpha(200), IsAntialias = true };
            canvas.DrawCircle(At(nut.x, nut.y), ScrewColorContent.NutRadius * scale * (isEmpty ? 0.45f : 0.25f), hole);
        }
        using var font = new SKFont(SKTypeface.Default, height * 0.05f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(board.levelName, width / 2f, height * 0.07f, SKTextAlign.Center, font, ink);
        return bitmap;
    }
}
