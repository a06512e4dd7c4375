namespace Dev;

/// <summary>A state in the tree of moves that have been tried on a sandbox. Each move is simulated only once.</summary>
internal sealed class Branch
{
    private readonly Sandbox sandbox;
    private readonly Dictionary<BoltMove, Branch> children = [];

    /// <summary>The sandbox as it is now.</summary>
    public Branch(Sandbox sandbox)
    {
        this.sandbox = sandbox;
        Outlook = new Outlook(sandbox);
        (WorkLeft, PlatesKey, Key) = (Outlook.WorkLeft, Outlook.PlatesKey, Outlook.Key);
    }

    public Branch? Parent { get; private init; }

    /// <summary>The move that led here.</summary>
    public BoltMove Move { get; private init; }

    public Outlook Outlook { get; }
    public float WorkLeft { get; }
    public int PlatesKey { get; }
    public int Key { get; }

    /// <summary>How many moves in a row have led here without changing any plate.</summary>
    public int IdleMoves => Parent?.PlatesKey == PlatesKey ? Parent.IdleMoves + 1 : 0;

    public bool IsRepin => Parent?.Outlook.IsRepin(Move) == true;

    /// <summary>The moves from here in the order that the solver tries them.</summary>
    public List<BoltMove>? Candidates { get; set; }

    /// <summary>The solver has found that the move can't be relied on.</summary>
    public bool IsBarred { get; set; }

    /// <summary>The state that the same moves reach at the brisk rhythm, with plates still swaying.</summary>
    public BoardState? Hurried { get; set; }

    /// <summary>The state that the same moves reach at the slow rhythm.</summary>
    public BoardState? Rested { get; set; }

    public Branch After(BoltMove move, Rhythm rhythm)
    {
        if (!children.TryGetValue(move, out Branch? child))
        {
            sandbox.Restore(Outlook.State);
            sandbox.Play(move, rhythm);
            child = children[move] = new Branch(sandbox) { Parent = this, Move = move };
        }
        return child;
    }

    /// <summary>Other moves of this bolt have been barred, so the fault will lie with its plates and not the target.</summary>
    public bool IsHopeless(BoltMove move) =>
        !children.ContainsKey(move) && children.Values.Count(child => child.IsBarred && child.Move.From == move.From) >= 2;

    /// <summary>From the first move to this one.</summary>
    public List<Branch> Line() => Parent is null ? [] : [.. Parent.Line(), this];
}
