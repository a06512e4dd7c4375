using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The parts of the scene that have stayed the same for a while, each kept as one picture: a board at rest, with its
/// backdrop, costs one screen of pixels a frame where it costs three drawn piece by piece.
/// </summary>
/// <remarks>
/// What stays the same is told by the painter's commands, which name the very rasters they draw: a graphic whose commands
/// are the last frame's draws the same pixels. The bottom part, from the first graphic on, is one opaque picture of the whole
/// view. Over something large that changes in every frame, such as falling snow behind a board, the steady graphics that save
/// the most are a see-through picture as large as what they cover.
/// <para>
/// What changes, a countdown or a spinning coin, is drawn as usual: between and over the pictures, or over the picture that
/// it lies in, if no steady graphic of the picture above it covers any of its pixels. So a small thing that moves does not
/// cut a picture in two, unless something steady lies over it.
/// </para>
/// </remarks>
internal sealed class Backdrop : IDisposable
{
    /// <summary>How long a graphic draws the same before it joins a picture, so that moving things do not keep repainting it.</summary>
    public const int SteadyFrames = RasterCache.SettleFrames;

    /// <summary>
    /// How long a graphic put in since the frames before draws the same before it joins a picture, unless it moves again
    /// after as long a rest: then it waits <see cref="SteadyFrames"/>, as every other graphic does. A panel that has popped up
    /// over a screen, or a board that has come in, is drawn from one picture with what lies under it a second sooner, where
    /// its hundred graphics would be drawn piece by piece; a plate that comes to rest in play still waits, so that the board's
    /// picture is not painted again each time one moves.
    /// </summary>
    public const int RestedFrames = SteadyFrames / 3;

    /// <summary>
    /// What a frame paints of the pictures, in screens, besides what it draws, and at least one graphic: a larger picture is
    /// painted over the frames that follow, from the same graphics, and shown once it is whole. The frame that painted a board's
    /// three screens at once, and showed them, drew five where the frames around it drew three.
    /// </summary>
    private const float PaintedScreens = 0.5f;

    /// <summary>What more must have come to rest, or be saved, before a picture is painted again for it.</summary>
    private const float GrowthScreens = 0.25f;

    /// <summary>
    /// What of the steady graphics over something that changes, in screens, the bottom picture may leave out to be drawn over
    /// it, before it stops at one: a caption over a drifting cloud of the home screen's scenery would otherwise end it there,
    /// and the hundred buttons above it would be drawn piece by piece.
    /// </summary>
    private const float LeftOutScreens = 0.25f;

    /// <summary>What a cover must hide, in screens, to be worth drawing around.</summary>
    private const float LeastHidden = 0.25f;

    private readonly List<PaintCommand> last = [];
    private readonly List<int> lastEnds = [];
    private readonly List<int> steadyFrames = [];
    // Whether each graphic was put in since it last drew the same for SteadyFrames, and has not moved after a rest of RestedFrames.
    private readonly List<bool> arriving = [];
    // Those of the last frame, while the frame's are counted.
    private readonly List<int> steadyWas = [];
    private readonly List<bool> arrivingWas = [];
    private readonly List<Rect?> reaches = [];
    private readonly List<float> pixels = [];
    // Scratch for planning a picture: what is drawn over it, and the graphics of the plan looked at and of the best so far.
    private readonly List<Rect> lifted = [];
    private readonly List<int> planned = [];
    private readonly List<int> best = [];
    private readonly Layer bottom = new(isOpaque: true);
    private readonly Layer over = new(isOpaque: false);
    // The graphic of the frame that hides the most of what lies under it, and the pixels that it hides.
    private int cover;
    private SKRectI? hidden;

