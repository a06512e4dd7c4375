using Game.Level;

namespace Dev;

/// <summary>Where a body is and how it moves.</summary>
public readonly record struct BodyState(Vector2 Position, float Rotation, Vector2 Velocity, float Spin)
{
    public static BodyState Of(RigidBody body) => new(body.Node.Position, body.Node.Rotation, body.Velocity, body.AngularVelocity);

    public bool IsNear(BodyState other, float distance, float degrees) =>
        Vector2.Distance(Position, other.Position) <= distance && MathF.Abs(Maths.DeltaAngle(Rotation, other.Rotation)) <= degrees;
}

/// <summary>A moment of a round, which a <see cref="Sandbox"/> can return to.</summary>
/// <param name="Bodies">The plates in the level's order, then any links of ropes.</param>
/// <param name="Bolts">For each pin's hole, the plates that the bolt in it holds; null while it is empty.</param>
/// <param name="Collected">The plates that have left the board.</param>
public sealed record BoardState(BodyState[] Bodies, PlateSet?[] Bolts, PlateSet Collected)
{
    public int Moves { get; init; }
    public float Seconds { get; init; }

    /// <summary>One bit for each hidden key that has come to light.</summary>
    public int KeysUncovered { get; init; }

    public static BoardState Of(NormalLevelMap map, IEnumerable<HoleSpot> holes, IEnumerable<RigidBody> bodies)
    {
        PlateSet SetOf(IEnumerable<Block> blocks) => PlateSet.Of(blocks.Select(block => map.originBlocks.IndexOf(block)));

        return new BoardState(
            [.. bodies.Select(BodyState.Of)],
            [.. holes.Select(hole => hole.ConnectedBolt is { } bolt ? SetOf(bolt.connectedBlocks) : (PlateSet?)null)],
            SetOf(map.originBlocks).Except(SetOf(map.blocks)));
    }

    /// <summary>A map's holes in the order of its level's pins, which is how moves name them.</summary>
    public static HoleSpot[] HolesOf(NormalLevelMap map, LevelMapSO level) =>
    [
        .. level.pins.Select(pin => map.holes.OfType<HoleSpot>()
            .OrderBy(hole => Vector2.Distance(hole.GetPosition(), map.Node.Position + pin.position.Flat())).First()),
    ];

    /// <summary>The same plates are left, held by the same bolts and lying much alike.</summary>
    public bool Resembles(BoardState other, int plates) =>
        Collected == other.Collected && Bolts.SequenceEqual(other.Bolts)
        && Enumerable.Range(0, plates).All(i => Collected.Has(i) || Bodies[i].IsNear(other.Bodies[i], 0.15f, 8));
}
