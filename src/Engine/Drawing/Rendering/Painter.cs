using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws itself with, in its node's coordinates. What it is asked to draw is kept as
/// <see cref="Commands"/>, which <see cref="Replay"/> then draws: the same commands as the last frame's draw the same pixels.
/// </summary>
internal sealed class Painter(RasterCache rasters) : IDisposable
{
    private const int MostTints = 256;

    /// <summary>How far a raster is stretched, as by a pulsing button, before a finer one is painted.</summary>
    private const float MostStretch = 1.15f;

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint plainPaint = new() { StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly List<PaintCommand> commands = [];
    private readonly SKRoundRect roundClip = new();

    /// <summary>The canvas, the pixels of it that can be seen, and how many of them make one unit of the UI.</summary>
    public (SKCanvas Canvas, Rect Visible, float Density) Target { get; set; }

    /// <summary>From the coordinates that are drawn in to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Alpha { get; set; }
    public HoleSet? Holes { get; set; }

    /// <summary>While set, nothing is drawn: <see cref="HidesView"/> learns whether what would be drawn hides the visible pixels.</summary>
    public bool IsProbing { get; set; }

    /// <summary>Whether something probed would hide every visible pixel with opaque ones.</summary>
    public bool HidesView { get; set; }

    /// <summary>
    /// While set, nothing is drawn: pictures not painted yet are painted while <see cref="AheadPixels"/> lasts, and are kept
    /// as not yet drawn; the rest wait for a later frame.
    /// </summary>
    public bool IsPaintingAhead { get; set; }

    /// <summary>The pixels left to paint ahead in this frame: each picture painted ahead takes its own from them.</summary>
    public float AheadPixels { get; set; }

    /// <summary>What has been replayed since it was last reset: the shapes and images, and the pixels that they cover.</summary>
    public (int Draws, double Pixels) Drawn { get; set; }

    /// <summary>
    /// The draws of a painted image since <see cref="Drawn"/> was last reset that take another image than the one before:
    /// each makes a graphics driver change texture.
    /// </summary>
    public int ImageChanges { get; private set; }

    private SKImage? lastImage;

    public void CountAfresh()
    {
        Drawn = default;
        (ImageChanges, lastImage) = (0, null);
    }

    /// <summary>What has been asked for since they were last forgotten, in order.</summary>
    public ReadOnlySpan<PaintCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Before a frame is asked for. The tints are let go here, when no command waits to draw with one.</summary>
    public void ForgetCommands()
    {
        commands.Clear();
        if (tints.Count >= MostTints)
        {
            ForgetTints();
        }
    }

    /// <summary>What follows is confined by the clips that come next, and by no others.</summary>
    public void StartClips() => commands.Add(PaintCommand.ClipStart);

    /// <summary>One clip of those that confine what follows, a box with rounded corners.</summary>
    public void AddClip(Matrix3x2 toPixels, Rect box, float cornerRadius) =>
        commands.Add(new PaintCommand(PaintKind.ClipPart, null, toPixels, default, null,
            new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y), cornerRadius, cornerRadius > 0, 0));

    /// <summary>Draws some of the <see cref="Commands"/>, within the clips that they were asked for in.</summary>
    /// <param name="offset">Added to where they were asked for, in pixels.</param>
    /// <param name="hidden">Pixels of the canvas that something opaque drawn later will cover, which are left alone.</param>
    public void Replay(SKCanvas canvas, Range range, Vector2 offset, SKRectI? hidden = null)
    {
        ReadOnlySpan<PaintCommand> all = Commands;
        (int start, int length) = range.GetOffsetAndLength(all.Length);
        if (length == 0)
        {
            return;
        }
        int outer = canvas.Save();
        // Starting part of the way through, the clips in force there come first.
        Replay(canvas, ClipsAt(all, start), offset, outer, hidden);
        Replay(canvas, all.Slice(start, length), offset, outer, hidden);
        canvas.RestoreToCount(outer);
    }

    /// <summary>The commands that set the clips in force where a command begins, unless it sets its own.</summary>
    public static ReadOnlySpan<PaintCommand> ClipsAt(ReadOnlySpan<PaintCommand> commands, int start)
    {
        int clips = commands[..start].LastIndexOf(PaintCommand.ClipStart);
        if (clips < 0 || (start < commands.Length && commands[start].Kind == PaintKind.ClipStart))
        {
            return [];
        }
        int parts = clips + 1;
        while (parts < start && commands[parts].Kind == PaintKind.ClipPart)
        {
            parts++;
        }
        return commands[clips..parts];
    }

