/*
 * Places bombs, keys, locks, ice, ropes and the like for one statement and one copy of it. Draw
 * picks an action by the verb; the action takes its settings from the front of the words, turns
 * the points left into world points, and ends in Put, which adds to a plate's own list or to the
 * board's. Objects on plates and ropes look up the plate under each point, so the statements that
 * draw those plates must have run before.
 */
using Game.Level;
using Newtonsoft.Json;

namespace Dev;

/// <summary>The statements that place special objects.</summary>
internal sealed class ObjectStatements(BoardDraft draft, Statement words, Copy copy)
{
    /// <summary>How far a sheet of ice reaches beyond the points that it is given, so that it hides the bolts there.</summary>
    private const float IceMargin = 0.26f;

    /// <summary>False if the verb places no object.</summary>
    public bool Draw(string verb)
    {
        // The words are read only when the chosen action runs, so a verb that is unknown here
        // leaves them untouched for other statements.
        Action? draw = verb switch
        {
            "bomb" => () => OnPlates(ObjectKinds.MoveBomb, ("Move", $"{words.Count("a number of moves")}")),
            "timebomb" => () => OnPlates(ObjectKinds.TimeBomb, ("Time", $"{words.Count("a number of seconds")}")),
            "key" => () => OnPlates(ObjectKinds.Key),
            "lock" => () => OnBoard(ObjectKinds.Lock),
            "spider" => () => OnBoard(ObjectKinds.Spider),
            "hiddenkey" => () => OnBoard(ObjectKinds.HiddenKey),
            "hammer" => () => OnBoard(ObjectKinds.HiddenHammer),
            "zonekey" => () => OnBoard(ObjectKinds.ZoneKey),
            "ice" => Ice,
            "rope" => Rope,
            _ => null,
        };
        draw?.Invoke();
        return draw is not null;
    }

    /// <summary>
    /// An object of the same kind within 0.01 of the new one keeps its place and its settings, and
    /// the new one is dropped. So copies that meet on one point, as on a mirror's axis, add it
    /// once.
    /// </summary>
    private static void Put(List<ObjectData> objects, string kind, Vector2 point, params (string Key, string Value)[] settings)
    {
        var made = new ObjectData { objectName = kind, position = new Vector3(point, 0), scale = Vector3.One };
        Array.ForEach(settings, setting => made.properties.Set(setting.Key, setting.Value));
        if (!objects.Exists(other => other.objectName == kind && Vector3.Distance(other.position, made.position) < 0.01f))
        {
            objects.Add(made);
        }
    }

    private static object Pair(Vector2 point) => new { x = Math.Round(point.X, 3), y = Math.Round(point.Y, 3) };

    private Vector2[] Points(int least) => [.. words.Points(least).Select(copy.ToWorld)];

    private BlockData PlateAt(Vector2 point) =>
        draft.PlateAt(point) ?? throw words.Fault($"no plate drawn so far lies under {BoardGrid.Describe(point)}");

    /// <summary>
    /// The object goes into the plate's list, but its position stays a world point.
    /// </summary>
    private void OnPlates(string kind, params (string Key, string Value)[] settings) =>
        Array.ForEach(Points(least: 1), point => Put(PlateAt(point).objects, kind, point, settings));

    private void OnBoard(string kind) => Array.ForEach(Points(least: 1), point => Put(draft.Objects, kind, point));

    /// <summary>
    /// One sheet covers the bounding box of all the points, however many there are. The nodes are
    /// its corners in order around the edge, measured from the centre, because the object itself
    /// stands at the centre.
    /// </summary>
    private void Ice()
    {
        int strength = words.Count("a number of plates");
        Vector2[] points = Points(least: 1);
        Rect box = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)).Grown(IceMargin);
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var nodes = corners.Select(corner => new { position = Pair(box.At(corner) - box.Center), height = 1 });
        Put(draft.Objects, ObjectKinds.Ice, box.Center,
            ("ShapeRenderer", JsonConvert.SerializeObject(new { nodes })), ("Durable", $"{strength}"));
    }

    private void Rope()
    {
        Vector2[] hooks = Points(least: 2);
        BlockData[] tied = [.. hooks.Select(PlateAt)];
        // Points has refused fewer than two; this pattern refuses three or more, and two points on
        // the same plate.
        if (tied is not [var first, var second] || first == second)
        {
            throw words.Fault("a rope joins two points, each on a plate of its own");
        }
        // The rope finds its plates by name, so they are named before the names are written out.
        // Names and hooks are both in the order of the points.
        Array.ForEach(tied, block => block.objectName = $"Plate{block.id}");
        Put(draft.Objects, ObjectKinds.Rope, (hooks[0] + hooks[1]) / 2,
            ("ConnectedObjects", JsonConvert.SerializeObject(new { strings = tied.Select(block => block.objectName) })),
            ("Hooks", JsonConvert.SerializeObject(new { vectors = hooks.Select(Pair) })));
    }
}
