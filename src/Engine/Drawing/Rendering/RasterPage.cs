using SkiaSharp;

namespace Engine;

/// <summary>
/// One large image that holds many small rasters side by side, so that a graphics driver draws them from one texture, in a
/// few batches, where separate images would cost a draw each.
/// </summary>
/// <remarks>
/// Rasters are packed on shelves: rows of one height, filled from the left. A freed place is reused by a raster that fits
/// it. The page lives where it is drawn: in the graphics driver's memory for a window, so that a change sends only the new
/// raster, and in plain memory for a picture made without a display. Rasters come here only once they have shown for a
/// while (see <see cref="RasterCache"/>), so a page changes when a scene does.
/// </remarks>
internal sealed class RasterPage : IDisposable
{
    public const int Side = 1024;

    /// <summary>The largest raster that a page takes, in either direction; larger ones keep their own image.</summary>
    public const int Largest = Side / 3;

    /// <summary>
    /// Clear pixels around each place, so that smoothing at a raster's edge never reaches its neighbour, or what a former
    /// occupant left beside the place: a driver may sample up to a texel and a half beyond a shrunken raster's edge.
    /// </summary>
    private const int Gutter = 2;

    /// <summary>How much taller than a raster a shelf may be and still take it.</summary>
    private const float Slack = 1.25f;

    private static readonly SKImageInfo Info = new(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    private readonly List<Shelf> shelves = [];
    private readonly SKSurface surface;
    private SKImage? image;

    /// <param name="driver">Where the page is drawn to, or null for plain memory.</param>
    /// <param name="packing">Which packing of the drawn rasters it was made for.</param>
    public RasterPage(GRRecordingContext? driver, int packing = 0)
    {
        (Packing, Driver) = (packing, driver);
        surface = (driver is null ? null : SKSurface.Create(driver, budgeted: false, Info)) ?? SKSurface.Create(Info);
        surface.Canvas.Clear(SKColors.Transparent);
    }

    /// <summary>Which packing of the rasters that a scene draws it was made for: the pages of the last are those filled.</summary>
    public int Packing { get; private set; }

    /// <summary>The graphics driver that it was made for, if any.</summary>
    public GRRecordingContext? Driver { get; }

    /// <summary>The rasters placed on it.</summary>
    public int Count { get; private set; }

    /// <summary>The page as it stands. It is let go before every change, so that the change needs no copy of the page.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    public static bool Takes(SKImage raster) => raster.Width <= Largest && raster.Height <= Largest;

    /// <summary>Copies a raster onto the page, if there is room: some pixels of an image, which may be another page.</summary>
    /// <returns>Where it went, and where its pixels are, or null.</returns>
    public (SKRectI Place, SKRect Source)? Put(SKImage from, SKRectI pixels)
    {
        if (Reserve(pixels.Width + 2 * Gutter, pixels.Height + 2 * Gutter) is not { } place)
        {
            return null;
        }
        image?.Dispose();
        image = null;
        SKCanvas canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(place);
        // A place that is used again may hold a larger raster's pixels.
        canvas.Clear(SKColors.Transparent);
        var to = SKRect.Create(place.Left + Gutter, place.Top + Gutter, pixels.Width, pixels.Height);
        canvas.DrawImage(from, pixels, to, new SKSamplingOptions(SKFilterMode.Nearest), null);
        canvas.Restore();
        Count++;
        return (place, to);
    }

    /// <summary>
    /// Some of its pixels, read at once into plain memory: the copy is whole before the page changes, and holds no texture
    /// of the driver's.
    /// </summary>
    public SKImage? Copy(SKRectI pixels)
    {
        using var copy = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, Info.ColorType, SKAlphaType.Premul));
        return surface.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, pixels.Left, pixels.Top)
            ? SKImage.FromPixelCopy(copy.Info, copy.GetPixels(), copy.RowBytes) : null;
    }

    /// <summary>Gives a place back. Its pixels stay until it is used again, so the page does not change.</summary>
    public void Free(SKRectI place)
    {
        Shelf shelf = shelves.Find(shelf => shelf.Top == place.Top)
            ?? throw new InvalidOperationException($"No shelf of the page holds {place}.");
        shelf.GiveBack(place.Left, place.Width);
        // An empty shelf on top gives its height back, for rasters of any size.
        while (shelves is [.., { End: 0 }])
        {
            shelves.RemoveAt(shelves.Count - 1);
        }
        Count--;
    }

    /// <summary>Empties the page for another packing, its texture kept.</summary>
    public RasterPage Renewed(int packing)
    {
        image?.Dispose();
        image = null;
        shelves.Clear();
        Count = 0;
        surface.Canvas.Clear(SKColors.Transparent);
        Packing = packing;
        return this;
    }

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }

    private SKRectI? Reserve(int width, int height)
    {
        foreach (Shelf shelf in shelves)
        {
            if (height > shelf.Height || height * Slack < shelf.Height)
            {
                continue;
            }
            int free = shelf.Free.FindIndex(slot => slot.Width >= width);
            if (free >= 0)
            {
                (int left, int slotWidth) = shelf.Free[free];
                if (slotWidth == width)
                {
                    shelf.Free.RemoveAt(free);
                }
                else
                {
                    shelf.Free[free] = (left + width, slotWidth - width);
                }
                return SKRectI.Create(left, shelf.Top, width, shelf.Height);
            }
            if (shelf.End + width <= Side)
            {
                shelf.End += width;
                return SKRectI.Create(shelf.End - width, shelf.Top, width, shelf.Height);
            }
        }
        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + height > Side)
        {
            return null;
        }
        shelves.Add(new Shelf(top, height) { End = width });
        return SKRectI.Create(0, top, width, height);
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top { get; } = top;
        public int Height { get; } = height;

        /// <summary>Where the next new place begins.</summary>
        public int End { get; set; }

        public List<(int Left, int Width)> Free { get; } = [];

        /// <summary>Joins a freed place to the free ones beside it, and to the shelf's open end.</summary>
        public void GiveBack(int left, int width)
        {
            int before = Free.FindIndex(slot => slot.Left + slot.Width == left);
            if (before >= 0)
            {
                (left, width) = (Free[before].Left, Free[before].Width + width);
                Free.RemoveAt(before);
            }
            int after = Free.FindIndex(slot => slot.Left == left + width);
            if (after >= 0)
            {
                width += Free[after].Width;
                Free.RemoveAt(after);
            }
            if (left + width == End)
            {
                End = left;
            }
            else
            {
                Free.Add((left, width));
            }
        }
    }
}
