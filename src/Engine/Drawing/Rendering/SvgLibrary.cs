using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>The content's SVG files, each parsed once for the process. A parsed picture never changes, so threads share it.</summary>
internal static class SvgLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> pictures = new();
    private static readonly Lock parser = new();

    public static SKPicture Get(ContentFile file) =>
        pictures.GetOrAdd(file.FullPath, static (_, file) => new Lazy<SKPicture>(() => Parse(file)), file).Value;

    /// <summary>Paints a sprite upright over a box, on a canvas whose y runs up.</summary>
    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, Rect box)
    {
        canvas.Save();
        canvas.Translate(box.Min.X, box.Max.Y);
        canvas.Scale(box.Width / sprite.Size.X, -box.Height / sprite.Size.Y);
        canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y), antialias: true);
        canvas.DrawPicture(Get(sprite.File));
        canvas.Restore();
    }

    /// <summary>The sprite at about this many pixels, top row first.</summary>
    public static SKImage Rasterise(Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(4096));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale((pixels / sprite.Size).ToSkia());
        surface.Canvas.DrawPicture(Get(sprite.File));
        return surface.Snapshot();
    }

    private static SKPicture Parse(ContentFile file)
    {
        lock (parser)
        {
            try
            {
                using var svg = new SKSvg();
                SKPicture parsed = svg.FromSvg(file.ReadText()) ?? throw new InvalidDataException("It draws nothing.");
                // A copy outlives the document, which is many times its size.
                using var recorder = new SKPictureRecorder();
                recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
                return recorder.EndRecording();
            }
            catch (Exception failure)
            {
                throw new AssetException($"{file.RelativePath} is not a picture: {failure.Message}", failure);
            }
        }
    }
}
