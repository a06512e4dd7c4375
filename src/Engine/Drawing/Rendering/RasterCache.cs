using SkiaSharp;

namespace Engine;

/// <summary>The pixels of a stamp: its own image at first, and a place on a shared page once it has shown for a while.</summary>
/// <param name="margin">Pixels around the edge that are painted for smoothing only, and not drawn.</param>
/// <param name="isOpaque">Whether every pixel that is drawn is opaque.</param>
/// <param name="opaque">The largest box of opaque pixels, counted from the corner of what is drawn.</param>
/// <param name="parts">The parts that are not wholly clear, counted from the corner of what is drawn, when they are few.</param>
internal sealed class Raster(SKImage image, Matrix3x2 pixelsToLocal, int born, int margin = 0, bool isOpaque = false, SKRectI opaque = default,
    SKRectI[]? parts = null)
{
    private SKImage? own = image;
    private (RasterPage Page, SKRectI Place)? shared;
    // Where the parts lie in the image, and where they go: kept, so that drawing them allocates nothing.
    private SKRect[]? partSources;
    private readonly SKRotationScaleMatrix[] partPlaces = new SKRotationScaleMatrix[parts?.Length ?? 0];

    /// <summary>What to draw, and where in it the pixels are.</summary>
    public SKImage Image => own ?? shared!.Value.Page.Image;

    public SKRect Source { get; private set; } = Inside(SKRect.Create(image.Width, image.Height), margin);

    /// <summary>From pixels of <see cref="Source"/>, counted from its corner, to the stamp's coordinates.</summary>
    public Matrix3x2 PixelsToLocal { get; } = pixelsToLocal;

    public long Bytes { get; } = 4L * image.Width * image.Height;
    public int Born { get; } = born;
    public int LastUsed { get; set; }

    public bool IsShared => shared is not null;

    /// <summary>The shared page that holds its pixels, if any.</summary>
    public RasterPage? Page => shared?.Page;

    /// <summary>Whether every pixel that is drawn is opaque, so that it hides whatever lies under it.</summary>
    public bool IsOpaque { get; } = isOpaque;

    /// <summary>
    /// The largest upright box of opaque pixels, counted from the corner of <see cref="Source"/>: a tile's reaches into its
    /// margin where that is opaque too.
    /// </summary>
    public SKRectI Opaque { get; } = opaque;

    /// <summary>How much of it the parts that are not wholly clear cover: less than all only when they are drawn alone.</summary>
    public float ShownShare { get; } = parts is null ? 1
        : parts.Sum(part => (float)part.Width * part.Height) / Math.Max(1, (image.Width - 2 * margin) * (image.Height - 2 * margin));

    /// <summary>Whether it is drawn as the parts that are not wholly clear, which draw the same pixels at its own size.</summary>
    public bool IsDrawnInParts => parts is not null;

    /// <summary>Draws the parts that are not wholly clear, at its own size, with the corner of <see cref="Source"/> at a pixel.</summary>
    public void DrawParts(SKCanvas canvas, SKPointI corner, SKPaint paint)
    {
        if (parts is null)
        {
            return;
        }
        partSources ??= [.. parts.Select(part => SKRect.Create(Source.Left + part.Left, Source.Top + part.Top, part.Width, part.Height))];
        canvas.ResetMatrix();
        if (canvas.Context is null)
        {
            // On a canvas of the processor's, each part as an image of its own gives the very pixels of the whole.
            for (int i = 0; i < parts.Length; i++)
            {
                SKRect source = partSources[i];
                canvas.DrawImage(Image, source, SKRect.Create(corner.X + parts[i].Left, corner.Y + parts[i].Top, source.Width, source.Height),
                    SkiaConversions.Smooth, paint);
            }
            return;
        }
        // A graphics driver takes them all in one go.
        for (int i = 0; i < parts.Length; i++)
        {
            partPlaces[i] = SKRotationScaleMatrix.CreateTranslation(corner.X + parts[i].Left, corner.Y + parts[i].Top);
        }
        canvas.DrawAtlas(Image, partSources, partPlaces, SkiaConversions.Smooth, paint);
    }

    /// <summary>
    /// Gives its own image to the graphics driver, as a texture that it then draws from, and lets go of the pixels in plain
    /// memory. Drawn as they were, the pixels went to the driver in the frame that first drew them, which for pictures painted
    /// ahead is the frame in which a cover opens or a panel fades in: 13 of them, 1.5 MB, made such a frame take 16 to 20 ms.
    /// </summary>
    public void Upload(GRContext driver)
    {
        if (own is not { IsTextureBacked: false } || own.ToTextureImage(driver) is not { } uploaded)
        {
            return;
        }
        own.Dispose();
        own = uploaded;
    }

    /// <summary>Moves the pixels onto a page, if it has room: from its own image, or from the page it was on.</summary>
    public bool MoveTo(RasterPage page)
    {
        (RasterPage Page, SKRectI Place)? before = shared;
        SKRectI pixels = own is null ? SKRectI.Round(SKRect.Inflate(Source, margin, margin)) : SKRectI.Create(own.Width, own.Height);
        if (page.Put(Image, pixels) is not var (place, source))
        {
            return false;
        }
        own?.Dispose();
        own = null;
        before?.Page.Free(before.Value.Place);
        (shared, Source, partSources, IsTakenOff) = ((page, place), Inside(source, margin), null, false);
        return true;
    }

    /// <summary>
    /// Copies its pixels off its page into an image of its own, and gives the place back, so that the page can be renewed
    /// while it is kept: false, and left as it was, if no copy could be made.
    /// </summary>
    public bool TakeOff()
    {
        if (shared is not var (page, place))
        {
            return false;
        }
        if (page.Copy(SKRectI.Round(SKRect.Inflate(Source, margin, margin))) is not { } copy)
        {
            return false;
        }
        page.Free(place);
        (own, shared, Source, partSources, IsTakenOff) = (copy, null, Inside(SKRect.Create(copy.Width, copy.Height), margin), null, true);
        return true;
    }

    /// <summary>Whether its pixels were copied off a page to be put back, and are not yet.</summary>
    public bool IsTakenOff { get; private set; }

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

    private static SKRect Inside(SKRect rect, int margin) => SKRect.Inflate(rect, -margin, -margin);
}

