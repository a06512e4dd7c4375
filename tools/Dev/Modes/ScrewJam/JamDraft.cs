/*
 * Random boards come out of a single seeded generator, so the same plan, level and seed give the
 * same draft as long as the order of the random calls stays put. Draft picks the trays first and
 * takes the bolts from their holes, which makes the bolts match the holes exactly in number and
 * kind. LayOut then places blocks until they carry that many bolts, asking Shape for a candidate
 * and Fits whether it stays in the area. Solvability is not looked at here: JamBuilder solves each
 * draft and moves to the next seed when one is null or unsound.
 */
using Content;
using Game.Level;

namespace Dev;

/// <summary>
/// Drafts one screw-jam board at random from a plan: blocks laid one over the other, each on a layer of its own so that none
/// knocks another, their bolts in the colours of the trays, the trays in a random order.
/// </summary>
public static class JamDraft
{
    public const float BoltSpacing = 0.55f;

    /// <summary>
    /// Ids must stay within 0 to 7, because JamSolver packs a reserve bolt as colour * 4 + level
    /// into five bits: 7 * 4 + 3 = 31 is the largest that fits.
    /// </summary>
    private static readonly int[] Palette = [4, 3, 5, 0, 1, 7, 2];
    private static readonly Vector2 AreaMin = new(-2.45f, -3.85f);
    /// <summary>
    /// The top of 0.72 keeps blocks under the 0.8 at which ScrewJamLevels.Lint reports them.
    /// </summary>
    private static readonly Vector2 AreaMax = new(2.45f, 0.72f);
    private const float ReserveSpacing = 0.8f;
    private const int MostBolts = 27;

    public static ScrewJamLevelMapSO? Draft(JamPlan plan, int level, int seed)
    {
        var random = new System.Random(seed);
        var colours = random.Next(plan.Colours.Least, plan.Colours.Most + 1);
        var start = level % Palette.Length;
        List<TrayData> trays = [];
        for (var c = 0; c < colours; c++)
        {
            // Neighbouring levels start one step apart: level 8 starts at index 1, so three
            // colours give 3, 5 and 0.
            var colour = Palette[(start + c) % Palette.Length];
            var holeLevel = c < plan.Special ? 1 : 0;
            var count = random.Next(1, plan.TraysPerColour + 1);
            // The cap counts whole trays, so with 3 holes the ninth tray reaches 27 bolts and a
            // tenth is refused; colours late in the loop may then get fewer trays or none.
            for (var t = 0; t < count && (trays.Count + 1) * plan.Holes <= MostBolts; t++)
            {
                trays.Add(new TrayData { id = colour, pins = [.. Enumerable.Range(0, plan.Holes).Select(_ => new PinTrayData { level = holeLevel })] });
            }
        }

        trays = [.. trays.OrderBy(_ => random.Next())];
        var kinds = trays.SelectMany(tray => tray.pins.Select(pin => (tray.id, pin.level))).OrderBy(_ => random.Next()).ToList();
        var blocks = LayOut(random, kinds.Count);
        if (blocks is null)
        {
            return null;
        }

        // Zip pairs every pin with a kind, since LayOut returns blocks only when their pins number
        // exactly kinds.Count.
        foreach (var (pin, kind) in blocks.SelectMany(block => block.pins).Zip(kinds))
        {
            (pin.id, pin.level) = kind;
        }

        return new ScrewJamLevelMapSO
        {
            levelName = JamWorkshop.LevelName(level),
            baseMap = ScrewJamContent.LevelBaseKey,
            pins = Reserve(plan),
            blocks = blocks,
            trays = trays,
        };
    }

    private static List<PinData> Reserve(JamPlan plan)
    {
        var count = plan.Reserve + (plan.Locked ? 1 : 0);
        // Holes are centred on x = 0: six of them run from -2 to 2 in steps of 0.8, and the locked
        // one is the last.
        return [.. Enumerable.Range(0, count).Select(i => new PinData
        {
            id = -1,
            boardOnly = true,
            isLocked = plan.Locked && i == count - 1,
            position = new Vector3(MathF.Round((i - (count - 1) / 2f) * ReserveSpacing, 2), ScrewJamContent.ReserveY, 0),
        })];
    }

