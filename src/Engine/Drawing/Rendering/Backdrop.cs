using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The parts of the scene that have stayed the same for a while, each kept as one picture: a board at rest, with its
/// backdrop, costs one screen of pixels a frame where it costs three drawn piece by piece.
/// </summary>
/// <remarks>
/// What stays the same is told by the painter's commands, which name the very rasters they draw: a graphic whose commands
/// are the last frame's draws the same pixels. The bottom part, up to the first graphic that changes, is one opaque picture of
/// the whole view. Over something that changes in every frame, such as falling snow behind a board, the steady graphics that
/// save the most are a see-through picture as large as what they cover. Whatever changes, a countdown or a spinning coin, is
/// drawn as usual between and over them.
/// </remarks>
internal sealed class Backdrop : IDisposable
{
    /// <summary>How long a graphic draws the same before it joins a picture, so that moving things do not keep repainting it.</summary>
    public const int SteadyFrames = RasterCache.SettleFrames;

    /// <summary>What more must have come to rest, or be saved, before a picture is painted again for it.</summary>
    private const float GrowthScreens = 0.25f;

    private readonly List<PaintCommand> last = [];
    private readonly List<int> lastEnds = [];
    private readonly List<int> steadyFrames = [];
    private readonly Layer bottom = new(isOpaque: true);
    private readonly Layer over = new(isOpaque: false);

    /// <summary>Draws the frame's commands: the steady parts from their pictures, painted again first where they changed.</summary>
    /// <param name="canvas">Cleared to <paramref name="clear"/> and clipped to <paramref name="viewport"/>.</param>
    /// <param name="itemEnds">Where each graphic's commands end, in <see cref="Painter.Commands"/>.</param>
    public void Draw(SKCanvas canvas, SKRect viewport, SKColor clear, Painter painter, ReadOnlySpan<int> itemEnds)
    {
        Follow(painter.Commands, itemEnds);
        var frame = new Frame(canvas, viewport, clear, painter, itemEnds);
        // Off whole pixels, the snapping of what is drawn would fall differently on a picture than on the canvas.
        bool isWhole = viewport.Left == MathF.Floor(viewport.Left) && viewport.Top == MathF.Floor(viewport.Top);

        int bottomItems = SteadyRun(0, itemEnds.Length);
        int shown = isWhole ? bottom.Show(frame, 0, bottomItems) : bottom.Forget();
        (int overFirst, int overItems) = isWhole ? BestOver(frame, shown == 0 ? 0 : bottomItems) : default;
        int overShown = over.Show(frame, overFirst, overItems);
        if (overShown == 0)
        {
            painter.Replay(canvas, shown.., Vector2.Zero);
            return;
        }
        int overFrom = Start(itemEnds, overFirst);
        painter.Replay(canvas, shown..overFrom, Vector2.Zero);
        over.Draw(frame);
        painter.Replay(canvas, (overFrom + overShown).., Vector2.Zero);
    }

    public void Dispose()
    {
        bottom.Dispose();
        over.Dispose();
    }

    private static int Start(ReadOnlySpan<int> itemEnds, int item) => item == 0 ? 0 : itemEnds[item - 1];

    /// <returns>How many graphics from the first have drawn the same for <see cref="SteadyFrames"/>.</returns>
    private int SteadyRun(int first, int count)
    {
        int item = first;
        while (item < count && steadyFrames[item] == SteadyFrames)
        {
            item++;
        }
        return item - first;
    }

    /// <summary>
    /// Of the steady graphics in a row from <paramref name="after"/> on, those whose see-through picture would save the most:
    /// the one kept already unless another saves a good deal more.
    /// </summary>
    private (int First, int Items) BestOver(in Frame frame, int after)
    {
        (int First, int Items) best = default;
        float bestSaving = 0, keptSaving = float.NegativeInfinity;
        for (int item = after; item < frame.ItemEnds.Length;)
        {
            int run = SteadyRun(item, frame.ItemEnds.Length);
            if (run == 0)
            {
                item++;
                continue;
            }
            float saving = Layer.Saving(frame, Start(frame.ItemEnds, item), frame.ItemEnds[item + run - 1]);
            if (saving > bestSaving)
            {
                (best, bestSaving) = ((item, run), saving);
            }
            if (item == over.FirstItem)
            {
                keptSaving = saving;
            }
            item += run;
        }
        return bestSaving - keptSaving < GrowthScreens && keptSaving >= Layer.LeastSaving
            ? (over.FirstItem, SteadyRun(over.FirstItem, frame.ItemEnds.Length))
            : bestSaving >= Layer.LeastSaving ? best : default;
    }