    /// <summary>Draws the frame's commands: the steady parts from their pictures, painted again first where they changed.</summary>
    /// <param name="canvas">Cleared to <paramref name="clear"/> and clipped to <paramref name="viewport"/>.</param>
    /// <param name="itemEnds">Where each graphic's commands end, in <see cref="Painter.Commands"/>.</param>
    public void Draw(SKCanvas canvas, SKRect viewport, SKColor clear, Painter painter, ReadOnlySpan<int> itemEnds)
    {
        Follow(painter.Commands, itemEnds);
        var frame = new Frame(canvas, viewport, clear, painter, itemEnds);
        // Off whole pixels, the snapping of what is drawn would fall differently on a picture than on the canvas.
        bool isWhole = viewport.Left == MathF.Floor(viewport.Left) && viewport.Top == MathF.Floor(viewport.Top);

        (bool showsBottom, bool showsOver) = (false, false);
        if (!isWhole)
        {
            bottom.Forget();
            over.Forget();
        }
        else
        {
            float budget = PaintedScreens * frame.Screen;
            showsBottom = ShowBottom(frame, ref budget);
            // Over the bottom picture being painted too, so that the two are not painted of the same graphics.
            showsOver = ShowOver(frame, bottom.End, ref budget);
        }
        FindCover(frame, showsBottom, showsOver);

        int next = 0;
        if (showsBottom)
        {
            bottom.Draw(frame, Under(bottom));
            next = bottom.End;
        }
        if (showsOver)
        {
            Replay(frame, next, over.First);
            over.Draw(frame, Under(over));
            next = over.End;
        }
        Replay(frame, next, itemEnds.Length);
    }

    public void Dispose()
    {
        bottom.Dispose();
        over.Dispose();
    }

    private static int Start(ReadOnlySpan<int> itemEnds, int item) => item == 0 ? 0 : itemEnds[item - 1];

    /// <summary>Draws some graphics in a row as usual, those under the cover around what it hides.</summary>
    private void Replay(in Frame frame, int first, int end)
    {
        int split = Math.Clamp(cover, first, end);
        Replay(frame, first, split, hidden);
        Replay(frame, split, end, hidden: null);
    }

    private static void Replay(in Frame frame, int first, int end, SKRectI? hidden)
    {
        if (first < end)
        {
            frame.Painter.Replay(frame.Canvas, Start(frame.ItemEnds, first)..frame.ItemEnds[end - 1], Vector2.Zero, hidden);
        }
    }

    /// <summary>What the cover hides of a picture: all it would show there, when all of its graphics lie under the cover.</summary>
    private SKRectI? Under(Layer layer) => layer.End <= cover ? hidden : null;

    /// <summary>
    /// Finds the graphic whose opaque pixels hide the most of what is drawn before it, such as a board over a backdrop and
    /// falling snow, so that the pixels it hides are not drawn.
    /// </summary>
    /// <remarks>
    /// It is drawn where it is in the frame, or in the see-through picture, which is opaque where it is. One that changes
    /// among a picture's graphics is drawn over the picture, so it can hide none of it.
    /// </remarks>
    private void FindCover(in Frame frame, bool showsBottom, bool showsOver)
    {
        (cover, hidden) = (-1, null);
        float least = LeastHidden * frame.Screen, best = least;
        for (int item = showsBottom ? bottom.End : 0; item < steadyFrames.Count; item++)
        {
            if (pixels[item] < least || reaches[item] is not { } reach || (showsOver && over.Leaves(item))
                || Hides(item, reach) <= best)
            {
                continue;
            }
            SKRectI box = OpaqueBox(frame, item);
            float saving = box.IsEmpty ? 0 : Hides(item, new Rect(new(box.Left, box.Top), new(box.Right, box.Bottom)));
            if (saving > best)
            {
                (cover, hidden, best) = (item, box, saving);
            }
        }
    }

    /// <summary>About how many pixels of what is drawn before a graphic lie in a box of it.</summary>
    private float Hides(int item, Rect box)
    {
        float sum = 0;
        for (int under = 0; under < item; under++)
        {
            if (reaches[under] is { } reach && reach.Overlaps(box))
            {
                Vector2 size = Vector2.Min(reach.Max, box.Max) - Vector2.Max(reach.Min, box.Min);
                sum += Math.Min(pixels[under], size.X * size.Y);
            }
        }
        return sum;
    }