    private void Replay(SKCanvas canvas, ReadOnlySpan<PaintCommand> some, Vector2 offset, int outer, SKRectI? hidden)
    {
        Matrix3x2 shift = Matrix3x2.CreateTranslation(offset);
        Span<SKRectI> parts = stackalloc SKRectI[4];
        foreach (ref readonly PaintCommand command in some)
        {
            if (command.Kind == PaintKind.ClipStart)
            {
                canvas.RestoreToCount(outer);
                canvas.Save();
                continue;
            }
            if (command.Kind == PaintKind.ClipPart)
            {
                canvas.SetMatrix((command.Matrix * shift).ToSkia());
                roundClip.SetRect(new SKRect(command.Place.X, command.Place.Y, command.Place.Z, command.Place.W), command.Width, command.Width);
                canvas.ClipRoundRect(roundClip, antialias: command.IsSmooth);
                continue;
            }
            if (hidden is not { } under || command.Reach is not { } reach)
            {
                Draw(canvas, command, shift, command.Pixels);
                continue;
            }
            // Drawn only around what will cover it, each part within a clip of whole pixels, which a graphics driver
            // takes as a scissor: the pixels left out are never filled. A turned picture is drawn whole unless all of it is
            // covered, since a clip may move by a pixel where its edges fall.
            SKRectI touched = Coverage.Around(reach.Transformed(shift));
            float perPixel = command.Pixels / Math.Max(1, (float)touched.Width * touched.Height);
            int count = Coverage.Around(touched, under, parts);
            if (count > 0 && (command.Matrix.M12 != 0 || command.Matrix.M21 != 0))
            {
                Draw(canvas, command, shift, command.Pixels);
                continue;
            }
            for (int i = 0; i < count; i++)
            {
                if (count == 1 && parts[i] == touched)
                {
                    Draw(canvas, command, shift, command.Pixels);
                    continue;
                }
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(parts[i], antialias: false);
                Draw(canvas, command, shift, perPixel * parts[i].Width * parts[i].Height);
                canvas.Restore();
            }
        }
    }

    private void Draw(SKCanvas canvas, in PaintCommand command, Matrix3x2 shift, float pixels)
    {
        Matrix3x2 matrix = command.Matrix * shift;
        canvas.SetMatrix(matrix.ToSkia());
        Drawn = (Drawn.Draws + 1, Drawn.Pixels + pixels);
        if (command.Kind == PaintKind.Raster && command.Raster!.Image != lastImage)
        {
            (ImageChanges, lastImage) = (ImageChanges + 1, command.Raster.Image);
        }
        switch (command.Kind)
        {
            case PaintKind.Raster when command.Raster!.IsDrawnInParts && command.Tint is null && command.Color.Alpha == byte.MaxValue
                && IsWholeShift(matrix):
                // Each pixel is one of the picture's own, so its clear parts would change none.
                imagePaint.Color = command.Color;
                imagePaint.ColorFilter = null;
                command.Raster.DrawParts(canvas, new SKPointI((int)matrix.M31, (int)matrix.M32), imagePaint);
                Drawn = (Drawn.Draws, Drawn.Pixels - pixels * (1 - command.Raster.ShownShare));
                break;
            case PaintKind.Raster:
                SKRect source = command.Raster.Source;
                (imagePaint.Color, imagePaint.ColorFilter) = (command.Color, command.Tint);
                canvas.DrawImage(command.Raster.Image, source, SKRect.Create(source.Width, source.Height), SkiaConversions.Smooth, imagePaint);
                break;
            case PaintKind.Rect:
                UsePlain(command.Color, command.IsSmooth);
                canvas.DrawRect(new SKRect(command.Place.X, command.Place.Y, command.Place.Z, command.Place.W), plainPaint);
                break;
            default:
                UsePlain(command.Color, smoothEdges: true);
                DrawSegment(canvas, new(command.Place.X, command.Place.Y), new(command.Place.Z, command.Place.W), command.Width, command.Matrix * shift);
                break;
        }
    }