/// <summary>
/// Keeps painted stamps within a budget, dropping those that have been off screen longest. A raster that has shown for
/// <see cref="SettleFrames"/> moves onto a shared page, so that steady scenes draw from a few textures.
/// </summary>
/// <remarks>
/// A stamp too large for a page is painted in tiles that are not, each only once it comes into view: a map many screens
/// wide would otherwise be one texture larger than the driver keeps, sent again in every frame, and painted whole when
/// only a corner of it shows.
/// </remarks>
internal sealed class RasterCache : IDisposable
{
    /// <summary>
    /// How long a raster is drawn before it moves to a page. Changing texts (a countdown, a score) make a new raster every
    /// moment and die before that, so the pages change only when a scene does.
    /// </summary>
    public const int SettleFrames = 90;

    private const int MostRasters = 2000;
    /// <summary>
    /// The pixels that the rasters may hold in all. Below 36 MB the map's tiles let go of the adventure's key panel's
    /// pictures, painted ahead while it waits to show. A smaller budget saves little memory: the driver's grows with the pages,
    /// and 11 pages with 40 MB kept the process at 333 MB after 8 trips through every mode, with 36 MB at 330.
    /// </summary>
    public const long MostBytes = 40 << 20;
    private const int LongestSide = 4000;

    /// <summary>
    /// The pages past which a fresh one is made only in place of the page longest off screen, whose rasters are let go as
    /// the budget would let them go in time; with none to spare, a settling raster takes room on any page. About a tenth more
    /// than the raster budget fills when packed, so that pages held by a few long-lived rasters each can't grow without end:
    /// each page is a texture that the driver keeps in the process's memory, and with 14 pages (and 40 MB) the process stood
    /// at 348 to 350 MB after 8 trips through every mode, where with 11 it stands at 330.
    /// </summary>
    private const int MostPages = 11;

    /// <summary>
    /// The pixels of rasters that one frame moves from earlier scenes' pages onto its scene's own: a small share of a page,
    /// so that gathering a scene takes a few frames and no frame much of the driver's time.
    /// </summary>
    private const int GatheredPixels = RasterPage.Side * RasterPage.Side / 8;