    /// <summary>
    /// The largest box of the view that a graphic fills with opaque pixels: of its pictures drawn upright and in full, within
    /// upright clips with square corners.
    /// </summary>
    private static SKRectI OpaqueBox(in Frame frame, int item)
    {
        const int MostPictures = 64;
        ReadOnlySpan<PaintCommand> commands = frame.Painter.Commands;
        int from = Start(frame.ItemEnds, item);
        SKRectI view = Layer.View(frame);
        view.Offset((int)frame.Viewport.Left, (int)frame.Viewport.Top);
        SKRectI within = view;
        if (!Confine(Painter.ClipsAt(commands, from), view, ref within))
        {
            return SKRectI.Empty;
        }
        Span<SKRectI> boxes = stackalloc SKRectI[MostPictures];
        int count = 0;
        foreach (ref readonly PaintCommand command in commands[from..frame.ItemEnds[item]])
        {
            Matrix3x2 m = command.Matrix;
            if (command.Kind is PaintKind.ClipStart or PaintKind.ClipPart)
            {
                if (!Confine(new ReadOnlySpan<PaintCommand>(in command), view, ref within))
                {
                    return SKRectI.Empty;
                }
            }
            else if (command.Kind == PaintKind.Raster && count < MostPictures && command.Color.Alpha == byte.MaxValue
                && !command.Raster!.Opaque.IsEmpty && m.M12 == 0 && m.M21 == 0)
            {
                SKRect source = command.Raster.Source;
                SKRectI box = Coverage.Drawn(command.Raster.Opaque, new SKSizeI((int)source.Width, (int)source.Height), m);
                box.Intersect(within);
                if (!box.IsEmpty)
                {
                    boxes[count++] = box;
                }
            }
        }
        return Coverage.LargestIn(boxes[..count]);
    }

    /// <summary>Narrows a box to the clips that some commands set: to a box within the rounded ones, such as the loading iris.</summary>
    /// <returns>False for a clip whose edge is no straight line along the pixels where upright: a turned one.</returns>
    private static bool Confine(ReadOnlySpan<PaintCommand> clips, SKRectI view, ref SKRectI within)
    {
        foreach (ref readonly PaintCommand clip in clips)
        {
            Matrix3x2 m = clip.Matrix;
            if (clip.Kind == PaintKind.ClipStart)
            {
                within = view;
            }
            else if (m.M12 != 0 || m.M21 != 0)
            {
                return false;
            }
            else
            {
                Rect box = new Rect(new(clip.Place.X, clip.Place.Y), new(clip.Place.Z, clip.Place.W)).Transformed(m);
                var radii = new Vector2(clip.Width * MathF.Abs(m.M11), clip.Width * MathF.Abs(m.M22));
                within.Intersect(clip.Width > 0 ? Coverage.InsideRounded(box, radii, within) : Coverage.Inside(box));
            }
        }
        return true;
    }

    /// <summary>Whether the bottom picture is shown: the one kept, unless enough more has come to rest; else a new one, once painted.</summary>
    private bool ShowBottom(in Frame frame, ref float budget)
    {
        bool fits = Fits(bottom, frame);
        float keptPixels = fits ? Pixels(bottom.Items) : 0;
        Plan(0, planned, LeftOutScreens * frame.Screen);
        float fresh = Pixels(planned);
        if (fits && (fresh - keptPixels) / frame.Screen < GrowthScreens)
        {
            return true;
        }
        if (fresh / frame.Screen >= Layer.LeastScreens && bottom.Paint(frame, 0, planned, Layer.View(frame), pixels, ref budget))
        {
            return true;
        }
        if (!bottom.IsPainting)
        {
            bottom.Forget();
        }
        return false;
    }

    /// <summary>
    /// Whether a see-through picture is shown, of graphics from <paramref name="after"/> on: the one kept, unless another
    /// would save a good deal more; else the one that saves the most, if any saves enough, once painted.
    /// </summary>
    private bool ShowOver(in Frame frame, int after, ref float budget)
    {
        float keptSaving = over.First >= after && Fits(over, frame) ? Saving(frame, over.Items) : float.NegativeInfinity;
        best.Clear();
        float bestSaving = 0;
        for (int item = after; item < frame.ItemEnds.Length;)
        {
            if (!IsSteady(item))
            {
                item++;
                continue;
            }
            int next = Plan(item, planned);
            float saving = Saving(frame, planned);
            if (saving > bestSaving)
            {
                bestSaving = saving;
                best.Clear();
                best.AddRange(planned);
            }
            item = next;
        }
        if (keptSaving >= Layer.LeastSaving && bestSaving - keptSaving < GrowthScreens)
        {
            return true;
        }
        if (bestSaving >= Layer.LeastSaving && over.Paint(frame, best[0], best, Area(frame, best), pixels, ref budget))
        {
            return true;
        }
        if (!over.IsPainting)
        {
            over.Forget();
        }
        return false;
    }

