using SkiaSharp;

namespace Engine;

/// <summary>The pixels of a stamp: its own image at first, and a place on a shared page once it has shown for a while.</summary>
internal sealed class Raster(SKImage image, Matrix3x2 pixelsToLocal, int born)
{
    private SKImage? own = image;
    private (RasterPage Page, SKRectI Place)? shared;

    /// <summary>What to draw, and where in it the pixels are.</summary>
    public SKImage Image => own ?? shared!.Value.Page.Image;

    public SKRect Source { get; private set; } = SKRect.Create(image.Width, image.Height);

    /// <summary>From pixels of <see cref="Source"/>, counted from its corner, to the stamp's coordinates.</summary>
    public Matrix3x2 PixelsToLocal { get; } = pixelsToLocal;

    public long Bytes { get; } = 4L * image.Width * image.Height;
    public int Born { get; } = born;
    public int LastUsed { get; set; }

    public bool IsShared => shared is not null;

    /// <summary>Moves the pixels onto a page, if it has room.</summary>
    public bool MoveTo(RasterPage page)
    {
        if (page.Put(own!) is not var (place, source))
        {
            return false;
        }
        own!.Dispose();
        own = null;
        (shared, Source) = ((page, place), source);
        return true;
    }

    /// <returns>The page that it leaves, if any.</returns>
    public RasterPage? Release()
    {
        own?.Dispose();
        if (shared is not var (page, place))
        {
            return null;
        }
        page.Free(place);
        return page;
    }
}

/// <summary>
/// Keeps painted stamps within a budget, dropping those that have been off screen longest. A raster that has shown for
/// <see cref="SettleFrames"/> moves onto a shared page, so that steady scenes draw from a few textures.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>
    /// How long a raster is drawn before it moves to a page. Changing texts (a countdown, a score) make a new raster every
    /// moment and die before that, so the pages change only when a scene does.
    /// </summary>
    public const int SettleFrames = 90;

    private const int MostRasters = 2000;
    private const long MostBytes = 40 << 20;
    private const int LongestSide = 4000;

    /// <summary>A clear rim of pixels, which gives a turned quad smooth edges.</summary>
    private const int Rim = 1;

    private readonly Dictionary<Type, object> shelves = [];
    private readonly List<(Raster Raster, Action Unshelve)> kept = [];
    private readonly List<RasterPage> pages = [];
    private GRRecordingContext? pagesDriver;
    private int frame;

    public int Count => kept.Count;
    public int UsedLastFrame => kept.Count(entry => entry.Raster.LastUsed == frame - 1);
    public int PageCount => pages.Count;

    /// <summary>The pixels of the rasters, wherever they are kept.</summary>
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

    /// <summary>Before a frame is drawn, and so after the last one has gone to the screen, moves settled rasters to pages.</summary>
    /// <param name="driver">That of the canvas that the frame goes to; pages made for another can't be drawn there.</param>
    public void BeginFrame(GRRecordingContext? driver)
    {
        if (driver?.Handle != pagesDriver?.Handle)
        {
            Clear();
            pagesDriver = driver;
        }
        // Those that are nearly settled go along, so that a scene that came up over a few frames changes the pages once.
        bool anySettled = false;
        foreach ((Raster raster, _) in kept)
        {
            anySettled |= IsReady(raster, SettleFrames);
        }
        if (anySettled)
        {
            foreach ((Raster raster, _) in kept)
            {
                if (IsReady(raster, SettleFrames / 3))
                {
                    Share(raster);
                }
            }
        }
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

    public void Dispose() => Clear();

    private void Clear()
    {
        while (Count > 0)
        {
            DropLast();
        }
    }

    private bool IsReady(Raster raster, int age) =>
        !raster.IsShared && raster.LastUsed == frame - 1 && frame - raster.Born >= age && RasterPage.Takes(raster.Image);

    private void Share(Raster raster)
    {
        if (pages.Any(raster.MoveTo))
        {
            return;
        }
        var page = new RasterPage(pagesDriver);
        pages.Add(page);
        raster.MoveTo(page);
    }

    private Raster Add<T>(Dictionary<(T, Vector2), Raster> shelf, T stamp, Vector2 density) where T : struct, IStamp
    {
        Raster raster = shelf[(stamp, density)] = Paint(stamp, density, frame);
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
        if (raster.Release() is { Count: 0 } empty)
        {
            pages.Remove(empty);
            empty.Dispose();
        }
    }

    private static Raster Paint(IStamp stamp, Vector2 density, int frame)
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
        return new Raster(surface.Snapshot(), toLocal, frame);
    }
}