    /// <summary>
    /// The pixels of rasters that settle onto pages in one frame, the rest in the frames after: the driver copies each onto
    /// its page. A board's 34 rasters, 2.8 MB, settling in one frame made it take 16 to 19 ms on a software driver.
    /// </summary>
    private const int SettledPixels = RasterPage.Side * RasterPage.Side / 4;

    /// <summary>
    /// How long a page that has been drawn from is kept from being let go in place of a fresh one, ten seconds: pages are
    /// what a scene settles and gathers on, which saves changes of texture, and a raster that finds none stays on its own
    /// or goes where there is room. Let go as soon as it was off screen, the page of a level just left went for the
    /// loading cover's pictures, and the level started again painted 35 pictures anew in the frame its board came in, 25 ms
    /// on a software driver.
    /// </summary>
    private const int KeptPageFrames = 600;

    /// <summary>The rasters let go of in one frame while the cache is over its budget.</summary>
    private const int DropsPerFrame = 16;

    /// <summary>A clear rim of pixels, which gives a turned quad smooth edges.</summary>
    private const int Rim = 1;

    /// <summary>The side of a tile, so that a tile with its margin fits a page.</summary>
    public const int TileSide = 320;

    /// <summary>
    /// The pixels that a tile paints beyond its edges: its neighbours' own, which smoothing then reads, so that no seam shows
    /// where two tiles meet.
    /// </summary>
    private const int TileMargin = 1;

    /// <summary>The key of a stamp painted whole.</summary>
    public const int Whole = -1;

    private readonly Dictionary<Type, object> shelves = [];
    private readonly List<(Raster Raster, Action Unshelve)> kept = [];
    private readonly List<RasterPage> pages = [];
    // The pages that the last frame drew from, in the order of pages: where a settling raster goes first.
    private readonly List<RasterPage> drawnPages = [];
    // The rasters that this frame has drawn so far, and those of the last frame, each once, in the order they were drawn.
    private List<Raster> drawing = [];
    private List<Raster> drawnLast = [];
    private readonly List<Raster> settling = [];
    // The scene that the frames show, for how many frames it has, and the packing that its rasters go to.
    private int scene;
    private int sceneFrames;
    private int packing;
    // The page of the packing that gathered rasters go to, until it is full: one run of the frame's draws after another.
    private RasterPage? filling;
    // Emptied pages, kept to be the next fresh ones.
    private readonly List<RasterPage> spares = [];
    private GRRecordingContext? pagesDriver;
    private int frame;
    private bool isTrimming;
    // Whether the last frame's settling ran out of its share, and so may have left some for this frame.
    private bool isSettling;

    public int Count => kept.Count;
    public int UsedLastFrame => kept.Count(entry => entry.Raster.LastUsed == frame - 1);
    public int PageCount => pages.Count;

    /// <summary>How many pages were made, each a texture of its own: the rest were kept ones renewed.</summary>
    public int PagesMade { get; private set; }

    /// <summary>How many shared pages the last frame drew from: each is a texture that the driver changes to.</summary>
    public int PagesUsedLastFrame => kept.Where(entry => entry.Raster.LastUsed == frame - 1).Select(entry => entry.Raster.Page).OfType<RasterPage>().Distinct().Count();

    /// <summary>The rasters painted since the frame began, how many of them were tiles, and the time that painting them took.</summary>
    public (int Count, int Tiles, TimeSpan Time) Painted { get; private set; }

    /// <summary>The pixels of the rasters, wherever they are kept.</summary>
    public long Bytes { get; private set; }

