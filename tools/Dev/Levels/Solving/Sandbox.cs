using Content;
using Game.Level;
using Game.Vellox;

namespace Dev;

/// <summary>
/// Plays a level with the game's pieces, physics and move rule, but without frames, and can go back to any state that it has
/// been in. Its host must be the current one.
/// </summary>
public sealed class Sandbox : IDisposable
{
    private const float SecondsToWaitForAHole = 3;

    private readonly BareRound round;
    private readonly RigidBody[] bodies;
    private readonly bool hasRopes;
    private (int Moves, float Seconds, int KeysUncovered) progress;

    public Sandbox(LevelMapSO level, ContentFiles content)
    {
        Level = level;
        round = new BareRound(WithOnlyRopes(level), content);
        Obstacles = new Obstacles(level);
        Holes = BoardState.HolesOf(Map, level);
        bodies = [.. Plates.Select(plate => plate.rb).Union(Scene.FindAll<RigidBody>())];
        hasRopes = bodies.Length > Plates.Count;
        foreach (Block plate in Plates)
        {
            // Its sparks would wait for frames that never come.
            plate.Node.Get<BlockCollisionHandler>().threshold = float.MaxValue;
            plate.ActivePhysics();
        }
        AsDrawn = Capture();
        Await(Rhythm.Slow);
        Start = Capture() with { Seconds = 0 };
    }

    public LevelMapSO Level { get; }
    public Obstacles Obstacles { get; }
    public HoleSpot[] Holes { get; }
    public List<Block> Plates => Map.originBlocks;
    public Host Host => round.Host;

    /// <summary>Before gravity has had its say.</summary>
    public BoardState AsDrawn { get; }

    public BoardState Start { get; }
    public bool IsWon => Map.blocks.Count == 0;

    /// <summary>Physics steps so far: the measure of effort that bounds a search, the same on every machine.</summary>
    public long Steps { get; private set; }

    private NormalLevelMap Map => round.Map;

    public BoardState Capture() => BoardState.Of(Map, Holes, bodies) with
    {
        Moves = progress.Moves,
        Seconds = progress.Seconds,
        KeysUncovered = progress.KeysUncovered,
    };

    /// <summary>Touches only what differs, so that plates at rest stay asleep.</summary>
    public void Restore(BoardState state)
    {
        BoardState now = Capture();
        int[] moved = [.. Enumerable.Range(0, state.Bodies.Length).Where(i => now.Bodies[i] != state.Bodies[i])];
        var movedPlates = PlateSet.Of(moved.Where(i => i < Plates.Count));
        int[] holes = [.. Enumerable.Range(0, Holes.Length).Where(NeedsReseating)];

        Array.ForEach(holes, hole => Holes[hole].ConnectedBolt?.Detach());
        Array.ForEach(moved, i => Put(bodies[i], state.Bodies[i]));
        Map.isCleared = false;
        Map.blocks.Clear();
        Map.blocks.AddRange(Plates.Where((_, i) => !state.Collected.Has(i)));
        ShowOnlyWhatMatters();
        foreach (int hole in holes.Where(hole => state.Bolts[hole] is not null))
        {
            Map.bolts.First(bolt => bolt.connectedHole is null).Attach(Holes[hole], playAnim: false);
        }
        progress = (state.Moves, state.Seconds, state.KeysUncovered);

        bool NeedsReseating(int hole) => now.Bolts[hole] != state.Bolts[hole] || state.Bolts[hole]?.Meets(movedPlates) == true;
    }

    /// <summary>The move rule allows a bolt into this hole now. Locked holes never count.</summary>
    public bool Takes(int hole) =>
        Holes[hole] is { ConnectedBolt: null, data.isLocked: false } spot && ObjectSelectionHandler.IsSpotValid(spot.GetPosition());

    /// <summary>
    /// Makes a move that is known to be legal, and waits as the rhythm does. A nudge is a sideways speed for the plates that
    /// the bolt lets go of, to tip whatever is finely balanced.
    /// </summary>
    public void Play(BoltMove move, Rhythm rhythm, float nudge = 0)
    {
        Bolt bolt = Holes[move.From].ConnectedBolt ?? throw new InvalidOperationException($"The move {move} has no bolt.");
        List<Block> released = [.. bolt.connectedBlocks];
        bolt.Detach();
        bolt.Attach(Holes[move.To], playAnim: false);
        released.ForEach(plate => plate.rb.Velocity += new Vector2(nudge, 0));
        progress.Moves++;
        Await(rhythm);
    }

    /// <summary>Makes a move as soon as the board allows it. False if it doesn't.</summary>
    public bool TryPlay(BoltMove move, Rhythm rhythm, float nudge = 0)
    {
        for (float waited = 0; !IsLegal(move); waited += Step())
        {
            if (waited > SecondsToWaitForAHole)
            {
                return false;
            }
        }
        Play(move, rhythm, nudge);
        return true;
    }

    public void Await(Rhythm rhythm)
    {
        rhythm.Await(Map.blocks, Step);
        ShowOnlyWhatMatters();
        progress.KeysUncovered |= Obstacles.BareKeys();
    }

    public void Dispose() => round.Dispose();

    private static LevelMapSO WithOnlyRopes(LevelMapSO level)
    {
        LevelMapSO copy = LevelFile.Read(LevelFile.Write(level), level.levelName);
        copy.blocks.ForEach(block => block.objects.Clear());
        copy.pins.ForEach(pin => pin.objects.Clear());
        copy.objects.RemoveAll(thing => thing.objectName != ObjectKinds.Rope);
        return copy;
    }

    private static void Put(RigidBody body, BodyState state)
    {
        (body.Node.Position, body.Node.Rotation) = (state.Position, state.Rotation);
        Revive(body);
        (body.Velocity, body.AngularVelocity) = (state.Velocity, state.Spin);
    }

    private static void Revive(RigidBody body) => (body.Node.Active, body.IsKinematic) = (true, false);

    private bool IsLegal(BoltMove move) => Takes(move.To) && Capture() is var state
        && !Obstacles.Explodes(state) && !Obstacles.Covers(move.From, state) && !Obstacles.Covers(move.To, state);

    // A collected plate would cost time all the way down. On a rope it still pulls, and has to stay.
    private void ShowOnlyWhatMatters()
    {
        foreach (Block plate in Plates)
        {
            if (hasRopes || Map.blocks.Contains(plate))
            {
                Revive(plate.rb);
            }
            else
            {
                plate.Node.Active = false;
            }
        }
    }

    private float Step()
    {
        Physics.Step();
        Steps++;
        progress.Seconds += Time.DefaultFixedStep;
        return Time.DefaultFixedStep;
    }
}
