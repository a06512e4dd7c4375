/*
 * Walks the outline of each part of a figure at a fixed inset and takes a sample about every 0.03
 * units. Samples that face away from the light, lie on an edge buried in another part or come near
 * a hole are dropped. What remains is split at the gaps into runs, and the long enough runs become
 * thin lines, united into one geometry, or null if there are none.
 */
namespace Content;

/// <summary>Finds the streaks of light on a plate: just inside the edges that face the light, and clear of the holes.</summary>
internal static class PlateGloss
{
    private const float Inset = 0.072f;
    private const float Radius = 0.0225f;
    private const float HoleClearance = 0.22f;
    private const float Step = 0.03f;
    /// <summary>
    /// For unit vectors this is the cosine of 60 degrees, the widest angle between a normal and the
    /// light that still shines.
    /// </summary>
    private const float LeastFacing = 0.5f;
    private const int LeastSteps = 5;

    public static Geometry? Trace(Geometry figure, Vector2 light, Vector2[] holes)
    {
        var lit = figure.Parts.SelectMany(InnerRim)
            .Where(sample => Vector2.Dot(sample.Normal, light) > LeastFacing && IsOnOpenEdge(figure, sample))
            .Select(sample => sample.Point)
            .Where(point => holes.All(hole => Vector2.Distance(hole, point) > HoleClearance));
        Geometry[] streaks = [.. Runs(lit).Where(run => run.Count >= LeastSteps).Select(run => Geometry.Line(Radius, Thin(run)))];
        return streaks.Length == 0 ? null : Geometry.Union(streaks);
    }

    // Where two parts of a figure meet, an edge of one runs on inside the other.
    private static bool IsOnOpenEdge(Geometry figure, Sample sample) => figure.DistanceTo(sample.Point + sample.Normal * Inset * 1.3f) > 0;

    private static IEnumerable<Sample> InnerRim(GeometryPart part)
    {
        var offset = part.Radius - Inset;
        if (part.Points is [var centre])
        {
            // A circle smaller than the inset makes this negative, and the Math.Max below then
            // yields no samples.
            var count = (int)(MathF.Tau * offset / Step);
            var normals = Enumerable.Range(0, Math.Max(0, count)).Select(i => Vector2.UnitX.Rotated(360f * i / count - 90));
            return normals.Select(normal => new Sample(centre + normal * offset, normal));
        }

        var edges = Enumerable.Range(0, part.EdgeCount).Select(part.Edge);
        // An unfilled part has two long sides; walking its edges back turns the normals round and
        // samples the other side.
        var backwards = part.IsFilled ? [] : edges.Reverse().Select(edge => (From: edge.To, To: edge.From));
        return edges.Concat(backwards).SelectMany(edge => Along(edge.From, edge.To, offset));
    }

    private static IEnumerable<Sample> Along(Vector2 from, Vector2 to, float offset)
    {
        // A zero-length edge gets no samples, so its undefined normal is never used.
        var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / Step);
        var normal = Vector2.Normalize(to - from).Rotated(-90);
        return Enumerable.Range(0, count).Select(i => new Sample(Vector2.Lerp(from, to, (i + 0.5f) / count) + normal * offset, normal));
    }

    private static List<List<Vector2>> Runs(IEnumerable<Vector2> points)
    {
        List<List<Vector2>> runs = [];
        foreach (var point in points)
        {
            // Dropped samples show only as distance: more than 0.075 from the last point starts a
            // new run.
            if (runs is not [.., [.., var last]] || Vector2.Distance(last, point) > Step * 2.5f)
            {
                runs.Add([]);
            }

            runs[^1].Add(point);
        }

        return runs;
    }

    /// <summary>
    /// Keeps the last point too, so the streak keeps its length: of 8 points, 0, 3, 6 and 7 stay.
    /// </summary>
    private static Vector2[] Thin(List<Vector2> run) => [.. run.Where((_, i) => i % 3 == 0 || i == run.Count - 1)];

    private readonly record struct Sample(Vector2 Point, Vector2 Normal);
}
