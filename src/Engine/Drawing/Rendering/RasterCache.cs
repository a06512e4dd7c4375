using SkiaSharp;

namespace Engine;

/// <summary>The pixels of a stamp.</summary>
internal sealed class Raster(SKImage image, Matrix3x2 pixelsToLocal)
{
    public SKImage Image { get; } = image;
    public Matrix3x2 PixelsToLocal { get; } = pixelsToLocal;
    public long Bytes { get; } = 4L * image.Width * image.Height;
    public int LastUsed { get; set; }
}

/// <summary>Keeps painted stamps within a budget, dropping those that have been off screen longest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MostRasters = 2000;
    private const long MostBytes = 40 << 20;
    private const int LongestSide = 4000;

    /// <summary>A clear rim of pixels, which gives a turned quad smooth edges.</summary>
    private const int Rim = 1;

    private readonly Dictionary<Type, object> shelves = [];
    private readonly List<(Raster Raster, Action Unshelve)> kept = [];
    private int frame;

    public int Count => kept.Count;
    public int UsedLastFrame => kept.Count(entry => entry.Raster.LastUsed == frame - 1);
    public long Bytes { get; private set; }

    public Raster Get<T>(in T stamp, Vector2 density) where T : struct, IStamp, IEquatable<T>
    {
        if (!shelves.TryGetValue(typeof(T), out object? found))
        {
            found = shelves[typeof(T)] = new Dictionary<(T, Vector2), Raster>();
        }
        var shelf = (Dictionary<(T, Vector2), Raster>)found;
        Raster raster = shelf.GetValueOrDefault((stamp, density)) ?? Add(shelf, stamp, density);
        raster.LastUsed = frame;
        return raster;
    }

    public void EndFrame()
    {
        if (Bytes > MostBytes || Count > MostRasters)
        {
            kept.Sort(static (a, b) => b.Raster.LastUsed - a.Raster.LastUsed);
            while ((Bytes > MostBytes * 3 / 4 || Count > MostRasters * 3 / 4) && kept[^1].Raster.LastUsed < frame)
            {
                DropLast();
            }
        }
        frame++;
    }

    public void Dispose()
    {
        while (Count > 0)
        {
            DropLast();
        }
    }

    private Raster Add<T>(Dictionary<(T, Vector2), Raster> shelf, T stamp, Vector2 density) where T : struct, IStamp
    {
        Raster raster = shelf[(stamp, density)] = Paint(stamp, density);
        kept.Add((raster, () => shelf.Remove((stamp, density))));
        Bytes += raster.Bytes;
        return raster;
    }

    private void DropLast()
    {
        (Raster raster, Action unshelve) = kept[^1];
        kept.RemoveAt(kept.Count - 1);
        unshelve();
        Bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    private static Raster Paint(IStamp stamp, Vector2 density)
    {
        Rect bounds = stamp.Bounds;
        density = Vector2.Min(density, new Vector2(LongestSide) / bounds.Size);
        Vector2 size = bounds.Size * density;
        Matrix3x2 toPixels = Matrix3x2.CreateTranslation(-bounds.Min.X, -bounds.Max.Y)
            * Matrix3x2.CreateScale(density.X, -density.Y) * Matrix3x2.CreateTranslation(Rim, Rim);

        var info = new SKImageInfo((int)MathF.Ceiling(size.X) + 2 * Rim, (int)MathF.Ceiling(size.Y) + 2 * Rim);
        using var surface = SKSurface.Create(info);
        surface.Canvas.SetMatrix(toPixels.ToSkia());
        // A stamp that fails is kept blank, so that it is reported once and not in every frame.
        Log.Guard(stamp.Paint, surface.Canvas);
        Matrix3x2.Invert(toPixels, out Matrix3x2 toLocal);
        return new Raster(surface.Snapshot(), toLocal);
    }
}
