namespace Dev;

/// <summary>Plays a board without trying moves out first, to measure how hard it is. It loses when stuck or out of time.</summary>
/// <param name="choose">Picks the move, given the outlook and how often each move has been made from this very state.</param>
public sealed class SimulatedPlayer(Func<Outlook, Func<BoltMove, int>, System.Random, BoltMove> choose)
{
    private const int Games = 20;
    private const int SecondsPerMove = 4;

    /// <summary>Any legal move.</summary>
    public static SimulatedPlayer Careless { get; } = new((outlook, _, dice) => outlook.LegalMoves.MaxBy(_ => dice.Next()));

    /// <summary>One of the moves that look best, and not one that has already led in a circle.</summary>
    public static SimulatedPlayer Sensible { get; } = new((outlook, timesMade, dice) =>
        outlook.RatedMoves().MaxBy(rated => rated.Worth + dice.NextSingle() - 3 * timesMade(rated.Move)).Move);

    /// <summary>The percentage of games won.</summary>
    public int WinRate(Sandbox sandbox, int timeLimit)
    {
        sandbox.Host.MakeCurrent();
        return 100 * Enumerable.Range(0, Games).Count(seed => Wins(sandbox, timeLimit / SecondsPerMove, new System.Random(seed))) / Games;
    }

    private bool Wins(Sandbox sandbox, int moves, System.Random dice)
    {
        Dictionary<(int State, BoltMove Move), int> made = [];
        sandbox.Restore(sandbox.Start);
        for (int i = 0; i < moves && new Outlook(sandbox) is { IsWon: false, IsStuck: false } outlook; i++)
        {
            int state = outlook.Key;
            BoltMove move = choose(outlook, move => made.GetValueOrDefault((state, move)), dice);
            made[(state, move)] = made.GetValueOrDefault((state, move)) + 1;
            sandbox.Play(move, Rhythm.Brisk);
        }
        return sandbox.IsWon;
    }
}