    /// <param name="tile">Which tile of <see cref="Grid"/>, counted along its rows, or <see cref="Whole"/>.</param>
    public Raster Get<T>(in T stamp, Vector2 density, int tile = Whole) where T : struct, IStamp, IEquatable<T>
    {
        if (!shelves.TryGetValue(typeof(T), out object? found))
        {
            found = shelves[typeof(T)] = new Dictionary<(T, Vector2, int), Raster>();
        }
        var shelf = (Dictionary<(T, Vector2, int), Raster>)found;
        Raster raster = shelf.GetValueOrDefault((stamp, density, tile)) ?? Add(shelf, stamp, density, tile);
        if (raster.LastUsed != frame)
        {
            drawing.Add(raster);
        }
        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>
    /// Paints a stamp that is not painted yet, ahead of its first frame, and keeps it as not drawn: it neither counts as used
    /// nor moves to a page until it is drawn. Null when it was painted already.
    /// </summary>
    public Raster? PaintAhead<T>(in T stamp, Vector2 density, int tile) where T : struct, IStamp, IEquatable<T>
    {
        if (!shelves.TryGetValue(typeof(T), out object? found))
        {
            found = shelves[typeof(T)] = new Dictionary<(T, Vector2, int), Raster>();
        }
        var shelf = (Dictionary<(T, Vector2, int), Raster>)found;
        if (shelf.ContainsKey((stamp, density, tile)))
        {
            return null;
        }
        Raster raster = Add(shelf, stamp, density, tile);
        raster.LastUsed = frame - 1;
        return raster;
    }

    /// <summary>The pixels of a stamp painted at a density, its rim included.</summary>
    /// <param name="Size">In pixels.</param>
    /// <param name="ToPixels">From the stamp's coordinates.</param>
    /// <param name="Columns">Of tiles, or 0 when it is painted whole.</param>
    /// <param name="Inside">The pixels that lie wholly inside the stamp's bounds: its rim and the pixels its edges cut are left out.</param>
    public readonly record struct Grid(SKSizeI Size, Matrix3x2 ToPixels, int Columns, SKRectI Inside)
    {
        public bool IsTiled => Columns > 0;

        /// <summary>The pixels of a tile, without its margin.</summary>
        public SKRectI Tile(int tile)
        {
            (int row, int column) = Math.DivRem(tile, Columns);
            var corner = new SKPointI(column * TileSide, row * TileSide);
            return new SKRectI(corner.X, corner.Y, Math.Min(corner.X + TileSide, Size.Width), Math.Min(corner.Y + TileSide, Size.Height));
        }
    }

    public static Grid GridOf(Rect bounds, Vector2 density)
    {
        density = Vector2.Min(density, new Vector2(LongestSide) / bounds.Size);
        Vector2 size = bounds.Size * density;
        Matrix3x2 toPixels = Matrix3x2.CreateTranslation(-bounds.Min.X, -bounds.Max.Y)
            * Matrix3x2.CreateScale(density.X, -density.Y) * Matrix3x2.CreateTranslation(Rim, Rim);
        var pixels = new SKSizeI((int)MathF.Ceiling(size.X) + 2 * Rim, (int)MathF.Ceiling(size.Y) + 2 * Rim);
        bool fits = pixels.Width <= RasterPage.Largest && pixels.Height <= RasterPage.Largest;
        var inside = new SKRectI(Rim, Rim, Rim + (int)MathF.Floor(size.X), Rim + (int)MathF.Floor(size.Y));
        return new Grid(pixels, toPixels, fits ? 0 : (pixels.Width + TileSide - 1) / TileSide, inside);
    }

    /// <summary>Before a frame is drawn, and so after the last one has gone to the screen, moves settled rasters to pages.</summary>
    /// <param name="driver">That of the canvas that the frame goes to; pages made for another can't be drawn there.</param>
    /// <param name="openings">The <see cref="Scene.Openings"/> of the scene that the frame shows.</param>
    public void BeginFrame(GRRecordingContext? driver, int openings = 0)
    {
        Painted = default;
        if (driver?.Handle != pagesDriver?.Handle)
        {
            Clear();
            pagesDriver = driver;
        }
        (scene, sceneFrames) = openings == scene ? (scene, sceneFrames + 1) : (openings, 0);
        if (sceneFrames == SettleFrames)
        {
            packing++;
        }
        // Those that are nearly settled go along, so that a scene that came up over a few frames changes the pages in one run
        // of frames, a share each.
        bool anySettled = isSettling;
        foreach ((Raster raster, _) in kept)
        {
            anySettled |= IsReady(raster, SettleFrames);
        }
        if (anySettled)
        {
            FindDrawnPages();
            // Sharing may let go of an old page's rasters, and so change what is kept.
            settling.Clear();
            int budget = SettledPixels;
            foreach ((Raster raster, _) in kept)
            {
                if (budget > 0 && IsReady(raster, SettleFrames / 3))
                {
                    settling.Add(raster);
                    budget -= raster.Image.Width * raster.Image.Height;
                }
            }
            settling.ForEach(Share);
            isSettling = budget <= 0;
        }
        if (sceneFrames >= SettleFrames)
        {
            Gather();
        }
    }

    /// <summary>
    /// Packs what the last frame drew from shared pages anew, once a scene has shown for a while: onto pages of their own, in
    /// the order drawn, a few a frame.
    /// </summary>
    /// <remarks>
    /// Rasters settle in the order they were painted, and those that every scene shows, the bolts and the buttons, once, on
    /// the pages of the first scene that drew them. So a frame's draws went from page to page: after trips through every
    /// mode a board changed texture in 89 of its 126 draws, from 7 of 16 pages, and on a software driver each change is a
    /// draw of its own. The pixels are copied as they are.
    /// </remarks>
    private void Gather()
    {
        int budget = GatheredPixels;
        foreach (Raster raster in drawnLast)
        {
            if (raster.Page is not { } from || from.Packing == packing || raster.LastUsed != frame - 1)
            {
                continue;
            }
            if (budget <= 0)
            {
                return;
            }
            if (!(filling?.Packing == packing && raster.MoveTo(filling)))
            {
                // A page taken for gathering may hold the raster already.
                filling = FreshPage() ?? TakenForGathering();
                if (filling is null || (raster.Page != filling && !raster.MoveTo(filling)))
                {
                    return;
                }
            }
            budget -= (int)(raster.Source.Width * raster.Source.Height);
            if (from.Count == 0)
            {
                Remove(from);
            }
        }
    }

    /// <summary>
    /// With every page drawn from a moment ago, renews for the packing one page of an earlier one that the last frame drew a
    /// few rasters from, and whose other rasters have been off screen for <see cref="KeptPageFrames"/>: those are let go, the
    /// drawn ones are copied off and back onto the page made empty, and gathering goes on there in the order drawn. A level's
    /// board started again found its rasters on the pages of its first visit beside that visit's lesson and cover, drew from
    /// each of them in every frame so that none was ever let go, and gathered only halfway: for the rest of its play it drew
    /// from 10 and 11 pages, changing image in 150 to 230 of its draws. Emptied onto a fresh page, a texture was made and
    /// another let go for each, and the process grew to 359 MB after 50 trips through every mode, from 334 after 5. Taken in
    /// as it stood, with its drawn rasters left where they were, the board went on drawing from 10 pages: its shelves, cut
    /// for the rasters let go, most likely had no room of the heights that the board's next rasters needed.
    /// </summary>
    private RasterPage? TakenForGathering()
    {
        RasterPage? taken = null;
        long fewest = GatheredPixels;
        foreach (RasterPage page in pages)
        {
            if (page.Packing == packing)
            {
                continue;
            }
            long drawn = 0;
            bool isKept = false;
            foreach ((Raster raster, _) in kept)
            {
                if (raster.Page == page)
                {
                    bool isDrawn = raster.LastUsed == frame - 1;
                    drawn += isDrawn ? (long)(raster.Source.Width * raster.Source.Height) : 0;
                    isKept |= !isDrawn && raster.LastUsed >= frame - KeptPageFrames;
                }
            }
            if (!isKept && drawn > 0 && drawn <= fewest)
            {
                (taken, fewest) = (page, drawn);
            }
        }
        if (taken is null)
        {
            return null;
        }
        for (int i = kept.Count - 1; i >= 0; i--)
        {
            if (kept[i].Raster.Page == taken && kept[i].Raster.LastUsed != frame - 1)
            {
                Drop(i);
            }
        }
        // Those taken off before one that could not be keep their copies, and settle again in time.
        foreach (Raster raster in drawnLast)
        {
            if (raster.Page == taken && !raster.TakeOff())
            {
                return null;
            }
        }
        if (taken.Count > 0)
        {
            return null;
        }
        taken.Renewed(packing);
        foreach (Raster raster in drawnLast)
        {
            // One that finds no room keeps its copy, in the driver's memory, and settles again in time.
            if (raster.Page is null && raster.IsTakenOff && !raster.MoveTo(taken) && pagesDriver is GRContext driver)
            {
                raster.Upload(driver);
            }
        }
        return taken;
    }

    /// <summary>
    /// Once past the budget, lets go of the rasters longest off screen until a quarter of it is free again, a few each frame:
    /// letting go of a whole scene's at once took some 8 ms of a frame on a software driver.
    /// </summary>
    public void EndFrame()
    {
        isTrimming |= Bytes > MostBytes || Count > MostRasters;
        if (isTrimming)
        {
            kept.Sort(static (a, b) => b.Raster.LastUsed - a.Raster.LastUsed);
            int dropped = 0;
            while (IsOverTrim && dropped < DropsPerFrame && kept[^1].Raster.LastUsed < frame)
            {
                DropLast();
                dropped++;
            }
            isTrimming = IsOverTrim && dropped == DropsPerFrame;
        }
        (drawnLast, drawing) = (drawing, drawnLast);
        drawing.Clear();
        frame++;
    }

    private bool IsOverTrim => Bytes > MostBytes * 3 / 4 || Count > MostRasters * 3 / 4;

    public void Dispose() => Clear();

    private void Clear()
    {
        while (Count > 0)
        {
            DropLast();
        }
        drawing.Clear();
        drawnLast.Clear();
        spares.ForEach(page => page.Dispose());
        spares.Clear();
    }

    private bool IsReady(Raster raster, int age) =>
        !raster.IsShared && raster.LastUsed == frame - 1 && frame - raster.Born >= age && RasterPage.Takes(raster.Image);

    /// <summary>
    /// Puts a raster on a page of the last packing that the last frame drew from, or else on a fresh page, and not into the room that
    /// rasters of earlier scenes left: a scene whose rasters filled the holes of the scenes before it drew from twice as many
    /// pages, and changed texture in most of its draws. Only once the pages are many does it take room wherever there is some.
    /// </summary>
    private void Share(Raster raster)
    {
        if (drawnPages.Any(page => page.Packing == packing && raster.MoveTo(page)))
        {
            return;
        }
        if (FreshPage() is { } fresh)
        {
            drawnPages.Add(fresh);
            raster.MoveTo(fresh);
            return;
        }
        pages.Any(raster.MoveTo);
    }

    /// <summary>A page of the packing, while there are fewer than <see cref="MostPages"/> or one can be let go in its place.</summary>
    private RasterPage? FreshPage() => pages.Count < MostPages || LetGoOldestPage() ? AddPage() : null;

    /// <summary>
    /// Lets go of the rasters of the page longest off screen, not one of the packing nor drawn from within
    /// <see cref="KeptPageFrames"/>, and so of the page.
    /// </summary>
    private bool LetGoOldestPage()
    {
        RasterPage? oldest = null;
        int oldestUse = frame - KeptPageFrames;
        foreach (RasterPage page in pages)
        {
            int lastUse = int.MinValue;
            foreach ((Raster raster, _) in kept)
            {
                lastUse = raster.Page == page ? Math.Max(lastUse, raster.LastUsed) : lastUse;
            }
            if (page.Packing != packing && lastUse < oldestUse)
            {
                (oldest, oldestUse) = (page, lastUse);
            }
        }
        if (oldest is null)
        {
            return false;
        }
        for (int i = kept.Count - 1; i >= 0; i--)
        {
            if (kept[i].Raster.Page == oldest)
            {
                Drop(i);
            }
        }
        return true;
    }

    /// <summary>
    /// Takes an empty page out of use, and keeps it for a fresh page to come, so that the pages in use and those kept are
    /// never more than <see cref="MostPages"/>.
    /// </summary>
    private void Remove(RasterPage page)
    {
        pages.Remove(page);
        drawnPages.Remove(page);
        filling = filling == page ? null : filling;
        if (pages.Count + spares.Count < MostPages && page.Driver == pagesDriver)
        {
            spares.Add(page);
        }
        else
        {
            page.Dispose();
        }
    }

    /// <summary>
    /// A fresh page: one kept from those emptied, if any. Packing empties pages and takes fresh ones scene after scene;
    /// a texture made anew for each of them left the process some 20 MB larger after 5 trips through every mode, and on a
    /// software driver making one takes some 5 ms of the frame, where clearing a kept one takes under 1 ms.
    /// </summary>
    private RasterPage AddPage()
    {
        RasterPage page = spares is [.., var last] ? last.Renewed(packing) : Made(new RasterPage(pagesDriver, packing));
        spares.Remove(page);
        pages.Add(page);
        return page;
    }

    private RasterPage Made(RasterPage page)
    {
        PagesMade++;
        return page;
    }

    private void FindDrawnPages()
    {
        drawnPages.Clear();
        foreach ((Raster raster, _) in kept)
        {
            if (raster.LastUsed == frame - 1 && raster.Page is { } page && !drawnPages.Contains(page))
            {
                drawnPages.Add(page);
            }
        }
        drawnPages.Sort((a, b) => pages.IndexOf(a) - pages.IndexOf(b));
    }

    private Raster Add<T>(Dictionary<(T, Vector2, int), Raster> shelf, T stamp, Vector2 density, int tile) where T : struct, IStamp
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        Raster raster = shelf[(stamp, density, tile)] = Paint(stamp, density, tile, frame);
        if (pagesDriver is GRContext driver)
        {
            raster.Upload(driver);
        }
        Painted = (Painted.Count + 1, Painted.Tiles + (tile == Whole ? 0 : 1), Painted.Time + System.Diagnostics.Stopwatch.GetElapsedTime(start));
        kept.Add((raster, () => shelf.Remove((stamp, density, tile))));
        Bytes += raster.Bytes;
        return raster;
    }