    private static List<ScrewJamLevelMapSO.ScrewJam_BlockData>? LayOut(System.Random random, int bolts)
    {
        List<ScrewJamLevelMapSO.ScrewJam_BlockData> blocks = [];
        List<Vector2> taken = [];
        // Random placement can run out of room, so the tries are bounded and the caller gets null
        // instead of an endless loop.
        for (var tries = 0; taken.Count < bolts && tries < 4000; tries++)
        {
            var (name, pins) = Shape(random, bolts - taken.Count);
            if (pins.Count == 0)
            {
                continue;
            }

            var rotation = random.Next(-4, 5) * 15f;
            var shape = BlockShapes.Get(name);
            var centre = new Vector2(Round(Lerp(random, AreaMin.X + 0.5f, AreaMax.X - 0.5f)), Round(Lerp(random, AreaMin.Y + 0.5f, AreaMax.Y - 0.4f)));
            List<Vector2> points = [.. pins.Select(pin => centre + pin.Rotated(rotation))];
            // Blocks may overlap, but a bolt too near one of an earlier block rejects the whole
            // candidate before anything is recorded.
            if (!Fits(shape.Geometry, centre, rotation) || points.Exists(point => taken.Exists(other => Vector2.Distance(point, other) < BoltSpacing)))
            {
                continue;
            }

            taken.AddRange(points);
            blocks.Add(new ScrewJamLevelMapSO.ScrewJam_BlockData
            {
                id = blocks.Count,
                order = blocks.Count,
                blockName = name,
                position = new Vector3(centre, 0),
                rotation = new Vector3(0, 0, rotation),
                pins = [.. points.Select(point => new PinBlockData { position = new Vector3(Round(point.X), Round(point.Y), 0) })],
            });
        }

        return taken.Count == bolts ? blocks : null;
    }

    /// <summary>A shape, and the pins of it that take bolts: never more than are left, and one only where the block balances on it.</summary>
    private static (string Name, List<Vector2> Pins) Shape(System.Random random, int left)
    {
        // Sizes snap to steps of 0.2, so 1.27 becomes 6.35, then 6, then 1.2.
        float Size(float least, float most) => MathF.Round(Lerp(random, least, most) * 5) / 5;
        var (name, pins) = random.Next(7) switch
        {
            0 => (BlockShapes.Name("Bar", Size(1.2f, 2.6f)), (IEnumerable<Vector2>?)null),
            1 => (BlockShapes.Name("Plate", Size(1f, 2.2f), Size(0.6f, 1.4f)), null),
            2 => (BlockShapes.Name("Triangle", Size(1.2f, 2f), Size(1f, 1.6f)), null),
            3 => (BlockShapes.Name("Disc", Size(0.4f, 0.6f)), [Vector2.Zero]),
            4 => (BlockShapes.Name("Cross", Size(1.2f, 1.8f), Size(1.2f, 1.8f)), null),
            5 => (BlockShapes.Name("Diamond", Size(1.2f, 1.8f), Size(1.2f, 1.8f)), null),
            _ => (BlockShapes.Name("Bar", Size(1f, 1.8f)), null),
        };
        List<Vector2> all = [.. pins ?? BlockShapes.Get(name).PinPoints];
        // An empty list tells LayOut to draw again; with one bolt left, a disc still qualifies.
        return all.Count <= left ? (name, all) : (name, []);
    }

    private static bool Fits(Geometry geometry, Vector2 centre, float rotation)
    {
        foreach (var part in geometry.Parts)
        {
            // Testing the corners, widened by the radius, is enough because the area is a
            // rectangle.
            foreach (var point in part.Points)
            {
                var world = centre + point.Rotated(rotation);
                if (world.X - part.Radius < AreaMin.X || world.X + part.Radius > AreaMax.X
                    || world.Y - part.Radius < AreaMin.Y || world.Y + part.Radius > AreaMax.Y)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static float Lerp(System.Random random, float least, float most) => least + (float)random.NextDouble() * (most - least);

    private static float Round(float value) => MathF.Round(value * 100) / 100;
}