    /// <summary>
    /// The steady graphics from <paramref name="first"/> on that one picture can hold: up to one that would cover a part of
    /// something that changes below it, which is drawn over the picture.
    /// </summary>
    /// <param name="leaveOut">Pixels of such steady graphics that may be left out instead, to be drawn over the picture with
    /// what changes, before the picture stops at one.</param>
    /// <returns>The graphic that the picture stops at, where another may begin.</returns>
    private int Plan(int first, List<int> items, float leaveOut = 0)
    {
        items.Clear();
        lifted.Clear();
        for (int item = first; item < steadyFrames.Count; item++)
        {
            if (!IsSteady(item))
            {
                Lift(item);
            }
            else if (!CoversLifted(item))
            {
                items.Add(item);
            }
            else if (pixels[item] <= leaveOut)
            {
                leaveOut -= pixels[item];
                Lift(item);
            }
            else
            {
                return item;
            }
        }
        return steadyFrames.Count;
    }

    /// <summary>Whether a layer's picture can be shown in this frame: its graphics draw as they did, and over nothing that changes.</summary>
    private bool Fits(Layer layer, in Frame frame)
    {
        if (!layer.IsKeptFor(frame) || layer.End > frame.ItemEnds.Length)
        {
            return false;
        }
        lifted.Clear();
        ReadOnlySpan<int> items = CollectionsMarshal.AsSpan(layer.Items);
        int next = 0;
        for (int item = layer.RunStart; item < layer.End; item++)
        {
            if (items[next] != item)
            {
                Lift(item);
            }
            else if (!layer.Holds(frame, next++, Start(frame.ItemEnds, item), frame.ItemEnds[item]) || CoversLifted(item))
            {
                return false;
            }
        }
        return true;
    }

    private bool IsSteady(int item) => steadyFrames[item] >= (arriving[item] ? RestedFrames : SteadyFrames);

    private void Lift(int item)
    {
        if (reaches[item] is { } reach)
        {
            lifted.Add(reach);
        }
    }

    private bool CoversLifted(int item)
    {
        if (reaches[item] is not { } reach)
        {
            return false;
        }
        foreach (Rect under in CollectionsMarshal.AsSpan(lifted))
        {
            if (reach.Overlaps(under))
            {
                return true;
            }
        }
        return false;
    }

    private float Pixels(List<int> items)
    {
        float sum = 0;
        foreach (int item in CollectionsMarshal.AsSpan(items))
        {
            sum += pixels[item];
        }
        return sum;
    }

    /// <summary>What a see-through picture of some graphics would save, in screens: their pixels less those it costs to show.</summary>
    private float Saving(in Frame frame, List<int> items)
    {
        float sum = Pixels(items);
        if (sum < Layer.LeastSaving * frame.Screen)
        {
            // Too few to be worth it whatever their area: most plans of a frame end here.
            return 0;
        }
        SKRectI area = Area(frame, items);
        return (sum - (float)area.Width * area.Height) / frame.Screen;
    }

    /// <summary>The pixels of the view that some graphics may touch, counted from the view's corner.</summary>
    private SKRectI Area(in Frame frame, List<int> items)
    {
        Rect? around = null;
        foreach (int item in CollectionsMarshal.AsSpan(items))
        {
            if (reaches[item] is { } reach)
            {
                around = around is { } before ? before.Union(reach) : reach;
            }
        }
        if (around is not { } touched)
        {
            return SKRectI.Empty;
        }
        var area = SKRectI.Round(touched.ToSkia());
        area.Offset(-(int)frame.Viewport.Left, -(int)frame.Viewport.Top);
        return SKRectI.Intersect(Layer.View(frame), area);
    }