    /// <summary>Counts how long each graphic has drawn the same as in the frames before.</summary>
    private void Follow(ReadOnlySpan<PaintCommand> commands, ReadOnlySpan<int> itemEnds)
    {
        ReadOnlySpan<PaintCommand> before = CollectionsMarshal.AsSpan(last);
        for (int item = 0; item < itemEnds.Length; item++)
        {
            bool isSame = item < lastEnds.Count
                && commands[Start(itemEnds, item)..itemEnds[item]].SequenceEqual(before[(item == 0 ? 0 : lastEnds[item - 1])..lastEnds[item]]);
            if (item == steadyFrames.Count)
            {
                steadyFrames.Add(0);
            }
            steadyFrames[item] = isSame ? Math.Min(steadyFrames[item] + 1, SteadyFrames) : 0;
        }
        last.Clear();
        last.AddRange(commands);
        lastEnds.Clear();
        lastEnds.AddRange(itemEnds);
    }

    private readonly ref struct Frame(SKCanvas canvas, SKRect viewport, SKColor clear, Painter painter, ReadOnlySpan<int> itemEnds)
    {
        public SKCanvas Canvas { get; } = canvas;
        public SKRect Viewport { get; } = viewport;
        public SKColor Clear { get; } = clear;
        public Painter Painter { get; } = painter;
        public ReadOnlySpan<int> ItemEnds { get; } = itemEnds;
        public float Screen => Math.Max(1, Viewport.Width * Viewport.Height);
    }

    /// <summary>One picture, of the commands of some graphics in a row.</summary>
    private sealed class Layer(bool isOpaque) : IDisposable
    {
        /// <summary>What a see-through picture must save, in screens, over the pixels that it costs to show.</summary>
        public const float LeastSaving = 0.25f;

        /// <summary>An opaque picture costs a screen of pixels to show; below this it saves nothing.</summary>
        private const float LeastScreens = 1.25f;

        private readonly List<PaintCommand> kept = [];
        private readonly SKPaint paint = new() { BlendMode = isOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver };
        private SKSurface? picture;
        private SKRectI area;
        private int framesUnused;
        private (SKRect Viewport, SKColor Clear, nint Driver) keptFor;

        /// <summary>The graphic that the kept picture begins with, or -1.</summary>
        public int FirstItem { get; private set; } = -1;

        /// <summary>What a see-through picture of some commands would save, in screens.</summary>
        public static float Saving(in Frame frame, int from, int to)
        {
            float pixels = Pixels(frame.Painter.Commands[from..to]);
            if (pixels < LeastSaving * frame.Screen)
            {
                // Too few to be worth it whatever their area: most runs of a frame end here, before their clips are looked for.
                return 0;
            }
            SKRectI area = Area(frame, from, to);
            return (pixels - (float)area.Width * area.Height) / frame.Screen;
        }

        /// <summary>
        /// Paints the picture of some steady graphics again if they changed, or if enough more of them came to rest. An opaque
        /// one is shown at once, as the bottom of the frame; a see-through one waits for <see cref="Draw"/>.
        /// </summary>
        /// <returns>How many of their commands it shows, from the first graphic's; 0 when there is no picture.</returns>
        public int Show(in Frame frame, int firstItem, int items)
        {
            if (items == 0)
            {
                return Forget();
            }
            ReadOnlySpan<PaintCommand> commands = frame.Painter.Commands;
            int from = Start(frame.ItemEnds, firstItem), to = frame.ItemEnds[firstItem + items - 1];
            ReadOnlySpan<PaintCommand> clips = Painter.ClipsAt(commands, from), keptOnes = CollectionsMarshal.AsSpan(kept);
            int shown = kept.Count - clips.Length;
            bool isKept = picture is not null && FirstItem == firstItem && keptFor == (frame.Viewport, frame.Clear, DriverOf(frame.Canvas))
                && shown > 0 && shown <= to - from && frame.ItemEnds.BinarySearch(from + shown) >= 0
                && keptOnes[..clips.Length].SequenceEqual(clips) && keptOnes[clips.Length..].SequenceEqual(commands.Slice(from, shown));
            if (!isKept || Pixels(commands[(from + shown)..to]) / frame.Screen >= GrowthScreens)
            {
                shown = IsWorthIt(frame, from, to) && Paint(frame, firstItem, from, to) ? to - from : Forget();
            }
            if (shown > 0 && isOpaque)
            {
                Draw(frame);
            }
            return shown;
        }