    private void DropLast() => Drop(kept.Count - 1);

    private void Drop(int index)
    {
        (Raster raster, Action unshelve) = kept[index];
        kept.RemoveAt(index);
        unshelve();
        Bytes -= raster.Bytes;
        if (raster.Release() is { Count: 0 } empty)
        {
            Remove(empty);
        }
    }

    private static Raster Paint(IStamp stamp, Vector2 density, int tile, int frame)
    {
        Grid grid = GridOf(stamp.Bounds, density);
        (SKRectI area, int margin) = tile == Whole ? (SKRectI.Create(grid.Size), 0) : (SKRectI.Inflate(grid.Tile(tile), TileMargin, TileMargin), TileMargin);
        Matrix3x2 toPixels = grid.ToPixels * Matrix3x2.CreateTranslation(-area.Left, -area.Top);
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        surface.Canvas.SetMatrix(toPixels.ToSkia());
        // A stamp that fails is kept blank, so that it is reported once and not in every frame.
        Log.Guard(stamp.Paint, surface.Canvas);
        Matrix3x2.Invert(toPixels, out Matrix3x2 toLocal);
        using SKPixmap painted = surface.PeekPixels();
        bool isOpaque = tile != Whole && Coverage.IsOpaque(painted, InSurface(SKRectI.Intersect(grid.Tile(tile), grid.Inside), area));
        (SKRectI opaque, SKRectI[]? parts) = CoverageOf(painted, margin);
        return new Raster(surface.Snapshot(), Matrix3x2.CreateTranslation(margin, margin) * toLocal, frame, margin, isOpaque, opaque, parts);
    }