    /// <summary>Counts how long each graphic has drawn the same as in the frames before, and notes where and how much it draws.</summary>
    /// <remarks>
    /// A graphic is the one at its place in the last frame, counted from the start, or from the end for those after graphics
    /// put in or taken out: a pop-up that comes up over a screen puts its own in among the screen's, and the ones above them,
    /// the banner and the bars, draw the same, as many places further on.
    /// </remarks>
    private void Follow(ReadOnlySpan<PaintCommand> commands, ReadOnlySpan<int> itemEnds)
    {
        ReadOnlySpan<PaintCommand> before = CollectionsMarshal.AsSpan(last);
        ReadOnlySpan<int> beforeEnds = CollectionsMarshal.AsSpan(lastEnds);
        int count = itemEnds.Length, was = beforeEnds.Length, shift = count - was, split = count;
        if (shift != 0)
        {
            // Where graphics were put in or taken out: the place that matches the most of the frame's graphics, those before
            // it with those at their own place in the last frame, those after it with those one place further on.
            int score = 0;
            for (int item = 0; item < count; item++)
            {
                score += IsSame(commands, itemEnds, item, before, beforeEnds, item - shift) ? 1 : 0;
            }
            (split, int best) = (0, score);
            for (int item = 0; item < count; item++)
            {
                score += (IsSame(commands, itemEnds, item, before, beforeEnds, item) ? 1 : 0)
                    - (IsSame(commands, itemEnds, item, before, beforeEnds, item - shift) ? 1 : 0);
                if (score > best)
                {
                    (split, best) = (item + 1, score);
                }
            }
            bottom.Shift(split, shift);
            over.Shift(split, shift);
        }
        steadyWas.Clear();
        steadyWas.AddRange(steadyFrames);
        arrivingWas.Clear();
        arrivingWas.AddRange(arriving);
        steadyFrames.Clear();
        arriving.Clear();
        reaches.Clear();
        pixels.Clear();
        for (int item = 0; item < count; item++)
        {
            int then = item < split ? item : item - shift;
            if (then < 0 || then >= was || (item >= split && then < split))
            {
                // Put in since the last frame.
                steadyFrames.Add(0);
                arriving.Add(true);
            }
            else
            {
                bool isSame = IsSame(commands, itemEnds, item, before, beforeEnds, then);
                int rested = steadyWas[then];
                int steady = isSame ? Math.Min(rested + 1, SteadyFrames) : 0;
                steadyFrames.Add(steady);
                arriving.Add(steady < SteadyFrames && arrivingWas[then] && (isSame || rested < RestedFrames));
            }
            (Rect? reach, float sum) = (null, 0);
            foreach (ref readonly PaintCommand command in commands[Start(itemEnds, item)..itemEnds[item]])
            {
                sum += command.Pixels;
                if (command.Reach is { } more)
                {
                    reach = reach is { } known ? known.Union(more) : more;
                }
            }
            // A pixel more on each side, for the smoothing at the edges.
            reaches.Add(reach?.Grown(1));
            pixels.Add(sum);
        }
        last.Clear();
        last.AddRange(commands);
        lastEnds.Clear();
        lastEnds.AddRange(itemEnds);
    }

    /// <summary>Whether a graphic of the frame draws what one of the last frame drew.</summary>
    private static bool IsSame(ReadOnlySpan<PaintCommand> commands, ReadOnlySpan<int> itemEnds, int item,
        ReadOnlySpan<PaintCommand> before, ReadOnlySpan<int> beforeEnds, int then) =>
        then >= 0 && then < beforeEnds.Length
        && commands[Start(itemEnds, item)..itemEnds[item]].SequenceEqual(before[Start(beforeEnds, then)..beforeEnds[then]]);

    private readonly ref struct Frame(SKCanvas canvas, SKRect viewport, SKColor clear, Painter painter, ReadOnlySpan<int> itemEnds)
    {
        public SKCanvas Canvas { get; } = canvas;
        public SKRect Viewport { get; } = viewport;
        public SKColor Clear { get; } = clear;
        public Painter Painter { get; } = painter;
        public ReadOnlySpan<int> ItemEnds { get; } = itemEnds;
        public float Screen => Math.Max(1, Viewport.Width * Viewport.Height);
    }

    /// <summary>One picture, of some graphics from one on, with what changes among them left out to be drawn over it.</summary>
    private sealed class Layer(bool isOpaque) : IDisposable
    {
        /// <summary>What a see-through picture must save, in screens, over the pixels that it costs to show.</summary>
        public const float LeastSaving = 0.25f;

        /// <summary>An opaque picture costs a screen of pixels to show; below this it saves nothing.</summary>
        public const float LeastScreens = 1.25f;