    public void Stamp<T>(in T stamp, Color tint) where T : struct, IStamp, IEquatable<T>
    {
        if (!CanSee(stamp.Bounds))
        {
            return;
        }
        var density = new Vector2(DensityFor(new(Matrix.M11, Matrix.M12)), DensityFor(new(Matrix.M21, Matrix.M22)));
        if (IsProbing)
        {
            HidesView |= Hides(stamp, density, tint);
            return;
        }
        (SKColor color, SKColorFilter? filter) = (Color.White.WithAlpha(tint.A * Alpha).ToSkia(), FilterFor(tint.WithAlpha(1).ToSkia()));
        if (Holes is null)
        {
            Draw(stamp, density, color, filter);
        }
        else
        {
            Draw(new HoledStamp<T>(stamp, Holes), density, color, filter);
        }
    }

    public void Fill(Rect box, Color color)
    {
        if (IsProbing)
        {
            HidesView |= color.A * Alpha >= 1 && IsUpright && Covers(box, 2);
        }
        else if (CanSee(box))
        {
            SKRect rect = box.ToSkia();
            commands.Add(new PaintCommand(PaintKind.Rect, null, Matrix, color.WithAlpha(color.A * Alpha).ToSkia(), null,
                new(rect.Left, rect.Top, rect.Right, rect.Bottom), 0, IsSmooth: Matrix.M12 != 0, Visible(rect, Matrix)));
        }
    }

    /// <summary>A straight piece of a line, with round ends.</summary>
    public void Segment(Vector2 from, Vector2 to, float width, Color color)
    {
        float radius = width / 2;
        if (IsProbing || !CanSee(new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(radius)))
        {
            return;
        }
        commands.Add(new PaintCommand(PaintKind.Segment, null, Matrix, color.WithAlpha(color.A * Alpha).ToSkia(), null,
            new(from.X, from.Y, to.X, to.Y), width, IsSmooth: true,
            ((to - from).Length() * width + MathF.PI * radius * radius) * MathF.Abs(Matrix.GetDeterminant())));
    }

    private void DrawSegment(SKCanvas canvas, Vector2 from, Vector2 to, float width, Matrix3x2 matrix)
    {
        float radius = width / 2;
        if (plainPaint.Color.Alpha < byte.MaxValue)
        {
            // Where the band and its ends overlap, a see-through colour would show twice.
            plainPaint.StrokeWidth = width;
            canvas.DrawLine(from.ToSkia(), to.ToSkia(), plainPaint);
            return;
        }
        // A band and two discs, which a graphics driver fills as plain shapes, where a stroke with round ends is a path of its
        // own: forty of them cost a software driver as much as the rest of the board.
        canvas.DrawCircle(from.ToSkia(), radius, plainPaint);
        canvas.DrawCircle(to.ToSkia(), radius, plainPaint);
        Vector2 along = to - from;
        float length = along.Length();
        if (length > 0)
        {
            Vector2 direction = along / length;
            var band = new Matrix3x2(direction.X, direction.Y, -direction.Y, direction.X, from.X, from.Y);
            canvas.SetMatrix((band * matrix).ToSkia());
            canvas.DrawRect(new SKRect(0, -radius, length, radius), plainPaint);
        }
    }

    public void Dispose()
    {
        ForgetTints();
        imagePaint.Dispose();
        plainPaint.Dispose();
        roundClip.Dispose();
    }

    private void Draw<T>(in T stamp, Vector2 density, SKColor color, SKColorFilter? tint) where T : struct, IStamp, IEquatable<T>
    {
        RasterCache.Grid grid = RasterCache.GridOf(stamp.Bounds, density);
        if (!grid.IsTiled)
        {
            Draw(stamp, density, RasterCache.Whole, color, tint);
            return;
        }
        (int left, int top, int right, int bottom) = TilesOnView(grid);
        for (int row = top; row <= bottom; row++)
        {
            for (int column = left; column <= right; column++)
            {
                Draw(stamp, density, row * grid.Columns + column, color, tint);
            }
        }
    }

    private void Draw<T>(in T stamp, Vector2 density, int tile, SKColor color, SKColorFilter? tint) where T : struct, IStamp, IEquatable<T>
    {
        if (!IsPaintingAhead)
        {
            Draw(rasters.Get(stamp, density, tile), color, tint);
        }
        else if (AheadPixels > 0 && rasters.PaintAhead(stamp, density, tile) is { } painted)
        {
            AheadPixels -= painted.Image.Width * painted.Image.Height;
        }
    }

