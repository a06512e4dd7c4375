/*
 * Draws a fixed, repeatable load with SkiaSharp alone, for Bench to time beside the game's frames.
 * The constructor prepares the picture, font and paints once, so that Draw measures drawing and
 * not setup. Draw derives every position from a frame counter, which makes each run do the same
 * work, and Dispose releases what the fields hold.
 */
using SkiaSharp;

namespace Dev;

/// <summary>
/// The yardstick for a frame: what any two-dimensional game of this size draws, with none of this game's scene, layout or
/// physics. 190 sprites and 6 outlined texts move a little every frame.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private const int Sprites = 190;
    private const int Texts = 6;
    private const int SpriteSize = 96;

    private readonly SKImage sprite = Paint();
    private readonly SKTypeface face = SKTypeface.FromFile(Path.Combine(Repository.Root, "content", "fonts", "LilitaOne.ttf"));
    private readonly SKFont font;
    private readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint outline = new()
    {
        Color = new SKColor(0x1b, 0x24, 0x5c),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = 8,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private readonly SKPaint smooth = new() { IsAntialias = true };
    private int frame;

    /// <summary>
    /// Field initialisers run before this body, so the typeface is already loaded here.
    /// </summary>
    public BareLoop() => font = new SKFont(face, 48);

    public void Draw(SKCanvas canvas)
    {
        frame++;
        canvas.Clear(new SKColor(0xe8, 0xb0, 0x70));
        for (int i = 0; i < Sprites; i++)
        {
            // The remainders wrap the sprites round a 540 by 960 area: in frame 1, sprite 11 has x
            // = (583 + 2) % 540 = 45.
            float x = (i * 53 + frame * 2) % 540, y = (i * 97 + frame) % 960;
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees((i * 37 + frame * 3) % 360);
            // Centred on the origin, so that the rotation turns the sprite about its middle; the
            // 96-pixel picture is drawn at half size.
            canvas.DrawImage(sprite, SKRect.Create(-24, -24, 48, 48), new SKSamplingOptions(SKFilterMode.Linear), smooth);
            canvas.Restore();
        }
        for (int i = 0; i < Texts; i++)
        {
            // The number changes with each frame, so the same text is not simply drawn again.
            string text = $"Level {frame % 100 + i}";
            float y = 120 + i * 140;
            // The outline goes first, so that the fill covers the inner half of its stroke.
            canvas.DrawText(text, 60, y, SKTextAlign.Left, font, outline);
            canvas.DrawText(text, 60, y, SKTextAlign.Left, font, fill);
        }
    }

    public void Dispose()
    {
        sprite.Dispose();
        font.Dispose();
        face.Dispose();
        fill.Dispose();
        outline.Dispose();
        smooth.Dispose();
    }

    /// <summary>A glossy bolt head, so that the sprite has gradients and edges as the game's pictures do.</summary>
    private static SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize));
        const float Middle = SpriteSize / 2f;
        using var shine = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(Middle - 12, Middle - 12), Middle,
                [SKColors.White, new SKColor(0x9a, 0xa4, 0xb8)], SKShaderTileMode.Clamp),
        };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = new SKColor(0x1b, 0x24, 0x5c) };
        // The radius is 48 - 4 = 44, and half of the 6-wide rim brings it to 47, just inside the
        // picture's edge.
        surface.Canvas.DrawCircle(Middle, Middle, Middle - 4, shine);
        surface.Canvas.DrawCircle(Middle, Middle, Middle - 4, rim);
        surface.Canvas.DrawLine(Middle - 20, Middle, Middle + 20, Middle, rim);
        return surface.Snapshot();
    }
}
