namespace Dev;

/// <summary>
/// Finds a way to sort a screw-colour board, depth first, trying first the moves that put a bolt into a nut of its colour. A
/// board is won once a move clears a group and leaves no bolt out of place.
/// </summary>
public static class ColorSolver
{
    /// <summary>Boards searched before giving up.</summary>
    private const int Effort = 200_000;

    /// <summary>The moves, or null when none was found.</summary>
    public static List<(int From, int To)>? Solve(ColorPuzzle start)
    {
        var seen = new HashSet<string>();
        var path = new List<(int, int)>();
        return Search(start, seen, path) ? path : null;
    }

    private static bool Search(ColorPuzzle board, HashSet<string> seen, List<(int, int)> path)
    {
        if (seen.Count > Effort || !seen.Add(board.Key))
        {
            return false;
        }
        foreach (var (from, to) in board.Moves().OrderByDescending(move => Promise(board, move)))
        {
            var (next, clearedAny) = board.Play(from, to);
            path.Add((from, to));
            if ((clearedAny && next.IsSorted) || Search(next, seen, path))
            {
                return true;
            }
            path.RemoveAt(path.Count - 1);
        }
        return false;
    }

    /// <summary>Home is best, leaving a nut of the wrong colour next; taking a bolt out of its home is worst.</summary>
    private static int Promise(ColorPuzzle board, (int From, int To) move)
    {
        int bolt = board.Bolts[move.From];
        int score = bolt == board.Colors[move.To] ? 4 : 0;
        score += bolt != board.Colors[move.From] ? 2 : -3;
        return score;
    }
}
