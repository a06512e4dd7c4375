using Game.Level;
using Newtonsoft.Json.Linq;

namespace Dev;

/// <summary>
/// What a level's bombs, ice, locks and spider forbid in any given state. The objects themselves can't be wound back, so the
/// search consults this forecast, and the real game has the last word on every solution.
/// </summary>
public sealed class Obstacles
{
    /// <summary>No plate is this near a hidden key once it counts as uncovered.</summary>
    private const float HiddenKeyRadius = 0.2f;

    /// <summary>Allowed on top of each move against a time bomb, for the slowest rhythm.</summary>
    private const float SlowestPause = 2.2f;

    private readonly int[] platesToThaw;
    private readonly int[] keysToOpen;
    private readonly bool[] underSpider;
    private readonly PlateSet keyPlates;
    private readonly Vector2[] hiddenKeys;
    private readonly (int Plate, int Count)[] moveBombs;
    private readonly (int Plate, int Count)[] timeBombs;

    public Obstacles(LevelMapSO level)
    {
        ILookup<string, ObjectData> things = level.AllObjects().ToLookup(thing => thing.objectName);
        Vector2[] holes = [.. level.pins.Select(pin => pin.position.Flat())];

        // A key goes to the first of the locks that are still shut.
        List<ObjectData> locks = [.. things[ObjectKinds.Lock]];
        keysToOpen = [.. holes.Select(hole => locks.FindLastIndex(padlock => SitsOn(padlock, hole)) + 1)];
        platesToThaw = [.. holes.Select(hole => ThickestIce(things[ObjectKinds.Ice], hole))];
        underSpider = [.. holes.Select(hole => things[ObjectKinds.Spider].Any(spider => SitsOn(spider, hole)))];
        hiddenKeys = [.. things[ObjectKinds.HiddenKey].Select(key => key.position.Flat())];
        keyPlates = PlateSet.Of(Carried(ObjectKinds.Key).Select(key => key.Plate));
        moveBombs = [.. Carried(ObjectKinds.MoveBomb).Select(bomb => (bomb.Plate, Number(bomb.Thing, "Move")))];
        timeBombs = [.. Carried(ObjectKinds.TimeBomb).Select(bomb => (bomb.Plate, Number(bomb.Thing, "Time")))];

        IEnumerable<(int Plate, ObjectData Thing)> Carried(string kind) =>
            from block in level.blocks.Index()
            from thing in block.Item.objects
            where thing.objectName == kind
            select (block.Index, thing);
    }

    /// <summary>How much sooner than an ordinary plate (1) this one should go.</summary>
    public float Urgency(int plate) =>
        moveBombs.Concat(timeBombs).Any(bomb => bomb.Plate == plate) ? 3 : keyPlates.Has(plate) ? 1.6f : 1;

    /// <summary>The spider is in the way only of the first move: after that, a bolt can be lifted before it lands.</summary>
    public bool Covers(int hole, BoardState state) =>
        state.Collected.Count < platesToThaw[hole] || KeysFound(state) < keysToOpen[hole] || (underSpider[hole] && state.Moves == 0);

    /// <summary>A bomb goes off before another move can be made.</summary>
    public bool Explodes(BoardState state) =>
        moveBombs.Any(bomb => !state.Collected.Has(bomb.Plate) && state.Moves + 1 >= bomb.Count)
        || timeBombs.Any(bomb => !state.Collected.Has(bomb.Plate) && state.Seconds + (state.Moves + 2) * SlowestPause >= bomb.Count);

    /// <summary>One bit for each hidden key that no plate covers on the current host.</summary>
    public int BareKeys() => hiddenKeys.Index()
        .Where(key => Physics.OverlapCircle(key.Item, HiddenKeyRadius, PhysicsLayer.Block) is [])
        .Sum(key => 1 << key.Index);

    private static int Number(ObjectData thing, string key) => int.Parse(thing.properties.Get(key, "0"));

    private static bool SitsOn(ObjectData thing, Vector2 hole) => Vector2.Distance(thing.position.Flat(), hole) < BoardGrid.Step / 2;

    private static int ThickestIce(IEnumerable<ObjectData> sheets, Vector2 hole) =>
        sheets.Where(ice => Covers(ice, hole)).Select(ice => Number(ice, "Durable")).DefaultIfEmpty().Max();

    private static bool Covers(ObjectData ice, Vector2 hole)
    {
        IEnumerable<JToken> corners = JObject.Parse(ice.properties.Get("ShapeRenderer", "{}")).SelectTokens("nodes[*].position");
        var sheet = Geometry.Polygon(0, [.. corners.Select(corner => new Vector2(corner.Value<float>("x"), corner.Value<float>("y")))]);
        return sheet.DistanceTo(hole - ice.position.Flat()) <= 0;
    }

    private int KeysFound(BoardState state) =>
        keyPlates.Count - keyPlates.Except(state.Collected).Count + BitOperations.PopCount((uint)state.KeysUncovered);
}
