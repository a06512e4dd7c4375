/*
 * Checks a one-line board's geometry and yields a sentence for each problem, leaving it to the
 * caller to reject the board. Nodes are checked first, against the play area and each other, then
 * paths against the nodes they pass and the paths before them. Whether a stroke can draw the board
 * is not asked here.
 */
using Content;

namespace Dev;

/// <summary>What makes a one-line board unfair to a finger: nodes too close, a path that runs over a node, a doubled path.</summary>
public static class StrokeLint
{
    /// <summary>Two nodes' touch circles, with room between them.</summary>
    public const float LeastNodeDistance = 2 * OneLineBoard.TapRadius + 0.2f;

    /// <summary>A drag along a path must not brush a node that it doesn't join.</summary>
    public const float LeastClearance = OneLineBoard.TapRadius + 0.12f;

    /// <summary>
    /// Runs lazily, as the caller enumerates. Path ends are used as indexes into the points, so
    /// they must name existing nodes.
    /// </summary>
    public static IEnumerable<string> Faults(OneLineLevelFile level)
    {
        var points = Enumerable.Range(0, level.nodes.Length).Select(level.PointOf).ToArray();
        for (int node = 0; node < points.Length; node++)
        {
            Vector2 point = points[node];
            if (point.X < WorldScale.PlayAreaMin.X || point.X > WorldScale.PlayAreaMax.X
                || point.Y < WorldScale.PlayAreaMin.Y || point.Y > WorldScale.PlayAreaMax.Y)
            {
                yield return $"node {node} lies off the board";
            }
            for (int other = node + 1; other < points.Length; other++)
            {
                if (Vector2.Distance(point, points[other]) < LeastNodeDistance)
                {
                    yield return $"nodes {node} and {other} are too close to tell apart";
                }
            }
        }
        foreach ((int index, OneLinePath path) in level.paths.Index())
        {
            for (int node = 0; node < points.Length; node++)
            {
                if (node != path.from && node != path.to && Distance(points[node], points[path.from], points[path.to]) < LeastClearance)
                {
                    yield return $"path {path.from}-{path.to} runs over node {node}";
                }
            }
            // Looking just at earlier paths reports a doubled pair once, at the later path.
            if (level.paths.Take(index).Any(earlier => Joins(earlier, path.from, path.to)))
            {
                yield return $"path {path.from}-{path.to} lies on another: count its travels instead";
            }
        }
    }

    /// <summary>
    /// Direction is ignored, so 0&gt;1 and 1&gt;0 count as the same path.
    /// </summary>
    private static bool Joins(OneLinePath path, int a, int b) => path.from == a && path.to == b || path.from == b && path.to == a;

    /// <summary>
    /// Measures to the segment, not the endless line: from (0,0) to (2,0), the point (3,0) gives 6
    /// / 4 = 1.5, clamped to 1, so the distance is 1 and not 0.
    /// </summary>
    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 way = to - from;
        float along = Math.Clamp(Vector2.Dot(point - from, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * way);
    }
}
