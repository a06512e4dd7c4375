namespace Engine;

/// <summary>An immutable flat figure: the union of points, lines and polygons, each grown by a radius.</summary>
public sealed class Geometry
{
    private const int EllipseCorners = 28;

    private int contentHash;

    private Geometry(GeometryPart[] parts)
    {
        Parts = parts;
        Min = parts.SelectMany(part => part.Points.Select(point => point - new Vector2(part.Radius))).Aggregate(Vector2.Min);
        Max = parts.SelectMany(part => part.Points.Select(point => point + new Vector2(part.Radius))).Aggregate(Vector2.Max);
        Extent = parts.Max(part => part.Points.Max(point => point.Length()) + part.Radius);
    }

    public IReadOnlyList<GeometryPart> Parts { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>The radius of the smallest circle around the origin that holds the whole figure.</summary>
    public float Extent { get; }

    public static Geometry Circle(float radius) => Line(radius, Vector2.Zero);

    public static Geometry Box(Vector2 size, float rounding = 0)
    {
        var half = size / 2 - new Vector2(rounding);
        return Polygon(rounding, new(-half.X, -half.Y), new(half.X, -half.Y), half, new(-half.X, half.Y));
    }

    public static Geometry Ellipse(Vector2 radii, float grownBy = 0) => Polygon(grownBy, EllipsePoints(Vector2.Zero, radii));

    /// <summary>A thick line with round ends and joints.</summary>
    public static Geometry Line(float radius, params Vector2[] points) => new([new GeometryPart(points, radius, false)]);

    /// <summary>A filled polygon, convex or not, whose edges do not cross.</summary>
    public static Geometry Polygon(float radius, params Vector2[] corners) => new([new GeometryPart(corners, radius, true)]);

    public static Geometry Union(params Geometry[] figures) => new([.. figures.SelectMany(figure => figure.Parts)]);

    /// <summary>Stretches or mirrors the figure. Circles become ellipses; rounded ends and corners stay round.</summary>
    public Geometry Scaled(Vector2 scale) => scale == Vector2.One ? this : new([.. Parts.Select(part => Scale(part, scale))]);

    /// <summary>
    /// Whether the two are the same figure, part for part, though built apart: a board loaded again builds its plates' figures
    /// anew, and what was painted for the first ones serves the second.
    /// </summary>
    internal static bool SameFigure(Geometry? a, Geometry? b)
    {
        if (ReferenceEquals(a, b))
        {
            return true;
        }
        if (a is null || b is null || a.ContentHash != b.ContentHash || a.Parts.Count != b.Parts.Count)
        {
            return false;
        }
        for (var i = 0; i < a.Parts.Count; i++)
        {
            GeometryPart mine = a.Parts[i], theirs = b.Parts[i];
            if (mine.Radius != theirs.Radius || mine.IsFilled != theirs.IsFilled || !mine.Points.AsSpan().SequenceEqual(theirs.Points.AsSpan()))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The same for figures that are <see cref="SameFigure"/>.</summary>
    internal int ContentHash
    {
        get
        {
            if (contentHash == 0)
            {
                var hash = new HashCode();
                foreach (var part in Parts)
                {
                    hash.Add(part.Radius);
                    hash.Add(part.IsFilled);
                    foreach (var point in part.Points)
                    {
                        hash.Add(point);
                    }
                }
                // Zero marks a hash not yet worked out.
                contentHash = hash.ToHashCode() | 1;
            }
            return contentHash;
        }
    }

    /// <summary>How far the point is from the figure's edge; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < Parts.Count; i++)
        {
            nearest = MathF.Min(nearest, Parts[i].DistanceTo(point));
        }

        return nearest;
    }

    private static GeometryPart Scale(GeometryPart part, Vector2 scale)
    {
        var size = Vector2.Abs(scale);
        return part.Points is [var centre] && MathF.Abs(size.X - size.Y) > 1e-3f
            ? new GeometryPart(EllipsePoints(centre * scale, size * part.Radius), 0, true)
            : new GeometryPart(part.Points.Select(point => point * scale), part.Radius * MathF.Min(size.X, size.Y), part.IsFilled);
    }

    private static Vector2[] EllipsePoints(Vector2 centre, Vector2 radii) =>
        [.. Enumerable.Range(0, EllipseCorners)
            .Select(i => MathF.SinCos(MathF.Tau * i / EllipseCorners))
            .Select(turn => centre + radii * new Vector2(turn.Cos, turn.Sin))];
}