    /// <summary>Whether the stamp would hide every visible pixel: upright, all of it opaque where it shows, and no hole in it.</summary>
    private bool Hides<T>(in T stamp, Vector2 density, Color tint) where T : struct, IStamp, IEquatable<T>
    {
        RasterCache.Grid grid = RasterCache.GridOf(stamp.Bounds, density);
        // A stamp painted whole has a clear rim, and so never hides the view.
        if (Holes is not null || tint.A * Alpha < 1 || !IsUpright || !grid.IsTiled || !InsideCovers(grid, stamp.Bounds))
        {
            return false;
        }
        (int left, int top, int right, int bottom) = TilesOnView(grid);
        for (int row = top; row <= bottom; row++)
        {
            for (int column = left; column <= right; column++)
            {
                if (!rasters.Get(stamp, density, row * grid.Columns + column).IsOpaque)
                {
                    return false;
                }
            }
        }
        return true;
    }

    private bool IsUpright => Matrix.M12 == 0 && Matrix.M21 == 0;

    /// <summary>Whether the pixels wholly inside a picture's bounds would cover every visible pixel.</summary>
    private bool InsideCovers(RasterCache.Grid grid, Rect bounds)
    {
        Matrix3x2.Invert(grid.ToPixels, out Matrix3x2 pixelsToLocal);
        Matrix3x2 toScreen = pixelsToLocal * Matrix;
        if (!IsWholePixels(toScreen))
        {
            // Smoothing reads a pixel beyond each one, and the pixels that the edges cut are left out.
            return Covers(bounds, 3);
        }
        // Each pixel on view shows one of the picture's own, where snapping puts it: a picture the size of the view hides it.
        Vector2 at = Snapped(toScreen).Translation;
        SKRectI inside = grid.Inside;
        Rect visible = Target.Visible;
        return at.X + inside.Left <= visible.Min.X && at.Y + inside.Top <= visible.Min.Y
            && at.X + inside.Right >= visible.Max.X && at.Y + inside.Bottom >= visible.Max.Y;
    }

    /// <summary>Whether the box covers every visible pixel, with some to spare for the snapping and the smoothing at its edges.</summary>
    private bool Covers(Rect box, float spare)
    {
        Rect covered = box.Transformed(Matrix);
        Rect visible = Target.Visible.Grown(spare);
        return covered.Contains(visible);
    }

    /// <summary>The tiles under the visible pixels; a turned stamp takes those of their bounding box.</summary>
    private (int Left, int Top, int Right, int Bottom) TilesOnView(RasterCache.Grid grid)
    {
        Matrix3x2.Invert(grid.ToPixels, out Matrix3x2 pixelsToLocal);
        Matrix3x2.Invert(pixelsToLocal * Matrix, out Matrix3x2 screenToPixels);
        Rect seen = Target.Visible.Transformed(screenToPixels);
        // A pixel more on each side, for the snapping to whole pixels and the smoothing at the edges.
        return (Clamp(seen.Min.X - 1, grid.Size.Width) / RasterCache.TileSide, Clamp(seen.Min.Y - 1, grid.Size.Height) / RasterCache.TileSide,
            Clamp(seen.Max.X + 1, grid.Size.Width) / RasterCache.TileSide, Clamp(seen.Max.Y + 1, grid.Size.Height) / RasterCache.TileSide);
    }

