/*
 * Checks a level's geometry without playing it. Run joins six independent checks, so one fault
 * does not hide another, and they share the plates and holes taken from the level at construction.
 * Distances to a plate are signed: negative inside its outline, positive outside. Most limits are
 * loosened by a small slack, so that a point placed exactly on a limit does not become a fault
 * through rounding.
 */
using Content;
using Game.Level;

namespace Dev;

/// <summary>Something wrong with a board, and the point of the world to look at.</summary>
public sealed record BoardFault(string Problem, Vector2? Point = null);

/// <summary>The faults that show in a board's drawing, before it is played.</summary>
public sealed class BoardLint(LevelMapSO level)
{
    /// <summary>Forgives the rounding of a level's file.</summary>
    private const float Slack = 0.003f;

    private static readonly Rect PlayArea = new Rect(WorldScale.PlayAreaMin, WorldScale.PlayAreaMax).Grown(Slack);

    private readonly List<PlacedPlate> plates = [.. level.blocks.Select(block => new PlacedPlate(block))];
    /// <summary>
    /// Holds the place of every pin, whether bolted, locked or free, because spacing matters for
    /// them all.
    /// </summary>
    private readonly List<Vector2> holes = [.. level.pins.Select(pin => pin.position.Flat())];

    public List<BoardFault> Run() =>
        [.. SharedLayers(), .. PinsOnEdges(), .. CrowdedHoles(), .. Strays(), .. NoFreeHole(), .. MisplacedObjects()];

    private static string At(Vector2 point) => BoardGrid.Describe(point);

    private static string Steps(float distance) => $"{distance / BoardGrid.Step:0.00}";

    /// <summary>
    /// Two opposite corners are enough, since both boxes lie along the axes.
    /// </summary>
    private static bool Fits(Rect box) => PlayArea.Contains(box.Min) && PlayArea.Contains(box.Max);

    /// <summary>
    /// Gives each pair once, the earlier item first: a, b, c gives (a, b), (a, c), (b, c). No item
    /// is paired with itself.
    /// </summary>
    private static IEnumerable<(T First, T Second)> Pairs<T>(List<T> items) =>
        items.SelectMany((second, index) => items.Take(index).Select(first => (first, second)));

    private IEnumerable<BoardFault> SharedLayers() =>
        from pair in Pairs(plates)
        where pair.First.Data.order == pair.Second.Data.order && pair.First.IsWithin(0, pair.Second)
        select new BoardFault($"{pair.First} and {pair.Second} overlap in one layer", pair.Second.Bounds.Center);

    /// <summary>
    /// The absolute distance catches pins too close to the outline from either side. Pins marked
    /// boardOnly are exempt.
    /// </summary>
    private IEnumerable<BoardFault> PinsOnEdges() =>
        from pin in level.pins
        where !pin.boardOnly
        let point = pin.position.Flat()
        from plate in plates
        let distance = plate.DistanceTo(point)
        where MathF.Abs(distance) < WorldScale.LeastEdgeDistance - Slack
        select new BoardFault(
            $"the pin at {At(point)} is on the edge of {plate}: "
            + $"move it in to {At(Nudged(point, plate, -1))} or out to {At(Nudged(point, plate, 1))}",
            point);

    /// <summary>
    /// Suggests where to move a pin so that it clears the edge, with side -1 for inside the plate
    /// and 1 for outside. The slope, measured by two small probes, points the way in which the
    /// distance grows.
    /// </summary>
    private static Vector2 Nudged(Vector2 point, PlacedPlate plate, int side)
    {
        const float Probe = 0.005f;
        float here = plate.DistanceTo(point);
        var slope = new Vector2(RiseTowards(Vector2.UnitX), RiseTowards(Vector2.UnitY));
        // Two probes' width, 0.01, is added so that the suggestion lands beyond the limit. If the
        // least distance were 0.2 and the pin 0.05 outside, going out would take 0.21 - 0.05 =
        // 0.16, and going in -0.21 - 0.05 = -0.26, against the slope.
        return point + slope / Probe * (side * (WorldScale.LeastEdgeDistance + 2 * Probe) - here);

        float RiseTowards(Vector2 direction) => plate.DistanceTo(point + direction * Probe) - here;
    }

