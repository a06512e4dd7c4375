/*
 * Holds one part of a figure and measures how far a point is from its edge. The constructor puts
 * filled corners in anticlockwise order, so that an edge's direction tells outside from inside.
 * Distances are taken to the bare points and edges, and the radius comes off last.
 */
using System.Collections.Immutable;

namespace Engine;

/// <summary>Everything within <see cref="Radius"/> of a point, of an open line or of a filled polygon.</summary>
public sealed class GeometryPart
{
    internal GeometryPart(IEnumerable<Vector2> points, float radius, bool isFilled)
    {
        ImmutableArray<Vector2> given = [.. points];
        Points = isFilled && IsClockwise(given) ? [.. given.Reverse()] : given;
        Radius = radius;
        IsFilled = isFilled;
    }

    /// <summary>A polygon's corners run anticlockwise.</summary>
    public ImmutableArray<Vector2> Points { get; }

    public float Radius { get; }

    public bool IsFilled { get; }

    public int EdgeCount => IsFilled ? Points.Length : Points.Length - 1;

    public (Vector2 From, Vector2 To) Edge(int index) => (Points[index], Points[(index + 1) % Points.Length]);

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal float DistanceTo(Vector2 point)
    {
        var nearest = Vector2.DistanceSquared(point, Points[0]);
        var inside = false;
        for (var i = 0; i < EdgeCount; i++)
        {
            var (from, to) = Edge(i);
            var edge = to - from;
            var along = Math.Clamp(Vector2.Dot(point - from, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + edge * along));
            // Each edge crossed towards positive X flips the answer. A level edge fails the first
            // test, so the division never meets a zero edge.Y.
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + edge.X * (point.Y - from.Y) / edge.Y)
            {
                inside = !inside;
            }
        }

        // At the centre of a square with side 2 and radius 0.5 this is -1 - 0.5 = -1.5.
        return (IsFilled && inside ? -1 : 1) * MathF.Sqrt(nearest) - Radius;
    }

    /// <summary>
    /// The sum is twice the signed area: (0, 0), (0, 1), (1, 1) gives -1, which is clockwise.
    /// </summary>
    private static bool IsClockwise(ImmutableArray<Vector2> corners) =>
        corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Length])).Sum() < 0;
}