    /// <summary>The part of a rectangle that shows: the whole of it when turned, which is near enough.</summary>
    private float Visible(SKRect rect, Matrix3x2 toPixels)
    {
        if (!IsUpright)
        {
            return rect.Width * rect.Height * MathF.Abs(toPixels.GetDeterminant());
        }
        Rect box = new Rect(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom)).Transformed(toPixels);
        Vector2 min = Vector2.Max(box.Min, Target.Visible.Min), max = Vector2.Min(box.Max, Target.Visible.Max);
        return max.X > min.X && max.Y > min.Y ? (max.X - min.X) * (max.Y - min.Y) : 0;
    }

    private static int Clamp(float pixel, int size) => (int)Math.Clamp(pixel, 0, size - 1);

    private void Draw(Raster raster, SKColor color, SKColorFilter? tint)
    {
        SKRect source = raster.Source;
        Matrix3x2 toPixels = Snapped(raster.PixelsToLocal * Matrix);
        commands.Add(new PaintCommand(PaintKind.Raster, raster, toPixels, color, tint, default, 0, IsSmooth: true,
            Visible(SKRect.Create(source.Width, source.Height), toPixels)));
    }

    /// <summary>Puts a raster that is drawn at its own size on whole pixels, where it is sharpest.</summary>
    private static Matrix3x2 Snapped(Matrix3x2 m) =>
        IsWholePixels(m)
            // The nudge keeps something that sits exactly between two pixels from flickering between them.
            ? Matrix3x2.CreateTranslation(Vector2.Round(m.Translation + new Vector2(0.01f)))
            : m;

    /// <summary>Whether a raster is drawn at its own size, upright, on whole pixels.</summary>
    private static bool IsWholeShift(Matrix3x2 m) =>
        m.M11 == 1 && m.M22 == 1 && m.M12 == 0 && m.M21 == 0 && m.M31 == MathF.Floor(m.M31) && m.M32 == MathF.Floor(m.M32);

    /// <summary>Whether a raster's pixels are drawn at their own size, and so snapped to whole pixels.</summary>
    private static bool IsWholePixels(Matrix3x2 m) => Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) + Math.Abs(m.M12) + Math.Abs(m.M21) < 1e-4f;

    private bool CanSee(Rect box) =>
        box is { Width: > 0, Height: > 0 } && Matrix.GetDeterminant() != 0 && box.Transformed(Matrix).Overlaps(Target.Visible);

    /// <summary>The UI's own density, doubled or halved as needed, so that something that grows is painted only a few times.</summary>
    private float DensityFor(Vector2 axis) =>
        MathF.ScaleB(Target.Density, (int)MathF.Ceiling(MathF.Log2(axis.Length() / Target.Density / MostStretch)));

    private void UsePlain(SKColor color, bool smoothEdges)
    {
        plainPaint.Color = color;
        plainPaint.IsAntialias = smoothEdges;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }
        if (!tints.TryGetValue(tint, out SKColorFilter? filter))
        {
            filter = tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        return filter;
    }

    private void ForgetTints()
    {

        foreach (SKColorFilter filter in tints.Values)
        {
            filter.Dispose();
        }
        tints.Clear();
    }
}

internal enum PaintKind
{
    Raster,
    Rect,
    Segment,

    /// <summary>The clips so far end.</summary>
    ClipStart,

    /// <summary>A clip is added to those in force.</summary>
    ClipPart,
}

/// <summary>One thing asked of a <see cref="Painter"/>, in pixels. Equal commands draw equal pixels.</summary>
/// <param name="Matrix">From the raster's pixels, or the shape's coordinates, to the canvas's.</param>
/// <param name="Color">Of the shape; for a raster, white at the alpha it is drawn with.</param>
/// <param name="Tint">Multiplies a raster's colours.</param>
/// <param name="Place">A rectangle's or a clip's left, top, right and bottom, or a segment's two ends.</param>
/// <param name="Width">Of a segment; a clip's corner radius.</param>
/// <param name="IsSmooth">Whether a rectangle's or a clip's edges are smoothed.</param>
/// <param name="Pixels">How many of the canvas's visible pixels it covers, near enough.</param>
internal readonly record struct PaintCommand(
    PaintKind Kind, Raster? Raster, Matrix3x2 Matrix, SKColor Color, SKColorFilter? Tint, Vector4 Place, float Width, bool IsSmooth, float Pixels)
{
    public static readonly PaintCommand ClipStart = new(PaintKind.ClipStart, null, default, default, null, default, 0, false, 0);

    /// <summary>Around the canvas's pixels that it may draw on; none for a clip.</summary>
    public Rect? Reach => Kind switch
    {
        PaintKind.Raster => new Rect(Vector2.Zero, new(Raster!.Source.Width, Raster.Source.Height)).Transformed(Matrix),
        PaintKind.Rect => new Rect(new(Place.X, Place.Y), new(Place.Z, Place.W)).Transformed(Matrix),
        PaintKind.Segment => new Rect(new(MathF.Min(Place.X, Place.Z), MathF.Min(Place.Y, Place.W)), new(MathF.Max(Place.X, Place.Z), MathF.Max(Place.Y, Place.W)))
            .Grown(Width / 2).Transformed(Matrix),
        _ => null,
    };
}
