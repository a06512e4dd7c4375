using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Draws a host's scene on any Skia canvas. It keeps what it paints: use one for many frames, on one thread.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly RasterCache rasters = new();
    private readonly SKRoundRect roundClip = new();
    private readonly HashSet<string> reportedFailures = [];
    private readonly Backdrop backdrop = new();
    private readonly List<int> itemEnds = [];
    private readonly Painter painter;

    /// <summary>
    /// The pixels of the pictures that a frame paints ahead, under a cover, beyond the view or about to show, in screens; one
    /// more picture may start within them.
    /// A scene painted whole in one frame took some 50 ms on a software driver, and a cover stays for about 40 frames.
    /// </summary>
    private const float AheadScreens = 0.125f;

    /// <summary>
    /// How far beyond the view, in views, pictures are painted before they come into it: an area's camera glides to the next
    /// zone, whose pieces and map would otherwise be painted together in the frame they first show, 11 to 19 of them.
    /// </summary>
    private const float NearViews = 1;

    /// <summary>
    /// Pixels by which a box laid out on the view's edges may miss them, as placing it in the world and back rounds: the
    /// graphic's own test of what it hides, which snaps as its drawing does, then decides.
    /// </summary>
    private const float Rounding = 0.01f;

    /// <summary>Pixels that a smoothed edge of a clip may leave partly covered.</summary>
    private const float SmoothEdge = 2;

    private bool aheadLeft;

    public Renderer() => painter = new Painter(rasters);

    /// <summary>
    /// A frame whose host's step took longer than this paints nothing ahead, and leaves its share to the next frame, which
    /// paints it however long its own step took. Unset, every frame paints its share.
    /// </summary>
    /// <remarks>
    /// The frame that builds a panel a moment before it opens steps for 3 to 5 ms; with a tile of a map painted ahead too,
    /// it came to 15.6 to 17.8 ms.
    /// </remarks>
    public TimeSpan? LongStep { get; init; }

    /// <summary>How many painted images are kept.</summary>
    public int ImageCount => rasters.Count;

    public long ImageBytes => rasters.Bytes;

    /// <summary>How many frames a painted image shows before it moves onto a shared page.</summary>
    public const int SettleFrames = RasterCache.SettleFrames;

    /// <summary>The most bytes of painted images that are kept, on the shared pages or as textures of their own.</summary>
    public const long KeptBytes = RasterCache.MostBytes;

    /// <summary>How many frames a graphic draws the same before it is shown from one picture with the rest under it.</summary>
    public const int SteadyFrames = Backdrop.SteadyFrames;

    /// <summary>How many frames a graphic put in since the frames before draws the same before it joins a picture.</summary>
    public const int RestedFrames = Backdrop.RestedFrames;

    /// <summary>How many shared pages hold painted images that have shown for a while.</summary>
    public int PageCount => rasters.PageCount;

    /// <summary>How many shared pages were made, each a texture of the driver's.</summary>
    public int PagesMade => rasters.PagesMade;

    /// <summary>How many of the shared pages the last frame drew from.</summary>
    public int PagesDrawnLastFrame => rasters.PagesUsedLastFrame;

    /// <summary>How many painted images the last frame drew.</summary>
    public int ImagesDrawn => rasters.UsedLastFrame;

    /// <summary>How many images and shapes the last frame drew, and how many screens of pixels they covered between them.</summary>
    public (int Draws, double Screens) DrawnLastFrame { get; private set; }

    /// <summary>How many of the last frame's draws took another painted image than the draw before, each a change of texture.</summary>
    public int ImageChangesLastFrame { get; private set; }

    /// <summary>How many pictures the last frame painted anew, how many of them were tiles of a large one, and the time that took.</summary>
    public (int Count, int Tiles, TimeSpan Time) PaintedLastFrame => rasters.Painted;

    /// <summary>Reads the fonts and pictures ahead of their first use. Any thread may call it.</summary>
    public static void Preload(ContentFiles files)
    {
        foreach (ContentFile font in files.In("fonts", ".ttf"))
        {
            Fonts.Get(font);
        }
        foreach (ContentFile picture in files.In("art", ".svg"))
        {
            SvgLibrary.Get(picture);
        }
    }

    /// <param name="viewport">The pixels to fill, in the proportions of a <see cref="Canvas"/>.</param>
    public void Draw(Host host, SKCanvas canvas, SKRect viewport)
    {
        host.MakeCurrent();
        rasters.BeginFrame(canvas.Context, Scene.Openings);
        using var betweenSteps = Physics.Interpolate();
        list.Build(host.Stage);
        int outside = canvas.Save();
        canvas.ClipRect(viewport);
        SKColor clear = (Camera.Main?.Background ?? Color.Black).WithAlpha(1).ToSkia();
        canvas.Clear(clear);
        painter.CountAfresh();
        aheadLeft = !aheadLeft && host.LastStepTime > LongStep;
        DrawItems(canvas, viewport, clear);
        DrawnLastFrame = (painter.Drawn.Draws, painter.Drawn.Pixels / Math.Max(1, viewport.Width * viewport.Height));
        ImageChangesLastFrame = painter.ImageChanges;
        canvas.RestoreToCount(outside);
        rasters.EndFrame();
    }

    public void Dispose()
    {
        backdrop.Dispose();
        painter.Dispose();
        rasters.Dispose();
        roundClip.Dispose();
    }

    private void DrawItems(SKCanvas canvas, SKRect viewport, SKColor clear)
    {
        Rect view = Camera.View;
        Matrix3x2 worldToPixels = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(viewport.Width / view.Width, -viewport.Height / view.Height)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Top);

        SKRectI inside = canvas.DeviceClipBounds;
        painter.Target = (canvas, new Rect(new(inside.Left, inside.Top), new(inside.Right, inside.Bottom)), viewport.Width / Canvas.Width);
        ReadOnlySpan<DrawList.Item> items = list.Items;
        int next = FirstShown(items, worldToPixels);
        // One share for all that a frame paints ahead: a tile of a map took 3 to 6 ms to paint on a busy machine.
        painter.AheadPixels = aheadLeft ? 0 : viewport.Width * viewport.Height * AheadScreens;
        PaintAhead(canvas, viewport, items[..next], worldToPixels);
        PaintNear(items[next..], worldToPixels);
        PaintWaiting(list.Waiting, worldToPixels);

        // Every command is asked for first: what the last frames drew the same may come from the backdrop's picture.
        painter.ForgetCommands();
        itemEnds.Clear();
        int outside = canvas.Save();
        int? clip = null;
        foreach (DrawList.Item item in items[next..])
        {
            if (item.Clip != clip)
            {
                clip = item.Clip;
                UseClip(canvas, viewport, outside, item.Clip, worldToPixels);
            }
            DrawItem(item, worldToPixels);
            itemEnds.Add(painter.Commands.Length);
        }
        canvas.RestoreToCount(outside);
        backdrop.Draw(canvas, viewport, clear, painter, CollectionsMarshal.AsSpan(itemEnds));
    }

    /// <summary>
    /// Paints some of the pictures that a cover over the whole view hides, as a scene being built behind it, and that are not
    /// painted yet: a few each frame, so that the frame in which the cover opens finds them ready, where it would otherwise
    /// paint the whole scene at once. Nothing is drawn.
    /// </summary>
    private void PaintAhead(SKCanvas canvas, SKRect viewport, ReadOnlySpan<DrawList.Item> hidden, Matrix3x2 worldToPixels)
    {
        if (hidden.IsEmpty)
        {
            return;
        }
        painter.IsPaintingAhead = true;
        int outside = canvas.Save();
        int? clip = null;
        foreach (DrawList.Item item in hidden)
        {
            if (painter.AheadPixels <= 0)
            {
                break;
            }
            if (item.Clip != clip)
            {
                clip = item.Clip;
                UseClip(canvas, viewport, outside, item.Clip, worldToPixels);
            }
            DrawItem(item, worldToPixels);
        }
        painter.IsPaintingAhead = false;
        canvas.RestoreToCount(outside);
    }

    /// <summary>
    /// Paints some of the pictures that lie just beyond the view and are not painted yet, with what the pictures under a cover
    /// left of the frame's share, so that what glides into view finds them ready. Nothing is drawn; a graphic in a clip, which may
    /// never show, is left until it does.
    /// </summary>
    private void PaintNear(ReadOnlySpan<DrawList.Item> shown, Matrix3x2 worldToPixels)
    {
        (SKCanvas canvas, Rect visible, float density) = painter.Target;
        Rect near = visible.Grown(MathF.Max(visible.Width, visible.Height) * NearViews);
        painter.Target = (canvas, near, density);
        painter.IsPaintingAhead = true;
        foreach (DrawList.Item item in shown)
        {
            if (painter.AheadPixels <= 0)
            {
                break;
            }
            Node node = item.Graphic.Node;
            Rect box = node.Box.Transformed(node.WorldMatrix * worldToPixels);
            // What lies wholly in the view is painted where it is drawn; a map larger than the view has tiles beyond it.
            if (item.Clip == DrawList.NoClip && !visible.Contains(box) && box.Overlaps(near))
            {
                DrawItem(item, worldToPixels);
            }
        }
        painter.IsPaintingAhead = false;
        painter.Target = (canvas, visible, density);
    }

    /// <summary>
    /// Paints some of the pictures of hidden trees that are about to show and are not painted yet, with what the pictures near
    /// the view left of the frame's share: a panel made a moment before it opens then opens with them ready. Nothing is drawn.
    /// </summary>
    private void PaintWaiting(ReadOnlySpan<DrawList.Item> waiting, Matrix3x2 worldToPixels)
    {
        painter.IsPaintingAhead = true;
        foreach (DrawList.Item item in waiting)
        {
            if (painter.AheadPixels <= 0)
            {
                break;
            }
            DrawItem(item, worldToPixels);
        }
        (painter.IsPaintingAhead, painter.AheadPixels) = (false, 0);
    }

    /// <summary>The canvas takes the clips too, for the pixels that they leave to be seen.</summary>
    private void UseClip(SKCanvas canvas, SKRect viewport, int outside, int clip, Matrix3x2 worldToPixels)
    {
        canvas.RestoreToCount(outside);
        canvas.Save();
        painter.StartClips();
        ApplyClip(canvas, clip, worldToPixels);
        SKRectI seen = canvas.DeviceClipBounds;
        var visible = new Rect(new(seen.Left, seen.Top), new(seen.Right, seen.Bottom));
        painter.Target = (canvas, visible, viewport.Width / Canvas.Width);
    }

    /// <summary>
    /// Where drawing begins: at the last graphic that hides the whole view, such as an area's backdrop over the screen's own,
    /// so that nothing is drawn that it would hide.
    /// </summary>
    private int FirstShown(ReadOnlySpan<DrawList.Item> items, Matrix3x2 worldToPixels)
    {
        Rect view = painter.Target.Visible;
        for (int i = items.Length - 1; i > 0; i--)
        {
            DrawList.Item item = items[i];
            Node node = item.Graphic.Node;
            Rect box = node.Box.Transformed(node.WorldMatrix * worldToPixels);
            if (!ClipHoldsView(item.Clip, worldToPixels, view) || item.Alpha < 1 || !box.Grown(Rounding).Contains(view))
            {
                continue;
            }
            (painter.IsProbing, painter.HidesView) = (true, false);
            DrawItem(item, worldToPixels);
            painter.IsProbing = false;
            if (painter.HidesView)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>Whether the clips around a graphic leave every visible pixel to it, as a clip around the whole screen does.</summary>
    private bool ClipHoldsView(int index, Matrix3x2 worldToPixels, Rect view)
    {
        while (index != DrawList.NoClip)
        {
            (Clip clip, index) = list.ClipAt(index);
            Matrix3x2 toPixels = clip.Node.WorldMatrix * worldToPixels;
            Rect box = clip.Node.Box.Transformed(toPixels);
            if (toPixels.M12 != 0 || toPixels.M21 != 0 || !box.Grown(Rounding).Contains(view.Grown(clip.CornerRadius > 0 ? SmoothEdge : 0))
                || !CornersHold(box, clip.CornerRadius, toPixels, view))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Whether the rounded corners of an upright clip leave the view's corners inside, with pixels to spare for the smoothing
    /// of its edge, as the loading cover's opened iris does. The radii shrink as the canvas shrinks those too large.
    /// </summary>
    private static bool CornersHold(Rect box, float cornerRadius, Matrix3x2 toPixels, Rect view)
    {
        if (cornerRadius <= 0)
        {
            return true;
        }
        var radii = new Vector2(cornerRadius * MathF.Abs(toPixels.M11), cornerRadius * MathF.Abs(toPixels.M22));
        radii *= MathF.Min(1, MathF.Min(box.Width / (2 * radii.X), box.Height / (2 * radii.Y)));
        Vector2 straight = box.Size / 2 - radii;
        Vector2 round = radii - new Vector2(SmoothEdge);
        if (round.X <= 0 || round.Y <= 0)
        {
            return false;
        }
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[view.Min, view.Max, new(view.Min.X, view.Max.Y), new(view.Max.X, view.Min.Y)])
        {
            Vector2 beyond = Vector2.Max(Vector2.Zero, Vector2.Abs(corner - box.Center) - straight) / round;
            if (beyond.LengthSquared() > 1)
            {
                return false;
            }
        }
        return true;
    }

    private void DrawItem(DrawList.Item item, Matrix3x2 worldToPixels)
    {
        Graphic graphic = item.Graphic;
        painter.Matrix = graphic.Node.WorldMatrix * worldToPixels;
        painter.Alpha = item.Alpha;
        painter.Holes = graphic.Masked && list.CutOutsOf(item) is { IsEmpty: false } cutOuts ? HoleSet.Of(graphic, cutOuts) : null;
        try
        {
            graphic.Draw(painter);
        }
        catch (AssetException failure)
        {
            if (reportedFailures.Add(failure.Message))
            {
                Log.Error($"'{graphic.Node.Path}' can't be drawn. {failure.Message}", failure);
            }
        }
    }

    private void ApplyClip(SKCanvas canvas, int index, Matrix3x2 worldToPixels)
    {
        while (index != DrawList.NoClip)
        {
            (Clip clip, index) = list.ClipAt(index);
            Matrix3x2 toPixels = clip.Node.WorldMatrix * worldToPixels;
            canvas.SetMatrix(toPixels.ToSkia());
            roundClip.SetRect(clip.Node.Box.ToSkia(), clip.CornerRadius, clip.CornerRadius);
            canvas.ClipRoundRect(roundClip, antialias: clip.CornerRadius > 0);
            painter.AddClip(toPixels, clip.Node.Box, clip.CornerRadius);
        }
    }
}
