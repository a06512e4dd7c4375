using Content;

namespace Dev;

/// <summary>
/// What a player sees in one state without trying anything: the legal moves, a guess at the worth of each, and how much is
/// left to do. It orders the solver's search and is all that the sensible player knows.
/// </summary>
public sealed class Outlook
{
    private const float TouchGap = WorldScale.ShankRadius + 0.03f;
    private const int HolesWorthHaving = 3;

    /// <summary>Less than taking a bolt out of a plate is worth, or the search would hoard holes and never use them.</summary>
    private const float HoleWorth = 0.6f;

    private readonly int[] boltsIn;
    private readonly float[] urgency;
    private readonly List<Source> sources;
    private readonly List<Target> targets;

    /// <summary>Looks at the sandbox as it is now.</summary>
    public Outlook(Sandbox sandbox)
    {
        State = sandbox.Capture();
        IEnumerable<int> plates = Enumerable.Range(0, sandbox.Plates.Count);
        boltsIn = [.. plates.Select(plate => State.Bolts.Count(held => held?.Has(plate) == true))];
        urgency = [.. plates.Select(sandbox.Obstacles.Urgency)];
        Left = PlateSet.Of(plates).Except(State.Collected);

        int[] reachable = sandbox.Obstacles.Explodes(State)
            ? []
            : [.. Enumerable.Range(0, sandbox.Holes.Length).Where(hole => !sandbox.Obstacles.Covers(hole, State))];
        targets = [.. reachable.Where(sandbox.Takes).Select(hole => SurveyTarget(sandbox, hole))];
        sources = [.. reachable.Where(hole => State.Bolts[hole] is not null).Select(hole => SurveySource(sandbox, hole))];
    }

    public BoardState State { get; }
    public PlateSet Left { get; }
    public bool IsWon => Left.IsEmpty;
    public bool IsStuck => !IsWon && (targets.Count == 0 || sources.Count == 0);

    /// <summary>Roughly the moves still needed, less a bonus for holes that a bolt can be parked in.</summary>
    public float WorkLeft => IsWon ? float.MinValue
        : Left.Members().Sum(plate => urgency[plate] * (boltsIn[plate] == 0 ? 1.6f : 1.2f + boltsIn[plate] * 0.8f))
        + 0.12f * Left.Members().Sum(plate => Math.Min(3, sources.Count(source => source.Beneath.Has(plate))))
        - HoleWorth * Math.Min(HolesWorthHaving, targets.Count(target => target.Pierces.IsEmpty))
        - 0.2f * Math.Min(HolesWorthHaving, targets.Count);

    /// <summary>Equal for states in which the plates lie and are held alike, wherever the idle bolts are.</summary>
    public int PlatesKey =>
        Left.Members().Aggregate(0, (key, plate) => HashCode.Combine(key, plate, boltsIn[plate], Coarsely(State.Bodies[plate])));

    /// <summary>Equal for states that play alike.</summary>
    public int Key => State.Bolts.Aggregate(PlatesKey, (key, held) => HashCode.Combine(key, held is null));

    /// <summary>The move pins a plate that was hanging or lying loose.</summary>
    public bool IsRepin(BoltMove move) => targets.Single(target => target.Hole == move.To).Pierces
        .Except(State.Bolts[move.From].GetValueOrDefault()).Members().Any(plate => boltsIn[plate] < 2);

    /// <summary>Every legal move with its worth. A bolt's further targets are marked down, to keep the best few varied.</summary>
    public IEnumerable<(BoltMove Move, float Worth)> RatedMoves() => sources.SelectMany(source => targets
        .Select(target => (Move: new BoltMove(source.Hole, target.Hole), Worth: Worth(source, target)))
        .OrderByDescending(rated => rated.Worth)
        .Select((rated, rank) => (rated.Move, rated.Worth - 0.5f * rank)));

    // The odd offsets keep the borders of the cells off the round numbers that plates tend to lie on.
    private static (Vector2 Cell, float Sector) Coarsely(BodyState body) =>
        (Vector2.Round(body.Position / 0.2f + new Vector2(0.13f)), MathF.Round(Maths.DeltaAngle(0, body.Rotation + 1) / 12));

    private float Worth(Source source, Target target)
    {
        int[] released = [.. source.Holds.Except(target.Pierces).Members()];
        float loosening = released.Sum(plate => urgency[plate] * boltsIn[plate] switch { 1 => 2.4f, 2 => 1, _ => 0.9f });
        float unpropping = source.Props.Members().Sum(plate => urgency[plate] * (boltsIn[plate] == 0 ? 2 : 0.5f));
        float pinning = target.Pierces.Except(source.Holds).Members().Sum(plate => urgency[plate] * (boltsIn[plate] < 2 ? 1.2f : 0.6f));
        float catching = 0.4f * released.Count(plate => boltsIn[plate] == 1 && target.Beneath.Has(plate));
        float clearing = 0.4f * (Math.Min(2, source.Beneath.Count) - Math.Min(2, target.Beneath.Count));
        float room = (released.All(plate => boltsIn[plate] <= 2) ? HoleWorth : 0) - (target.Pierces.IsEmpty ? HoleWorth : 0);
        return loosening + unpropping - pinning - catching + clearing + room + 0.03f * (target.Height - source.Height);
    }

    private Source SurveySource(Sandbox sandbox, int hole)
    {
        (Vector2 point, PlateSet holds) = (sandbox.Holes[hole].GetPosition(), State.Bolts[hole].GetValueOrDefault());
        var props = Left.Except(holds).Members().Where(plate => boltsIn[plate] < 2 && sandbox.Plates[plate].collider.Touches(point, TouchGap));
        return new Source(hole, point.Y, holds, PlateSet.Of(props), HangingOver(sandbox, point).Except(holds));
    }

    private Target SurveyTarget(Sandbox sandbox, int hole)
    {
        Vector2 point = sandbox.Holes[hole].GetPosition();
        var pierced = PlateSet.Of(Block.Near(point).Select(plate => sandbox.Plates.IndexOf(plate)));
        return new Target(hole, point.Y, pierced, HangingOver(sandbox, point));
    }

    private PlateSet HangingOver(Sandbox sandbox, Vector2 point) =>
        PlateSet.Of(Left.Members().Where(plate => boltsIn[plate] == 1 && IsAbove(sandbox.Plates[plate], point)));

    private static bool IsAbove(Block plate, Vector2 point) =>
        plate.Node.Position.Y > point.Y && plate.collider.Touches(point with { Y = plate.Node.Position.Y }, TouchGap);

    /// <summary>A bolt that can be lifted: the plates that it holds, that lean on it, and that could drop on it.</summary>
    private readonly record struct Source(int Hole, float Height, PlateSet Holds, PlateSet Props, PlateSet Beneath);

    /// <summary>A hole that takes a bolt: the plates that it would pin, and the hanging ones that could drop on it.</summary>
    private readonly record struct Target(int Hole, float Height, PlateSet Pierces, PlateSet Beneath);
}
