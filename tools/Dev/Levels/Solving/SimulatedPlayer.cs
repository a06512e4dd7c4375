namespace Dev;

/// <summary>Plays a board without planning, to measure how hard it is. It loses when it is stuck or out of time.</summary>
public sealed class SimulatedPlayer
{
    /// <summary>Games a measure plays: enough that one board's figure moves by a few points at most from one set of games to the next.</summary>
    public const int Games = 100;
    private const int SecondsPerMove = 4;

    /// <summary>Takes this much off a move's worth each time that it has led back to the same state.</summary>
    private const float Boredom = 3;

    /// <summary>Any legal move.</summary>
    public static SimulatedPlayer Careless { get; } = new() { Judgement = 0, Glances = 1 };

    /// <summary>Pictures the few moves that look best, and takes the one that leaves the least to do.</summary>
    public static SimulatedPlayer Sensible { get; } = new() { Judgement = 0.6f, Glances = 3 };

    /// <summary>How much a move's worth counts against chance, which is from 0 to 1.</summary>
    private float Judgement { get; init; }

    /// <summary>The number of moves whose immediate outcome it foresees.</summary>
    private int Glances { get; init; }

    /// <summary>The percentage of games won.</summary>
    public int WinRate(Sandbox sandbox, int timeLimit)
    {
        sandbox.Host.MakeCurrent();
        sandbox.Restore(sandbox.Start);
        var start = new Branch(sandbox);
        return 100 * Enumerable.Range(0, Games).Count(seed => Wins(start, timeLimit / SecondsPerMove, new System.Random(seed))) / Games;
    }

    private bool Wins(Branch now, int moves, System.Random dice)
    {
        Dictionary<(int State, BoltMove Move), int> made = [];
        for (int i = 0; i < moves && now.Outlook is { IsWon: false, IsStuck: false }; i++)
        {
            int state = now.Key;
            now = now.Outlook.RatedMoves()
                .OrderByDescending(rated => dice.NextSingle() + Judgement * (rated.Worth - Staleness(rated.Move)))
                .Take(Glances).Select(rated => now.After(rated.Move, Rhythm.Settled)).ToList()
                .OrderBy(next => next.Outlook.IsStuck).ThenBy(next => next.WorkLeft + dice.NextSingle()).First();
            made[(state, now.Move)] = made.GetValueOrDefault((state, now.Move)) + 1;

            float Staleness(BoltMove move) => Boredom * made.GetValueOrDefault((state, move));
        }
        return now.Outlook.IsWon;
    }
}