    private IEnumerable<BoardFault> CrowdedHoles() =>
        from pair in Pairs(holes)
        let distance = Vector2.Distance(pair.First, pair.Second)
        where distance < WorldScale.LeastHoleDistance - Slack
        select new BoardFault(
            $"the holes at {At(pair.First)} and {At(pair.Second)} are too close: {Steps(distance)} apart, and need 1", pair.Second);

    private IEnumerable<BoardFault> Strays()
    {
        const string Advice = "is off the board or under the buttons: keep points within x -5..5 and y -6.25..6.25";
        // Plates are tested by their bounds. Holes and objects are only points, so each gets a box
        // sized by the bar width, and one too near the border is reported as well.
        return
        [
            .. plates.Where(plate => !Fits(plate.Bounds)).Select(plate => new BoardFault($"{plate} {Advice}", plate.Bounds.Center)),
            .. holes.Concat(level.AllObjects().Select(thing => thing.position.Flat()))
                .Where(point => !Fits(Rect.Around(point, new Vector2(WorldScale.BarWidth))))
                .Select(point => new BoardFault($"what is at {At(point)} {Advice}", point)),
        ];
    }

    /// <summary>
    /// A locked hole does not count as free. The fault concerns the whole board, so it carries no
    /// point.
    /// </summary>
    private IEnumerable<BoardFault> NoFreeHole() => level.pins.Exists(pin => pin is { isBolt: false, isLocked: false })
        ? []
        : [new BoardFault("there is no free hole: add one with \"free x,y\"")];

    private IEnumerable<BoardFault> MisplacedObjects()
    {
        ILookup<string, Vector2> things = level.AllObjects().ToLookup(thing => thing.objectName, thing => thing.position.Flat());
        // Compares numbers only, with both kinds of key together: two locks match one plain key
        // and one hidden key. A lookup gives an empty sequence for a missing kind, so a board with
        // neither passes.
        if (things[ObjectKinds.Lock].Count() != things[ObjectKinds.Key].Count() + things[ObjectKinds.HiddenKey].Count())
        {
            yield return new BoardFault("every lock needs one key, and every key one lock");
        }
        // On a board without holes the gap is float.MaxValue, so each lock and spider is reported.
        foreach (Vector2 point in things[ObjectKinds.Lock].Concat(things[ObjectKinds.Spider]).Where(point => HoleGap(point) > 0.05f))
        {
            yield return new BoardFault($"the lock or spider at {At(point)} sits on no pin", point);
        }
        IEnumerable<Vector2> buried = [.. things[ObjectKinds.HiddenKey], .. things[ObjectKinds.HiddenHammer], .. things[ObjectKinds.ZoneKey]];
        foreach (Vector2 point in buried.Where(IsBare))
        {
            yield return new BoardFault($"no plate hides what is at {At(point)}", point);
        }
        // Takes only the objects that belong to plates. Those on pins are left out, as they are
        // meant to sit at a hole.
        IEnumerable<Vector2> carried = level.blocks.SelectMany(block => block.objects).Select(thing => thing.position.Flat());
        foreach (Vector2 point in carried.Where(point => HoleGap(point) < WorldScale.BarWidth - Slack))
        {
            yield return new BoardFault($"the bomb or key at {At(point)} hides a hole: keep it 1 away", point);
        }
    }

    private float HoleGap(Vector2 point) => holes.Select(hole => Vector2.Distance(hole, point)).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>
    /// A point exactly on an outline counts as hidden. Without plates the answer is true.
    /// </summary>
    private bool IsBare(Vector2 point) => plates.TrueForAll(plate => plate.DistanceTo(point) > 0);
}
