namespace Dev;

/// <summary>
/// Sorts a daily board: nuts of colours, every bolt but one's worth in a nut, any bolt free to move to the empty nut. A bolt
/// that belongs in the empty nut goes there; failing that, a bolt out of place makes room. Such a board is always sorted.
/// </summary>
public static class DailySolver
{
    public const int Empty = -1;

    /// <param name="nuts">Each nut's colour.</param>
    /// <param name="bolts">The colour of each nut's bolt, or <see cref="Empty"/>.</param>
    /// <returns>The moves, from nut to nut; none when the board is sorted already.</returns>
    public static List<(int From, int To)> Solve(IReadOnlyList<int> nuts, IReadOnlyList<int> bolts)
    {
        int[] board = [.. bolts];
        var moves = new List<(int, int)>();
        for (int guard = 0; guard < 4 * board.Length + 4 && !IsSorted(nuts, board); guard++)
        {
            int empty = Array.IndexOf(board, Empty);
            if (empty < 0)
            {
                throw new InvalidOperationException("The board has no empty nut.");
            }
            int from = Misplaced(nuts, board).DefaultIfEmpty(-1).FirstOrDefault(i => board[i] == nuts[empty], -1);
            from = from >= 0 ? from : Misplaced(nuts, board).First();
            moves.Add((from, empty));
            (board[empty], board[from]) = (board[from], Empty);
        }
        return IsSorted(nuts, board) ? moves : throw new InvalidOperationException("The board can't be sorted.");
    }

    public static bool IsSorted(IReadOnlyList<int> nuts, IReadOnlyList<int> bolts) =>
        Enumerable.Range(0, nuts.Count).All(i => bolts[i] == Empty || bolts[i] == nuts[i]);

    private static IEnumerable<int> Misplaced(IReadOnlyList<int> nuts, int[] board) =>
        Enumerable.Range(0, nuts.Count).Where(i => board[i] != Empty && board[i] != nuts[i]);
}