    /// <summary>Pixels of the grid, counted from the corner of the area painted.</summary>
    private static SKRectI InSurface(SKRectI pixels, SKRectI area)
    {
        pixels.Offset(-area.Left, -area.Top);
        return pixels;
    }

    /// <summary>
    /// Its largest box of opaque pixels, and its parts that are not wholly clear if they are few. The margin is the
    /// neighbours' own pixels, which smoothing reads at the edge, so it counts for the opaque box. Only a picture large enough
    /// to hide or leave out much is looked at.
    /// </summary>
    private static (SKRectI Opaque, SKRectI[]? Parts) CoverageOf(SKPixmap painted, int margin)
    {
        const int Least = 48;
        if (painted.Width < Least || painted.Height < Least)
        {
            return (SKRectI.Empty, null);
        }
        SKRectI whole = SKRectI.Create(painted.Width, painted.Height);
        // Most tiles of a map are opaque throughout, which one quick pass tells: all of it is their box, and nothing is clear.
        if (Coverage.IsOpaque(painted, whole))
        {
            whole.Offset(-margin, -margin);
            return (whole, null);
        }
        SKRectI opaque = Coverage.Largest(painted, whole);
        opaque.Offset(-margin, -margin);
        return (opaque, Coverage.Shown(painted, new SKRectI(margin, margin, painted.Width - margin, painted.Height - margin)));
    }
}
