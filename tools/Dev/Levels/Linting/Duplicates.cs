/*
 * Compares each board that has plates with every other one, by name and by the layout of its
 * plates. Each pair is tried in both directions, so a repeat is listed under both boards.
 */
using Game.Level;

namespace Dev;

/// <summary>Finds boards that share a name, or that are the same plates moved, mirrored or recoloured.</summary>
public static class Duplicates
{
    /// <summary>
    /// The first entry leaves the board as it is, and the last amounts to a half turn. Quarter
    /// turns are not tried.
    /// </summary>
    private static readonly Vector2[] Mirrors = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    /// <summary>Each repeat, under the name of both boards.</summary>
    public static IEnumerable<(string Board, string Problem)> Among(IEnumerable<LevelMapSO> levels)
    {
        // A board without plates has no centre: the sum in Figure would throw on an empty list.
        List<Figure> figures = [.. levels.Where(level => level.blocks.Count > 0).Select(level => new Figure(level))];
        return
            from figure in figures
            from other in figures
            where other != figure && (other.Name == figure.Name || figure.Repeats(other))
            select (figure.Name, other.Name == figure.Name ? "another board has this name" : $"it repeats {other.Name}");
    }

    private sealed class Figure
    {
        private readonly List<PlacedPlate> plates;
        private readonly Vector2 centre;

        public Figure(LevelMapSO level)
        {
            Name = level.levelName;
            plates = [.. level.blocks.Select(block => new PlacedPlate(block))];
            centre = plates.Select(plate => plate.Bounds.Center).Aggregate(Vector2.Add) / plates.Count;
        }

        public string Name { get; }

        /// <summary>
        /// Moves a point from this centre to the other's, mirrored on the way. With centres (2, 0)
        /// and (-1, 1) and mirror (-1, 1), the point (3, 0) becomes (-2, 1).
        /// </summary>
        public bool Repeats(Figure other) => plates.Count == other.plates.Count
            && Mirrors.Any(mirror => FallsOn(other, point => (point - centre) * mirror + other.centre));

        private bool FallsOn(Figure other, Func<Vector2, Vector2> map) =>
            plates.TrueForAll(plate => other.plates.Exists(twin => plate.Matches(twin, map)));
    }
}
