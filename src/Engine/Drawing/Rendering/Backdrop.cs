using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The bottom of the scene that has stayed the same for a while, kept as one picture of the whole view: a board at rest, with
/// its backdrop, costs one screen of pixels a frame where it costs three drawn piece by piece.
/// </summary>
/// <remarks>
/// What stays the same is told by the painter's commands, which name the very rasters they draw: a graphic whose commands
/// are the last frame's draws the same pixels. Something that changes every moment, a countdown or a spinning coin, ends
/// the steady part where it lies, and everything over it is drawn as usual.
/// </remarks>
internal sealed class Backdrop : IDisposable
{
    /// <summary>How long a graphic draws the same before it joins the picture, so that moving things do not keep repainting it.</summary>
    public const int SteadyFrames = RasterCache.SettleFrames;

    /// <summary>A picture costs a screen of pixels to show; below this it saves nothing.</summary>
    private const float LeastScreens = 1.25f;

    /// <summary>What more must have come to rest before the picture is painted again with it.</summary>
    private const float GrowthScreens = 0.25f;

    private readonly List<PaintCommand> last = [];
    private readonly List<int> lastEnds = [];
    private readonly List<int> steadyFrames = [];
    private readonly List<PaintCommand> kept = [];
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? picture;
    private (SKRect Viewport, SKColor Clear, nint Driver) keptFor;

    /// <summary>Shows the picture of the frame's steady commands, painting it again first if they changed.</summary>
    /// <param name="canvas">Cleared to <paramref name="clear"/> and clipped to <paramref name="viewport"/>.</param>
    /// <param name="itemEnds">Where each graphic's commands end, in <see cref="Painter.Commands"/>.</param>
    /// <returns>How many of the commands the picture showed; the rest are still to draw.</returns>
    public int Show(SKCanvas canvas, SKRect viewport, SKColor clear, Painter painter, ReadOnlySpan<int> itemEnds)
    {
        ReadOnlySpan<PaintCommand> commands = painter.Commands;
        int steady = itemEnds[..Follow(commands, itemEnds)] is [.., int end] ? end : 0;
        int shown = kept.Count;
        bool isKept = picture is not null && keptFor == (viewport, clear, DriverOf(canvas)) && shown <= commands.Length
            && commands[..shown].SequenceEqual(CollectionsMarshal.AsSpan(kept)) && itemEnds.BinarySearch(shown) >= 0;
        if (!isKept || (steady > shown && Screens(commands[shown..steady], viewport) >= GrowthScreens))
        {
            shown = Screens(commands[..steady], viewport) >= LeastScreens && IsOnWholePixels(viewport)
                && Paint(canvas, viewport, clear, painter, steady)
                    ? steady
                    : 0;
        }
        if (shown == 0)
        {
            Forget();
            return 0;
        }
        canvas.ResetMatrix();
        picture!.Draw(canvas, viewport.Left, viewport.Top, copy);
        painter.Drawn = (painter.Drawn.Draws + 1, painter.Drawn.Pixels + viewport.Width * viewport.Height);
        return shown;
    }

    public void Dispose()
    {
        Forget();
        copy.Dispose();
    }

    /// <summary>Counts how long each graphic has drawn the same as in the frames before.</summary>
    /// <returns>How many graphics from the first have done so for <see cref="SteadyFrames"/>.</returns>
    private int Follow(ReadOnlySpan<PaintCommand> commands, ReadOnlySpan<int> itemEnds)
    {
        ReadOnlySpan<PaintCommand> before = CollectionsMarshal.AsSpan(last);
        int leading = 0;
        bool isLeading = true;
        for (int item = 0; item < itemEnds.Length; item++)
        {
            Range now = (item == 0 ? 0 : itemEnds[item - 1])..itemEnds[item];
            bool isSame = item < lastEnds.Count
                && commands[now].SequenceEqual(before[(item == 0 ? 0 : lastEnds[item - 1])..lastEnds[item]]);
            if (item == steadyFrames.Count)
            {
                steadyFrames.Add(0);
            }
            steadyFrames[item] = isSame ? Math.Min(steadyFrames[item] + 1, SteadyFrames) : 0;
            isLeading &= steadyFrames[item] == SteadyFrames;
            leading += isLeading ? 1 : 0;
        }
        last.Clear();
        last.AddRange(commands);
        lastEnds.Clear();
        lastEnds.AddRange(itemEnds);
        return leading;
    }

    /// <returns>Whether there is a picture to show.</returns>
    private bool Paint(SKCanvas canvas, SKRect viewport, SKColor clear, Painter painter, int count)
    {
        var size = new SKSizeI((int)MathF.Ceiling(viewport.Width), (int)MathF.Ceiling(viewport.Height));
        if (picture is null || keptFor.Viewport.Size != viewport.Size || keptFor.Driver != DriverOf(canvas))
        {
            Forget();
            // Of the same kind of pixels as the canvas, so that the picture is copied onto it as it is.
            picture = canvas.Context is { } driver
                ? SKSurface.Create(driver, true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
                : SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            if (picture is null)
            {
                return false;
            }
        }
        SKCanvas into = picture.Canvas;
        into.RestoreToCount(1);
        into.ResetMatrix();
        into.Save();
        into.ClipRect(SKRect.Create(viewport.Size));
        into.Clear(clear);
        painter.Replay(into, ..count, new Vector2(-viewport.Left, -viewport.Top));
        into.Restore();
        kept.Clear();
        kept.AddRange(painter.Commands[..count]);
        keptFor = (viewport, clear, DriverOf(canvas));
        return true;
    }

    private void Forget()
    {
        picture?.Dispose();
        picture = null;
        kept.Clear();
    }

    /// <summary>A picture made for one graphics context can be drawn in no other.</summary>
    private static nint DriverOf(SKCanvas canvas) => canvas.Context?.Handle ?? 0;

    private static float Screens(ReadOnlySpan<PaintCommand> commands, SKRect viewport)
    {
        float pixels = 0;
        foreach (ref readonly PaintCommand command in commands)
        {
            pixels += command.Pixels;
        }
        return pixels / Math.Max(1, viewport.Width * viewport.Height);
    }

    /// <summary>Off whole pixels, the snapping of what is drawn would fall differently on the picture than on the canvas.</summary>
    private static bool IsOnWholePixels(SKRect viewport) => viewport.Left == MathF.Floor(viewport.Left) && viewport.Top == MathF.Floor(viewport.Top);
}