        private readonly List<PaintCommand> kept = [];
        private readonly List<int> keptEnds = [];
        private readonly SKPaint paint = new() { BlendMode = isOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver };
        private SKSurface? picture;
        private SKRectI area;
        private int framesUnused;
        // How many of the items are painted: the picture is shown once all are.
        private int painted;
        private (SKRect Viewport, SKColor Clear, nint Driver) keptFor;

        /// <summary>The graphics in the picture, in order; none when there is no picture.</summary>
        public List<int> Items { get; } = [];

        /// <summary>The first graphic that the picture stands for, drawn or drawn over it.</summary>
        public int RunStart { get; private set; }

        public int First => Items.Count > 0 ? Items[0] : -1;

        /// <summary>The graphic after the picture's last.</summary>
        public int End => Items.Count > 0 ? Items[^1] + 1 : 0;

        public bool IsKeptFor(in Frame frame) => picture is not null && IsPainted && keptFor == (frame.Viewport, frame.Clear, DriverOf(frame.Canvas));

        /// <summary>Whether the picture is whole, and so may be shown.</summary>
        public bool IsPainted => Items.Count > 0 && painted == Items.Count;

        /// <summary>Whether a picture has been begun and is not yet whole.</summary>
        public bool IsPainting => Items.Count > 0 && painted < Items.Count;

        /// <summary>Whether the picture's graphic at <paramref name="index"/> draws what it did, in the clips it had.</summary>
        public bool Holds(in Frame frame, int index, int from, int to)
        {
            ReadOnlySpan<PaintCommand> commands = frame.Painter.Commands;
            ReadOnlySpan<PaintCommand> clips = Painter.ClipsAt(commands, from);
            ReadOnlySpan<PaintCommand> then = CollectionsMarshal.AsSpan(kept)[(index == 0 ? 0 : keptEnds[index - 1])..keptEnds[index]];
            return then.Length == clips.Length + to - from && then[..clips.Length].SequenceEqual(clips)
                && then[clips.Length..].SequenceEqual(commands[from..to]);
        }

        /// <summary>Shows the picture, and then what changes among its graphics, all of it around the pixels hidden.</summary>
        public void Draw(in Frame frame, SKRectI? hidden)
        {
            SKCanvas canvas = frame.Canvas;
            canvas.ResetMatrix();
            SKRectI shown = area;
            shown.Offset((int)frame.Viewport.Left, (int)frame.Viewport.Top);
            Span<SKRectI> parts = stackalloc SKRectI[4];
            int count = Coverage.Around(shown, hidden ?? SKRectI.Empty, parts);
            for (int i = 0; i < count; i++)
            {
                canvas.Save();
                canvas.ClipRect(parts[i]);
                picture!.Draw(canvas, frame.Viewport.Left, frame.Viewport.Top, paint);
                canvas.Restore();
                frame.Painter.Drawn = (frame.Painter.Drawn.Draws + 1, frame.Painter.Drawn.Pixels + (float)parts[i].Width * parts[i].Height);
            }
            int from = RunStart;
            foreach (int item in CollectionsMarshal.AsSpan(Items))
            {
                Replay(frame, from, item, hidden);
                from = item + 1;
            }
        }

        /// <summary>Whether a graphic is one that the picture stands for and leaves out, to be drawn over it.</summary>
        public bool Leaves(int item) => item >= RunStart && item < End && CollectionsMarshal.AsSpan(Items).BinarySearch(item) < 0;

        /// <summary>
        /// Follows the graphics that the picture stands for to their places in a frame that has some put in or taken out
        /// at <paramref name="split"/>, or lets go of it if one of them was taken out.
        /// </summary>
        public void Shift(int split, int shift)
        {
            Span<int> items = CollectionsMarshal.AsSpan(Items);
            for (int i = 0; i < items.Length; i++)
            {
                if (items[i] < split)
                {
                    continue;
                }
                if (items[i] < split - shift)
                {
                    Drop();
                    return;
                }
                items[i] += shift;
            }
            RunStart = RunStart < split ? RunStart : Math.Max(split, RunStart + shift);
        }

