/*
 * Turns a shape's box or geometry, less an optional cut-out, into one Skia path. ToPath traces the
 * outline at a large working scale, applies the inset, subtracts the cut-out and scales the result
 * back to the node's coordinates. Grow and Combine dispose of the paths they take, so each step
 * must go on with the path it gets back. Equality goes by content, which lets a figure serve as
 * part of a stamp's key.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The edge of a <see cref="Shape"/>.</summary>
internal readonly record struct Figure(
    Rect Box, float CornerRadius, bool IsEllipse, Geometry? Geometry, Geometry? Without, float Inset)
{
    /// <summary>Skia's path operations are tuned for pixels, so figures of any size are worked on at about this one.</summary>
    private const float WorkingSize = 1000;

    public Rect Bounds => Box.Grown(-Inset);

    // By the figures' content, so that equal shapes built apart, as a board loaded again builds them, share their pixels.
    public bool Equals(Figure other) =>
        Box == other.Box && CornerRadius == other.CornerRadius && IsEllipse == other.IsEllipse && Inset == other.Inset
        && Geometry.SameFigure(Geometry, other.Geometry) && Geometry.SameFigure(Without, other.Without);

    public override int GetHashCode() =>
        HashCode.Combine(Box, CornerRadius, IsEllipse, Inset, Geometry?.ContentHash ?? 0, Without?.ContentHash ?? 0);

    public SKPath ToPath()
    {
        // A box of 3 by 4 has a diagonal of 5, so it is worked on 200 times larger. The box must
        // have some size, which Shape.Draw checks first.
        float scale = WorkingSize / Box.Size.Length();
        // A box takes its inset through Bounds, a geometry by growing a negative distance. The
        // cut-out comes afterwards, so the inset doesn't move its edge.
        SKPath path = Geometry is null ? BoxPath(scale) : Grow(Trace(Geometry, scale), -Inset * scale);
        if (Without is not null)
        {
            path = Combine(path, SKPathOp.Difference, Trace(Without, scale));
        }
        path.Transform(SKMatrix.CreateScale(1 / scale, 1 / scale));
        return path;
    }

    private SKPath BoxPath(float scale)
    {
        SKRect box = Bounds.Transformed(Matrix3x2.CreateScale(scale)).ToSkia();
        // The radius shrinks with the inset, so that the rounded corners keep their centres: a
        // radius of 10 with an inset of 4 leaves 6. Half the shorter side is the most that fits.
        float radius = Math.Clamp((CornerRadius - Inset) * scale, 0, Math.Min(box.Width, box.Height) / 2);
        using var path = new SKPathBuilder();
        path.AddRoundRect(box, IsEllipse ? box.Width / 2 : radius, IsEllipse ? box.Height / 2 : radius);
        return path.Detach();
    }

    /// <summary>
    /// Aggregate has no seed, so the geometry needs at least one part.
    /// </summary>
    private static SKPath Trace(Geometry geometry, float scale) =>
        geometry.Parts.Select(part => Trace(part, scale)).Aggregate((all, next) => Combine(all, SKPathOp.Union, next));

    private static SKPath Trace(GeometryPart part, float scale)
    {
        SKPoint[] points = [.. part.Points.Select(point => (point * scale).ToSkia())];
        using var path = new SKPathBuilder();
        // A lone point has no edge to widen, so its radius makes a circle directly.
        if (points is [var center])
        {
            path.AddCircle(center.X, center.Y, part.Radius * scale);
            return path.Detach();
        }
        path.AddPoly(points, close: part.IsFilled);
        return Grow(path.Detach(), part.Radius * scale, part.IsFilled);
    }

    /// <summary>Uses up the path that it is given.</summary>
    private static SKPath Grow(SKPath path, float distance, bool isFilled = true)
    {
        if (distance == 0)
        {
            return path;
        }
        // The pen is centred on the edge, so only half its width lies on either side. For a
        // distance of -5 the band is 10 wide, and subtracting it takes 5 off the inside.
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = 2 * Math.Abs(distance),
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        SKPath band = pen.GetFillPath(path);
        if (!isFilled)
        {
            // An open line encloses nothing that should be painted, so the path is emptied and the
            // union leaves just the band.
            path.Reset();
        }
        return Combine(path, distance > 0 ? SKPathOp.Union : SKPathOp.Difference, band);
    }

    /// <summary>Uses up the paths that it is given.</summary>
    private static SKPath Combine(SKPath first, SKPathOp operation, SKPath second)
    {
        using (first)
        using (second)
        {
            // Op gives null when it fails. The fallback must be a copy, because both inputs are
            // disposed on return.
            return first.Op(second, operation) ?? new SKPath(first.IsEmpty ? second : first);
        }
    }
}
