using SkiaSharp;

namespace Engine;

/// <summary>Pictures of a host's scene, made without a display.</summary>
public static class Screenshot
{
    public static SKBitmap Take(Host host, int width = 540)
    {
        var bitmap = new SKBitmap(width, (int)MathF.Round(width * Canvas.Height / Canvas.Width));
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(host, canvas, bitmap.Info.Rect);
        return bitmap;
    }

    public static byte[] TakePng(Host host, int width = 540)
    {
        using SKBitmap bitmap = Take(host, width);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public static void Save(Host host, string path, int width = 540)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, TakePng(host, width));
    }
}
