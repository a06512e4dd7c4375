/*
 * Turns one statement, for one copy of it, into plates and bolts in the draft. Draw takes the
 * colours and "solo" out of the words and keeps them in fields; then the method for the verb takes
 * its own options, and the words that remain are read as points. Each plate goes through Add,
 * which reads those fields, so nothing may call Add before Draw has set them.
 */
using Content;
using Game.Level;

namespace Dev;

/// <summary>The statements that draw plates, with the bolts that hold them.</summary>
internal sealed class PlateStatements(BoardDraft draft, Statement words, Copy copy)
{
    private const char NoBolt = '~';
    private const char OwnCoordinates = '@';

    private PlateColor[] colors = [];
    private bool solo;

    /// <summary>False if the verb draws no plate.</summary>
    public bool Draw(string verb)
    {
        Action? draw = verb switch
        {
            "bar" => Bar,
            "path" => () => Path(isClosed: false),
            "loop" => () => Path(isClosed: true),
            "bent" => () => Freeform(BlockShapes.BentBar, least: 3),
            "poly" => () => Freeform(BlockShapes.Polygon, least: 3),
            _ when BlockShapes.Examples.FirstOrDefault(example => IsKind(example, verb)) is { } example => () => Shape(example),
            _ => null,
        };
        // Colours and "solo" must go first, since the drawing methods read all words left over as
        // points and would fail on them.
        if (draw is not null)
        {
            (colors, solo) = (words.Colors(), words.Flag("solo"));
            draw();
        }
        return draw is not null;
    }

    /// <summary>
    /// The underscore makes the verb match a whole kind, not just the beginning of a longer one.
    /// </summary>
    private static bool IsKind(string example, string verb) => example.StartsWith($"{verb}_", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// True if every pin point has a partner mirrored across the shape's vertical axis, to within
    /// 0.01; a point on the axis is its own partner.
    /// </summary>
    private static bool IsSymmetric(BlockShape shape) => shape.PinPoints.All(
        point => shape.PinPoints.Any(other => Vector2.Distance(other, point with { X = -point.X }) < 0.01f));

    /// <summary>
    /// The plate runs from the first point to the last; points between them only add bolts. "wide"
    /// is taken before the points, or its words would be read as points.
    /// </summary>
    private void Bar()
    {
        float width = words.Option("wide", 0) * copy.Scale;
        Vector2[] points = BoltedPoints(least: 2);
        AddBar(points[0], points[^1], leg: 0, width);
    }

    /// <summary>
    /// An open path of 4 points has 3 legs; a closed one has 4, the last from points[3] back to
    /// points[0] by the remainder.
    /// </summary>
    private void Path(bool isClosed)
    {
        Vector2[] points = BoltedPoints(least: 2);
        for (int leg = 0; leg < points.Length - (isClosed ? 0 : 1); leg++)
        {
            AddBar(points[leg], points[(leg + 1) % points.Length], leg, width: 0);
        }
    }

    /// <summary>
    /// The outline becomes part of the shape's name, as x and y in turn from the centre of the
    /// bounding box: 0,0 and 2,0 and 2,2 in world units give -1,-1,1,-1,1,1. The points are already
    /// turned and scaled by the copy, so the plate needs no rotation.
    /// </summary>
    private void Freeform(string kind, int least)
    {
        Vector2[] points = BoltedPoints(least);
        Vector2 centre = (points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2;
        float[] measures = [.. points.Select(point => point - centre).SelectMany(point => new[] { point.X, point.Y })];
        Add(BlockShapes.Name(kind, measures), centre, 0, flipped: false, leg: 0);
    }

    private void Shape(string example)
    {
        string kind = example.Split('_')[0];
        Vector2 at = words.Point(words.Option("at") ?? throw words.Fault("a shape needs \"at POINT\""));
        (float turn, bool flip, bool boltCorners) = (words.Option("turn", 0), words.Flag("flip"), words.Flag("corners"));
        // The shape is flipped, then turned, then moved to its place, and only then put through
        // the copy. In another order the turn would swing it around the board's origin.
        var own = new Copy(
            Matrix3x2.CreateScale(flip ? -1 : 1, 1) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(at), 0).Within(copy);

        // The second measure of a part of a circle is an angle.
        float[] measures = [.. words.Next("measures").Split('x').Select(words.Number)
            .Select((measure, i) => i == 1 && kind is "Arc" or "Fan" ? measure : measure * own.Scale)];
        // The name carries measures already scaled to the world, so the shape found has its final
        // size.
        BlockShape shape = BlockShapes.Find(BlockShapes.Name(kind, measures))
            ?? throw words.Fault($"its measures come first, all above 0, in the form {example.Split('_')[1]}");

        // The up direction is followed because a flip of x leaves it alone: a turn of 30 takes it
        // to 120 degrees, less 90 is 30, flipped or not.
        float rotation = Vector2.TransformNormal(Vector2.UnitY, own.Transform).Angle() - 90;
        // A symmetric shape looks the same mirrored, so it keeps its plain scale.
        Add(shape.Name, own.ToWorld(Vector2.Zero), rotation, own.IsMirrored && !IsSymmetric(shape), leg: 0);
        // Pin points are in the scaled shape's measures, and ToWorld scales again, hence the
        // division.
        IEnumerable<Vector2> corners = boltCorners ? shape.PinPoints.Select(point => own.ToWorld(point / own.Scale)) : [];
        IEnumerable<Vector2> given = words.Rest().Select(
            word => word[0] == OwnCoordinates ? own.ToWorld(words.Point(word[1..])) : copy.ToWorld(words.Point(word)));
        corners.Concat(given).ToList().ForEach(point => draft.AddPin(point, PinKind.Bolt));
    }

    /// <summary>
    /// A point marked '~' shapes the plate and counts towards the least number, but gets no bolt.
    /// </summary>
    private Vector2[] BoltedPoints(int least)
    {
        List<Vector2> points = [];
        foreach (string word in words.Rest())
        {
            points.Add(copy.ToWorld(words.Point(word.TrimStart(NoBolt))));
            if (word[0] != NoBolt)
            {
                draft.AddPin(points[^1], PinKind.Bolt);
            }
        }
        return points.Count >= least ? [.. points] : throw words.Fault($"it needs at least {least} points");
    }

    /// <summary>
    /// Angles are folded into a half turn, with the seam 0.01 off the vertical so that rounding
    /// can't flip an upright bar: 180 becomes 0, and both 90 and -90 become 90. A width of 0 means
    /// an ordinary bar.
    /// </summary>
    private void AddBar(Vector2 from, Vector2 to, int leg, float width)
    {
        float length = Vector2.Distance(from, to);
        string shape = width > 0 ? BlockShapes.Name("Plank", length, width) : BlockShapes.Name("Bar", length);

        // The same bar whichever end is named first, so that its lit side is always the upper one.
        Add(shape, (from + to) / 2, MathF.IEEERemainder((to - from).Angle() - 0.01f, 180) + 0.01f, flipped: false, leg);
    }

    private void Add(string shape, Vector2 position, float rotation, bool flipped, int leg)
    {
        var block = new BlockData
        {
            blockName = BlockShapes.Find(shape)?.Name ?? throw words.Fault("its points make no plate"),
            position = new Vector3(position, 0),
            rotation = new Vector3(0, 0, MathF.Round(rotation, 3)),
            scale = new Vector3(flipped ? -1 : 1, 1, 1),
        };
        // With two colours, leg 2 of copy 1 takes index 3 % 2 = 1, the second colour.
        draft.AddPlate(block, colors[(copy.Number + leg) % colors.Length], solo);
    }
}
