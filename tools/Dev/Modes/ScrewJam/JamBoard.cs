using System.Numerics;
using Content;
using Game.Level;

namespace Dev;

/// <summary>
/// What the screw-jam rule needs to know of a level, worked out from its shapes: for each bolt, which blocks of higher layers
/// cover it while they stand as built, and while they hang from each of their bolts once the others have gone. A block stands
/// while two bolts hold it, hangs straight below the last one, and falls with it.
/// </summary>
public sealed class JamBoard
{
    /// <summary>How clearly a bolt must lie inside or outside a block's reach, so that physics can't tip the judgement.</summary>
    public const float Margin = 0.08f;

    private const float SampleStep = 0.03f;

    private JamBoard(ScrewJamLevelMapSO level)
    {
        Level = level;
        Bolts = [.. level.blocks.SelectMany((block, index) => block.pins.Select(pin => new JamBolt(index, Flat(pin.position), (pin.id, pin.level))))];
        Trays = [.. level.trays.Select(tray => tray.pins.Select(pin => (tray.id, pin.level)).ToArray())];
        Capacity = level.pins.Count(pin => !pin.isLocked);
        BoltsOf = [.. level.blocks.Select((_, index) => Bolts.Index().Where(entry => entry.Item.Block == index).Aggregate(0UL, (mask, entry) => mask | 1UL << entry.Index))];
        Covers = new List<Cover>[Bolts.Length];
        for (var b = 0; b < Bolts.Length; b++)
        {
            Covers[b] = [];
        }
    }

    public ScrewJamLevelMapSO Level { get; }
    public JamBolt[] Bolts { get; }

    /// <summary>The kinds of the holes of each tray, in play order.</summary>
    public (int Colour, int Level)[][] Trays { get; }

    /// <summary>The reserve holes that are open; a locked one only asks to be bought.</summary>
    public int Capacity { get; }

    /// <summary>For each block, the bits of its bolts.</summary>
    public ulong[] BoltsOf { get; }

    /// <summary>For each bolt, the blocks that cover it, and in which pose: standing (-1), or hanging from one of their bolts.</summary>
    public List<Cover>[] Covers { get; }

    /// <summary>The first doubt found: a bolt too near a block's edge, or a block that one bolt holds off its balance.</summary>
    public string? Doubt { get; private set; }

    public static JamBoard Of(ScrewJamLevelMapSO level)
    {
        var board = new JamBoard(level);
        board.Study();
        return board;
    }

    /// <summary>Whether the bolt is covered, with only the bolts of <paramref name="onBoard"/> left in their blocks.</summary>
    public bool IsCovered(int bolt, ulong onBoard)
    {
        foreach (var cover in Covers[bolt])
        {
            var left = BoltsOf[cover.Block] & onBoard;
            var pose = left == 0 ? (int?)null : BitOperations.PopCount(left) >= 2 ? -1 : BitOperations.TrailingZeroCount(left);
            if (pose == cover.Pose)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Y);

    private void Study()
    {
        var shapes = Level.blocks.Select(block => BlockShapes.Get(block.blockName).Geometry.Scaled(Flat(block.scale))).ToArray();
        for (var blockIndex = 0; blockIndex < Level.blocks.Count; blockIndex++)
        {
            var block = Level.blocks[blockIndex];
            var geometry = shapes[blockIndex];
            var poses = new List<(int Pose, Vector2 Position, float Rotation)> { (-1, Flat(block.position), block.rotation.Z) };
            var centroid = Centroid(geometry);
            foreach (var (index, bolt) in Bolts.Index().Where(entry => entry.Item.Block == blockIndex))
            {
                var (hangsAt, turnedTo) = Hanging(Flat(block.position), block.rotation.Z, centroid, bolt.Position);
                poses.Add((index, hangsAt, turnedTo));
            }

            if (BitOperations.PopCount(BoltsOf[blockIndex]) == 1 && Vector2.Distance(poses[^1].Position, poses[0].Position) > 0.02f)
            {
                Doubt ??= $"block {blockIndex} hangs off balance from its only bolt";
            }

            foreach (var (index, bolt) in Bolts.Index().Where(entry => Level.blocks[entry.Item.Block].order < block.order))
            {
                foreach (var (pose, position, rotation) in poses)
                {
                    var reach = geometry.DistanceTo((bolt.Position - position).Rotated(-rotation));
                    if (MathF.Abs(reach - Game.ScrewJam.Config.BOLT_SIZE) < Margin && (pose == -1 || Bolts[pose].Position != bolt.Position))
                    {
                        Doubt ??= $"bolt {index} lies on the edge of block {blockIndex}";
                    }

                    if (reach <= Game.ScrewJam.Config.BOLT_SIZE)
                    {
                        Covers[index].Add(new Cover(blockIndex, pose));
                    }
                }
            }
        }
    }

    /// <summary>Where a block comes to rest when it hangs from one point: its centre of mass straight below that point.</summary>
    private static (Vector2 Position, float Rotation) Hanging(Vector2 position, float rotation, Vector2 centroid, Vector2 pivot)
    {
        var arm = position + centroid.Rotated(rotation) - pivot;
        if (arm.Length() < 1e-3f)
        {
            return (position, rotation);
        }

        var turn = float.RadiansToDegrees(MathF.Atan2(-1, 0) - MathF.Atan2(arm.Y, arm.X));
        return (pivot + (position - pivot).Rotated(turn), rotation + turn);
    }

    private static Vector2 Centroid(Geometry geometry)
    {
        var (sum, count) = (Vector2.Zero, 0);
        for (var x = geometry.Min.X; x <= geometry.Max.X; x += SampleStep)
        {
            for (var y = geometry.Min.Y; y <= geometry.Max.Y; y += SampleStep)
            {
                if (geometry.DistanceTo(new Vector2(x, y)) <= 0)
                {
                    (sum, count) = (sum + new Vector2(x, y), count + 1);
                }
            }
        }

        return count == 0 ? Vector2.Zero : sum / count;
    }

    /// <summary>A bolt: the block that it holds, where it stands, and its colour and level.</summary>
    public sealed record JamBolt(int Block, Vector2 Position, (int Colour, int Level) Kind);

    /// <summary>A block that covers a bolt in one pose.</summary>
    public readonly record struct Cover(int Block, int Pose);
}
