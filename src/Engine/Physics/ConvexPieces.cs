/*
 * Covers each part of a figure, radius included, with solver shapes. A filled part's polygon is
 * partitioned into convex polygons; a positive radius then adds rectangles along the edges and
 * circles at the joints that need one. Points go through the placement before a shape is made but
 * radii don't, so the placement may turn and move, not scale.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Engine;

/// <summary>Cuts a figure into the circles and convex polygons that the solver can collide.</summary>
internal static class ConvexPieces
{
    // A joint that turns less than this leaves a notch too fine to catch anything, and needs no circle of its own.
    private static readonly float ShallowTurn = MathF.Cos(float.DegreesToRadians(16));

    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);

    public static IEnumerable<AetherShape> Of(Geometry geometry, Matrix3x2 placement) =>
        geometry.Parts.SelectMany(part => Core(part, placement).Concat(Rim(part, placement)));

    private static IEnumerable<AetherShape> Core(GeometryPart part, Matrix3x2 placement) => part.IsFilled
        ? Triangulate.ConvexPartition(Place(part.Points, placement), TriangulationAlgorithm.Bayazit)
            .Select(piece => new PolygonShape(piece, 1))
        : [];

    private static IEnumerable<AetherShape> Rim(GeometryPart part, Matrix3x2 placement)
    {
        if (part.Radius <= 0)
        {
            yield break;
        }

        for (var i = 0; i < part.EdgeCount; i++)
        {
            var (from, to) = part.Edge(i);
            // Normalizing an edge of no length would give NaN corners.
            if (Vector2.Distance(from, to) > 0.01f)
            {
                var along = Vector2.Normalize(to - from);
                // Filled corners run anticlockwise, so an edge's right-hand side is outside: along
                // (1, 0) with radius 0.5 gives (0, -0.5). The core already covers the inner side;
                // a line has no core and needs both.
                var outward = new Vector2(along.Y, -along.X) * part.Radius;
                var inward = part.IsFilled ? Vector2.Zero : -outward;
                yield return new PolygonShape(Place([from + outward, to + outward, to + inward, from + inward], placement), 1);
            }
        }

        foreach (var corner in part.Points.Where((_, i) => NeedsCircle(part, i)))
        {
            // Most of a corner's circle lies inside its neighbours, which have counted that mass already.
            var density = part.EdgeCount == 0 ? 1 : 0.4f;
            yield return new CircleShape(part.Radius, density) { Position = Vector2.Transform(corner, placement).ToAether() };
        }
    }

    private static bool NeedsCircle(GeometryPart part, int index)
    {
        var count = part.Points.Length;
        // An open line's ends are round whatever the angle. Returning here also keeps a single
        // point from being measured against itself.
        if (!part.IsFilled && (index == 0 || index == count - 1))
        {
            return true;
        }

        var before = Vector2.Normalize(part.Points[index] - part.Points[(index + count - 1) % count]);
        var after = Vector2.Normalize(part.Points[(index + 1) % count] - part.Points[index]);
        // At a polygon's left turn the outer rectangles spread apart and leave a wedge to fill; at
        // a right turn they overlap. A line has rectangles on both sides, so either turn leaves
        // one.
        return Vector2.Dot(before, after) < ShallowTurn && (!part.IsFilled || GeometryPart.Cross(before, after) > 0);
    }

    private static Vertices Place(IEnumerable<Vector2> points, Matrix3x2 placement) =>
        new(points.Select(point => Vector2.Transform(point, placement).ToAether()));
}
