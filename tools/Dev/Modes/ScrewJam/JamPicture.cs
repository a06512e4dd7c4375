/*
 * Draws a level with SkiaSharp straight from its stored data, without running the game. Draw sets
 * one scale from the width and passes board points through At, then paints in layers: blocks with
 * their bolts, reserve holes, trays and the name. Later drawing covers earlier, so the order of
 * these steps is part of the picture. Bolts and trays both take their colour from Colour, so equal
 * ids look alike.
 */
using Content;
using Game.Level;
using SkiaSharp;

namespace Dev;

/// <summary>A screw-jam board for the sheet: the trays in play order, the reserve holes, and the blocks, lighter the higher they lie.</summary>
internal static class JamPicture
{
    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it; only the canvas is released
    /// here.
    /// </summary>
    public static SKBitmap Draw(ScrewJamLevelMapSO level, int width)
    {
        var height = BoardPicture.HeightFor(width);
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x2c, 0x3a, 0x9a));
        var scale = width / 5.4f;
        // Board y grows upwards and pixel y downwards, hence the minus. At width 540 a unit is 100
        // pixels, and x = 1 lands at 370.
        SKPoint At(Vector2 point) => new(width / 2f + point.X * scale, height * 0.45f - point.Y * scale);

        foreach (var block in level.blocks)
        {
            // With ten blocks, order 0 gives 90 + 16 = 106 and order 9 gives 255; this relies on
            // orders running from 0 to the count less one.
            var shade = (byte)(90 + 165 * (block.order + 1) / level.blocks.Count);
            using var paint = new SKPaint { Color = new SKColor(shade, shade, shade, 200), IsAntialias = true };
            foreach (var part in BlockShapes.Get(block.blockName).Geometry.Parts)
            {
                var points = part.Points.Select(point => At(new Vector2(block.position.X, block.position.Y) + point.Rotated(block.rotation.Z))).ToArray();
                using var builder = new SKPathBuilder();
                builder.AddPoly(points, part.IsFilled);
                using var path = builder.Detach();
                // A stroke twice the radius wide, with round joins, grows the outline by the
                // radius that JamDraft.Fits also allows for.
                paint.Style = part.IsFilled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
                (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (part.Radius * 2 * scale, SKStrokeCap.Round, SKStrokeJoin.Round);
                canvas.DrawPath(path, paint);
            }

            foreach (var pin in block.pins)
            {
                // Pin positions are already board coordinates, so the block's position and
                // rotation must not be applied again. Drawing them with their block lets later
                // blocks veil them.
                Bolt(canvas, At(new Vector2(pin.position.X, pin.position.Y)), pin.id, pin.level, scale);
            }
        }

        foreach (var pin in level.pins)
        {
            using var hole = new SKPaint { Color = pin.isLocked ? new SKColor(0xff, 0xc8, 0x30) : SKColors.Black, IsAntialias = true };
            canvas.DrawCircle(At(new Vector2(pin.position.X, pin.position.Y)), 0.13f * scale, hole);
        }

        foreach (var (index, tray) in level.trays.Index())
        {
            // Trays are 0.55 wide and 0.62 apart, leaving a gap of 0.07.
            var place = new Vector2(-2.4f + index * 0.62f, 2.4f);
            using var body = new SKPaint { Color = Colour(tray.id), IsAntialias = true };
            canvas.DrawRoundRect(new SKRect(At(place).X, At(place).Y - 0.2f * scale, At(place).X + 0.55f * scale, At(place).Y + 0.2f * scale), 6, 6, body);
            using var font = new SKFont(SKTypeface.Default, 0.25f * scale);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText($"{tray.pins.Count}", At(place).X + 0.27f * scale, At(place).Y + 0.09f * scale, SKTextAlign.Center, font, ink);
        }

        using var caption = new SKFont(SKTypeface.Default, height * 0.04f);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(level.levelName, width / 2f, height * 0.06f, SKTextAlign.Center, caption, white);
        return bitmap;
    }

    private static void Bolt(SKCanvas canvas, SKPoint at, int colour, int level, float scale)
    {
        using var fill = new SKPaint { Color = Colour(colour), IsAntialias = true };
        // A white rim marks a bolt above level 0, which needs a hole of the same level as well as
        // colour.
        using var rim = new SKPaint { Color = level > 0 ? SKColors.White : SKColors.Black, IsStroke = true, StrokeWidth = 0.04f * scale, IsAntialias = true };
        canvas.DrawCircle(at, 0.14f * scale, fill);
        canvas.DrawCircle(at, 0.14f * scale, rim);
    }

    private static SKColor Colour(int id)
    {
        var colour = PlateLayers.MaterialOf((PlateColor)id).Body;
        // Channels are scaled from 0 to 1 up to 0 to 255, and the cast drops the fraction.
        return new SKColor((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255));
    }
}