        public void Draw(in Frame frame)
        {
            SKCanvas canvas = frame.Canvas;
            canvas.ResetMatrix();
            canvas.Save();
            canvas.ClipRect(SKRect.Create(area.Left + frame.Viewport.Left, area.Top + frame.Viewport.Top, area.Width, area.Height));
            picture!.Draw(canvas, frame.Viewport.Left, frame.Viewport.Top, paint);
            canvas.Restore();
            frame.Painter.Drawn = (frame.Painter.Drawn.Draws + 1, frame.Painter.Drawn.Pixels + (float)area.Width * area.Height);
        }

        /// <summary>Shows nothing, in every frame until there is a picture again.</summary>
        /// <returns>Nothing shown.</returns>
        public int Forget()
        {
            kept.Clear();
            FirstItem = -1;
            // The surface waits a while for the next picture, which is often painted soon after a change.
            if (++framesUnused > 2 * SteadyFrames)
            {
                picture?.Dispose();
                picture = null;
            }
            return 0;
        }

        public void Dispose()
        {
            picture?.Dispose();
            paint.Dispose();
        }

        private bool IsWorthIt(in Frame frame, int from, int to) =>
            isOpaque ? Pixels(frame.Painter.Commands[from..to]) / frame.Screen >= LeastScreens : Saving(frame, from, to) >= LeastSaving;

        /// <summary>The pixels of the view that some commands may touch, counted from the view's corner.</summary>
        private static SKRectI Area(in Frame frame, int from, int to)
        {
            SKRectI view = View(frame);
            if (Around(frame.Painter.Commands[from..to]) is not { } pixels)
            {
                return SKRectI.Empty;
            }
            // A pixel more on each side, for the smoothing at the edges.
            var touched = SKRectI.Round(SKRect.Inflate(pixels.ToSkia(), 1, 1));
            touched.Offset(-(int)frame.Viewport.Left, -(int)frame.Viewport.Top);
            return SKRectI.Intersect(view, touched);
        }

        private static Rect? Around(ReadOnlySpan<PaintCommand> commands)
        {
            Rect? reach = null;
            foreach (ref readonly PaintCommand command in commands)
            {
                if (command.Reach is { } more)
                {
                    reach = reach is { } before ? before.Union(more) : more;
                }
            }
            return reach;
        }

        private bool Paint(in Frame frame, int firstItem, int from, int to)
        {
            SKRectI now = isOpaque ? View(frame) : Area(frame, from, to);
            if (now.IsEmpty)
            {
                return false;
            }
            nint driver = DriverOf(frame.Canvas);
            SKRectI view = View(frame);
            if (picture is null || picture.Canvas.DeviceClipBounds.Size != view.Size || keptFor.Driver != driver)
            {
                picture?.Dispose();
                // Of the whole view, whatever part of it is kept, so that clips are smoothed as on the canvas, and so that
                // the one surface serves every part. Of the same kind of pixels as the canvas, so that an opaque picture is
                // copied onto it as it is.
                picture = frame.Canvas.Context is { } context
                    ? SKSurface.Create(context, true, new SKImageInfo(view.Width, view.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
                    : SKSurface.Create(new SKImageInfo(view.Width, view.Height));
                if (picture is null)
                {
                    return false;
                }
            }
            SKCanvas into = picture.Canvas;
            into.RestoreToCount(1);
            into.ResetMatrix();
            // Cleared whole: a clip of the part kept would change how the rounded clips within it are smoothed.
            into.Clear(isOpaque ? frame.Clear : SKColors.Transparent);
            frame.Painter.Replay(into, from..to, new Vector2(-frame.Viewport.Left, -frame.Viewport.Top));
            kept.Clear();
            kept.AddRange(Painter.ClipsAt(frame.Painter.Commands, from));
            kept.AddRange(frame.Painter.Commands[from..to]);
            (area, FirstItem, keptFor, framesUnused) = (now, firstItem, (frame.Viewport, frame.Clear, driver), 0);
            return true;
        }

        private static SKRectI View(in Frame frame) => SKRectI.Create((int)MathF.Ceiling(frame.Viewport.Width), (int)MathF.Ceiling(frame.Viewport.Height));

        private static float Pixels(ReadOnlySpan<PaintCommand> commands)
        {
            float pixels = 0;
            foreach (ref readonly PaintCommand command in commands)
            {
                pixels += command.Pixels;
            }
            return pixels;
        }
    }

    /// <summary>A picture made for one graphics context can be drawn in no other.</summary>
    private static nint DriverOf(SKCanvas canvas) => canvas.Context?.Handle ?? 0;
}
