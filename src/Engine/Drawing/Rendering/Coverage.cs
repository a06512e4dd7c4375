using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Which pixels of a picture are opaque and which are clear, in upright boxes: what an opaque board hides need not be
/// drawn, nor the clear parts of falling snow.
/// </summary>
internal static class Coverage
{
    /// <summary>Whether every pixel within <paramref name="within"/> of a painted picture is opaque.</summary>
    public static bool IsOpaque(SKPixmap pixels, SKRectI within)
    {
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        for (int y = within.Top; y < within.Bottom; y++)
        {
            // Alpha is each pixel's last byte, the high one of its word: an opaque pixel's word is no less than this.
            ReadOnlySpan<uint> row = MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixels.RowBytes + within.Left * 4, within.Width * 4));
            if (row.IndexOfAnyInRange(0u, 0xFEFF_FFFFu) >= 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The largest box of opaque pixels within <paramref name="within"/> of a painted picture, or an empty one.</summary>
    public static SKRectI Largest(SKPixmap pixels, SKRectI within)
    {
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        Span<int> heights = stackalloc int[within.Width + 1];
        Span<int> rising = stackalloc int[within.Width + 1];
        SKRectI best = SKRectI.Empty;
        for (int y = within.Top; y < within.Bottom; y++)
        {
            ReadOnlySpan<byte> row = bytes.Slice(y * pixels.RowBytes);
            for (int x = 0; x < within.Width; x++)
            {
                heights[x] = row[(within.Left + x) * 4 + 3] == byte.MaxValue ? heights[x] + 1 : 0;
            }
            // The largest box that ends on this row: each column's opaque run upwards, and how far left and right it holds.
            int count = 0;
            for (int x = 0; x <= within.Width; x++)
            {
                while (count > 0 && (x == within.Width || heights[rising[count - 1]] >= heights[x]))
                {
                    int height = heights[rising[--count]];
                    int left = count == 0 ? 0 : rising[count - 1] + 1;
                    if ((long)height * (x - left) > (long)best.Width * best.Height)
                    {
                        best = new SKRectI(within.Left + left, y + 1 - height, within.Left + x, y + 1);
                    }
                }
                rising[count++] = x;
            }
        }
        return best;
    }

    /// <summary>
    /// The parts of a painted picture that are not wholly clear, as rows of blocks, if they are few enough to be worth drawing
    /// alone: the flakes of a sheet of snow, in place of the sheet.
    /// </summary>
    public static SKRectI[]? Shown(SKPixmap pixels, SKRectI within)
    {
        const int Block = 8;
        const float MostShare = 0.5f;
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        (int columns, int rows) = ((within.Width + Block - 1) / Block, (within.Height + Block - 1) / Block);
        Span<bool> shown = columns * rows <= 4096 ? stackalloc bool[columns * rows] : new bool[columns * rows];
        for (int y = within.Top; y < within.Bottom; y++)
        {
            ReadOnlySpan<byte> row = bytes.Slice(y * pixels.RowBytes);
            int rowStart = (y - within.Top) / Block * columns;
            for (int x = within.Left; x < within.Right; x++)
            {
                shown[rowStart + (x - within.Left) / Block] |= row[x * 4 + 3] != 0;
            }
        }
        List<SKRectI> parts = [];
        long area = 0;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!shown[row * columns + column])
                {
                    continue;
                }
                int end = column;
                while (end + 1 < columns && shown[row * columns + end + 1])
                {
                    end++;
                }
                var part = SKRectI.Intersect(new SKRectI(column * Block, row * Block, (end + 1) * Block, (row + 1) * Block),
                    SKRectI.Create(within.Width, within.Height));
                parts.Add(part);
                area += (long)part.Width * part.Height;
                column = end;
            }
        }
        return area <= MostShare * within.Width * within.Height ? [.. parts] : null;
    }

    /// <summary>The largest box that lies wholly within some boxes put together, such as the tiles of one picture.</summary>
    public static SKRectI LargestIn(ReadOnlySpan<SKRectI> boxes)
    {
        if (boxes.Length <= 1)
        {
            return boxes.Length == 1 ? boxes[0] : SKRectI.Empty;
        }
        // On the grid of the boxes' own edges, each cell is either inside one of them or not.
        Span<int> xs = stackalloc int[2 * boxes.Length];
        Span<int> ys = stackalloc int[2 * boxes.Length];
        for (int i = 0; i < boxes.Length; i++)
        {
            (xs[2 * i], xs[2 * i + 1], ys[2 * i], ys[2 * i + 1]) = (boxes[i].Left, boxes[i].Right, boxes[i].Top, boxes[i].Bottom);
        }
        xs = Distinct(xs);
        ys = Distinct(ys);
        SKRectI best = SKRectI.Empty;
        for (int left = 0; left < xs.Length - 1; left++)
        {
            for (int right = left + 1; right < xs.Length; right++)
            {
                int top = 0;
                for (int row = 0; row < ys.Length - 1; row++)
                {
                    if (!IsFilled(boxes, xs[left], xs[right], ys[row], ys[row + 1]))
                    {
                        top = row + 1;
                        continue;
                    }
                    var box = new SKRectI(xs[left], ys[top], xs[right], ys[row + 1]);
                    if ((long)box.Width * box.Height > (long)best.Width * best.Height)
                    {
                        best = box;
                    }
                }
            }
        }
        return best;
    }

    /// <summary>The parts of <paramref name="box"/> outside <paramref name="hidden"/>: above, below, left and right of it.</summary>
    /// <returns>How many of the four there are.</returns>
    public static int Around(SKRectI box, SKRectI hidden, Span<SKRectI> parts)
    {
        if (!box.IntersectsWith(hidden))
        {
            parts[0] = box;
            return 1;
        }
        int middleTop = Math.Max(box.Top, hidden.Top), middleBottom = Math.Min(box.Bottom, hidden.Bottom);
        ReadOnlySpan<SKRectI> all =
        [
            new(box.Left, box.Top, box.Right, hidden.Top),
            new(box.Left, hidden.Bottom, box.Right, box.Bottom),
            new(box.Left, middleTop, hidden.Left, middleBottom),
            new(hidden.Right, middleTop, box.Right, middleBottom),
        ];
        int count = 0;
        foreach (SKRectI part in all)
        {
            if (part.Width > 0 && part.Height > 0)
            {
                parts[count++] = part;
            }
        }
        return count;
    }

    /// <summary>
    /// The pixels of a canvas that a picture fills with opaque ones, drawn upright and smoothed: those whose centres fall
    /// where they are blended from the opaque pixels alone, less one on each side for the rounding. Where the opaque pixels
    /// reach the picture's edge, as they do where two tiles meet, they end with the picture, and no pixel is left between.
    /// </summary>
    /// <param name="opaque">Counted from the corner of what is drawn, one pixel more on a side that has a margin.</param>
    /// <param name="size">Of what is drawn.</param>
    /// <param name="toCanvas">From the pixels drawn to the canvas's.</param>
    public static SKRectI Drawn(SKRectI opaque, SKSizeI size, Matrix3x2 toCanvas)
    {
        (int left, int right) = Across(opaque.Left, opaque.Right, size.Width, toCanvas.M11, toCanvas.M31);
        (int top, int bottom) = Across(opaque.Top, opaque.Bottom, size.Height, toCanvas.M22, toCanvas.M32);
        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>Along one side: the first pixel and the one after the last.</summary>
    private static (int First, int End) Across(int from, int to, int size, float scale, float shift)
    {
        // A pixel whose centre falls at x + 0.5 blends the two pixels nearest its place in the picture.
        (float start, float end) = (Math.Max(from + 0.5f, 0), Math.Min(to - 0.5f, size));
        (float a, float b) = (shift + scale * start, shift + scale * end);
        (bool aEdge, bool bEdge) = (start == 0, end == size);
        if (scale < 0)
        {
            (a, b, aEdge, bEdge) = (b, a, bEdge, aEdge);
        }
        int first = Pixel(MathF.Ceiling(a - 0.5f)) + (aEdge ? 0 : 1);
        int last = bEdge ? Pixel(MathF.Ceiling(b - 0.5f)) : Pixel(MathF.Floor(b - 0.5f));
        return (first, last);
    }

    /// <summary>The whole pixels that lie inside a box.</summary>
    public static SKRectI Inside(Rect box) =>
        new(Pixel(MathF.Ceiling(box.Min.X)), Pixel(MathF.Ceiling(box.Min.Y)), Pixel(MathF.Floor(box.Max.X)), Pixel(MathF.Floor(box.Max.Y)));

    /// <summary>
    /// A large box of whole pixels that a box with rounded corners, drawn smoothed, fills wholly and that lies within
    /// <paramref name="within"/>: of the boxes whose corners lie on the curves of the corners, the one that leaves the most
    /// of <paramref name="within"/>. A disc, as the loading iris is, holds a square; a disc wider than the view, a band
    /// across it.
    /// </summary>
    /// <param name="radii">Of the corners, in pixels; shrunk as the canvas shrinks those too large for the box.</param>
    public static SKRectI InsideRounded(Rect box, Vector2 radii, SKRectI within)
    {
        const int Steps = 32;
        // The smoothing of the edge leaves the pixels that it crosses partly covered.
        const float SmoothEdge = 2;
        if (!(radii.X > 0 && radii.Y > 0 && box.Width > 2 * SmoothEdge && box.Height > 2 * SmoothEdge))
        {
            return SKRectI.Empty;
        }
        radii *= MathF.Min(1, MathF.Min(box.Width / (2 * radii.X), box.Height / (2 * radii.Y)));
        Rect inner = box.Grown(-SmoothEdge);
        SKRectI best = SKRectI.Empty;
        for (int step = 0; step <= Steps; step++)
        {
            // A corner of the box at this angle on the curve of the corner, measured from the curve's own middle.
            float angle = MathF.PI / 2 * step / Steps;
            var inset = new Vector2(radii.X * (1 - MathF.Cos(angle)), radii.Y * (1 - MathF.Sin(angle)));
            var candidate = SKRectI.Intersect(Inside(new Rect(inner.Min + inset, inner.Max - inset)), within);
            if ((long)candidate.Width * candidate.Height > (long)best.Width * best.Height)
            {
                best = candidate;
            }
        }
        return best;
    }

    /// <summary>The whole pixels that a box touches.</summary>
    public static SKRectI Around(Rect box) =>
        new(Pixel(MathF.Floor(box.Min.X)), Pixel(MathF.Floor(box.Min.Y)), Pixel(MathF.Ceiling(box.Max.X)), Pixel(MathF.Ceiling(box.Max.Y)));

    // Far enough beyond any view to stand for all that lies there.
    private static int Pixel(float at) => (int)Math.Clamp(at, -1 << 24, 1 << 24);

    private static Span<int> Distinct(Span<int> values)
    {
        values.Sort();
        int count = 0;
        foreach (int value in values)
        {
            if (count == 0 || values[count - 1] != value)
            {
                values[count++] = value;
            }
        }
        return values[..count];
    }

    /// <summary>Whether one of the boxes holds a cell of their grid, which no box's edge crosses.</summary>
    private static bool IsFilled(ReadOnlySpan<SKRectI> boxes, int left, int right, int top, int bottom)
    {
        for (int x = left; x < right;)
        {
            int reached = x;
            foreach (SKRectI box in boxes)
            {
                if (box.Left <= x && box.Right > x && box.Top <= top && box.Bottom >= bottom)
                {
                    reached = Math.Max(reached, box.Right);
                }
            }
            if (reached == x)
            {
                return false;
            }
            x = reached;
        }
        return true;
    }
}