        /// <summary>Shows nothing, in every frame until there is a picture again.</summary>
        public void Forget()
        {
            Drop();
            // The surface waits a while for the next picture, which is often painted soon after a change.
            if (++framesUnused > 2 * SteadyFrames)
            {
                picture?.Dispose();
                picture = null;
            }
        }

        /// <summary>Lets go of the picture's graphics, whole or being painted, keeping the surface.</summary>
        private void Drop()
        {
            kept.Clear();
            keptEnds.Clear();
            Items.Clear();
            painted = 0;
        }

        public void Dispose()
        {
            picture?.Dispose();
            paint.Dispose();
        }

        /// <summary>
        /// Paints a picture of some graphics, each in the clips that it is drawn in, to show over <paramref name="shown"/>: goes on
        /// with the one begun in the frames before, if it is of the same graphics and they still draw what they drew, else begins
        /// another; paints graphics until <paramref name="budget"/>, in pixels, is spent, and takes from it what they cost.
        /// </summary>
        /// <returns>Whether the picture is whole.</returns>
        public bool Paint(in Frame frame, int runStart, List<int> items, SKRectI shown, List<float> pixels, ref float budget)
        {
            if (shown.IsEmpty)
            {
                Drop();
                return false;
            }
            if (!GoesOn(frame, runStart, items, shown) && !Begin(frame, runStart, items, shown))
            {
                return false;
            }
            ReadOnlySpan<PaintCommand> commands = frame.Painter.Commands;
            var offset = new Vector2(-frame.Viewport.Left, -frame.Viewport.Top);
            ReadOnlySpan<int> chosen = CollectionsMarshal.AsSpan(Items);
            while (painted < chosen.Length && budget > 0)
            {
                // Graphics in a row are painted together, in their clips as they are set in the frame.
                int last = painted;
                budget -= pixels[chosen[last]];
                while (last + 1 < chosen.Length && chosen[last + 1] == chosen[last] + 1 && budget > 0)
                {
                    budget -= pixels[chosen[++last]];
                }
                frame.Painter.Replay(picture!.Canvas, Start(frame.ItemEnds, chosen[painted])..frame.ItemEnds[chosen[last]], offset);
                for (; painted <= last; painted++)
                {
                    int from = Start(frame.ItemEnds, chosen[painted]), to = frame.ItemEnds[chosen[painted]];
                    kept.AddRange(Painter.ClipsAt(commands, from));
                    kept.AddRange(commands[from..to]);
                    keptEnds.Add(kept.Count);
                }
            }
            return painted == chosen.Length;
        }

        /// <summary>Whether the picture being painted is of these graphics, and those painted of it still draw the same.</summary>
        private bool GoesOn(in Frame frame, int runStart, List<int> items, SKRectI shown)
        {
            if (!IsPainting || RunStart != runStart || area != shown || keptFor != (frame.Viewport, frame.Clear, DriverOf(frame.Canvas))
                || !CollectionsMarshal.AsSpan(Items).SequenceEqual(CollectionsMarshal.AsSpan(items)))
            {
                return false;
            }
            for (int i = 0; i < painted; i++)
            {
                if (!Holds(frame, i, Start(frame.ItemEnds, Items[i]), frame.ItemEnds[Items[i]]))
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>Begins a picture of some graphics, cleared and with none of them painted yet.</summary>
        /// <returns>Whether there is a surface to paint it on.</returns>
        private bool Begin(in Frame frame, int runStart, List<int> items, SKRectI shown)
        {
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
                    Drop();
                    return false;
                }
            }
            SKCanvas into = picture.Canvas;
            into.RestoreToCount(1);
            into.ResetMatrix();
            // Cleared whole: a clip of the part kept would change how the rounded clips within it are smoothed.
            into.Clear(isOpaque ? frame.Clear : SKColors.Transparent);
            Drop();
            Items.AddRange(items);
            (area, RunStart, keptFor, framesUnused, painted) = (shown, runStart, (frame.Viewport, frame.Clear, driver), 0, 0);
            return true;
        }

        public static SKRectI View(in Frame frame) => SKRectI.Create((int)MathF.Ceiling(frame.Viewport.Width), (int)MathF.Ceiling(frame.Viewport.Height));
    }

    /// <summary>A picture made for one graphics context can be drawn in no other.</summary>
    private static nint DriverOf(SKCanvas canvas) => canvas.Context?.Handle ?? 0;
}
