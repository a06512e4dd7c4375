using SkiaSharp;

namespace Engine;

/// <summary>The cut-outs that lie over one graphic, in that graphic's coordinates. It never changes.</summary>
internal sealed class HoleSet
{
    private readonly Hole[] holes;

    private HoleSet(Hole[] holes) => this.holes = holes;

    /// <summary>The graphic's holes. While they move along with it this stays the same object, and nothing is painted again.</summary>
    public static HoleSet Of(Graphic graphic, ReadOnlySpan<CutOut> cutOuts)
    {
        Matrix3x2.Invert(graphic.Node.WorldMatrix, out Matrix3x2 toLocal);
        Span<Hole> now = stackalloc Hole[cutOuts.Length];
        bool isUnchanged = graphic.Holes?.holes.Length == now.Length;
        for (int i = 0; i < now.Length; i++)
        {
            Node node = cutOuts[i].Node;
            now[i] = new Hole(node.Box, cutOuts[i].CornerRadius, node.WorldMatrix * toLocal);
            isUnchanged = isUnchanged && now[i].IsNear(graphic.Holes!.holes[i]);
        }
        return isUnchanged ? graphic.Holes! : graphic.Holes = new HoleSet([.. now]);
    }

    public void Erase(SKCanvas canvas)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        foreach ((Rect box, float cornerRadius, Matrix3x2 placement) in holes)
        {
            float radius = Math.Min(cornerRadius, Math.Min(box.Width, box.Height) / 2);
            canvas.Save();
            canvas.Concat(placement.ToSkia());
            canvas.DrawRoundRect(box.ToSkia(), radius, radius, eraser);
            canvas.Restore();
        }
    }

    private readonly record struct Hole(Rect Box, float CornerRadius, Matrix3x2 Placement)
    {
        // Going through the world and back leaves rounding errors, which are no movement.
        public bool IsNear(Hole other)
        {
            Matrix3x2 drift = Placement - other.Placement;
            Rect swept = Box.Transformed(drift);
            float tolerance = Box.Transformed(Placement).Size.Length() / 500;
            return Box == other.Box && CornerRadius == other.CornerRadius && swept.Min.Length() + swept.Max.Length() <= tolerance;
        }
    }
}

/// <summary>Another stamp with holes in it.</summary>
internal readonly record struct HoledStamp<T>(T Whole, HoleSet Holes) : IStamp where T : struct, IStamp
{
    public Rect Bounds => Whole.Bounds;

    public void Paint(SKCanvas canvas)
    {
        Whole.Paint(canvas);
        Holes.Erase(canvas);
    }
}
