/*
 * Places a level block's shape in the world and answers how near it is to points and other plates.
 * The constructor scales the shape, samples its edge into world discs and derives the bounds from
 * them, so Data, figure, Outline and Bounds must be set in that order. Distance queries go the
 * other way, carrying the world point back into the shape's own space.
 */
using Content;
using Game.Level;

namespace Dev;

/// <summary>A block of a level as a figure in the world, where the round starts it.</summary>
public sealed class PlacedPlate
{
    private const float SampleSpacing = 0.04f;

    /// <summary>
    /// Scaled, but neither turned nor moved; DistanceTo undoes the position and rotation before
    /// asking it.
    /// </summary>
    private readonly Geometry figure;

    public PlacedPlate(BlockData data)
    {
        Data = data;
        figure = BlockShapes.Get(data.blockName).Geometry.Scaled(data.scale.Flat());
        Outline = [.. figure.Parts.SelectMany(part => Samples(part).Select(point => (ToWorld(point), part.Radius)))];
        Bounds = new Rect(
            Outline.Select(disc => disc.Centre - new Vector2(disc.Radius)).Aggregate(Vector2.Min),
            Outline.Select(disc => disc.Centre + new Vector2(disc.Radius)).Aggregate(Vector2.Max));
    }

    public BlockData Data { get; }
    public Rect Bounds { get; }
    public PlateColor Color => PlateLayers.ColorOf(Data.order);

    /// <summary>Discs that together trace the plate's edge.</summary>
    public IReadOnlyList<(Vector2 Centre, float Radius)> Outline { get; }

    public Vector2 ToWorld(Vector2 local) => Data.position.Flat() + local.Rotated(Data.rotation.Z);

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point) => figure.DistanceTo((point - Data.position.Flat()).Rotated(-Data.rotation.Z));

    /// <summary>
    /// The bounds rule out distant pairs cheaply. Both directions are needed: when a small plate
    /// lies well inside a large one, the large one's edge may be far from it, while its own edge is
    /// inside the large one.
    /// </summary>
    public bool IsWithin(float gap, PlacedPlate other) =>
        Bounds.Grown(gap).Overlaps(other.Bounds) && (Reaches(other, gap) || other.Reaches(this, gap));

    /// <summary>Whether the two are one figure, once this one's points have been mapped.</summary>
    public bool Matches(PlacedPlate other, Func<Vector2, Vector2> map, float tolerance = 0.03f) =>
        Vector2.Distance(map(Bounds.Center), other.Bounds.Center) < tolerance
        && Vector2.Distance(Bounds.Size, other.Bounds.Size) < tolerance
        && Outline.All(disc => other.DistanceTo(map(disc.Centre)) + disc.Radius < tolerance);

    public override string ToString() =>
        $"the {Color} {Data.blockName.Split('_')[0]} around {BoardGrid.Describe(Bounds.Center)}".ToLowerInvariant();

    /// <summary>
    /// Gives the part's points and evenly spaced ones between them: an edge of 0.1 has room for 2,
    /// at 1/3 and 2/3. An edge shorter than SampleSpacing adds none.
    /// </summary>
    private static IEnumerable<Vector2> Samples(GeometryPart part) => part.Points.Concat(
        from edge in Enumerable.Range(0, part.EdgeCount).Select(part.Edge)
        let count = (int)(Vector2.Distance(edge.From, edge.To) / SampleSpacing)
        from i in Enumerable.Range(1, count)
        select Vector2.Lerp(edge.From, edge.To, i / (count + 1f)));

    /// <summary>
    /// Measures from the disc's rim: a centre 0.3 away with radius 0.1 leaves 0.2, which is within
    /// a gap of 0.25.
    /// </summary>
    private bool Reaches(PlacedPlate other, float gap) => Outline.Any(disc => other.DistanceTo(disc.Centre) - disc.Radius < gap);
}
